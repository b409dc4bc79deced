namespace Mantis.Engine;

/// <summary>
/// Lays a screen canvas out in a reference area of its own, which is scaled to fit the screen and centred on it.
/// By default the area is the screen itself, which changes nothing.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    Vector2 mReferenceResolution = Screen.Size;

    /// <summary>The canvas's size in its own units.</summary>
    public Vector2 ReferenceResolution
    {
        get => mReferenceResolution;
        set
        {
            mReferenceResolution = value;
            Apply();
        }
    }

    protected override void OnEnable() => Apply();

    void Apply()
    {
        if (!(mReferenceResolution.X > 0 && mReferenceResolution.Y > 0))
            return;
        var fit = MathF.Min(Screen.Width / mReferenceResolution.X, Screen.Height / mReferenceResolution.Y);
        Node.Size = mReferenceResolution;
        Node.LocalScale = new(fit, fit, 1);
    }
}
