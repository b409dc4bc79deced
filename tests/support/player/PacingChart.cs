/*
 * Turns campaigns into text files of points and draws a player's files together as one PNG.
 * WritePoints stores a single log: a head line with its group, its goal and the day the goal was
 * passed, then one line for each point from Points. Save reads these files back without any
 * PlayLog, so the two must agree on the order of the fields, on the space between them and on the
 * culture. The folder is all they share, so a picture shows whatever campaigns have left their
 * points there when it is drawn.
 */
using System.Globalization;
using SkiaSharp;

namespace Mantis.Tests;

/// <summary>Draws the level reached against the day of play, one line per campaign.</summary>
static class PacingChart
{
    const int Width = 1200;
    const int Height = 720;
    /// <summary>
    /// The margins in pixels around the plot. They leave it 1200 - 90 - 40 = 1070 wide and 720 - 70
    /// - 80 = 570 high, with the labels of both axes and the title in the margins.
    /// </summary>
    const float Left = 90;
    const float Right = 40;
    const float Top = 70;
    const float Bottom = 80;

    /// <summary>The lines' colours, by the hour of the first launch.</summary>
    static readonly (string Name, SKColor Color)[] sGroups =
    [
        ("first launch in the morning", new(0x2e, 0x7d, 0x32)),
        ("in the afternoon", new(0xc6, 0x28, 0x28)),
        ("in the evening, after the last sitting", new(0x15, 0x65, 0xc0)),
    ];

    /// <summary>The group of a campaign by the local hour of its first launch: before 13:00, before 20:00, or later.</summary>
    public static int GroupOf(DateTimeOffset start) =>
        start.Hour switch
        {
            < 13 => 0,
            < 20 => 1,
            _ => 2,
        };

    /// <summary>A campaign's line: where each level passed lies, in days of play, by the share of its day's play done.</summary>
    public static List<(double Day, int Level)> Points(PlayLog log) =>
        [
            (0, 1),
            .. log.PassedAt.Select(pair =>
                (pair.Value.Day - 1 + log.DayShare(pair.Value.Day, pair.Value.Played), pair.Key)
            ),
        ];

    /// <summary>Writes a campaign's line to a file, for <see cref="Save(string, string, string, string, int, int)"/>.</summary>
    public static void WritePoints(string file, PlayLog log)
    {
        // Save parses with the same culture. A decimal comma from the machine's own culture would
        // not be read back as the same number.
        var inv = CultureInfo.InvariantCulture;
        // A goal of 60 passed on day 12 by a morning campaign gives the head "0 60 12". A goal not
        // passed gives day 0, which no real day can be, since days count from 1. The first point
        // is "0.0000 1", so at least one point follows the head.
        File.WriteAllLines(
            file,
            [
                string.Create(
                    inv,
                    $"{GroupOf(log.Start)} {log.Policy.Goal} {log.DayOf(log.Policy.Goal) ?? 0}"
                ),
                .. Points(log).Select(point => string.Create(inv, $"{point.Day:F4} {point.Level}")),
            ]
        );
    }

