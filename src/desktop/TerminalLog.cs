using System.Text.RegularExpressions;

namespace Mantis.Desktop;

/// <summary>Prints the log on the terminal, without the tags that colour it on screen.</summary>
public static partial class TerminalLog
{
    public static void Write(LogLevel level, string message)
    {
        var text = RichTextTag().Replace(message, "");
        try
        {
            if (level == LogLevel.Info)
                Console.WriteLine(text);
            else
                Console.Error.WriteLine($"{(level == LogLevel.Error ? "error" : "warning")}: {text}");
        }
        catch (IOException)
        {
            // The terminal was closed; the game still has its last save to write.
        }
    }

    [GeneratedRegex("</?(b|i|color|size)(=[^<>]*)?>")]
    private static partial Regex RichTextTag();
}
