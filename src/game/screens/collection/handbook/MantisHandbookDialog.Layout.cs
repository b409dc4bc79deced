namespace Mantis.Game;

partial class MantisHandbookDialog
{
    const int HeaderPairs = 2;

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

    public MantisHandbookDialog()
    {
        mScroll = Ui.Scroll(MantisFacts.Width, 1210, _TemplateParent.Aligned(Anchor.Top));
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
            Ui.Panel(UiArt.Inset, MantisFacts.Width + 20, 1230, mScroll).Pinned(Anchor.Bottom, 0, 30),
            lockAnimation.Hidden()
        );
}
