/*
 * Creates the widgets of the seven-day challenge and arranges them in a window: points bar with
 * prizes on top, day tabs below, scrolling task list at the bottom. The widgets are fields, so the
 * rest of the class can fill them after they are built.
 */
namespace Mantis.Game;

partial class SevenDayTaskDialog
{
    const int PrizeCells = 5;
    const float BarWidth = 800;

    /// <summary>
    /// Days count from 1, so the tab of day d sits at index d - 1. Seven tabs of 118 with gaps of 6
    /// take 7 × 118 + 6 × 6 = 862 in width.
    /// </summary>
    readonly List<DayTabItem> mDayTabItems = [.. Enumerable.Range(1, 7).Select(day => new DayTabItem(day))];
    readonly UiBar mPointsBar = Ui.Bar(BarWidth, BarStyle.Gold, 44);
    readonly SevenRewardItem[] mSevenRewardItems =
    [
        .. Enumerable.Range(0, PrizeCells).Select(_ => new SevenRewardItem()),
    ];
    readonly Label mCurProcessTxt = Ui.Caption("0", Theme.LargeText);
    readonly LayoutGroup mContentTran = Ui.Column(14);
    readonly ScrollView mTaskScroll;

    /// <summary>
    /// Built in the constructor because a field initializer cannot refer to mContentTran, another
    /// instance field.
    /// </summary>
    public SevenDayTaskDialog() =>
        mTaskScroll = Ui.Scroll(MantisFacts.Width, 960, mContentTran.Aligned(Anchor.Top));

    /// <summary>
    /// Another name for the same bar, so a change through either shows on both.
    /// </summary>
    UiBar mFillRectTran => mPointsBar;

    /// <summary>The count wears the picture of the points that the tasks' cards pay.</summary>
    static string? PointsIcon =>
        StaticDataInterface.Props.GetProps(Constant.ChallengeTaskRewardPoint) is { } points
            ? GoodsItem.IconOf(points)
            : null;

    protected override Node Layout() =>
        Ui.Window(
            "七日挑战",
            Theme.WindowWidth,
            1480,
            () => ButtonClick("Close"),
            Ui.Panel(
                    UiArt.Inset,
                    MantisFacts.Width,
                    330,
                    Ui.Row(6, Ui.Icon(PointsIcon, 64), mCurProcessTxt).Pinned(Anchor.TopLeft, 30, -20),
                    Ui.Note("做任务攒积分，领取阶段奖励", Theme.SmallText).From(Anchor.TopRight, -30, -36),
                    mPointsBar.Pinned(Anchor.Top, 0, -100),
                    Ui.Row(22, mSevenRewardItems).Pinned(Anchor.Bottom, 0, 14)
                )
                .Pinned(Anchor.Top, 0, -20),
            Ui.Row(6, mDayTabItems).Pinned(Anchor.Top, 0, -372),
            Ui.Panel(UiArt.Inset, MantisFacts.Width + 20, 980, mTaskScroll).Pinned(Anchor.Bottom, 0, 30)
        );
}
