namespace Mantis.Engine;

/// <summary>
/// The fixed canvas that is letterboxed into the window. A screen point is in its units, from its bottom-left
/// corner.
/// </summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>Sprite pixels that make one world unit.</summary>
    public const float PixelsPerUnit = 80;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Center = Size / 2;

    static readonly Global<Rect> sSafeArea = new(() => new(Vector2.Zero, Size));

    /// <summary>The part of the screen that no notch covers: all of it, unless the host says otherwise.</summary>
    public static Rect SafeArea
    {
        get => sSafeArea.Value;
        set => sSafeArea.Value = value;
    }

    static readonly Global<Vector2> sWindowSize = new(() => Center);

    /// <summary>The window's size in pixels, kept up to date by the renderer.</summary>
    public static Vector2 WindowSize
    {
        get => sWindowSize.Value;
        set => sWindowSize.Value = value;
    }

    /// <summary>Window pixels per canvas unit.</summary>
    public static float Scale => MathF.Min(WindowSize.X / Width, WindowSize.Y / Height);

    /// <summary>From screen points to window pixels, whose y points down.</summary>
    public static Matrix3x2 ToWindow =>
        Matrix3x2.CreateTranslation(-Center)
        * Matrix3x2.CreateScale(Scale, -Scale)
        * Matrix3x2.CreateTranslation(WindowSize / 2);

    public static Vector2 FromWindow(Vector2 pixel) =>
        (pixel - WindowSize / 2) / new Vector2(Scale, -Scale) + Center;
}