    /// <summary>
    /// Draws every line of a player written to <paramref name="folder"/> (files named after the player, ending in
    /// .points), through a file of its own beside <paramref name="file"/>, so that campaigns that end at the same
    /// time leave a whole picture.
    /// </summary>
    public static void Save(string file, string title, string folder, string player, int fromDay, int toDay)
    {
        List<(int Group, int Goal, int LastDay, List<(double Day, int Level)> Points)> lines = [];
        // Sorted by path, because the file system promises no order and later lines are drawn over
        // earlier ones.
        foreach (var path in Directory.GetFiles(folder, $"{player}-*.points").Order())
        {
            string[] text;
            // Another campaign may be writing its file at this moment. Its line is then left out
            // of this picture instead of failing the run.
            try
            {
                text = File.ReadAllLines(path);
            }
            catch (IOException)
            {
                continue;
            }
            // A file that has been created but not yet filled has no head to parse.
            if (text.Length == 0)
                continue;
            var head = text[0].Split(' ');
            lines.Add(
                (
                    int.Parse(head[0], CultureInfo.InvariantCulture),
                    int.Parse(head[1], CultureInfo.InvariantCulture),
                    int.Parse(head[2], CultureInfo.InvariantCulture),
                    [
                        .. text.Skip(1)
                            .Select(line => line.Split(' '))
                            .Select(cells =>
                                (
                                    double.Parse(cells[0], CultureInfo.InvariantCulture),
                                    int.Parse(cells[1], CultureInfo.InvariantCulture)
                                )
                            ),
                    ]
                )
            );
        }
        if (lines.Count == 0)
            return;
        // Wide enough for the band and the longest line, with a day to spare. With toDay 7 and a
        // last point at 9.3, this is max(8, 10 + 1) = 11. Points come in order of level, so the
        // last one is also the latest.
        var days = Math.Max(toDay + 1, (int)Math.Ceiling(lines.Max(line => line.Points[^1].Day)) + 1);
        // The highest goal sets the top of the scale, so campaigns with different goals share one
        // axis.
        var levels = lines.Max(line => line.Goal);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xfb, 0xf6, 0xe9));
        using var font = new SKFont(SKTypeface.Default, 24);
        using var ink = new SKPaint { Color = new(0x4e, 0x34, 0x2e), IsAntialias = true };
        using var grid = new SKPaint { Color = new(0xd7, 0xcc, 0xc8), StrokeWidth = 1 };
        using var band = new SKPaint { Color = new(0xc8, 0xe6, 0xc9, 0x90) };

        // Day 0 lies at x = 90 and the last day at 1160. The canvas counts y downwards, so Y
        // subtracts: level 0 lies at 640 and the highest goal at 70.
        float X(double day) => Left + (float)(day / days) * (Width - Left - Right);
        float Y(double level) => Height - Bottom - (float)(level / levels) * (Height - Top - Bottom);

        // Day n spans n - 1 to n on the axis, so days 5 to 7 fill 4 to 7. The band is drawn first
        // so that the grid and the lines stay visible on top of it.
        canvas.DrawRect(
            SKRect.Create(X(fromDay - 1), Top, X(toDay) - X(fromDay - 1), Height - Top - Bottom),
            band
        );
        for (var day = 0; day <= days; day++)
        {
            canvas.DrawLine(X(day), Top, X(day), Height - Bottom, grid);
            // The number stands in the middle of its day, between two grid lines; day 0 is only
            // the left edge.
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

        foreach (var (group, _, _, points) in lines)
        {
            // The colour is partly transparent, so that lines that overlap can still be told
            // apart.
            using var line = new SKPaint
            {
                Color = sGroups[group].Color.WithAlpha(0xb0),
                StrokeWidth = 2.5f,
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
            };
            using var builder = new SKPathBuilder();
            builder.MoveTo(new SKPoint(X(points[0].Day), Y(points[0].Level)));
            foreach (var (day, level) in points.Skip(1))
                builder.LineTo(new SKPoint(X(day), Y(level)));
            using var path = builder.Detach();
            canvas.DrawPath(path, line);
        }
        // The key, and the spread of the days on which the last level was passed, in the lower right, which the
        // lines leave empty.
        var ends = lines.Where(line => line.LastDay > 0).Select(line => line.LastDay).Order().ToList();
        // One row for each group, with its count of lines, then two rows without a colour. The
        // days are sorted, and (count - 1) / 2 picks the middle one, or the lower of two: of 9,
        // 11, 14 and 20 it takes index 1, day 11.
        List<(string Text, SKColor? Color)> key =
        [
            .. sGroups.Select(
                (group, index) =>
                    ($"{group.Name}: {lines.Count(line => line.Group == index)}", (SKColor?)group.Color)
            ),
            ($"passed level {levels}: {ends.Count} of {lines.Count}", null),
            (
                ends.Count == 0
                    ? ""
                    : $"on days {ends[0]} to {ends[^1]}, half by day {ends[(ends.Count - 1) / 2]}",
                null
            ),
        ];
        // The widest row decides. The 42 pixels are the swatch of 30 and a gap of 12, and match
        // the shift of the text below.
        var width = key.Max(row => font.MeasureText(row.Text)) + 42;
        var (keyLeft, keyTop) = (Width - Right - 20 - width, Height - Bottom - 20 - key.Count * 34);
        using var paper = new SKPaint { Color = new(0xfb, 0xf6, 0xe9, 0xe0) };
        canvas.DrawRect(SKRect.Create(keyLeft - 12, keyTop, width + 24, key.Count * 34 + 10), paper);
        for (var row = 0; row < key.Count; row++)
        {
            var y = keyTop + row * 34;
            var textLeft = keyLeft;
            if (key[row].Color is { } color)
            {
                using var swatch = new SKPaint { Color = color, IsAntialias = true };
                canvas.DrawRect(SKRect.Create(keyLeft, y + 14, 30, 6), swatch);
                textLeft += 42;
            }
            canvas.DrawText(key[row].Text, textLeft, y + 24, SKTextAlign.Left, font, ink);
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The process id keeps processes that draw the same picture at once from writing into each
        // other's draft.
        var draft = $"{file}.{Environment.ProcessId}";
        // The braces close the stream before the move, which needs the whole picture written and
        // the file released.
        using (var stream = File.Create(draft))
            data.SaveTo(stream);
        File.Move(draft, file, overwrite: true);
    }
}
