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
    readonly LayoutGroup _TemplateParent = Ui.Grid(3, 14);
    readonly Image skeletonGraphic = Ui.Icon(UiArt.Lock, 200);
    readonly Node lockAnimation;
    readonly Node mLockCanvasGroup;
    readonly ScrollView mScroll;
    UiWindow mFrame = null!;
    Image mInset = null!;

    /// <summary>The height of the list at its longest, when a quality has more rows than fit.</summary>
    const float ListHeight = 1210;

    public MantisHandbookDialog()
    {
        mScroll = Ui.Scroll(MantisFacts.Width, ListHeight, _TemplateParent.Aligned(Anchor.Top));
        mLockCanvasGroup = Ui.Group(Image.Solid(Theme.Dim).Stretched(), Ui.Rays(700));
        lockAnimation = Ui.Group(mLockCanvasGroup, skeletonGraphic);
    }

    protected override Node Layout() =>
        Ui.Popup(
            onTapOutside: null,
            mFrame = Ui.Frame(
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
                )
                .HeldByTop()
        );

    /// <summary>Fits the window to the shown quality's rows.</summary>
    void FitToTypes() => Ui.FitToList(mFrame, mScroll, ListHeight, mInset.Node);
}
