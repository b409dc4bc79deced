using System.Text;
using SkiaSharp;

namespace Mantis.Engine;

/// <summary>A text broken into lines and shaped, measured from its top-left corner.</summary>
sealed class TextBlock : IDisposable
{
    /// <summary>How far the baseline lies below the middle of a line, in ems.</summary>
    const float Baseline = 0.37f;
    const float ShrinkStep = 0.95f;
    const float SmallestShrink = 0.5f;
    const string NeverFirstInLine = "，。、！？：；）》”’】…%,.!?:;)";

    readonly List<(Rune Character, Color? Color)> mCharacters;
    readonly List<(int Start, int End, float Width)> mLines = [];
    readonly ushort[] mGlyphs;
    readonly float[] mAdvances;
    List<(SKTextBlob Blob, Color? Color)>? mRuns;
    float mShrink = 1;

    public TextBlock(Request request)
    {
        For = request;
        mCharacters = RichText.Parse(request.Text, request.HasMarkup);
        using var font = Fonts.Create(request.FontSize, request.IsBold);
        mGlyphs = [.. mCharacters.Select(each => font.GetGlyph(each.Character.Value))];
        mAdvances = mGlyphs.Length == 0 ? [] : font.GetGlyphWidths(mGlyphs.AsSpan());

        BreakLines();
        while (request.Shrinks && Overflows && mShrink > SmallestShrink)
        {
            mShrink *= ShrinkStep;
            BreakLines();
        }
    }

    public Request For { get; }
    public Vector2 Size { get; private set; }
    public float FontSize => For.FontSize * mShrink;

    public bool Overflows =>
        (For.Box.X > 0 && Size.X > For.Box.X + 0.5f)
        || (For.Box.Y > 0 && mLines.Count > 1 && Size.Y > For.Box.Y + 0.5f);

    public List<(SKTextBlob Blob, Color? Color)> Runs => mRuns ??= Shape();

    public void Dispose() => mRuns?.ForEach(run => run.Blob.Dispose());

    void BreakLines()
    {
        // A box too low for two lines is a one-line box: its text shrinks rather than wraps.
        var holdsTwoLines = For.Box.Y <= 0 || For.Box.Y >= HeightOf(2);
        var limit = For.Box.X > 0 && holdsTwoLines ? For.Box.X / mShrink : float.MaxValue;
        mLines.Clear();
        for (var start = 0; start <= mCharacters.Count; )
        {
            var end = EndOfLine(start, limit);
            mLines.Add((start, end, mAdvances[start..end].Sum() * mShrink));
            start = end == mCharacters.Count || IsNewline(end) ? end + 1 : end;
        }
        Size = new(mLines.Max(line => line.Width), HeightOf(mLines.Count));
    }

    float HeightOf(int lines) => FontSize * (1 + (lines - 1) * For.LineSpacing);

    int EndOfLine(int start, float limit)
    {
        var (end, width) = (start, 0f);
        while (
            end < mCharacters.Count && !IsNewline(end) && ((width += mAdvances[end]) <= limit || end == start)
        )
            end++;
        if (end == mCharacters.Count || IsNewline(end))
            return end;
        var cut = end;
        while (cut > start && !MayBreakBefore(cut))
            cut--;
        return cut > start ? cut : end;
    }

    bool IsNewline(int index) => mCharacters[index].Character.Value == '\n';

    bool MayBreakBefore(int index) =>
        !NeverFirstInLine.Contains((char)mCharacters[index].Character.Value)
        && !(IsInWord(index) && IsInWord(index - 1));

    bool IsInWord(int index) => mCharacters[index].Character.Value is > ' ' and < 0x7f;

    List<(SKTextBlob, Color?)> Shape()
    {
        List<(Color? Color, ushort Glyph, SKPoint Place)> placed = [];
        foreach (var (row, (start, end, width)) in mLines.Index())
        {
            var pen = new SKPoint(
                (Size.X - width) * For.Align,
                FontSize * (row * For.LineSpacing + 0.5f + Baseline)
            );
            for (var i = start; i < end; pen.X += mAdvances[i++] * mShrink)
                placed.Add((mCharacters[i].Color, mGlyphs[i], pen));
        }

        List<(SKTextBlob, Color?)> runs = [];
        using var font = Fonts.Create(FontSize, For.IsBold);
        using var builder = new SKTextBlobBuilder();
        foreach (var run in placed.GroupBy(glyph => glyph.Color))
        {
            builder.AddPositionedRun(
                [.. run.Select(each => each.Glyph)],
                font,
                [.. run.Select(each => each.Place)]
            );
            runs.Add((builder.Build()!, run.Key));
        }
        return runs;
    }

    public readonly record struct Request(
        string Text,
        float FontSize,
        bool IsBold,
        Vector2 Box,
        float Align,
        float LineSpacing,
        bool Shrinks,
        bool HasMarkup
    );
}
