/*
 * Builds the card of one achievement row: reward on the left, text and progress bar in the middle,
 * and one of three state marks on the right. RefreshUI in the other half of the class fills these
 * controls and chooses the mark.
 */
namespace Mantis.Game;

partial class AchievementItem
{
    public const float Width = 860;
    const float Height = 200;

    readonly Label mTaskDes = Ui.Text("", Theme.BodyText);
    readonly GoodsItem mGoodsItem = new();
    readonly UiBar mFillAmountRT = Ui.Bar(380, BarStyle.Gold, 40);
    /// <summary>
    /// Null until Layout runs, so nothing may call RefreshUI before then. Both buttons and the
    /// finished mark share one spot at the right edge, so at most one may be active.
    /// </summary>
    UiButton mToFinishButton = null!;
    UiButton mGetRewardButton = null!;
    Image mFinishObject = null!;

    Label PassNum => mFillAmountRT.Label;

    protected override Node Layout() =>
        Ui.Panel(
            UiArt.Card,
            Width,
            Height,
            mGoodsItem.Anchored(Anchor.Left, 110),
            mTaskDes.Sized(400, 60).Aligned(Anchor.Left).Pinned(Anchor.TopLeft, 210, -40),
            mFillAmountRT.Pinned(Anchor.BottomLeft, 210, 50),
            (mToFinishButton = Ui.Button("toFinish", "前往", ButtonClick, ButtonStyle.Blue).Small()).Anchored(
                Anchor.Right,
                -130
            ),
            (
                mGetRewardButton = Ui.Button("getReward", "领取", ButtonClick, ButtonStyle.Green).Small()
            ).Anchored(Anchor.Right, -130),
            (
                mFinishObject = Ui.Panel(
                    UiArt.Pill,
                    180,
                    64,
                    Ui.Icon(UiArt.Tick, 48).Anchored(Anchor.Left, 36),
                    Ui.Caption("已完成").At(20, 0)
                )
            )
                .Anchored(Anchor.Right, -130)
                .Hidden()
        ).Node;
}
