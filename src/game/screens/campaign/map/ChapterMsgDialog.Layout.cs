/*
 * Builds the panel's nodes and feeds drags on the road area to the paging code. Roads makes a
 * masked window of one page's size over mScrollRoot, the strip on which BuildRoads sets the
 * chapters' pages side by side. RoadDrag sits on the window and hands each drag to the panel,
 * which moves the strip and snaps it to a page.
 */
namespace Mantis.Game;

partial class ChapterMsgDialog
{
    /// <summary>The width of one chapter's road, and so of a page.</summary>
    public const float PageWidth = 860;
    public const float PageHeight = 620;

    /// <summary>The paper's size.</summary>
    const float PanelWidth = 936,
        PanelHeight = 1446;

    protected override Node Layout()
    {
        // Building the frame also fills mStartChapterButton and mStartChapterPulse, which UpdateUI
        // needs, so the layout must exist before Init reaches that call; BuildRoads sees to it by
        // touching Node.
        var window = Ui.Frame(
                mTitleTxt,
                PanelWidth,
                PanelHeight,
                () => ButtonClick("Close2"),
                Ui.Panel(UiArt.Inset, PageWidth + 24, 384, mPeiTuImg.Stretched(12))
                    .Pinned(Anchor.Top, 0, -20),
                Roads().Pinned(Anchor.Top, 0, -420),
                Ui.Note("左右滑动，看看别的章节", Theme.SmallText).From(Anchor.Top, 0, -1074),
                Ui.Panel(UiArt.Strip, PageWidth, 84, mUnlockTxt.Stretched(24, 4, 24, 4))
                    .Pinned(Anchor.Top, 0, -1124),
                Ui.Row(
                        Theme.Gap * 3,
                        Ui.Button("Close", "返回地图", ButtonClick, ButtonStyle.Blue),
                        mStartChapterButton = Ui.Button("StartChapter", StartText, ButtonClick)
                            .WithIcon("Scene/BattleScene/Image/crossed_swords.png")
                            .Having(mStartChapterPulse = IdleMotion.Pulse(0.03f, 1.2f))
                    )
                    .Anchored(Anchor.Bottom, 0, 96)
            )
            .At(0, -40);
        // "Close" is the way back to the map.
        window.Close!.Node.Name = "Close2";
        return Ui.Group(Ui.Dim(), window);
    }

    Node Roads() =>
        Ui.Panel(
            UiArt.Inset,
            PageWidth + 24,
            PageHeight + 24,
            new Node("Roads") { TakesHits = true }
                .Sized(PageWidth, PageHeight)
                .Having(new Mask { CornerRadius = 24 }, new RoadDrag(this))
                .With(
                    mScrollRoot = new Node("Pages").Sized(PageWidth, PageHeight).Anchored(Anchor.Left, 0, 0)
                )
        ).Node;

    /// <summary>Turns the drags on the roads into page turns.</summary>
    sealed class RoadDrag(ChapterMsgDialog panel) : Behaviour, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => panel.OnBeginDrag();

        /// <summary>
        /// Sends the whole way since the press, not since the last event, because the panel adds it
        /// to the position stored when the drag began: from -860, a drag 100 to the left gives
        /// -960.
        /// </summary>
        public void OnDrag(PointerEvent pointer) =>
            panel.OnDrag(Local(pointer.Position) - Local(pointer.PressPosition));

        /// <summary>
        /// Measures in the fixed window's own space, so the travel is in the units of the page
        /// width and the strip's movement does not disturb it.
        /// </summary>
        float Local(Vector2 screenPoint) => Node.WorldToLocal(screenPoint.WithZ(0)).X;

        public void OnEndDrag(PointerEvent pointer) => panel.OnEndDrag();
    }
}
