using System.Drawing;
using Mantis.Game;

namespace Mantis.Desktop;

/// <summary>Puts together everything that a run in a window needs, and takes it apart afterwards.</summary>
public static class Launcher
{
    /// <summary>Returns when the window is closed or the process is told to end.</summary>
    /// <param name="start">Fills the empty stage.</param>
    /// <exception cref="LaunchException">Something needed is missing.</exception>
    public static void Play(
        string dataPath,
        Action<Stage> start,
        string? settingsFile = null,
        Size? windowSize = null
    )
    {
        CloseRequests.Listen();
        EngineLog.Written += TerminalLog.Write;
        var device = new DesktopDevice();
        using var data = new DataFolder(dataPath);
        using var stage = new Stage(
            new(AssetFolder.Find(), data.FullPath) { Device = device, CacheFolder = DataFolder.Cache }
        );
        if (settingsFile is not null && !GameSettings.TryOverlayFile(settingsFile, out var error))
            throw new LaunchException(error);
        if (!Fonts.IsInstalled)
            throw new LaunchException(
                $"No Chinese font was found. Install {Fonts.Families[0]} (on Debian: fonts-noto-cjk)."
            );

        using var icon = new WindowIcon();
        using var window = Answered(() => new GameWindow(windowSize));
        using var host = new WindowHost(window, stage);
        start(stage);
        window.SetIcon(icon.Pixels);
        CloseRequests.OnceRunning(device.Quit);
        host.Run(device);
    }

    /// <summary>A display may take the connection and never answer; a start waits this long for it.</summary>
    static readonly TimeSpan sDisplayPatience = TimeSpan.FromSeconds(10);

    /// <summary>Connects to the display, or refuses the start in one line when it does not answer in time.</summary>
    static T Answered<T>(Func<T> connect)
    {
        var display = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } wayland
            ? wayland
            : Environment.GetEnvironmentVariable("DISPLAY");
        using var timer = new Timer(_ =>
        {
            // The main thread waits inside the display's library, which nothing can interrupt.
            TerminalLog.WriteLine(
                Console.Error,
                $"Cannot open a window: the display {display} does not answer within {sDisplayPatience.TotalSeconds:0} seconds."
            );
            CLibrary.Exit(LaunchException.ExitCode);
        });
        timer.Change(sDisplayPatience, Timeout.InfiniteTimeSpan);
        return connect();
    }
}
