/*
 * Builds the visible parts of the mantis panel, which the rest of the class fills through Init.
 * The constructor decides which kind of portrait the panel has, and Layout then sets the showcase
 * and the sheet side by side above the talent strip. No mantis data is read here: the labels start
 * empty and the talent slots hidden until Init shows a mantis or the empty state.
 */
namespace Mantis.Game;

partial class MantisMsg
{
    /// <summary>The showcase and the sheet beside it, and the talents beneath.</summary>
    public static readonly Vector2 Size = new(MantisFacts.Width, 506);

    readonly Image mZhiZhiQualityImg = new();
    readonly Label mPingFenTxt = Ui.Text();
    readonly Image mAreaSlotImage = new();
    /// <summary>
    /// The constructor creates either this or mMantisUIRootCtr and leaves the other null, so code
    /// that touches them must test for null.
    /// </summary>
    readonly MantisSkeletonRoot? mMantisSkeletonCtr;
    readonly MantisUIRoot? mMantisUIRootCtr;
    readonly Image mMantisQualityBgImg = new();
    readonly Label mPowerTxt = Ui.Text();
    readonly Image mShenOrYiOrNormalImg = new();
    readonly Label mNameTxt = Ui.Text("", Theme.LargeText);
    readonly Image mQualityImg = new Image().Named("QualityLabel");
    readonly Image mCarrerTypeImg = new();
    readonly Label mMoltCountTxt = Ui.Caption("", Theme.SmallText).Aligned(Anchor.Left);
    readonly Label[] mAttrsTxt = MantisFacts.AttributeLabels();
    readonly SkillItemUI[] mSkillItemUis = MantisFacts.TalentSlots();
    readonly Label mNoSkillObj = MantisFacts.NoTalentNote();

    /// <param name="isMoving">The moving portrait; otherwise the still one.</param>
    public MantisMsg(bool isMoving = true)
    {
        if (isMoving)
            mMantisSkeletonCtr = new(MantisFacts.PortraitSide);
        else
            mMantisUIRootCtr = new(MantisFacts.PortraitSide);
    }

    /// <summary>
    /// The null-forgiving mark holds because the constructor creates the still portrait whenever it
    /// skips the moving one.
    /// </summary>
    IElement Portrait => (IElement?)mMantisSkeletonCtr ?? mMantisUIRootCtr!;

    /// <summary>
    /// The name "CarrerBtn" is what ButtonClick receives on a tap, so it must stay equal to the
    /// case label there.
    /// </summary>
    protected override Node Layout() =>
        Ui.Box(
            Size.X,
            Size.Y,
            Ui.Row(
                    Theme.Gap,
                    MantisFacts
                        .Showcase(
                            mMantisQualityBgImg,
                            mAreaSlotImage,
                            Portrait,
                            mQualityImg,
                            mShenOrYiOrNormalImg,
                            Ui.Tappable("CarrerBtn", mCarrerTypeImg, ButtonClick)
                        )
                        .With(
                            Ui.Row(
                                    6,
                                    new Image(MantisSprites.MoltIcon).Sized(38),
                                    Ui.Caption("蜕皮", Theme.SmallText),
                                    mMoltCountTxt
                                )
                                .Anchored(Anchor.BottomRight, -70, 34)
                        ),
                    MantisFacts.Sheet(mNameTxt, mPowerTxt, mPingFenTxt, mZhiZhiQualityImg, mAttrsTxt)
                )
                .Pinned(Anchor.Top),
            MantisFacts
                .TalentStrip([.. mSkillItemUis.Select(slot => slot.Hidden())], mNoSkillObj)
                .Pinned(Anchor.Bottom)
        );
}
