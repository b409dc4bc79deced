/*
 * Builds the window for a battle's result, with a banner, the fighter's portrait and two views
 * laid over the same space, one for a win and one for a loss. Both views are built every time, and
 * Start in the dialog's other half shows one and hides the other. ShowTitle then dresses the
 * shared banner for the result. The buttons carry their meaning in what they pass on: a reward
 * multiple to GetRewardButtonClick, or a name to ButtonClick.
 */
namespace Mantis.Game;

partial class ChapterEndDialog
{
    /// <summary>
    /// ShowRewards fills these cards from the left and hides those without a reward; a fifth reward
    /// would have no card.
    /// </summary>
    const int RewardSlots = 4;
    /// <summary>
    /// Passed on as the multiple. Being different from PlainClaim, it also sends the claim through
    /// the advert.
    /// </summary>
    const int DoubledClaim = 2;

    /// <summary>
    /// Kept apart from its neighbour because Start hides it while upgrades are locked.
    /// </summary>
    public Node mToEnvironmentalObj = null!;
    public MantisUIRoot mMantisUiRoot = new(MantisFacts.PortraitSide);
    public Label mNameTxt = Ui.Caption("", Theme.LargeText);
    public ResultTitle mLabelSkeletonG = null!;
    public ResultTitle mCaiDaiSkeletonG = null!;
    public Node mWinObj = null!;
    public List<GoodsItem> mRewardItems = [.. Enumerable.Range(0, RewardSlots).Select(_ => new GoodsItem())];
    public Node mLoseObj = null!;

    /// <summary>
    /// TitleBanner must stay the first argument of the frame. Arguments are evaluated from left to
    /// right, and it is TitleBanner that assigns mRibbon, so reading mRibbon earlier would pass
    /// null.
    /// </summary>
    protected override Node Layout() =>
        Ui.Popup(
            onTapOutside: null,
            Ui.Frame(
                    TitleBanner(),
                    mRibbon,
                    mTitle,
                    876,
                    1066,
                    onClose: null,
                    Ui.Box(
                            400,
                            400,
                            Ui.Icon(MantisSprites.Pedestal((int)MantisKind.PuTong), 300).At(0, -130),
                            mMantisUiRoot.Having(IdleMotion.Pulse(0.02f, 1.6f)).At(0, 20),
                            Ui.Pill(mNameTxt, 300, 64).At(0, -190)
                        )
                        .Anchored(Anchor.Top, 0, -260),
                    mWinObj = WinView(),
                    mLoseObj = LossView()
                )
                .At(0, -40)
        );

    /// <summary>
    /// Its text is only a starting value, which ShowTitle replaces once the result is known.
    /// </summary>
    readonly Label mTitle = Ui.Title("胜利");
    Image mRibbon = null!;
    Image mRays = null!;

    /// <summary>A loss has a plain wooden sign for a ribbon, and no light behind it.</summary>
    void ShowTitle(bool isWin)
    {
        mTitle.Text = isWin ? "胜利" : "失败";
        mRibbon.Sprite = Sprite.At(isWin ? UiArt.Ribbon : UiArt.Plank);
        mRays.SetActive(isWin);
    }

    Node TitleBanner()
    {
        // The rays and the ribbon are wrapped in separate ResultTitles, so each can run its own
        // clip. The plain images stay in mRays and mRibbon for ShowTitle, which hides the one and
        // swaps the sprite of the other.
        var (rays, ribbon) = (mRays = Ui.Rays(800), mRibbon = Ui.Ribbon(mTitle).Scaled(1.3f));
        mCaiDaiSkeletonG = new ResultTitle(rays);
        mLabelSkeletonG = new ResultTitle(ribbon);
        // The rays come first and the ribbon second, the same order as the two clips' targets.
        return Ui.Box(800, 300, mCaiDaiSkeletonG, mLabelSkeletonG).Anchored(Anchor.Top, 0, 0);
    }

    Node WinView() =>
        new Node("Win")
            .Stretched()
            .With(
                Ui.Heading("本关奖励").Anchored(Anchor.Top, 0, -520),
                Ui.Panel(UiArt.Inset, 820, 220, Ui.Row(Theme.Gap, mRewardItems))
                    .Anchored(Anchor.Top, 0, -690),
                Ui.Row(
                        Theme.Gap * 2,
                        Ui.Button("Claim", "领取", () => GetRewardButtonClick(1), ButtonStyle.Green),
                        Ui.Button("DoubleClaim", "双倍领取", () => GetRewardButtonClick(DoubledClaim))
                            .WithAdvert()
                            .Having(IdleMotion.Pulse(0.03f, 1.2f))
                    )
                    .Anchored(Anchor.Bottom, 0, 100)
            );

    /// <summary>
    /// The return button claims with multiple 1, so a loss is settled through the same call as a
    /// plain win. The names of the two icon buttons must match the cases in ButtonClick.
    /// </summary>
    Node LossView() =>
        new Node("Loss")
            .Stretched()
            .With(
                Ui.Text("胜败乃兵家常事，变强了再来！", Theme.LargeText).Anchored(Anchor.Top, 0, -520),
                Ui.Row(
                        Theme.Gap * 3,
                        Ui.IconButton(
                            "CocoonBreak",
                            "Common/ImageRes/Icons/icon_nest.png",
                            "培育",
                            ButtonClick
                        ),
                        mToEnvironmentalObj = Ui.IconButton(
                            "EnvironmentalUp",
                            "Common/ImageRes/Icons/icon_upgrade.png",
                            "升级",
                            ButtonClick
                        ).Node
                    )
                    .Anchored(Anchor.Top, 0, -690),
                Ui.Note("培育更强的螳螂，或升级花园，都能提升战力", Theme.SmallText)
                    .Anchored(Anchor.Top, 0, -830),
                Ui.Button("Claim", "返回", () => GetRewardButtonClick(1), ButtonStyle.Blue)
                    .Anchored(Anchor.Bottom, 0, 100)
            );
}
