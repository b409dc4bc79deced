using System.Text;
using System.Text.RegularExpressions;

namespace Mantis.Engine;

/// <summary>Reads the one kind of markup that texts may hold: <c>&lt;color=#rrggbb&gt;…&lt;/color&gt;</c>.</summary>
public static partial class RichText
{
    public static string Strip(string text) => Tag.Replace(text, "");

    /// <summary>Each character with the colour of its run, or null outside any run.</summary>
    internal static List<(Rune Character, Color? Color)> Parse(string text, bool hasMarkup)
    {
        List<(Rune, Color?)> characters = new(text.Length);
        Stack<Color?> colors = [];
        var from = 0;
        if (hasMarkup && text.Contains('<'))
        {
            foreach (Match tag in Tag.Matches(text))
            {
                Take(tag.Index);
                from += tag.Length;
                if (tag.Groups[1] is { Success: true } value)
                    colors.Push(Color.TryParse(value.ValueSpan, out var color) ? color : null);
                else
                    colors.TryPop(out _);
            }
        }
        Take(text.Length);
        return characters;

        void Take(int end)
        {
            colors.TryPeek(out var color);
            foreach (var character in text.AsSpan(from..end).EnumerateRunes())
                characters.Add((character, color));
            from = end;
        }
    }

    [GeneratedRegex("<color=([#\\w]+)>|</color>")]
    private static partial Regex Tag { get; }
}
