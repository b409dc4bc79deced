/*
 * Checks the grid map on which fighters find their way: how positions and cells convert, which
 * cells a floor or a body closes, and which roads the search returns. The constructor initialises
 * the map for each case, after which a test closes cells with Ban or CoverBody and searches.
 * FindRoad gives the whole road as nodes and FindFirstStep only the next cell, and both must
 * agree. For random crowds the expected length comes from ShortestLength, a plain search over the
 * same directions.
 */
using Mantis.Game;

namespace Mantis.Tests;

public class RoadTests
{
    readonly MapMsg mMap = new();

    public RoadTests() => mMap.Init();

    [Theory]
    [InlineData(-20, 0)]
    [InlineData(-0.01f, 39)]
    [InlineData(19.99f, 79)]
    public void PositionsFallIntoCellsByFloor(float x, int column)
    {
        // Cells are 0.5 wide and begin at -20: x = -0.01 lies 19.99 from the edge, which is 39.98
        // cells, and so falls into column 39.
        Assert.Equal(column, mMap.GetMapNodePosByWorldPos(new(x, 0)).X);
        // A cell converts back to its middle, a quarter unit in from its edge: column 0 gives
        // -19.75.
        Assert.Equal(0.5f * column - 19.75f, mMap.GetWorldPosByMapNodePos(new(column, 0)).X);
    }

    /// <summary>
    /// Along the rows and columns through the middle of a floor 8.5 by 12.5 across each way, the walled cells begin
    /// one foot room short of its edge: every cell whose middle lies beyond that is walled, and no other.
    /// </summary>
    [Fact]
    public void TheFloorWallsTheCellsWithinItsFootRoomOfTheEdge()
    {
        var floor = new ArenaFloor(new(8.5f, 12.5f));
        var map = new MapMsg();
        map.Init(floor);
        var middle = map.GetMapNodePosByWorldPos(Vector2.Zero);

        for (var i = 0; i < map.mRowNum; i++)
        {
            // One coordinate varies while the other stays in the middle, so a walled cell can only
            // be due to the edge being checked.
            var (across, along) = (middle with { X = i }, middle with { Y = i });
            AssertWalled(across, MathF.Abs(map.GetWorldPosByMapNodePos(across).X), floor.Half.X);
            AssertWalled(along, MathF.Abs(map.GetWorldPosByMapNodePos(along).Y), floor.Half.Y);
        }

        void AssertWalled(Vector2 cell, float fromMiddle, float half) =>
            Assert.True(
                (map.SignOf(cell) == MapSign.BAN) == (fromMiddle > half - ArenaFloor.FootRoom),
                $"cell {cell}, {fromMiddle} from the middle of a floor {half} across"
            );
    }

    [Fact]
    public void ARoadLeadsAroundAWallAndMayBeginAndEndOnOccupiedCells()
    {
        // The first two cells are the start and the goal, which are closed as well and must not
        // stop the search. The other three form the wall.
        Ban(new(10, 10), new(14, 10), new(12, 9), new(12, 10), new(12, 11));

        var road = mMap.FindRoad(new(10, 10), new(14, 10)).Select(node => node._pos);

        // The road leaves out the start and includes the goal. It passes the end of the wall
        // diagonally, from (11, 11) to (12, 12), although (12, 11) beside that step is closed.
        Assert.Equal([new(11, 11), new(12, 12), new(13, 11), new(14, 10)], road);
    }

    /// <summary>
    /// The columns run from 0 to 79, so 80 and -1 lie just off the grid. The answer is an empty
    /// road, not null.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 5, 5)]
    [InlineData(5, 5, 80, 5)]
    [InlineData(-1, 5, 5, 5)]
    public void ThereIsNoRoadToTheSameCellOrOffTheGrid(int x, int y, int toX, int toY) =>
        Assert.Empty(mMap.FindRoad(new(x, y), new(toX, toY)));

    [Fact]
    public void AWalledInGoalHasNoRoadUntilTheWallIsGone()
    {
        var goal = new Vector2(40, 40);
        Ban([.. mMap.mScanList.Select(direction => goal + direction)]);
        // With all neighbours of the goal closed there is no first step, which is reported as
        // null.
        Assert.Null(mMap.FindFirstStep(new(20, 40), goal));

        mMap.ResetMapNode();
        Assert.Equal(new Vector2(21, 40), mMap.FindFirstStep(new(20, 40), goal));
    }

    /// <summary>
    /// Bodies of strangers, each reaching one cell around it, stand on the square three cells out from a goal on
    /// (40, 40); the gap leaves out those on the three cells (43, 39) to (43, 41).
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARingedGoalHasNoRoadAndTheSearchStaysInsideTheRing(bool hasGap)
    {
        // The ring encloses only a few cells, while a search that flooded the outside could touch
        // a large part of the grid's 6400.
        const int MostTouchedWithoutRoad = 100;
        // Owners count up from 10, so none equals the walker 1 or the goal's owner 2, whose bodies
        // would be let through.
        var owner = 10;
        for (var x = 37; x <= 43; x++)
        for (var y = 37; y <= 43; y++)
        {
            var isRing = Math.Max(Math.Abs(x - 40), Math.Abs(y - 40)) == 3;
            // Three bodies must go to open one cell: those left on (43, 38) and (43, 42) still
            // cover (43, 39) and (43, 41), so only (43, 40) is free.
            if (isRing && !(hasGap && x == 43 && Math.Abs(y - 40) <= 1))
                mMap.CoverBody(owner++, new(x, y), radius: 0.5f);
        }

        var step = mMap.FindFirstStep(new(5, 5), new(40, 40), walker: 1, goalOwner: 2);

        Assert.Equal(hasGap, step is not null);
        if (!hasGap)
            Assert.InRange(mMap.LastSearchTouched, 1, MostTouchedWithoutRoad);
    }

