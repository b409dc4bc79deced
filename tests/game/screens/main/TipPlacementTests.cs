using Mantis.Game;

namespace Mantis.Tests;

public sealed class TipPlacementTests
{
    /// <summary>A screen 20 wide and 40 tall around its middle.</summary>
    static readonly Rect sScreen = new(-10, -20, 20, 40);

    /// <summary>A window from -5 to 5, leaving 15 of the screen above it and 15 below.</summary>
    static readonly Rect sWindow = new(-8, -5, 16, 10);

    public static TheoryData<string, Vector2, float, float, float?, Rect?, Vector2> Cases =>
        new()
        {
            // name, the place asked for, the box's reach above and below it, the target's height, the window, the place
            { "no window", new(3, 0), 1, 1, null, null, new(3, 0) },
            { "clear of the window", new(0, 7), 1, 1, null, sWindow, new(0, 7) },
            { "above, toward its target", new(2, 0), 1, 1, 4, sWindow, new(2, 12.5f) },
            { "below, on the side asked for", new(2, -1), 1, 1, null, sWindow, new(2, -12.5f) },
            // Its middle in the room above; the point it is placed by lies 1 over that middle.
            { "a box that reaches further down", new(0, 0), 1, 3, 4, sWindow, new(0, 13.5f) },
            // 3 above a window up to 17 is too little for a box 4 tall.
            { "no room on its side", new(0, 0), 2, 2, 10, new(-8, -5, 16, 22), new(0, -12.5f) },
            // 4 above and 2 below, for a box 6 tall: at the top edge, over as little of the window as it can.
            { "no room on either side", new(0, 0), 3, 3, -10, new(-8, -18, 16, 34), new(0, 17) },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheTipStandsBeyondTheWindowOnTheSideOfItsTarget(
        string name,
        Vector2 wanted,
        float above,
        float below,
        float? targetY,
        Rect? window,
        Vector2 place
    ) =>
        Assert.Equal(
            (name, place),
            (name, TipPlacement.OffFrame(wanted, above, below, targetY, window, sScreen))
        );

    /// <summary>A box 8 wide reaching 1 above and 1 below its point, on the screen of 20 by 40, 1 from each spot.</summary>
    public static TheoryData<string, Vector2, Rect[], Vector2?> Spots =>
        new()
        {
            // name, the place asked for, the spots, the place, if any
            { "clear", new(0, 0), [new(5, -1, 2, 2)], new(0, 0) },
            { "just below a spot nearer the foot", new(0, 0), [new(-1, -0.5f, 2, 4)], new(0, -2.5f) },
            { "just above a spot nearer the top", new(0, 0), [new(-1, -3, 2, 4)], new(0, 3) },
            // Below the first it would cover the second, so it goes above the first.
            { "past a second spot", new(0, 0), [new(-1, -0.5f, 2, 1), new(2, -3, 2, 1)], new(0, 2.5f) },
            { "kept on the screen", new(0, 18), [new(-10, 15, 20, 5)], new(0, 13) },
            { "nowhere clear", new(0, 0), [new(-10, -20, 20, 40)], null },
            // Only 2.5 between two spots, and the rest of the screen taken: too little for the box and a gap.
            {
                "touching where a gap leaves no room",
                new(0, 0),
                [new(-5, -1, 10, 2), new(-5, 3.5f, 10, 16.5f), new(-5, -20, 10, 17.5f)],
                new(0, 2)
            },
        };

    /// <summary>
    /// A bubble 8 wide reaching 1 above and 1 below its point, with a speaker 2 wide and 2 tall under its middle,
    /// which a box as wide as the bubble all the way down would not fit past.
    /// </summary>
    static readonly Rect[] sBubbleWithSpeaker = [new(-4, -1, 8, 2), new(-1, -3, 2, 2)];

    [Theory]
    [MemberData(nameof(Spots))]
    public void TheTipStandsNearestItsPlaceClearOfTheSpots(
        string name,
        Vector2 wanted,
        Rect[] spots,
        Vector2? place
    ) =>
        Assert.Equal(
            (name, place),
            (name, TipPlacement.OffSpots(wanted, [new(-4, -1, 8, 2)], spots, sScreen, gap: 1))
        );

    public static TheoryData<string, Rect[], Vector2?> SpotsBesideTheSpeaker =>
        new()
        {
            // name, the spots, the place: asked for at the screen's middle
            { "the speaker passes beside a spot", [new(-4, -3, 2, 1)], new(0, 0) },
            // Nearer than just below the first spot, and the only place as near clear of the third.
            {
                "the speaker stands just above a spot",
                [new(-6, 0.2f, 12, 0.5f), new(-1, -6, 2, 1), new(-6, 1.5f, 12, 18.5f)],
                new(0, -1)
            },
        };

    [Theory]
    [MemberData(nameof(SpotsBesideTheSpeaker))]
    public void EachPartOfATipKeepsOffTheSpotsOnItsOwn(string name, Rect[] spots, Vector2? place) =>
        Assert.Equal(
            (name, place),
            (name, TipPlacement.OffSpots(new(0, 0), sBubbleWithSpeaker, spots, sScreen, gap: 1))
        );
}
