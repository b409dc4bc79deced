using System.Drawing;

namespace Mantis.Bench;

/// <summary>A fresh stage in the real window, stepped as fast as it will go, and the instruments to measure it.</summary>
sealed class Rig : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    public static readonly Size WindowSize = new(540, 960);

    /// <summary>The floor is timed between short runs of the subject, so that a busy machine slows both alike.</summary>
    const int FramesPerRun = 10;

    /// <summary>Enough for the JIT compiler to have optimised the hot code.</summary>
    const int WarmUpFrames = 300;

    const int LongestWaitSeconds = 60;

    /// <summary>For this long the JIT compiler may still be busy with the code of the start.</summary>
    static readonly TimeSpan sSettling = TimeSpan.FromSeconds(8);

    readonly DirectoryInfo mData = Directory.CreateTempSubdirectory("mantis-bench-");
    readonly GameWindow mWindow;
    readonly DesktopDevice mDevice = new();
    readonly WindowHost mHost;
    readonly BareFrame mBareFrame;

    public Rig()
    {
        EngineLog.Written += Watch;
        mWindow = new(mData.FullName, WindowSize);
        Stage = new(new(AssetFolder.Find(), mData.FullName) { Chance = new(1), Device = mDevice });
        mHost = new(mWindow, Stage);
        mBareFrame = new(mWindow);
        mWindow.WaitForRefresh(false);
    }

    public Stage Stage { get; }

    string? FirstError { get; set; }

    /// <summary>Sets up a stage, takes one figure from it, and closes it.</summary>
    public static double Measure(Action<Rig> setUp, Func<Rig, double> figure)
    {
        using var rig = new Rig();
        setUp(rig);
        var result = figure(rig);
        return rig.FirstError is null
            ? result
            : throw new InvalidOperationException($"The run logged an error: {rig.FirstError}");
    }

    /// <summary>One whole frame, drawn.</summary>
    public void Frame()
    {
        if (mDevice.WantsToQuit)
            throw new OperationCanceledException("The run was interrupted.");
        mHost.RunFrame(FrameSeconds);
    }

    /// <summary>One frame without its drawing.</summary>
    public void Step() => Stage.Step(FrameSeconds);

    /// <param name="frame">What a frame is, by default a whole one, drawn.</param>
    public void RunUntil(Func<bool> condition, Action? frame = null)
    {
        frame ??= Frame;
        for (var end = Time.Elapsed + LongestWaitSeconds; !condition(); frame())
        {
            if (Time.Elapsed > end)
                throw new TimeoutException($"The game never got there. First error: {FirstError ?? "none"}");
        }
    }

    public void WarmUp()
    {
        for (var i = 0; i < WarmUpFrames; i++)
            Frame();
    }

    /// <summary>The time of each of so many calls of <paramref name="frame"/>, in bare frames.</summary>
    public List<double> InBareFrames(Action frame, int count = 600)
    {
        List<double> ratios = [];
        while (ratios.Count < count)
        {
            var floor = BareFrameSeconds();
            ratios.AddRange(
                Repeat(frame, Math.Min(FramesPerRun, count - ratios.Count)).Select(seconds => seconds / floor)
            );
        }
        return ratios;
    }

    /// <summary>The time of a bare frame now, the median of so many.</summary>
    public double BareFrameSeconds(int count = FramesPerRun) => Repeat(mBareFrame.Draw, count).Median();

    /// <summary>What the main thread allocates in a mean frame.</summary>
    public double BytesPerFrame(int count = 600)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < count; i++)
            Frame();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)count;
    }

    /// <summary>The percentage of one core that the whole process takes, in real time, with its window out of sight.</summary>
    public double PercentOfCoreUnseen(TimeSpan duration)
    {
        mWindow.Hide();
        var usage = Task.Run(async () =>
        {
            await Task.Delay(sSettling);
            var before = Environment.CpuUsage.TotalTime;
            await Task.Delay(duration);
            mDevice.Quit();
            return Environment.CpuUsage.TotalTime - before;
        });
        mHost.Run(mDevice);
        return usage.Result / duration * 100;
    }

    public void Dispose()
    {
        mBareFrame.Dispose();
        mHost.Dispose();
        Stage.Dispose();
        mWindow.Dispose();
        mData.Delete(recursive: true);
        EngineLog.Written -= Watch;
    }

    static double[] Repeat(Action frame, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Samples.Seconds(frame))];

    void Watch(LogLevel level, string message) => FirstError ??= level == LogLevel.Error ? message : null;
}
