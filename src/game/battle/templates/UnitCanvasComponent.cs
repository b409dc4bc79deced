namespace Mantis.Game;

/// <summary>The icons, bubbles and popups that a creature carries. All of them start hidden.</summary>
/// <param name="body">The creature's bounds around its origin, in world units.</param>
public sealed class UnitCanvasComponent(Rect body) : CustomBehaviour
{
    const int PopupCount = 3;
    const float BadgeScale = 0.5f;

    /// <summary>The quality's and the aptitude's tags carry words, which must stay readable in a small window.</summary>
    const float TagScale = 0.8f;

    /// <summary>
    /// How far below the feet the tags' middle lies, in sprite pixels: no lower reaches than the smaller tags had,
    /// as the lawn keeps a mantis off the display over the garden by all that it draws, tags included.
    /// </summary>
    const float TagDrop = 10;

    /// <summary>In the order of <see cref="HorseStatusType"/>.</summary>
    static readonly string[] sExpressions =
    [
        "status_talk",
        "status_love",
        "status_heartbreak",
        "status_not_now",
    ];

    public List<SkillNamePopup> mSkillEffectObject =
    [
        .. Enumerable.Range(0, PopupCount).Select(_ => new SkillNamePopup()),
    ];
    public Node mCanvasGroupStatusObject = null!;
    public List<Image> mSkeletonGraphicExpressionList =
    [
        .. sExpressions.Select(name => new Image(WorldTemplates.ArtFolder + name)),
    ];

    /// <summary>The career.</summary>
    public Image mImageType = new();

    /// <summary>The quality.</summary>
    public Image mImagePinZhi = new();

    /// <summary>The aptitude.</summary>
    public Image mImageZiZhi = new();

    /// <summary>Holds the quality and the aptitude.</summary>
    public Node mMsgObject = null!;
    public Node mPickObject = null!;
    public Image mPickValue = new(UiArt.Fill(BarStyle.Gold));

    public void Init() { }

    protected override Node Layout()
    {
        var (head, feet) = (body.Top * Screen.PixelsPerUnit, body.Y * Screen.PixelsPerUnit);
        mCanvasGroupStatusObject = Ui.Box(
                0,
                0,
                Ui.Bubble(100, 92, mSkeletonGraphicExpressionList).At(0, 44).Scaled(0.62f)
            )
            .At(34, head)
            .Hidden();
        mMsgObject = Ui.Box(0, 0, mImagePinZhi.At(-28, 0), mImageZiZhi.At(62, 0))
            .At(0, feet - TagDrop)
            .Scaled(TagScale)
            .Hidden();
        mPickObject = Ui.Panel(UiArt.Track, 170, 40, mPickValue.Stretched(4))
            .At(0, head + 20)
            .Scaled(BadgeScale)
            .Hidden()
            .Node;
        return Canvas
            .InWorld(
                WorldOrder.Overhead,
                // Sorted with the figure, so that whoever stands in front covers them too, and a crowd's tags
                // do not pile up over it.
                Canvas
                    .InWorld(0, mImageType.At(40, feet + 14).Scaled(BadgeScale).Hidden(), mMsgObject)
                    .Scaled(1),
                mPickObject,
                mCanvasGroupStatusObject,
                Ui.Box(0, 0, mSkillEffectObject).At(0, head + 40)
            )
            .Node;
    }
}
