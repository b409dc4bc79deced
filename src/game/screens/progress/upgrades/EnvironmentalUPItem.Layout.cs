/*
 * Builds one upgrade card: icon and level at the left, name and effect beside them, price and
 * button at the right. The parts that depend on state, such as the max badge, the two chapter
 * notes and the price rows, are created here once, and UpdataInit switches them on and off. Start
 * shows the tester's button when the tool setting is on.
 */
namespace Mantis.Game;

partial class EnvironmentalUPItem
{
    public const float Width = 860;
    public const float Height = 230;
    /// <summary>
    /// Sets how many price rows exist; UpdataInit stops at this count when it fills them.
    /// </summary>
    const int CostSlots = 2;

    readonly Image mRedObj = Ui.RedDot().Named("RedDot");
    readonly Image _UPAttributeImage = Ui.Icon(null, 120);
    readonly Label _UPDes = Ui.Text("", Theme.LargeText);
    readonly Label _UPLevel = Ui.Caption("", Theme.SmallText);
    readonly Label _AdditionAttributeDes = Ui.Note("", Theme.SmallText);
    readonly Label _AdditionAttribute = Ui.Text("", Theme.LargeText).Tinted(Theme.Green);
    readonly Image[] _ConsumeImage = [.. Enumerable.Range(0, CostSlots).Select(_ => Ui.Icon(null, 44))];
    readonly Label[] _UPConsume =
    [
        .. Enumerable.Range(0, CostSlots).Select(_ => Ui.Caption("", Theme.SmallText)),
    ];
    readonly Node _UPConsumeRoot = new("Costs");
    readonly Image _UpLevelMax = Ui.Panel(UiArt.Pill, 200, 68, Ui.Caption("已满级"))
        .Tinted(Theme.Green)
        .Named("Max");
    /// <summary>
    /// Sits in its own panel over the icon and is used at level 0. UpdataInit toggles the parent
    /// panel, so the label must stay its direct child.
    /// </summary>
    readonly Label _ConditionText = Ui.Caption("", Theme.SmallText);
    /// <summary>
    /// Used above level 0, at the same spot as the price box, which is hidden while the chapter is
    /// closed.
    /// </summary>
    readonly Label _ConditionText1 = Ui.Text("", Theme.SmallText).Tinted(Theme.Red);
    /// <summary>
    /// Handed to PlayAnimator as the parent of the level-up burst; it shares the icon panel's
    /// anchor, so the burst plays over the icon.
    /// </summary>
    readonly Node mAnimatorTransform = new("LevelUp");
    Node[] _UPConsumeObj = [];
    UiButton _UPButton = null!;
    Node _UPButtonObj = null!;
    Label _UPButton_Text = null!;
    PushButton mGMButton = null!;

    protected override Node Layout()
    {
        // Zip pairs icon i with price i, so UpdataInit can address icon, text and row by one
        // index.
        _UPConsumeObj = [.. _ConsumeImage.Zip(_UPConsume, (icon, cost) => Ui.Row(4, icon, cost).Node)];
        _UPButton = Ui.Button("Upgrade", "升级", ButtonClick).Small();
        (_UPButtonObj, _UPButton_Text) = (_UPButton.Node, _UPButton.Label);
        return Ui.Panel(
            UiArt.Card,
            Width,
            Height,
            Ui.Panel(UiArt.Inset, 170, 170, _UPAttributeImage, _UPLevel.Anchored(Anchor.Bottom, 0, 22))
                .Anchored(Anchor.Left, 110),
            Ui.Panel(UiArt.Dark, 170, 50, _ConditionText).Anchored(Anchor.Left, 110, 58).Hidden(),
            _UPDes.From(Anchor.TopLeft, 220, -30),
            _AdditionAttribute.From(Anchor.TopLeft, 220, -92),
            _AdditionAttributeDes.Sized(360, 60).Aligned(Anchor.TopLeft).Pinned(Anchor.TopLeft, 220, -150),
            mAnimatorTransform.Anchored(Anchor.Left, 110),
            _UPConsumeRoot
                .Anchored(Anchor.TopRight, -130, -52)
                .Add(Ui.Panel(UiArt.Dark, 220, 92, Ui.Column(2, _UPConsumeObj))),
            _UPButton.Anchored(Anchor.BottomRight, -130, 54),
            _UpLevelMax.Anchored(Anchor.Right, -130).Hidden(),
            _ConditionText1.Sized(240, 90).Anchored(Anchor.TopRight, -130, -52).Hidden(),
            (
                mGMButton = Ui.Tappable(
                    "GMMax",
                    Ui.Icon("Common/ImageRes/Icons/icon_gm.png", 60),
                    GMBUTTONCLICK
                )
            )
                .Anchored(Anchor.TopRight, -30, -30)
                .Hidden(),
            mRedObj
        ).Node;
    }

    protected override void Start() => mGMButton.Node.Active = GameSettings.Instance.GM_TOOL_ENBALE;
}
