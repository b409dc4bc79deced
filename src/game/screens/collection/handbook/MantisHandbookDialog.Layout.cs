namespace Mantis.Game;

partial class MantisHandbookDialog
{
    /// <summary>The bonuses that the header has room for; only attack and health change stats.</summary>
    public const int HeaderPairs = 2;

    readonly List<QulityTab> _QulityTabs = [.. Enumerable.Range(0, 8).Select(i => new QulityTab(107 - i))];
    readonly Label[] mAttributyeTypes = [.. Enumerable.Range(0, HeaderPairs).Select(_ => Ui.Text())];
    readonly Label[] mAttributyeValues =
    [
        .. Enumerable.Range(0, HeaderPairs).Select(_ => Ui.Text().Tinted(Theme.Green)),
    ];
    const int Columns = 3;

    readonly LayoutGroup _TemplateParent = Ui.Grid(Columns, 14);
    readonly Image skeletonGraphic = Ui.Icon(UiArt.Lock, 200);
    readonly Node lockAnimation;
    readonly Node mLockCanvasGroup;
    readonly ScrollView mScroll;
    Image mInset = null!;

    /// <summary>Empty places after the shown quality's types, so that every tab fills the same rows.</summary>
    readonly List<Image> mEmptyCells = [];

    /// <summary>The places in the tallest tab's rows.</summary>
    int mCells;

    /// <summary>The height of the list at its longest, when a quality has more rows than fit.</summary>
    const float ListHeight = 1210;

    public MantisHandbookDialog()
    {
        mScroll = Ui.Scroll(MantisFacts.Width, ListHeight, _TemplateParent.Aligned(Anchor.Top));
        mLockCanvasGroup = Ui.Group(Image.Solid(Theme.Dim).Stretched(), Ui.Rays(700));
        lockAnimation = Ui.Group(mLockCanvasGroup, skeletonGraphic);
    }

    protected override Node Layout() =>
        Ui.Window(
            "螳螂图鉴",
            Theme.WindowWidth,
            1480,
            ButtonClick,
            Ui.Panel(
                    UiArt.Strip,
                    MantisFacts.Width,
                    76,
                    Ui.Row(
                        Theme.Gap,
                        [
                            Ui.Note("收集加成", Theme.BodyText),
                            .. mAttributyeTypes.Zip(
                                mAttributyeValues,
                                (name, value) => Ui.Row(8, name, value)
                            ),
                        ]
                    )
                )
                .Pinned(Anchor.Top, 0, -20),
            Ui.Row(2, _QulityTabs.Select(tab => tab._Button)).Pinned(Anchor.Top, 0, -110),
            mInset = Ui.Panel(UiArt.Inset, MantisFacts.Width + 20, ListHeight + 20, mScroll)
                .Pinned(Anchor.Bottom, 0, 30),
            lockAnimation.Hidden()
        );

    /// <summary>
    /// Fits the window once to the rows of the quality that has the most types, so that it keeps its height from
    /// tab to tab; the tabs of fewer types fill those rows with empty places.
    /// </summary>
    void FitToTallestTab()
    {
        var rows = _QulityTabs.Max(tab => RowsOf(TypesOf(tab._Qulity).Count));
        mCells = rows * Columns;
        for (var i = 0; i < mCells; i++)
        {
            var cell = new Image(MantisSprites.EmptyCell).Sized(MantisHandbookItem.Size);
            _TemplateParent.Node.Add(cell);
            mEmptyCells.Add(cell);
        }
        Ui.FitToList(Window!, mScroll, ListHeight, mInset.Node);
    }

    /// <summary>Shows as many empty places after the types as the tallest tab's rows leave.</summary>
    void FillRows(int types)
    {
        foreach (var cell in mEmptyCells)
        {
            cell.SetActive(types++ < mCells);
            cell.Node.SiblingIndex = _TemplateParent.Node.Children.Count - 1;
        }
    }

    static List<Static_MantisType_t> TypesOf(int quality) =>
        StaticDataInterface.MantisType.GetMantisTypeByQulity(quality);

    static int RowsOf(int types) => (types + Columns - 1) / Columns;
}
