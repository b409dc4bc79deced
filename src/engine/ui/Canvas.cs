namespace Mantis.Engine;

/// <summary>
/// Makes its subtree UI: drawn in tree order, and able to take hits. Screen canvases lie over the world, by
/// their order. Attached inside another canvas, it lifts its node to a layer of its own.
/// </summary>
public sealed class Canvas(int order = 0) : Behaviour
{
    bool mCoversScreen;

    public int Order { get; set; } = order;

    /// <summary>Seen through the camera, and sorted among the world's graphics as one piece.</summary>
    public bool IsInWorld { get; private init; }

    /// <summary>A canvas that covers the screen. World positions under it are screen points.</summary>
    public static Canvas OnScreen(int order, params IEnumerable<IElement> children) =>
        new Canvas(order) { mCoversScreen = true }
            .Sized(Screen.Size)
            .At(Screen.Center)
            .With(children);

    /// <summary>UI carried by a world object. Its children are measured in sprite pixels.</summary>
    public static Canvas InWorld(int order, params IEnumerable<IElement> children) =>
        new Canvas(order) { IsInWorld = true }
            .Scaled(1 / Screen.PixelsPerUnit)
            .With(children);

    protected override void OnEnable()
    {
        if (mCoversScreen)
            Node.Position = Screen.Center.WithZ(0);
    }
}
