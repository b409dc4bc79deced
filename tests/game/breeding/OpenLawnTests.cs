using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Where on the lawn a garden mantis goes when it saunters or is placed.</summary>
public sealed class OpenLawnTests
{
    static readonly Rect sLawn = new(0, 0, 10, 6);

    /// <summary>
    /// On whole units: a corner held by a panel with another overlapping it, and a panel that reaches into the lawn's
    /// top edge.
    /// </summary>
    static readonly Rect[] sKept = [new(7, -1, 5, 4), new(6, 2, 3, 2), new(-1, 4, 4, 3)];

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(0.25f, 0.75f)]
    public void WithNothingKeptClearAPlaceIsTheLawnsPointAtTheDrawnFractions(float across, float up)
    {
        var place = OpenLawn.At(sLawn, [], across, up);

        Assert.Equal(new Vector2(across * sLawn.Width, up * sLawn.Height), place);
    }

    [Fact]
    public void EvenlyDrawnFractionsGiveEvenlySpreadPlacesOutsideTheAreasKeptClear()
    {
        const int Steps = 100;
        var counts = new int[(int)sLawn.Width, (int)sLawn.Height];
        for (var i = 0; i < Steps; i++)
        {
            for (var j = 0; j < Steps; j++)
            {
                var place = OpenLawn.At(sLawn, sKept, (i + 0.5f) / Steps, (j + 0.5f) / Steps);
                Assert.True(sLawn.Contains(place), $"{place} is off the lawn");
                Assert.DoesNotContain(sKept, area => area.Grown(-1e-4f).Contains(place));
                counts[(int)place.X, (int)place.Y]++;
            }
        }

        // Every square unit of the lawn that no area covers holds the same share of the places.
        var open = new List<int>();
        for (var x = 0; x < counts.GetLength(0); x++)
        for (var y = 0; y < counts.GetLength(1); y++)
        {
            var cell = new Rect(x, y, 1, 1);
            if (!sKept.Any(area => area.Overlaps(cell)))
                open.Add(counts[x, y]);
        }
        var share = (float)Steps * Steps / open.Count;
        Assert.All(open, count => Assert.InRange(count, 0.85f * share, 1.15f * share));
    }

    [Fact]
    public void GardenMantisesArePlacedOverTheOpenLawnWithoutPilingAlongThePanels()
    {
        using var game = GameDriver.AtLevel(20);
        var scene = game.GardenScene;
        var places = Enumerable.Range(0, 2000).Select(_ => scene.RandomOpenLawnPos().AsVector2()).ToList();
        var panels = HudArea.Live.ToArray().Select(area => area.WorldRect(Camera.Main!));
        Assert.Contains(panels, panel => panel.Overlaps(scene.SaunterRect));

        Assert.All(places, place => Assert.True(scene.IsOnOpenLawn(place), $"{place} is behind a panel"));
        // Stepped out from behind a panel, places would lie in a line along its side.
        var column = places.GroupBy(place => MathF.Round(place.X, 3)).Max(line => line.Count());
        var row = places.GroupBy(place => MathF.Round(place.Y, 3)).Max(line => line.Count());
        Assert.InRange(Math.Max(column, row), 1, 5);
    }

    [Fact]
    public void AFullGardensMantisesSpreadOverTheWholeLawn()
    {
        using var game = GameDriver.AtLevel(20);
        game.FillGarden();
        // Where they stand once a second for half a minute: at any one moment a few may have met to court.
        var places = new List<Vector2>();
        for (var second = 0; second < 30; second++)
        {
            game.Run(1);
            places.AddRange(
                game.GardenMantises.Where(mantis => mantis.Place == MantisPlace.Breed)
                    .Select(mantis => mantis.mPos.AsVector2())
            );
        }
        game.Picture("FullGardenSpread");

        var lawn = game.GardenScene.SaunterRect;
        Assert.InRange(places.Count, 300, int.MaxValue);
        var spread = places.Aggregate(
            Rect.Around(places[0], default),
            (bounds, place) => bounds.Union(Rect.Around(place, default))
        );
        Assert.InRange(spread.Width, lawn.Width / 2, lawn.Width);
        Assert.InRange(spread.Height, lawn.Height / 2, lawn.Height);
    }
}
