namespace Mantis.Engine;

/// <summary>The pointer as this frame's events left it.</summary>
public static class Pointer
{
    /// <summary>A screen point, which during a drag may lie outside the screen.</summary>
    public static Vector2 Position => Input.Position;

    /// <summary>The point of the world under the pointer.</summary>
    public static Vector2 WorldPosition => Camera.Main?.ScreenToWorld(Position) ?? default;

    public static bool IsDown => Input.IsDown;
    public static bool WentDown => Input.WentDown;
    public static bool WentUp => Input.WentUp;

    /// <summary>Whether the latest event hit UI, as sampled before any handler ran.</summary>
    public static bool IsOverUi => Input.IsOverUi;

    static Input Input => Stage.Current.Input;

    /// <summary>Every UI node that takes hits at a screen point, the topmost first.</summary>
    public static List<Node> RaycastAll(Vector2 screenPoint) => Input.RaycastAll(screenPoint);
}
