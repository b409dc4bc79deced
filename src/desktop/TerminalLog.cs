using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Mantis.Desktop;

/// <summary>Prints the log on the terminal, without the tags that colour it on screen.</summary>
public static partial class TerminalLog
{
    const char LineEnd = '\n';

    /// <summary>The C0 and C1 controls and DEL: a terminal takes them as commands, to retitle or clear it.</summary>
    static readonly SearchValues<char> sControls = SearchValues.Create([
        .. Enumerable.Range(0, 0x20).Concat(Enumerable.Range(0x7F, 0x21)).Select(code => (char)code),
    ]);

    public static void Write(LogLevel level, string message)
    {
        var text = RichTextTag().Replace(message, "");
        if (level == LogLevel.Info)
            WriteLine(Console.Out, text);
        else
            WriteLine(Console.Error, $"{(level == LogLevel.Error ? "error" : "warning")}: {text}");
    }

    /// <summary>Prints a text as lines, with every control character but the line ends shown as an escape.</summary>
    public static void WriteLine(TextWriter terminal, string text)
    {
        try
        {
            terminal.WriteLine(Printable(text));
            terminal.Flush();
        }
        catch (IOException)
        {
            // The terminal was closed; the game still has its last save to write.
        }
    }

    /// <summary>
    /// The text with each control character but a line end (a line feed, or a return before one) written as
    /// <c>\xHH</c>, and tab and a lone return as <c>\t</c> and <c>\r</c>.
    /// </summary>
    internal static string Printable(string text)
    {
        var first = text.AsSpan().IndexOfAny(sControls);
        if (first < 0)
            return text;
        var printable = new StringBuilder(text, 0, first, text.Length + 16);
        for (var i = first; i < text.Length; i++)
        {
            var character = text[i];
            var isLineEnd =
                character == LineEnd || character == '\r' && i + 1 < text.Length && text[i + 1] == LineEnd;
            if (isLineEnd || !sControls.Contains(character))
                printable.Append(character);
            else if (character is '\t' or '\r')
                printable.Append(character == '\t' ? @"\t" : @"\r");
            else
                printable.Append(CultureInfo.InvariantCulture, $@"\x{(int)character:x2}");
        }
        return printable.ToString();
    }

    [GeneratedRegex("</?(b|i|color|size)(=[^<>]*)?>")]
    private static partial Regex RichTextTag();
}
