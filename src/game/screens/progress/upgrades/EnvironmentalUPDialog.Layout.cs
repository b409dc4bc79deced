/*
 * Builds the upgrade window: four tabs, a scrolling column for the cards and a dimmed background.
 * The window is kept in mBgTran for the slide animations, and FitToCards resizes it with the list
 * after a page has been filled.
 */
namespace Mantis.Game;

partial class EnvironmentalUPDialog
{
    const float ListHeight = 1190;

    /// <summary>Below the screen, where the panel slides in from.</summary>
    readonly Vector2 mBgOrigonTran = new(0, -1900);

    readonly LayoutGroup _TemplateTransform = Ui.Column(Theme.Gap);
    /// <summary>
    /// Empty until Layout runs, then one tab for each page.
    /// </summary>
    UiTab[] mTabs = [];
    UiWindow mBgTran = null!;
    Image mInset = null!;
    ScrollView mList = null!;

    protected override Node Layout()
    {
        // The order fixes the page numbers: page n is mTabs[n - 1], so "payBack" is page 1 and
        // "other" page 4. ButtonClick and sImageNames must keep the same order.
        mTabs =
        [
            Ui.Tab("payBack", "繁育", () => ButtonClick("payBack")),
            Ui.Tab("fight", "战斗", () => ButtonClick("fight")),
            Ui.Tab("mantis", "宠物", () => ButtonClick("mantis")),
            Ui.Tab("other", "其他", () => ButtonClick("other")),
        ];
        foreach (var tab in mTabs)
        {
            tab.RedDot.Named("RedDot");
            tab.Lock.Named("Lock");
        }
        return Ui.Group(
            Ui.Dim(),
            mBgTran = Ui.Frame(
                    "环境升级",
                    Theme.WindowWidth,
                    1480,
                    CloseButtonClick,
                    Ui.Row(12, mTabs).Pinned(Anchor.Top, 0, -48),
                    mInset = Ui.Panel(
                            UiArt.Inset,
                            910,
                            ListHeight + 20,
                            mList = Ui.Scroll(900, ListHeight, _TemplateTransform)
                        )
                        .Pinned(Anchor.Bottom, 0, 24)
                )
                .At(0, -30)
                .HeldByTop()
        );
    }

    /// <summary>Fits the window to the shown page's cards.</summary>
    void FitToCards() => Ui.FitToList(mBgTran, mList, ListHeight, mInset.Node);
}
