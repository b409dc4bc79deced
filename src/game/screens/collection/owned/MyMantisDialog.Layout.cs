/*
 * Builds the window of the owned mantises: the detail panel on top, the place and sort tabs under
 * it, the scrolling grid, and a bottom bar with order toggle, count and release button. The
 * constructor makes the controls that depend on others, and Layout arranges them. Taps go to
 * ButtonClick by control name, except that the release button goes straight to the detail panel,
 * which knows the chosen mantis.
 */
namespace Mantis.Game;

partial class MyMantisDialog
{
    const float PaperHeight = 1508;
    const float ListHeight = 744;
    const float BarHeight = 84;
    const float PlaceTabWidth = 118;
    const float SortTabWidth = 142;

    /// <summary>Room between cells, and above the first row, for a chosen cell's highlight.</summary>
    const float CellGap = 24;

    /// <summary>Two whole rows of cells, with their gaps, fit the list.</summary>
    static readonly float CellScale = (ListHeight - 2 * CellGap) / (2 * MantisWidget.Size.Y);

    readonly Label mAllCountTxt = Ui.Caption();
    readonly UiTab[] mPlaceTabs;
    readonly Image[] mPostionImgs;
    /// <summary>
    /// This array and mLightSprite have one entry per place tab and are read with the tab's index,
    /// so a further tab needs a further entry in both.
    /// </summary>
    readonly Sprite?[] mNormalSprite = [.. Enumerable.Repeat(Sprite.At(UiArt.TabOff), 3)];
    readonly Sprite?[] mLightSprite = [.. Enumerable.Repeat(Sprite.At(UiArt.TabOn), 3)];
    readonly MantisMsg mMantisMsg = new();
    readonly Image mPositiveFlashbackImg = new();
    /// <summary>
    /// The order must follow AttrSortType from Power on, because the sort is found as the tab index
    /// plus one.
    /// </summary>
    readonly TabWidgetController widgetControllerAttr = new(
        SortTabWidth,
        ("战力", "Common/ImageRes/Icons/icon_power.png"),
        ("品质", "Common/ImageRes/Icons/icon_gold_star.png"),
        ("资质", "Common/ImageRes/Icons/icon_aptitude.png")
    );
    readonly ReuseScrollRectCtrl mScrollCtrl = new();
    readonly Node mScrollRoot = new Node("Content").Sized(MantisFacts.Width, 0);
    readonly ScrollView mScrollRect;
    readonly UiButton mSellButton;
    readonly Node mInTreeBtnObj;

    public MyMantisDialog()
    {
        // The order must follow PositionSortType from TreeHole on: tab i stands for the value i +
        // 1. The first entry is also taken below as the tree hole tab that Start may hide.
        mPlaceTabs = [PlaceTab("InTree", "树洞"), PlaceTab("InBreed", "花园"), PlaceTab("InAll", "全部")];
        // These are the tabs' own background images, so changing a sprite here repaints the tab.
        mPostionImgs = [.. mPlaceTabs.Select(tab => tab.Background)];
        mInTreeBtnObj = mPlaceTabs[0].Node;
        mScrollRect = new ScrollView(mScrollRoot).Sized(MantisFacts.Width, ListHeight);
        mSellButton = Ui.Button("Sell", "放生", mMantisMsg.ButtonClick, ButtonStyle.Red)
            .WithIcon("Common/ImageRes/Icons/icon_sell.png")
            .Small()
            .Sized(230, BarHeight);
    }

    protected override Node Layout() =>
        Ui.Window(
            "我的螳螂",
            Theme.WindowWidth,
            PaperHeight,
            () => ButtonClick("close"),
            mMantisMsg.Pinned(Anchor.Top, 0, -10),
            Ui.Row(Theme.Gap / 2, mPlaceTabs).Pinned(Anchor.TopLeft, 30, -528),
            widgetControllerAttr.Pinned(Anchor.TopRight, -30, -528),
            Ui.Panel(UiArt.Inset, MantisFacts.Width + 20, ListHeight + 20, mScrollRect.Having(mScrollCtrl))
                .Pinned(Anchor.Top, 0, -624),
            Ui.Row(
                    Theme.Gap,
                    Ui.Tappable("positiveFlashback", mPositiveFlashbackImg, ButtonClick),
                    Ui.Counter("Common/ImageRes/Icons/icon_mantis.png", mAllCountTxt, 240),
                    Ui.Box(150, BarHeight),
                    mSellButton
                )
                .Pinned(Anchor.Bottom, 0, 20)
        );

    UiTab PlaceTab(string name, string caption)
    {
        var tab = Ui.Tab(name, caption, () => ButtonClick(name));
        return tab.Sized(PlaceTabWidth, BarHeight);
    }
}
