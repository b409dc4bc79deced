/*
 * Lays out one day cell, with the prop icon and the mantis figure in nearly the same place, as
 * Init shows one or the other.
 */
namespace Mantis.Game;

partial class SignInItem
{
    public static readonly Vector2 Size = new(200, 250);

    readonly Image _ItemBG = new(UiArt.Tile);
    /// <summary>
    /// More than decoration: IsSigned reads this node's Active, and IsToday that of _LightFrame, so
    /// both should change only through SetState, which keeps them from showing together.
    /// </summary>
    readonly Node _ItemChoose = Ui.Cover(UiArt.Tick, 96).Node;
    readonly Image _ItemIcon = Ui.Icon(null, 120);
    readonly Label _ItemIndexIcon = Ui.Caption("", Theme.SmallText);
    readonly Label _ItemCount = Ui.Caption("", Theme.SmallText);
    readonly Image _LightFrame = new Image(UiArt.Selection).Stretched(-12).Having(IdleMotion.Pulse(0.03f, 1));
    readonly MantisUIRoot skeletonRoot = new(150);

    protected override Node Layout() =>
        Ui.Tappable(
            "Day",
            _ItemBG
                .Sized(Size)
                .With(
                    Ui.Pill(_ItemIndexIcon, 130, 44).Pinned(Anchor.Top, 0, -10),
                    _ItemIcon.At(0, 4),
                    skeletonRoot.At(0, 8),
                    _ItemCount.Sized(Size.X - 16, 44).Pinned(Anchor.Bottom, 0, 10),
                    _ItemChoose.Hidden(),
                    _LightFrame.Hidden()
                ),
            ButtonClick
        ).Node;
}