    /// <summary>A body of owner 7 on cell (40, 40), reaching two cells around it.</summary>
    [Theory]
    [InlineData("a stranger walks around it", 34, 40, 46, 1, 2, 2.01f, 20)]
    [InlineData("its owner walks out of it", 40, 40, 46, 7, 2, 0, 6)]
    [InlineData("a road to its owner goes into it", 34, 40, 40, 1, 7, 0, 6)]
    [InlineData("one that stands in it walks out, never nearer", 42, 40, 34, 1, 2, 2, 20)]
    public void ABodyClosesTheCellsAroundItToAllButItsOwnerAndItsFoes(
        string road,
        int fromX,
        int fromY,
        int toX,
        int walker,
        int goalOwner,
        float closest,
        int mostSteps
    )
    {
        var centre = new Vector2(40, 40);
        mMap.CoverBody(7, centre, radius: 1);
        var (cell, goal) = (new Vector2(fromX, fromY), new Vector2(toX, 40));
        List<Vector2> walked = [cell];
        // The road is searched anew from each cell reached, as a walker would do it. The limit on
        // steps ends a walk that goes back and forth, and the check for the goal then fails.
        while (
            cell != goal
            && walked.Count <= mostSteps
            && mMap.FindFirstStep(cell, goal, walker, goalOwner) is { } step
        )
            walked.Add(cell = step);

        Assert.True(cell == goal, $"{road}: stopped at {cell}");
        Assert.InRange(walked.Count - 1, 1, mostSteps);
        // A radius of 1 covers two cells, so the stranger's bound of 2.01 demands that it stay
        // strictly farther out than that. The walker starting at distance 2 may keep it but not
        // come closer.
        Assert.True(
            walked.Min(at => Vector2.Distance(at, centre)) >= closest,
            $"{road}: {string.Join(" ", walked)}"
        );
    }

    [Fact]
    public void InRandomCrowdsEveryRoadIsAShortestOneAndNoneIsMissed()
    {
        // The fixed seed gives the same crowds in each run, so a failing round can be repeated.
        var dice = new Random(7);
        (mMap.mRowNum, mMap.mColNum) = (12, 12);
        mMap.Init();
        for (var round = 0; round < 300; round++)
        {
            mMap.ResetMapNode();
            // The 110 draws may repeat, so on average about 77 of the 144 cells are closed: dense
            // enough for detours and for goals that cannot be reached.
            Ban([.. Enumerable.Range(0, 110).Select(_ => Cell())]);
            var (start, goal) = (Cell(), Cell());

            var road = mMap.FindRoad(start, goal);

            // Lengths are compared and not cells, since several roads can be equally short. Both
            // sides give 0 when there is no road, and also when start and goal are the same cell.
            Assert.Equal(ShortestLength(start, goal), road.LastOrDefault()?._startcost ?? 0, 3);
            Assert.Equal(road.FirstOrDefault()?._pos, mMap.FindFirstStep(start, goal));
        }

        Vector2 Cell() => new(dice.Next(12), dice.Next(12));
    }

    /// <summary>
    /// A floor of 8 by 12 world units, and a wall across it on row 40 from x = -3.75 to 3.75: the way round lies
    /// beyond the floor's edge, unless the wall has a gap on column 40.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void RoadsStayOnTheFloor(bool hasFloor, bool hasGap, bool hasRoad)
    {
        var floor = new ArenaFloor(new(4, 6));
        // Without a floor the cells beyond the wall's ends stay open, so the same wall can be
        // walked around.
        mMap.Init(hasFloor ? floor : null);
        Ban([.. Enumerable.Range(32, 16).Where(x => !(hasGap && x == 40)).Select(x => new Vector2(x, 40))]);

        var road = mMap.FindRoad(new(40, 30), new(40, 50)).Select(node => node._pos).ToList();

        Assert.Equal(hasRoad, road.Count > 0);
        if (hasFloor)
            Assert.All(road, cell => Assert.True(floor.Holds(mMap.GetWorldPosByMapNodePos(cell)), $"{cell}"));
    }

    void Ban(params Vector2[] cells) =>
        Array.ForEach(cells, cell => mMap.ChangeMapNodeSign(cell, MapSign.BAN));

    /// <summary>By exhaustive relaxation; 0 without a road.</summary>
    float ShortestLength(Vector2 start, Vector2 goal)
    {
        var best = new Dictionary<Vector2, float> { [start] = 0 };
        var pending = new Queue<Vector2>([start]);
        while (pending.TryDequeue(out var cell))
        {
            foreach (var direction in mMap.mScanList)
            {
                var (next, length) = (cell + direction, best[cell] + direction.Length());
                // The goal counts as open even when it is closed, and the start is never tested,
                // which matches what FindRoad allows.
                var isOpen = next == goal || (mMap.Contains(next) && mMap.SignOf(next) == MapSign.FREE);
                // Only a strictly shorter way queues a cell again. Lengths can therefore not fall
                // for ever and the queue runs empty; accepting equal lengths would keep neighbours
                // queueing each other.
                if (!isOpen || length >= best.GetValueOrDefault(next, float.MaxValue))
                    continue;
                best[next] = length;
                pending.Enqueue(next);
            }
        }
        return best.GetValueOrDefault(goal);
    }
}
