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
        if (!DisplayProbe.Answers)
            throw new LaunchException(
                $"Cannot open a window: the display {DisplayProbe.Name} does not answer within {DisplayProbe.Patience.TotalSeconds:0} seconds."
            );
        using var window = new GameWindow(data.FullPath, windowSize);
        using var host = new WindowHost(window, stage);
        start(stage);
        window.SetIcon(icon.Pixels);
        CloseRequests.OnceRunning(device.Quit);
        host.Run(device);
    }
}
