namespace Mantis.Game;

/// <summary>Keeps its rectangle clear of a screen's notch.</summary>
public sealed class SafeAreaFitter : CustomBehaviour
{
    const float BottomInset = 20;
    const float TopInset = 100;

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
    }
}
