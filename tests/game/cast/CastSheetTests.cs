/*
 * Draws the portraits of all mantis types and the figures of all bosses, then compares the
 * families' outlines pixel by pixel. Both tests fill a Sheet and save it through the stage of
 * mGame. The second also has Silhouette reduce each family's figure to a list of dark pixel
 * indices and measures how much each pair has in common.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Writes the sheets of the whole cast into artifacts/screens.</summary>
public sealed class CastSheetTests : IDisposable
{
    readonly GameDriver mGame = GameDriver.AtTitle();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void EveryTypeHasItsPortraitAndEveryBossItsFigure()
    {
        const int Columns = 6;
        var (types, bosses) = (StaticDataInterface.MantisType.Rows, StaticDataInterface.Enemy.Rows);
        // Rounds up, so a part-filled last row still gets its space: 13 creatures make (13 + 5) /
        // 6 = 3 rows.
        var sheet = new Sheet(Columns, rows: (types.Count + bosses.Count + Columns - 1) / Columns);
        foreach (var type in types)
        {
            var portrait = new MantisUIRoot(sheet.Scale * MantisPortrait.DrawingSide).At(0, 8);
            portrait.SetMantiParts(type.Id);
            sheet.Add(portrait, type.Name);
            Assert.Equal(
                6,
                portrait
                    .Node.Subtree()
                    .Count(node => node.Active && node.Get<Image>()?.ActiveSprite is not null)
            );
        }
        foreach (var boss in bosses)
        {
            var figure = Figure.OnCanvas(MantisFigure.Rig, sheet.Scale).At(0, -18);
            figure.Dress(MantisSlots.Parts, boss.Mod);
            sheet.Add(figure, boss.Name);
        }
        sheet.Save(mGame.Stage, "cast");
    }

    [Fact]
    public void TheFamiliesDifferInSilhouette()
    {
        // Face, torso and legs lie in the same place in all of them, and are some two thirds of each.
        const double MostOverlap = 0.87;
        var mods = StaticDataInterface
            .MantisBodyParts.Rows.Select(part => part.Mod)
            .Where(mod => mod.EndsWith('1'))
            .Distinct()
            .ToList();
        var shapes = mods.Select(Silhouette).ToList();

        var sheet = new Sheet(columns: 3, rows: 4);
        mods.ForEach(mod => sheet.Add(Black(mod, sheet.Scale).At(0, -60), mod));
        sheet.Save(mGame.Stage, "cast-silhouettes");

        Assert.Equal(12, shapes.Count);
        // Pairs each shape with those before it: index 2 gives (0, 2) and (1, 2), and 12 shapes
        // give 66 pairs, none twice.
        foreach (
            var (a, b) in mods.Index()
                .SelectMany(mod => Enumerable.Range(0, mod.Index).Select(other => (other, mod.Index)))
        )
        {
            // Shared pixels over pixels covered by either: two shapes of 100 pixels sharing 90
            // give 90 / 110 = 0.82 and pass, while sharing 95 gives 0.905 and fails.
            var overlap = shapes[a].Intersect(shapes[b]).Count() / (double)shapes[a].Union(shapes[b]).Count();
            Assert.True(overlap < MostOverlap, $"{mods[a]} and {mods[b]} share {overlap:P0} of their shape");
        }
    }

    static Figure Black(string mod, float scale)
    {
        var figure = Figure.OnCanvas(MantisFigure.Rig, scale);
        figure.Dress(MantisSlots.Parts, mod);
        figure.Color = Color.Black;
        return figure;
    }

    /// <summary>
    /// Captures are all 108 by 192, so equal indices mean the same spot in each. The canvas is
    /// switched off afterwards to keep it out of later pictures.
    /// </summary>
    List<int> Silhouette(string mod)
    {
        var canvas = Canvas.OnScreen(short.MaxValue, Image.Solid(Color.White).Stretched(), Black(mod, 2));
        canvas.Node.SetParent(null);
        using var picture = mGame.Stage.Renderer.Capture(108, 192);
        canvas.SetActive(false);
        return [.. picture.Pixels.Index().Where(pixel => pixel.Item.Red < 128).Select(pixel => pixel.Index)];
    }
}
