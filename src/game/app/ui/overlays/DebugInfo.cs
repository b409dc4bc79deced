/*
 * Averages the durations of the last 20 frames in Update, while a scheduler started in Start turns
 * that average into the label's text twice a second, so the figure stays readable.
 */
namespace Mantis.Game;

/// <summary>The frame-rate display.</summary>
public sealed class DebugInfo : CustomBehaviour
{
    const int AveragedFrames = 20;
    const float RefreshSeconds = 0.5f;

    public readonly Label mFps = Ui.Caption("", Theme.SmallText);

    readonly List<float> mFrameTimes = [];

    public float AverageFrameTime { get; private set; }

    public void Click(string eventName) { }

    protected override Node Layout() => mFps.Named("Fps").From(Anchor.TopRight, -12, -4).Node;

    /// <summary>
    /// The rate is the inverse of the mean frame time: an average of 0.02 s shows as "FPS: 50.00".
    /// </summary>
    protected override void Start() =>
        StartScheduler(() => mFps.Text = $"FPS: {1 / AverageFrameTime:0.00}", RefreshSeconds, Forever);

    protected override void Update()
    {
        base.Update();
        mFrameTimes.Add(Time.Delta);
        // Dropping the oldest entry keeps the average over a sliding window of at most 20 frames.
        if (mFrameTimes.Count > AveragedFrames)
            mFrameTimes.RemoveAt(0);
        AverageFrameTime = mFrameTimes.Average();
    }
}
