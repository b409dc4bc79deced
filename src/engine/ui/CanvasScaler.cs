namespace Mantis.Engine;

/// <summary>
/// Lays a screen canvas out in a reference area of its own, which is scaled to fit the screen and centred on it.
/// By default the area is the screen itself, which changes nothing.
/// </summary>
/// <remarks>
/// The screens of the game need none, as the UI is one fixed canvas the size of the screen, letterboxed. It is for
/// a canvas whose layout must be given a differently shaped area at run time: on a screen with a notch, the game's
/// safe-area fitter draws its rectangle in from the notch and asks the scaler above it for a narrower, taller area,
/// so that the height the notch takes is won back instead of squeezing the layout. A screen that keeps its layout
/// clear of a notch carries a scaler on its canvas and a fitter inside it.
/// </remarks>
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
