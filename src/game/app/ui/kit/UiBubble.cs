namespace Mantis.Game;

/// <summary>A speech bubble of the kit, with the tail that points at whoever speaks.</summary>
public sealed class UiBubble(Image tail) : Behaviour
{
    /// <summary>Canvas units by which the tail's box reaches back over the bubble's edge.</summary>
    const float TailOverlap = 9;

    public Image Tail => tail;

    /// <summary>Canvas units from the bubble's edge to the tip of its tail.</summary>
    public float TailReach => tail.Node.Height - TailOverlap;

    /// <summary>
    /// Hangs the tail from the bubble's bottom, or from its top turned to point up, <paramref name="x"/> canvas
    /// units right of the middle.
    /// </summary>
    public void PointTail(float x, bool fromTop = false) =>
        tail.Anchored(fromTop ? Anchor.Top : Anchor.Bottom, x, fromTop ? TailOverlap : -TailOverlap)
            .Rotated(fromTop ? 180 : 0);

    /// <summary>The bubble's tail at the middle of its bottom edge.</summary>
    internal static Image BottomTail() =>
        new Image(UiArt.BubbleTail).Anchored(Anchor.Bottom, 0, -TailOverlap);
}
