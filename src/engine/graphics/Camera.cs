namespace Mantis.Engine;

/// <summary>The orthographic view of the world, centred on its node. Disabled, it draws no world.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>The camera that woke last, while it exists.</summary>
    public static Camera? Main => Globals.Find<Camera>() is { IsDestroyed: false } camera ? camera : null;

    /// <summary>Half of the view's height, in world units.</summary>
    public float HalfHeight { get; set; } = Screen.Height / 2 / Screen.PixelsPerUnit;

    public Color Background { get; set; } = Color.Black;

    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Node.Position.XY())
        * Matrix3x2.CreateScale(Zoom)
        * Matrix3x2.CreateTranslation(Screen.Center);

    float Zoom => Screen.Height / 2 / HalfHeight;

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY(), ToScreen);

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Center) / Zoom + Node.Position.XY();

    protected override void Awake() => Globals.Set(this);
}
