/*
 * Loads the swarm as a scene of engine nodes, then measures its frames in bare frames and in bytes
 * allocated. Each Drifter takes its pose from the same Swarm.Pose that BareFrame uses, so both
 * draw the same motion and the ratio shows what the engine adds.
 */
namespace Mantis.Bench;

/// <summary>What the engine adds to plain drawing: the <see cref="Swarm"/> as moving nodes.</summary>
static class EngineRows
{
    const float CanvasUnitsPerPixel = 2;

    public static readonly Row[] All =
    [
        new("engine-frame", 1.2, () => Rig.Measure(LoadSwarm, rig => rig.InBareFrames(rig.Frame).Median())),
        new("engine-alloc", 64, () => Rig.Measure(LoadSwarm, rig => rig.BytesPerFrame())),
    ];

    static void LoadSwarm(Rig rig)
    {
        var backdrop = Sprite.FromSvg("Backdrop", () => Swarm.BackdropSvg, Screen.Size, Anchor.Center);
        var sprite = Sprite.FromSvg(
            "Sprite",
            () => Swarm.SpriteSvg,
            new(Swarm.SpriteSide * CanvasUnitsPerPixel),
            Anchor.Center
        );
        var swarm = Enumerable
            .Range(0, Swarm.Count)
            .Select(index => new SpriteRenderer(sprite).Having(new Drifter(index)));
        rig.Stage.LoadScene(new("Swarm", () => [new Camera(), new SpriteRenderer(backdrop), .. swarm]));
        rig.WarmUp();
    }

    sealed class Drifter(int index) : Behaviour
    {
        protected override void Update()
        {
            (var pixels, Node.Rotation) = Swarm.Pose(index, Time.Frame);
            // Pose answers in window pixels: one column's 17 pixels become 34 canvas units, which
            // are then divided into world units.
            Node.LocalPosition = (pixels * CanvasUnitsPerPixel / Screen.PixelsPerUnit).WithZ(0);
        }
    }
}
