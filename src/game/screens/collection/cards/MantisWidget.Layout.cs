namespace Mantis.Game;

partial class MantisWidget
{
    public static readonly Vector2 Size = new(280, 372);

    const float PortraitSide = 246;
    const float GroundHeight = -50;

    // The band's reading line, in pixels from its middle: a power of seven characters ("9999.9m") from the left
    // and the full molt count ("10/10") up to the right edge fit side by side only with icons for names; the
    // detail panel names the molt icon with its word.
    const float ReadingIcon = 30;
    const float ReadingGap = 2;
    const float FigureLeft = -120;
    const float MoltLeft = 40;

    readonly Label mZhiZiTxt = Figures();
    readonly Image mAreaSlotImg = new();
    readonly Label mPowerTxt = Figures();
    readonly MantisUIRoot mMantisUIRoot = new(PortraitSide);
    readonly Image mMsgObj = new(MantisSprites.CaptionBand);
    readonly Image mBgImg = new();
    readonly Label mMoltCountTxt = Figures();
    readonly Image mQuaityIconImg = new();
    readonly Image mShenOrYiIconImg = new();
    readonly Image mAttackTypeIconImg = new();
    readonly Image mLightObj = new(UiArt.Selection);
    readonly Image mHideObj = new(MantisSprites.EmptyCell);
    readonly Label mName = Ui.Caption();

    // Laid out at once, so that a cell can be filled before it is put into a list.
    public MantisWidget() => _ = Node;

    protected override Node Layout() =>
        new Node()
            .Sized(Size)
            .Having(new PushButton(() => ButtonClick("")))
            .With(
                mBgImg,
                mHideObj.Hidden(),
                mAreaSlotImg.At(0, GroundHeight).Scaled(0.8f),
                mMantisUIRoot.At(0, GroundHeight + PortraitSide * MantisPortrait.FeetDepth),
                new Node("Data")
                    .Stretched()
                    .With(
                        mMsgObj
                            .Pinned(Anchor.Bottom)
                            .With(
                                mName.Sized(164, 50).At(0, 22),
                                Reading(MantisSprites.PowerIcon, mPowerTxt).At(FigureLeft, -20),
                                Reading(MantisSprites.AptitudeIcon, mZhiZiTxt).At(FigureLeft, -20),
                                Reading(MantisSprites.MoltIcon, mMoltCountTxt).At(MoltLeft, -20)
                            ),
                        mQuaityIconImg.Anchored(Anchor.TopLeft, 56, -22).Scaled(0.9f),
                        mAttackTypeIconImg
                            .Anchored(Anchor.TopRight, -36, -36)
                            .Scaled(0.8f)
                            .Named("Career")
                            .Having(new PushButton(CarrerBtnClick)),
                        mShenOrYiIconImg.Anchored(Anchor.BottomLeft, 34, 76).Scaled(0.72f).Hidden()
                    ),
                mLightObj.Named("Light").Stretched(-10).Hidden()
            );

    static Label Figures(string text = "") => Ui.Caption(text, Theme.SmallText).Aligned(Anchor.Left);

    /// <summary>An icon, and its figures starting just right of it.</summary>
    static Node Reading(string icon, Label figures) =>
        new Node().With(new Image(icon).Sized(ReadingIcon), figures.At(ReadingIcon / 2 + ReadingGap, 0));
}
