/*
 * Builds the garden's two backdrops, each a painting with small moving sprites as children. Every
 * movement goes through Looping, which attaches an animator whose single clip calls a function of
 * t. Those functions run through whole sine periods as t goes from 0 to 1, so the end of a loop
 * meets its start without a jump.
 */
namespace Mantis.Game;

partial class GardenArt
{
    const int PaintingOrder = -110;
    const int TrimmingOrder = -100;
    const int FlowerKinds = 4;

    static readonly Vector2[] sFlowerBeds =
    [
        new(-5.9f, 1.6f),
        new(-6.2f, -2.2f),
        new(-5.6f, -2.6f),
        new(5.9f, 2.2f),
        new(6.2f, -0.6f),
        new(-3.1f, -7.2f),
        new(3, -7),
        new(-2.4f, 4.9f),
    ];

    /// <summary>The ground view, with its drifting cloud, swaying flowers and butterflies.</summary>
    public static Node Clearing() =>
        Painting("clearing")
            .Add(Drifter("cloud", new(-4.2f, 8.4f), new(1.5f, 0.08f), seconds: 70))
            .Add(sFlowerBeds.Select(Flower))
            .Add(
                Butterfly(new(-3.4f, 5.8f), Color.Hex(0xfff2a0), seconds: 23),
                Butterfly(new(3.2f, -5.4f), Color.Hex(0xffc4e0), seconds: 31)
            );

    /// <summary>The inside of the tree, with its fireflies.</summary>
    public static Node Hole() =>
        Painting("hole")
            .Add(
                Enumerable
                    .Range(0, 8)
                    .Select(i =>
                        Drifter(
                            "firefly",
                            new(i * 1.5f - 5.2f, 2.5f + i * 5 % 4),
                            new(1.2f, 0.8f),
                            11 + 2 * i
                        )
                    )
            );

    static Node Painting(string name) =>
        new SpriteRenderer($"{Pictures}{name}.png") { Order = PaintingOrder }.Node;

    static SpriteRenderer Trimming(string name) => new($"{Pictures}{name}.png") { Order = TrimmingOrder };

    static Node Flower(Vector2 place, int index)
    {
        // The index picks both picture and pace: bed 5 gets flower1 and sways 6 degrees either way
        // in 4.3 s, so neighbouring beds drift out of step.
        var node = Trimming($"flower{index % FlowerKinds}").At(place).Scaled(0.8f).Node;
        return Looping(node, 2.8f + 0.3f * index, t => node.Rotation = 6 * float.SinPi(2 * t));
    }

    /// <summary>Wanders along a figure of eight around a point.</summary>
    static Node Drifter(string sprite, Vector2 centre, Vector2 reach, float seconds)
    {
        var node = Trimming(sprite).Node;
        // The height runs through two waves while the width runs through one, which crosses the
        // path at the centre: at t = 0.25 the sprite is at full reach sideways and at height 0.
        return Looping(
            node,
            seconds,
            t => node.At(centre + reach * new Vector2(float.SinPi(2 * t), float.SinPi(4 * t)))
        );
    }

    static Node Butterfly(Vector2 centre, Color color, float seconds)
    {
        // The node ends up with two animators, a slow one for position and a fast one for scale;
        // they don't clash because each writes a different property.
        var node = Drifter("butterfly", centre, new(2.2f, 0.7f), seconds).Rotated(15);
        node.Get<SpriteRenderer>()!.Color = color;
        // Flaps by narrowing the sprite: its width swings between 0.75 and 0.25 while its height
        // stays at 0.75.
        return Looping(node, 0.3f, t => node.Scaled(0.5f + 0.25f * float.CosPi(2 * t), 0.75f));
    }

    static Node Looping(Node node, float seconds, Action<float> apply) =>
        node.Having(new Animator(new Clip("loop", seconds, Loops: true, apply)).Rest("loop"));
}
