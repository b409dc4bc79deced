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
        Assert.Equal(column, mMap.GetMapNodePosByWorldPos(new(x, 0)).X);
        Assert.Equal(0.5f * column - 19.75f, mMap.GetWorldPosByMapNodePos(new(column, 0)).X);
    }

    [Fact]
    public void ARoadLeadsAroundAWallAndMayBeginAndEndOnOccupiedCells()
    {
        Ban(new(10, 10), new(14, 10), new(12, 9), new(12, 10), new(12, 11));

        var road = mMap.FindRoad(new(10, 10), new(14, 10)).Select(node => node._pos);

        Assert.Equal([new(11, 11), new(12, 12), new(13, 11), new(14, 10)], road);
    }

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
        Assert.Null(mMap.FindFirstStep(new(20, 40), goal));

        mMap.ResetMapNode();
        Assert.Equal(new Vector2(21, 40), mMap.FindFirstStep(new(20, 40), goal));
    }

    [Fact]
    public void InRandomCrowdsEveryRoadIsAShortestOneAndNoneIsMissed()
    {
        var dice = new Random(7);
        (mMap.mRowNum, mMap.mColNum) = (12, 12);
        mMap.Init();
        for (var round = 0; round < 300; round++)
        {
            mMap.ResetMapNode();
            Ban([.. Enumerable.Range(0, 110).Select(_ => Cell())]);
            var (start, goal) = (Cell(), Cell());

            var road = mMap.FindRoad(start, goal);

            Assert.Equal(ShortestLength(start, goal), road.LastOrDefault()?._startcost ?? 0, 3);
            Assert.Equal(road.FirstOrDefault()?._pos, mMap.FindFirstStep(start, goal));
        }

        Vector2 Cell() => new(dice.Next(12), dice.Next(12));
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
                var isOpen =
                    next == goal
                    || (
                        mMap.Contains(next)
                        && mMap.mMapNodeList[(int)next.X, (int)next.Y]._mapsign == MapSign.FREE
                    );
                if (!isOpen || length >= best.GetValueOrDefault(next, float.MaxValue))
                    continue;
                best[next] = length;
                pending.Enqueue(next);
            }
        }
        return best.GetValueOrDefault(goal);
    }
}
