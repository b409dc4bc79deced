/*
 * Stacks the portrait's images at the drawing's own size, from the highest layer number to the
 * lowest, and scales the whole stack to side, so that a side of 240 halves the 480-pixel drawing.
 */
namespace Mantis.Game;

partial class MantisUIRoot
{
    protected override Node Layout() =>
        new Node()
            .Sized(side)
            .With(
                new Node("Layers")
                    .Sized(MantisPortrait.DrawingSide)
                    .Scaled(side / MantisPortrait.DrawingSide)
                    .With(
                        Enum.GetValues<MantisPartType>()
                            .SelectMany(LayersOf)
                            .Concat(Wings)
                            .OrderByDescending(pair => pair.Layer.Number)
                            .Select(pair => pair.Image.Anchored(Anchor.TopLeft).At(pair.Layer.Box.Center))
                    )
            );
}
