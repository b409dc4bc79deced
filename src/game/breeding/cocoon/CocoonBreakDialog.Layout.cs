/*
 * Builds the dialog's node tree: a dimming mask, and over it one content node that slides in and
 * out as a whole. The content holds the framed paper, the hatching egg and two alternative bottom
 * panels, one for the wait and one for the ripe egg. Buttons report to ButtonClick by a string,
 * which must match a case of its switch or the press does nothing beyond the click sound.
 */
namespace Mantis.Game;

partial class CocoonBreakDialog
{
    const float PaperWidth = Theme.WindowWidth;
    const float PaperHeight = 1400;
    /// <summary>
    /// Cards are 410 wide, so centres at -235 and 235 leave a gap of 60 between them.
    /// </summary>
    const float CardX = 235;
    const float CardY = 340;
    /// <summary>
    /// Shared by the egg picture and the hatching egg. The latter lies outside the paper and adds
    /// sPaperOffset, giving -130 - 25 = -155, so that both appear in one spot.
    /// </summary>
    const float EggY = -130;
    const float EggSide = 300;
    const float BarRim = 12;
    const float BarHeight = 56;
    const float MaskFadeSeconds = 0.25f;
    const string ThrowIcon = "Dialog/CocoonBreakDialog/Res/icon_throw.png";

    // The paper lies this far below the frame's centre, because the ribbon's edge is deeper than the others.
    static readonly Vector2 sPaperOffset = new(0, -25);

    readonly Image mMask = Ui.Dim();
    readonly Node mBGObj = new("Background");
    readonly Node mDownObj = new("Down");
    readonly OpenEggSkeleGCtr mOpenEggSkeleGCtr = new();
    readonly Label mYuJiZhizi = Ui.Text("", Theme.LargeText).Named("ExpectedZiZhi");
    readonly Node mContentTran = new("Content");
    readonly BreedItemUI mFatherMantis = new();
    readonly BreedItemUI mMotherMantis = new();
    readonly Image mEggIconImg = new() { KeepsAspect = true };
    readonly Node mWaitTimeAllObj = new("Waiting");
    readonly Image mDownTimeFillRect = new Image(UiArt.Fill(BarStyle.Gold)).Named("Countdown");
    readonly Label mDownTimeTxt = Ui.Caption("", Theme.BodyText);
    readonly Label mGoldTxt = Ui.Caption("", Theme.BodyText).Named("Price");
    readonly UiButton mBreedLabelBgImg = new("孵化", ButtonStyle.Gold);
    readonly Node mBroodingObj = new("Brooding");

    protected override Node Layout()
    {
        mMask.Tinted(Color.Clear).TweenAlpha(Theme.Dim.A, MaskFadeSeconds);
        mBreedLabelBgImg.OnClick = () => ButtonClick("BroodClick");
        // The hatching egg is a sibling of mBGObj and mDownObj, not a child. Reveal switches those
        // two off while the burst plays on, and its later timer still has to close the dialog.
        return Ui.Group(
            mMask,
            mContentTran
                .Sized(PaperWidth, PaperHeight)
                .With(
                    mBGObj.Stretched().With(Frame()),
                    mOpenEggSkeleGCtr.At(sPaperOffset + new Vector2(0, EggY)),
                    mDownObj.Stretched().At(sPaperOffset).With(WaitingPanel(), BroodingPanel())
                )
        );
    }

    UiWindow Frame() =>
        Ui.Frame(
            "孵化虫茧",
            PaperWidth,
            PaperHeight,
            () => ButtonClick("CloseClick"),
            mFatherMantis.Named("Father").At(-CardX, CardY),
            mMotherMantis.Named("Mother").At(CardX, CardY),
            Ui.Icon(UiArt.Glow, EggSide * 1.5f).Tinted(Theme.Gold.WithAlpha(0.45f)).At(0, EggY),
            mEggIconImg.Named("CocoonEgg").Sized(EggSide).At(0, EggY).Having(IdleMotion.Pulse(0.03f, 2.4f)),
            Ui.Row(
                    Theme.Gap,
                    Ui.Panel(
                        UiArt.Strip,
                        560,
                        72,
                        Ui.Note("预计资质", Theme.BodyText).From(Anchor.Left, 28),
                        mYuJiZhizi.From(Anchor.Right, -28)
                    ),
                    Ui.Tappable("StableBreedMsg", Ui.Icon(UiArt.Help, 64), ButtonClick)
                )
                .At(0, -340)
        );

    /// <summary>
    /// The track is 506 + 2 * 12 = 530 wide, so a full bar keeps a rim of 12 at both ends. The bar
    /// starts at width 0 and ShowCountdown sets its real width.
    /// </summary>
    Node WaitingPanel() =>
        mWaitTimeAllObj.With(
            Ui.Row(
                    Theme.Gap,
                    Ui.Icon(UiArt.Clock, 72),
                    Ui.Panel(
                        UiArt.Track,
                        mMaxDownTimeFillWidth + 2 * BarRim,
                        BarHeight,
                        mDownTimeFillRect.Pinned(Anchor.Left, BarRim).Sized(0, BarHeight - 2 * BarRim),
                        mDownTimeTxt.Stretched()
                    )
                )
                .At(0, -440),
            Ui.Button("ThrowEgg", "遗弃", ButtonClick, ButtonStyle.Red).WithIcon(ThrowIcon).At(-200, -570),
            Ui.Button("AdSkipClick", "跳过等待", ButtonClick, ButtonStyle.Blue).WithAdvert().At(200, -570)
        );

    /// <summary>
    /// The throw-away button has the same place as in WaitingPanel, so it does not jump when the
    /// wait ends; the hatch button replaces the advert button.
    /// </summary>
    Node BroodingPanel() =>
        mBroodingObj.With(
            Ui.Text("虫茧已成熟，可以孵化了", Theme.LargeText).At(0, -440).Having(IdleMotion.Pulse(0.03f)),
            Ui.Button("ThrowEgg", "遗弃", ButtonClick, ButtonStyle.Red).WithIcon(ThrowIcon).At(-200, -570),
            mBreedLabelBgImg
                .Showing(Ui.Icon(UiArt.Gold, 52), mGoldTxt)
                .Named("BroodClick")
                .At(200, -570)
                .Having(IdleMotion.Pulse(0.03f))
        );
}
