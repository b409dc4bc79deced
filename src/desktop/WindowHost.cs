using System.Diagnostics;

namespace Mantis.Desktop;

/// <summary>Runs a stage in a window, with sound.</summary>
public sealed class WindowHost(GameWindow window, Stage stage) : IDisposable
{
    /// <summary>A stall, or a computer that slept, must not reach the game as one huge step.</summary>
    const float LongestFrameSeconds = 0.25f;

    /// <summary>Battles and breeding go on in a minimised window, in steps still short enough for them.</summary>
    const int UnseenFrameRate = 20;

    const int FallbackFrameRate = 60;

    readonly EventPump mEvents = new(window, stage);
    readonly AudioDevice mAudio = new(stage.Audio);
    readonly PointerShape mPointer = new();
    bool mIsPreparing;

    /// <summary>Runs frames in real time until the device wants to quit, then tells the game so.</summary>
    public void Run(DesktopDevice device)
    {
        window.WaitForRefresh(true);
        var clock = Stopwatch.StartNew();
        TimeSpan previous = default,
            due = default;
        try
        {
            while (!device.WantsToQuit && !window.IsLost)
            {
                var now = clock.Elapsed;
                RunFrame(MathF.Min((float)(now - previous).TotalSeconds, LongestFrameSeconds));
                previous = now;
                due = SleepUntil(due + FrameInterval(device), clock.Elapsed);
            }
        }
        finally
        {
            stage.Quit();
        }
    }

    /// <summary>One frame: events, game and picture.</summary>
    public void RunFrame(float seconds)
    {
        var size = window.PixelSize;
        Screen.WindowSize = new(size.Width, size.Height);
        mEvents.Pump();
        stage.Step(seconds);
        mPointer.Show(stage.Input.IsOverTappable);
        window.NotePlace();
        if (!mIsPreparing)
            PrepareSprites();
        if (!window.IsVisible)
            return;
        stage.Renderer.Draw(window.BeginFrame(size), size.Width, size.Height, window.Gpu);
        window.Present();
    }

    public void Dispose()
    {
        mAudio.Dispose();
        mPointer.Dispose();
    }

    /// <summary>
    /// Parses every sprite file on a thread of its own, which would otherwise happen in the frame that first
    /// draws it: a dialog that shows dozens of new pictures would take several frames' time in one.
    /// </summary>
    void PrepareSprites()
    {
        mIsPreparing = true;
        string[] files =
        [
            .. stage
                .Assets.Paths.Where(path => path.EndsWith(".svg"))
                .Select(stage.Assets.FileOf)
                .Where(File.Exists),
        ];
        new Thread(() =>
        {
            foreach (var file in files)
                Sprite.FromFile(file).Prepare();
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Sprite preparation",
        }.Start();
    }

    /// <returns>The time to count the next frame from: lost time is not made up for.</returns>
    static TimeSpan SleepUntil(TimeSpan due, TimeSpan now)
    {
        if (due <= now)
            return now;
        Thread.Sleep(due - now);
        return due;
    }

    TimeSpan FrameInterval(DesktopDevice device)
    {
        var rate = device.TargetFrameRate > 0 ? device.TargetFrameRate : FallbackFrameRate;
        return TimeSpan.FromSeconds(1) / (window.IsVisible ? rate : Math.Min(rate, UnseenFrameRate));
    }
}
