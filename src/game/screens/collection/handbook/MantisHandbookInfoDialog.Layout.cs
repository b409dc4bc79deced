/*
 * Builds the controls of the type page and arranges them in a window. Field initializers create
 * the labels and images first, then the constructor joins them into bonus rows and buttons, and
 * Layout places the results. Several parts start hidden, and Fill and RefreshState decide which of
 * them appear, so a page whose type is not found keeps them hidden.
 */
namespace Mantis.Game;

partial class MantisHandbookInfoDialog
{
    /// <summary>
    /// Two rows of two pairs use exactly four slots. A smaller number would make BonusRow(2) index
    /// past the labels, and a larger one would create labels that no row holds.
    /// </summary>
    const int BonusSlots = 4;
    const float SheetWidth = 480;

    readonly MantisUIRoot mMantisSkeleton = new(MantisFacts.PortraitSide);
    readonly Image _MantiCareer = new();
    readonly Label _MantiName = Ui.Text("", Theme.LargeText);
    readonly Image _MantiKind = new();
    readonly Image _MantiQulity = new();
    readonly Image _MantiQulityBG = new();
    readonly Image _DiZuo = new();
    readonly Image _MantiBG = Ui.Panel(UiArt.Inset, MantisFacts.Width, 120);
    readonly Label _NoSkillObj = Ui.Note("没有专属天赋", Theme.BodyText);
    /// <summary>
    /// Starts empty; ShowTalents adds one child for each talent id.
    /// </summary>
    readonly LayoutGroup _TemplateParent = Ui.Row(14);
    readonly Node _Complete = Ui.Row(6, Ui.Icon(UiArt.Tick, 48), Ui.Caption("已收集")).Node;
    readonly Image _GoodsLight = Ui.Rays(260);
    readonly Node _GoodsCompleteMask = Ui.Cover(UiArt.Tick, 80).Node;
    /// <summary>
    /// This hint and the uncollected one share the same spot above the bottom edge. RefreshState
    /// shows this one only for a collected type and the other only for an uncollected one, so they
    /// do not overlap.
    /// </summary>
    readonly Label _GetMantisTipText = Ui.Note("已经拥有这种螳螂", Theme.SmallText);

    /// <summary>Why the button is grey before the type is collected, in the place of the owned hint.</summary>
    readonly Label mUncollectedTipText = Ui.Note("收集这种螳螂后才能获得", Theme.SmallText);
    readonly GoodsItem goodsItem = new();
    readonly Image CanReward = Ui.RedDot().Named("RedDot");
    readonly Label howToGetText = Ui.Paragraph("", SheetWidth, 110);
    /// <summary>
    /// Names and values are paired by index, and ShowBonuses walks both arrays together, so their
    /// lengths must stay equal.
    /// </summary>
    readonly Label[] mAttributyeTypes = [.. Enumerable.Range(0, BonusSlots).Select(_ => Ui.Text())];
    readonly Label[] mAttributyeValues = [.. Enumerable.Range(0, BonusSlots).Select(_ => Ui.Text())];
    readonly Node mTwoAttrObjs;
    readonly Node mFourAttrObjs;
    readonly Image mGetTitleImg = new();
    readonly Label mAttributeTitleTxt1 = Ui.Text("收集后全体螳螂");
    readonly Label mAttributeTitleTxt2 = Ui.Text("获取方式");
    readonly Node _GMButton;
    readonly UiButton mGetMantisButton;

    public MantisHandbookInfoDialog()
    {
        // These are built here because a field initializer cannot call instance methods such as
        // BonusRow or refer to the click handlers. The label arrays already exist by the time the
        // constructor body runs.
        mTwoAttrObjs = BonusRow(0).Node;
        mFourAttrObjs = BonusRow(2).Node;
        mGetMantisButton = Ui.Button("GetMantis", "获得螳螂", GetMantisButtonClick).WithAdvert();
        // The strings "addMantis" and "nextMantis" are the cases that GMButtonClick switches on,
        // so renaming one here means renaming it there. The row stays hidden until Start reads the
        // GM setting.
        _GMButton = Ui.Row(
            Theme.Gap,
            Ui.Button("addMantis", "GM给螳螂", GMButtonClick, ButtonStyle.Grey).Small().Sized(220, 70),
            Ui.Button("nextMantis", "GM下次孵化", GMButtonClick, ButtonStyle.Grey).Small().Sized(240, 70)
        ).Node;
    }

    /// <summary>
    /// Takes the two label pairs from the given slot on: 0 gives slots 0 and 1, and 2 gives slots 2
    /// and 3. ShowBonuses switches each strip on or off as a whole.
    /// </summary>
    Image BonusRow(int first) =>
        Ui.Panel(
            UiArt.Strip,
            SheetWidth,
            58,
            Ui.Row(
                40,
                [
                    .. Enumerable
                        .Range(first, 2)
                        .Select(i => Ui.Row(10, mAttributyeTypes[i], mAttributyeValues[i])),
                ]
            )
        );

    /// <summary>
    /// The talent panel and the note that there are no talents both start hidden, and ShowTalents
    /// shows one of the two. The Career badge and the reward box have tap handlers of their own.
    /// </summary>
    protected override Node Layout() =>
        Ui.Window(
            "图鉴详情",
            Theme.WindowWidth,
            1290,
            ButtonClick,
            Ui.Row(
                    Theme.Gap,
                    MantisFacts
                        .Showcase(
                            _MantiQulityBG,
                            _DiZuo,
                            mMantisSkeleton,
                            _MantiQulity,
                            _MantiKind,
                            Ui.Tappable("Career", _MantiCareer, CarrerBtnClick)
                        )
                        .With(_Complete.Hidden().Pinned(Anchor.Bottom, 0, 16)),
                    Ui.Column(
                        10,
                        _MantiName.Sized(SheetWidth, 60),
                        Ui.Row(10, mGetTitleImg, mAttributeTitleTxt1),
                        mTwoAttrObjs,
                        mFourAttrObjs,
                        mAttributeTitleTxt2.Sized(SheetWidth, 46).Aligned(Anchor.Left),
                        howToGetText
                    )
                )
                .Pinned(Anchor.Top, 0, -20),
            Ui.Heading("专属天赋", 240).Pinned(Anchor.Top, 0, -420),
            _MantiBG.Hidden().With(_TemplateParent).Pinned(Anchor.Top, 0, -480),
            _NoSkillObj.Hidden().Pinned(Anchor.Top, 0, -520),
            Ui.Heading("收集奖励", 240).Pinned(Anchor.Top, 0, -620),
            Ui.Tappable(
                    "Reward",
                    Ui.Box(
                        GoodsItem.Side,
                        GoodsItem.Side,
                        _GoodsLight.Hidden(),
                        goodsItem,
                        _GoodsCompleteMask.Hidden(),
                        CanReward
                    ),
                    GetGoodSButtonClick
                )
                .Pinned(Anchor.Top, 0, -690),
            mGetMantisButton.Pinned(Anchor.Bottom, 0, 120),
            _GetMantisTipText.Hidden().Pinned(Anchor.Bottom, 0, 80),
            mUncollectedTipText.Hidden().Pinned(Anchor.Bottom, 0, 80),
            _GMButton.Hidden().Pinned(Anchor.Bottom, 0, 10)
        );
}
