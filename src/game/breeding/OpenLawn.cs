namespace Mantis.Game;

/// <summary>Spreads places evenly over a lawn less the areas kept clear on it.</summary>
public static class OpenLawn
{
    /// <summary>
    /// The place of the open lawn at the fractions <paramref name="across"/> and <paramref name="up"/>, each from 0
    /// to 1: that far across the open area, counted column by column from the left, and that far up the open
    /// stretches of its column. Evenly spread fractions give evenly spread places; with nothing kept clear, it is
    /// the lawn's own point at those fractions.
    /// </summary>
    public static Vector2 At(Rect lawn, ReadOnlySpan<Rect> kept, float across, float up)
    {
        Span<float> edges = stackalloc float[2 + 2 * kept.Length];
        var count = 0;
        edges[count++] = lawn.X;
        edges[count++] = lawn.Right;
        foreach (var area in kept)
        {
            foreach (var x in (ReadOnlySpan<float>)[area.X, area.Right])
                if (x > lawn.X && x < lawn.Right)
                    edges[count++] = x;
        }
        edges = edges[..count];
        edges.Sort();
        Span<(float Low, float High)> blocked = stackalloc (float, float)[kept.Length];
        var open = 0f;
        for (var column = 0; column + 1 < edges.Length; column++)
            open +=
                (edges[column + 1] - edges[column])
                * OpenLength(lawn, kept, edges[column], edges[column + 1], blocked);
        if (open <= 0)
            return new(lawn.X + across * lawn.Width, lawn.Y + up * lawn.Height);
        var left = across * open;
        for (var column = 0; column + 1 < edges.Length; column++)
        {
            var (from, to) = (edges[column], edges[column + 1]);
            var length = OpenLength(lawn, kept, from, to, blocked);
            var area = (to - from) * length;
            if (area <= 0 || (left > area && column + 2 < edges.Length))
            {
                left -= area;
                continue;
            }
            var x = from + MathF.Min(left / length, to - from);
            return new(x, OpenHeight(lawn, kept, from, to, blocked, up * length));
        }
        return new(lawn.X + across * lawn.Width, lawn.Y + up * lawn.Height);
    }

    /// <summary>How much of the lawn's height is open between two neighbouring edges.</summary>
    static float OpenLength(
        Rect lawn,
        ReadOnlySpan<Rect> kept,
        float from,
        float to,
        Span<(float, float)> blocked
    )
    {
        var length = lawn.Height;
        foreach (var (low, high) in Blocked(lawn, kept, from, to, blocked))
            length -= high - low;
        return length;
    }

    /// <summary>The height at which <paramref name="rise"/> of open lawn, counted from the bottom, is reached.</summary>
    static float OpenHeight(
        Rect lawn,
        ReadOnlySpan<Rect> kept,
        float from,
        float to,
        Span<(float, float)> blocked,
        float rise
    )
    {
        var y = lawn.Y;
        foreach (var (low, high) in Blocked(lawn, kept, from, to, blocked))
        {
            if (y + rise <= low)
                break;
            rise -= low - y;
            y = high;
        }
        return MathF.Min(y + rise, lawn.Top);
    }

    /// <summary>The heights kept clear over the whole of one column, joined where they overlap, from the bottom.</summary>
    static ReadOnlySpan<(float Low, float High)> Blocked(
        Rect lawn,
        ReadOnlySpan<Rect> kept,
        float from,
        float to,
        Span<(float Low, float High)> blocked
    )
    {
        var count = 0;
        foreach (var area in kept)
        {
            var (low, high) = (MathF.Max(area.Y, lawn.Y), MathF.Min(area.Top, lawn.Top));
            if (area.X <= from && area.Right >= to && low < high)
                blocked[count++] = (low, high);
        }
        var spans = blocked[..count];
        spans.Sort();
        var joined = 0;
        foreach (var span in spans)
        {
            if (joined > 0 && span.Low <= spans[joined - 1].High)
                spans[joined - 1].High = MathF.Max(spans[joined - 1].High, span.High);
            else
                spans[joined++] = span;
        }
        return spans[..joined];
    }
}
