using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Writes the sheets of the whole cast into artifacts/screens.</summary>
public sealed class CastSheetTests : IDisposable
{
    readonly TestStage mStage = new();

    public CastSheetTests() => StaticDataInterface.Init(path => mStage.Stage.Assets.Load<string>(path)!);

    public void Dispose() => mStage.Dispose();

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
        sheet.Save(mStage.Stage, "cast-silhouettes");

        Assert.Equal(12, shapes.Count);
        foreach (
            var (a, b) in mods.Index()
                .SelectMany(mod => Enumerable.Range(0, mod.Index).Select(other => (other, mod.Index)))
        )
        {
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

    List<int> Silhouette(string mod)
    {
        var canvas = mStage.Add(Canvas.OnScreen(0, Image.Solid(Color.White).Stretched(), Black(mod, 2)));
        using var picture = mStage.Stage.Renderer.Capture(108, 192);
        canvas.SetActive(false);
        return [.. picture.Pixels.Index().Where(pixel => pixel.Item.Red < 128).Select(pixel => pixel.Index)];
    }
}
