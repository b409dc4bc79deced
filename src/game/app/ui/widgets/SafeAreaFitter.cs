namespace Mantis.Game;

/// <summary>Keeps its rectangle clear of a screen's notch.</summary>
public sealed class SafeAreaFitter : CustomBehaviour
{
    const float BottomInset = 20;
    const float TopInset = 100;

    /// <summary>Narrower and taller than the screen, so that what the notch takes is won back in height.</summary>
    static readonly Vector2 NotchedReference = new(960, 2020);

    /// <summary>Looks again after a second, for devices that report their notch late.</summary>
    public bool mDelayCheck;

    public bool IsNotch() => PlatformHelper.IsNotch();

    protected override void Start()
    {
        Fit();
        if (mDelayCheck && !IsNotch())
            StartSchedulerOnce(Fit, 1);
    }

    void Fit()
    {
        if (!IsNotch())
            return;
        Node.OffsetMin += new Vector2(0, BottomInset);
        Node.OffsetMax -= new Vector2(0, TopInset);
        Node.Parent?.GetInParents<CanvasScaler>()?.ReferenceResolution = NotchedReference;
    }
}
