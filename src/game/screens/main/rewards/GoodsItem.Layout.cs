/*
 * Builds the goods card as one square box: a frame picture, three faces stacked at the same place
 * (prop, body part, mantis), two corner flags and a tap target. The faces and flags start hidden,
 * and ShowFace later turns on the one face that matches the goods type. The constructor reads
 * Node, which makes Layout run, so the Init methods can write to the labels and images straight
 * away.
 */
namespace Mantis.Game;

partial class GoodsItem
{
    public const float Side = 160;

    /// <summary>
    /// The quality's tag spans the card, so that its words stay readable on the smallest card, the seven-day
    /// challenge's at some four fifths.
    /// </summary>
    const float TagScale = 1.12f;

    /// <summary>
    /// An empty group that carries the tap. SetButtonEnable switches this node alone, so the card's
    /// pictures stay visible when tapping is off.
    /// </summary>
    readonly Node mClickBtnObj = Ui.Group();
    readonly Image mBgIconImg = new();
    readonly Node mPropRootObj = Ui.Group();
    readonly Image mPropIconImg = Ui.Icon(null, 116);
    readonly Label mPropCountTxt = Ui.Caption();
    readonly Node mMantisPartRootObj = Ui.Group();
    readonly Image mMantisPartIconImg = Ui.Icon(null, 108);
    readonly Label mMantisPartNameTxt = Ui.Caption("", Theme.SmallText);
    readonly Image mMantisPartQualityImg = new();
    readonly Node mMantisRootObj = Ui.Group();
    readonly Image mMantisQualitySignImg = new();
    readonly Image mMantisCarrerImg = new();
    /// <summary>
    /// Must stay a direct child of its pill, because MantisIsShowTui shows or hides the pill
    /// through this label's parent.
    /// </summary>
    readonly Label mTuiCountTxt = Ui.Caption("0", Theme.SmallText);
    readonly MantisUIRoot mMantisSkeletonRoot = new(side: 150);
    readonly Label mIsNewFlag = Ui.Caption("新").Tinted(Theme.Gold);
    readonly Label mIsBianYiFlag = Ui.Caption("变异", Theme.SmallText).Tinted(Theme.Lime);

    // Laid out at once, so that a card can be filled before it is placed.
    public GoodsItem() => _ = Node;

    /// <summary>
    /// Positions are relative to Side, and the name is 148 wide (160 - 12) to leave a margin within
    /// the card.
    /// </summary>
    protected override Node Layout() =>
        Ui.Box(
            Side,
            Side,
            mBgIconImg,
            mPropRootObj.Hidden().With(mPropIconImg.At(0, 6), mPropCountTxt.From(Anchor.BottomRight, -12, 4)),
            mMantisPartRootObj
                .Hidden()
                .With(
                    mMantisPartIconImg,
                    mMantisPartNameTxt.Sized(Side - 12, 40).Pinned(Anchor.Bottom, 0, 6),
                    mMantisPartQualityImg.Anchored(Anchor.Top, 0, -30).Scaled(TagScale)
                ),
            mMantisRootObj
                .Hidden()
                .With(
                    mMantisSkeletonRoot,
                    mMantisQualitySignImg.Anchored(Anchor.Bottom, 0, 30).Scaled(TagScale),
                    mMantisCarrerImg.Anchored(Anchor.TopRight, -22, -22).Scaled(0.6f),
                    Ui.Pill(mTuiCountTxt, 64, 44).Pinned(Anchor.BottomRight, -4, 4).Hidden()
                ),
            mIsNewFlag.Anchored(Anchor.TopRight, -10, -8).Hidden(),
            mIsBianYiFlag.Anchored(Anchor.TopLeft, 34, -14).Hidden(),
            Ui.Tappable("Goods", mClickBtnObj, ButtonClick)
        );
}
