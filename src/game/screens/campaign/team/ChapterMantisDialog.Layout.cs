namespace Mantis.Game;

partial class ChapterMantisDialog
{
    const float ListWidth = 1000;
    const float ListHeight = 560;
    const float SheetHeight = 1000;

    /// <summary>The close button's inset from the sheet's right edge, which is the screen's.</summary>
    const float CloseInset = 84;

    /// <summary>How far below its resting place each panel waits before it slides in.</summary>
    const float Offscreen = -1200;

    public Node mBgTranform = null!;
    public Node mBgStartTran = null!;
    public Node mBgEndTran = null!;
    public Node mDownTranform = null!;
    public Node mDownTranStart = null!;
    public Node mDownTranEnd = null!;
    public Node mScrollViewTran = null!;
    public Node mScrollViewStartTran = null!;
    public Node mScrollViewEndTran = null!;
    public Label mOnAttackTxt = Ui.Caption("", Theme.LargeText);
    public TabWidgetController tabWidgetController = new(
        220,
        ("全部", "Common/ImageRes/Icons/icon_mantis.png"),
        ("战士", MantisSprites.Career((int)MantisCareerType.Warrior)),
        ("守卫", MantisSprites.Career((int)MantisCareerType.Guard)),
        ("射手", MantisSprites.Career((int)MantisCareerType.Shooter))
    );
    public ReuseScrollRectCtrl mScrollCtrl = new();
    public Node mContentTran = new Node("Cards").Sized(ListWidth, 0);

    // No mask: the grid above stays in sight and within reach of the player's drags.
    protected override Node Layout() =>
        Ui.Group(
            Markers(out mBgStartTran, out mBgEndTran, -560),
            Markers(out mDownTranStart, out mDownTranEnd, -870),
            Markers(out mScrollViewStartTran, out mScrollViewEndTran, -460),
            mBgTranform = Sheet().At(0, -560).Node,
            mScrollViewTran = Ui.Box(
                    ListWidth,
                    ListHeight + 120,
                    tabWidgetController.Pinned(Anchor.Top),
                    Ui.Panel(
                            UiArt.Inset,
                            ListWidth + 20,
                            ListHeight + 20,
                            Ui.Scroll(ListWidth, ListHeight, mContentTran).Having(mScrollCtrl)
                        )
                        .Pinned(Anchor.Bottom)
                )
                .At(0, -460),
            mDownTranform = Ui.Row(
                    Theme.Gap * 3,
                    Ui.Button("CallBackAll", "全部下阵", ButtonClick, ButtonStyle.Blue),
                    Ui.Button("OneClickBattle", "一键上阵", ButtonClick)
                )
                .At(0, -870)
                .Node
        );

    /// <summary>The wooden sheet under the list, with the title's sign on its edge: a window of its own.</summary>
    UiWindow Sheet()
    {
        var title = Ui.Title("出战螳螂");
        return Ui.Sheet(
            Ui.Plank(title, 460).Anchored(Anchor.Top, -180, 20),
            title,
            SheetHeight,
            CloseInset,
            () => ButtonClick("Close"),
            Ui.Counter(MantisSprites.PowerIcon, mOnAttackTxt.Named("Count"), 220)
                .Anchored(Anchor.Top, 150, -10)
        );
    }

    static Node Markers(out Node start, out Node end, float y) =>
        Ui.Group(start = new Node("Start").At(0, y + Offscreen), end = new Node("End").At(0, y));
}
