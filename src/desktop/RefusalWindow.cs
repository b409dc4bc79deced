using SDL;
using static SDL.SDL3;

namespace Mantis.Desktop;

/// <summary>
/// Shows why the game cannot start in a small window with one button, for a player who started it from a menu
/// or a file manager and sees no terminal.
/// </summary>
static unsafe class RefusalWindow
{
    /// <summary>Characters. The window grows with its longest line, and the system refuses one wider than the screen.</summary>
    const int LineWidth = 72;

    /// <summary>A path can fill 4 KB; what stands between the first and the last of these lines is left out.</summary>
    const int MostLines = 16;

    /// <summary>Returns when the player has closed it, or soon where there is no display that answers.</summary>
    public static void Show(string reason)
    {
        if (!HasDisplay || !DisplayProbe.Answers)
            return;
        try
        {
            SDL_ShowSimpleMessageBox(
                SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
                GameWindow.Title,
                string.Join('\n', Wrapped(reason)),
                null
            );
            SDL_Quit();
        }
        catch (DllNotFoundException)
        {
            // The line on standard error is all there is.
        }
    }

    /// <summary>The lines of a text broken at spaces, and within a word longer than a line.</summary>
    internal static List<string> Wrapped(string text)
    {
        var lines = new List<string> { "" };
        var pieces = text.Split(' ')
            .SelectMany(word => word.Chunk(LineWidth).Select(piece => new string(piece)));
        foreach (var piece in pieces)
        {
            if (lines[^1].Length == 0)
                lines[^1] = piece;
            else if (lines[^1].Length + 1 + piece.Length <= LineWidth)
                lines[^1] += " " + piece;
            else
                lines.Add(piece);
        }
        if (lines.Count > MostLines)
            lines = [.. lines[..(MostLines / 2)], "...", .. lines[^(MostLines / 2 - 1)..]];
        return lines;
    }

    /// <summary>On Linux only the environment tells whether a desktop is there; elsewhere there always is one.</summary>
    static bool HasDisplay =>
        !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
}
