/*
 * Builds the statue's nodes: a tappable box with the glow, the statue, its caption and an empty
 * node per slot, and next to it the hidden picture that PlayAnim flies. The slot nodes show
 * nothing; PlayAnim reads their world centres as landing points. Layout assigns mStatueClickObj,
 * so it has to run before Start or a message uses that field.
 */
namespace Mantis.Game;

partial class StatueCtr
{
    /// <summary>The middle of each slot's piece, slot 1 first, from the statue's centre.</summary>
    static readonly Vector2[] sSlotMiddles = [new(0, -97), new(0, -14), new(0, 10), new(0, 76)];

    readonly MantisStatusItem mMantisStatuesItem = new();
    readonly Node[] mStatueTrans =
    [
        .. sSlotMiddles.Select((middle, i) => new Node($"Slot{i + 1}").At(middle)),
    ];
    /// <summary>
    /// Lies outside the tappable box, so hiding the statue does not hide a shard in flight.
    /// </summary>
    readonly Image mStatueImg = Ui.Icon(null, 0);
    PushButton mStatueClickObj = null!;

    const float StatueTop = -390;

    /// <summary>Lies over the whole screen, so that a shard can fly in from its middle.</summary>
    protected override Node Layout() =>
        Ui.Group(
            (
                mStatueClickObj = Ui.Tappable(
                    "StatusClick",
                    Ui.Box(
                            MantisStatusItem.Width,
                            MantisStatusItem.Height,
                            Ui.Icon(UiArt.Glow, 260)
                                .Tinted(Theme.Gold.WithAlpha(0.35f))
                                .Having(IdleMotion.Pulse(0.06f, 2.4f)),
                            mMantisStatuesItem.Stretched(),
                            Ui.Caption("雕像", Theme.SmallText).Anchored(Anchor.Bottom, 0, -6)
                        )
                        .Add(mStatueTrans),
                    ButtonClick
                )
            )
                .Pinned(Anchor.TopRight, -5, StatueTop)
                .OverGarden(),
            mStatueImg.Hidden()
        );
}
