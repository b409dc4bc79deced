using SkiaSharp;

namespace Mantis.Tests;

/// <summary>Draws the level reached against the day of play, one line per campaign.</summary>
static class PacingChart
{
    const int Width = 1200;
    const int Height = 720;
    const float Left = 90;
    const float Right = 40;
    const float Top = 70;
    const float Bottom = 80;

    static readonly SKColor[] sLines = [new(0x2e, 0x7d, 0x32), new(0xc6, 0x28, 0x28), new(0x15, 0x65, 0xc0)];

    /// <summary>Writes a PNG with the target band of days shaded, from <paramref name="fromDay"/> to <paramref name="toDay"/>.</summary>
    public static void Save(string file, string title, IReadOnlyList<PlayLog> logs, int fromDay, int toDay)
    {
        var days = Math.Max(
            toDay + 1,
            logs.Max(log => log.PassedAt.Values.Select(at => at.Day).DefaultIfEmpty(1).Max()) + 1
        );
        var levels = logs.Max(log => log.Policy.Goal);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xfb, 0xf6, 0xe9));
        using var font = new SKFont(SKTypeface.Default, 24);
        using var ink = new SKPaint { Color = new(0x4e, 0x34, 0x2e), IsAntialias = true };
        using var grid = new SKPaint { Color = new(0xd7, 0xcc, 0xc8), StrokeWidth = 1 };
        using var band = new SKPaint { Color = new(0xc8, 0xe6, 0xc9, 0x90) };

        float X(double day) => Left + (float)(day / days) * (Width - Left - Right);
        float Y(double level) => Height - Bottom - (float)(level / levels) * (Height - Top - Bottom);

        canvas.DrawRect(
            SKRect.Create(X(fromDay - 1), Top, X(toDay) - X(fromDay - 1), Height - Top - Bottom),
            band
        );
        for (var day = 0; day <= days; day++)
        {
            canvas.DrawLine(X(day), Top, X(day), Height - Bottom, grid);
            if (day > 0)
                canvas.DrawText($"{day}", X(day - 0.5), Height - Bottom + 32, SKTextAlign.Center, font, ink);
        }
        for (var level = 0; level <= levels; level += 10)
        {
            canvas.DrawLine(Left, Y(level), Width - Right, Y(level), grid);
            canvas.DrawText($"{level}", Left - 14, Y(level) + 8, SKTextAlign.Right, font, ink);
        }
        canvas.DrawText(title, Width / 2f, 44, SKTextAlign.Center, font, ink);
        canvas.DrawText("day", Width / 2f, Height - 20, SKTextAlign.Center, font, ink);
        canvas.DrawText("level", 40, Top - 20, SKTextAlign.Center, font, ink);

        for (var i = 0; i < logs.Count; i++)
        {
            using var line = new SKPaint
            {
                Color = sLines[i % sLines.Length],
                StrokeWidth = 4,
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
            };
            // A level's point lies within its day, by the share of that day's play already done.
            using var builder = new SKPathBuilder();
            builder.MoveTo(new SKPoint(X(0), Y(1)));
            foreach (var (level, at) in logs[i].PassedAt)
            {
                var share = logs[i].DayShare(at.Day, at.Played);
                builder.LineTo(new SKPoint(X(at.Day - 1 + share), Y(level)));
            }
            using var path = builder.Detach();
            canvas.DrawPath(path, line);
            using var key = new SKPaint { Color = line.Color, IsAntialias = true };
            canvas.DrawRect(SKRect.Create(Left + 30, Top + 20 + i * 34, 30, 6), key);
            canvas.DrawText(
                $"seed {logs[i].Seed}",
                Left + 72,
                Top + 30 + i * 34,
                SKTextAlign.Left,
                font,
                ink
            );
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }
}
