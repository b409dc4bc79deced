namespace Mantis.Game;

/// <summary>The template of every creature in both worlds: its figure, its collider and all that hangs over its head.</summary>
/// <param name="body">The creature's bounds around its origin, in world units.</param>
/// <param name="hitArea">Where the pointer takes it, as an ellipse within those units; the whole body by default.</param>
public sealed class BattleUnitConfig(Figure figure, Rect body, Rect? hitArea = null) : CustomBehaviour
{
    const string BarFolder = "Scene/BattleScene/Image/";

    /// <summary>World units between the top of the body and the health bar.</summary>
    const float BarClearance = 0.22f;

    /// <summary>Where shots aim and hits are tested.</summary>
    public Vector2 mBodyCenterPos = new(0, body.Center.Y);
    public float mBodyRange = 1;
    public bool mNeedPaintHp = true;
    public bool mNeedPaintMp;
    public bool mNeedPaintCoordinate;
    public Vector2 mHpBarPaintPos = new(0, body.Top + BarClearance);
    public float mHpBarScale = 1;
    public Node mHpBarObject = null!;

    /// <summary>The bar's frame, under both fills.</summary>
    public Image mHpBarTrack = new(BarFolder + "tiao_track.png");

    /// <summary>The current health.</summary>
    public Image mHpBarValue1 = new(BarFolder + "tiao_pic_8.png");

    /// <summary>The fill that trails behind it.</summary>
    public Image mHpBarValue2 = new(BarFolder + "tiao_trail.png");
    public Node mTalkObject = null!;
    public Label mTextTalk = Ui.Text("", Theme.SmallText);
    public Figure mSkeletonMecanim = figure;
    public BreedMantisComponent mBreedMantisComponent = new();
    public BattlePositionControllComponent mBattlePositionControllComponent = new();
    public UnitCanvasComponent mUnitCanvasComponent = new(body);

    // Extras that a creature's own template may add.
    public Node? mDarkTrailObject;
    public Node? mKuangBaoObject;
    public Node? mBlueBackObject;
    public Node? mRedBackObject;
    public Node? mShenBackObject;
    public Node? mYiBackObject;
    public Node? mMpBarObject;
    public Image? mMpBarValue1;
    public Image? mMpBarValue2;
    public Image? mMpBarValue3;
    public Image? mMpBarValue4;

    public Node mObjectCanvasGroup => mUnitCanvasComponent.Node;
    public Node mHpBarObjectCanvasGroup => mHpBarObject;
    public Node mTalkObjectCanvasGroup => mTalkObject;
    public Node? mMpBarObjectCanvasGroup => mMpBarObject;

    public ref Vector2 BodyCenterPos => ref mBodyCenterPos;
    public ref float BodyRange => ref mBodyRange;
    public ref bool NeedPaintHp => ref mNeedPaintHp;
    public ref bool NeedPaintMp => ref mNeedPaintMp;
    public ref bool NeedPaintCoordinate => ref mNeedPaintCoordinate;
    public ref float HpBarScale => ref mHpBarScale;
    public ref Vector2 HpBarPaintPos => ref mHpBarPaintPos;

    /// <summary>Undoes the unit's mirroring for its bar, texts and icons.</summary>
    /// <param name="sign">Of the unit's own x scale.</param>
    public void KeepReadable(int sign)
    {
        foreach (var node in (ReadOnlySpan<Node>)[mHpBarObject, mObjectCanvasGroup])
            node.Scaled(MathF.CopySign(node.LocalScale.X, sign), node.LocalScale.Y);
    }

    protected override Node Layout()
    {
        mHpBarTrack.Scaled(mHpBarScale).With(mHpBarValue2, mHpBarValue1);
        mHpBarObject = Canvas.InWorld(WorldOrder.Overhead, mHpBarTrack).At(mHpBarPaintPos).Faded(0).Node;
        mTalkObject = Ui.Bubble(280, 84, mTextTalk.Stretched(18, 10, 18, 14))
            .Pivoted(Anchor.Bottom)
            .At(0, (mHpBarPaintPos.Y + 2 * BarClearance) * Screen.PixelsPerUnit)
            .Scaled(0)
            .Faded(0)
            .Node;
        return new Node()
            .With(mSkeletonMecanim, mHpBarObject, mUnitCanvasComponent.With(mTalkObject))
            .Having(
                hitArea is { } ellipse
                    ? Collider.Ellipse(ellipse.Width, ellipse.Height, ellipse.Center)
                    : Collider.Box(body.Width, body.Height, body.Center),
                mBattlePositionControllComponent,
                mBreedMantisComponent
            );
    }
}
