using System.Runtime.InteropServices;

namespace Mantis.Desktop;

/// <summary>
/// Whether the X display answers at all. A server may take the connection and never reply, and the display's
/// library then waits for ever inside the call, which nothing can interrupt: so a thread of its own asks.
/// </summary>
static partial class DisplayProbe
{
    const string Xlib = "libX11.so.6";

    /// <summary>How long a start waits for the display's first answer.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    static bool? sAnswers;

    /// <summary>Asked once. True also where the display is not X's, or the library is missing.</summary>
    public static bool Answers => sAnswers ??= Ask();

    /// <summary>The display that the game would open, for a line to the player.</summary>
    public static string? Name =>
        Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } wayland
            ? wayland
            : Environment.GetEnvironmentVariable("DISPLAY");

    static bool Ask()
    {
        if (
            !OperatingSystem.IsLinux()
            || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 }
            || Environment.GetEnvironmentVariable("DISPLAY") is null or ""
        )
            return true;
        var asking = new Thread(() =>
        {
            try
            {
                // Null when there is no display there, which the window's own opening then says.
                if (XOpenDisplay(0) is not 0 and var connection)
                    XCloseDisplay(connection);
            }
            catch (Exception exception)
                when (exception is DllNotFoundException or EntryPointNotFoundException) { }
        })
        {
            // A thread that still waits does not keep the process from ending.
            IsBackground = true,
            Name = "Display probe",
        };
        asking.Start();
        return asking.Join(Patience);
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);
}
