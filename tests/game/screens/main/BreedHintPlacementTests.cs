using Mantis.Game;

namespace Mantis.Tests;

public sealed class BreedHintPlacementTests
{
    /// <summary>
    /// A bubble 6 wide and 1 tall whose tail, 0.4 wide, reaches 0.5 down and slides 2 either way, 0.5 clear of its
    /// mantis.
    /// </summary>
    static readonly BreedHintShape sShape = new(new(6, 1), 0.5f, 2, 0.5f, 0.4f);

    static readonly Rect sRoom = new(-10, -10, 20, 20);

    /// <summary>A mantis 2 wide and 2 tall standing at (x, y).</summary>
    static Rect Mantis(float x, float y) => new(x - 1, y, 2, 2);

    public static TheoryData<string, Rect[], Rect[], Vector2, float, bool> Cases =>
        new()
        {
            // name, mantises, blockers, the bubble's middle, the tail's place, above
            { "above the highest", [Mantis(0, 0), Mantis(3, -5)], [], new(0, 3.5f), 0, true },
            { "slid aside", [Mantis(0, 0)], [new(-4, 3, 2, 1)], new(2, 3.5f), -2, true },
            {
                "below the lowest",
                [Mantis(0, 0), Mantis(0, -5)],
                [new(-10, 2.5f, 20, 2), new(-10, -2.5f, 20, 2)],
                new(0, -6.5f),
                0,
                false
            },
            // A band between the mantis and the bubble over it, which only the tail would cross.
            { "the tail kept clear", [Mantis(0, 0)], [new(-10, 2.6f, 20, 0.2f)], new(0, -1.5f), 0, false },
            // Above is blocked wholly, below in part: the bubble takes below, where it covers least.
            {
                "covering least",
                [Mantis(0, 0)],
                [new(-10, 2.5f, 20, 2), new(-10, -2, 20, 0.5f)],
                new(0, -1.5f),
                0,
                false
            },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheHintStandsBesideAMantisWithItsTailOnIt(
        string name,
        Rect[] mantises,
        Rect[] blockers,
        Vector2 centre,
        float tailX,
        bool isAbove
    )
    {
        var spot = BreedHintPlacement.Place([.. mantises], blockers, sRoom, sShape);

        Assert.True(spot.HasValue, name);
        Assert.Equal((centre, tailX, isAbove), (spot.Value.Centre, spot.Value.TailX, spot.Value.IsAbove));
    }

    [Fact]
    public void WithoutAMantisThereIsNoPlaceAndWithoutRoomItStandsAboveTheHighest()
    {
        Assert.Null(BreedHintPlacement.Place([], [], sRoom, sShape));

        var spot = BreedHintPlacement.Place([Mantis(0, -5), Mantis(1, 0)], [], new(-10, 8, 20, 2), sShape);
        Assert.Equal(new BreedHintSpot(new(1, 3.5f), 0, IsAbove: true), spot);
    }
}
