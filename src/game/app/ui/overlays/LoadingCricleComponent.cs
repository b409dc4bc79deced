/*
 * Puts an input-blocking layer over the screen at once and a spinner on it after an optional
 * delay, so a short wait passes without one. AddLoadingCricle and RemoveLoadingCricle switch it,
 * and rootNode.Active is the on/off state.
 */
namespace Mantis.Game;

/// <summary>Blocks all input, and shows a spinner when that lasts. It is on or off: requests are not counted.</summary>
public sealed class LoadingCricleComponent : Behaviour
{
    const int HalfTurns = 100;

    public Node cricle = null!;
    public Node rootNode = null!;

    public static LoadingCricleComponent gManager => Globals.Require<LoadingCricleComponent>();

    Node SpinnerFrame => cricle.Parent!;

    public static LoadingCricleComponent GetInstance() => gManager;

    public void AddLoadingCricle(float delay)
    {
        // While it is on, a further call changes nothing, its delay included, and a single removal
        // ends it.
        if (rootNode.Active)
            return;
        rootNode.Active = true;
        if (delay > 0)
            Tween.After(cricle, delay, ShowSpinner);
        else
            ShowSpinner();
    }

    public void RemoveLoadingCricle()
    {
        // Stops the turning and also a delayed ShowSpinner still pending, which would otherwise
        // switch the frame on after removal.
        cricle.KillTweens();
        SpinnerFrame.Active = false;
        rootNode.Active = false;
    }

    protected override Node Layout()
    {
        cricle = new Image(UiArt.Spinner).Node;
        rootNode = Ui.Group(Ui.Panel(UiArt.Dark, 230, 230, cricle).Hidden()).Blocking().Hidden();
        return Canvas.OnScreen(UiLayer.LoadingCircle, rootNode).Node;
    }

    protected override void Awake() => Globals.Set(this);

    void ShowSpinner()
    {
        SpinnerFrame.Active = true;
        Tween.Progress(cricle, HalfTurns, progress => Turn(progress * HalfTurns)).Eased(Ease.Linear);
    }

    /// <summary>
    /// Each half turn starts fast and slows down: 2.5 half turns give 180 * (2 + 0.75) = 495
    /// degrees.
    /// </summary>
    void Turn(float halfTurns) =>
        cricle.Rotation = 180 * (MathF.Floor(halfTurns) + Ease.OutQuad.At(halfTurns % 1));
}
