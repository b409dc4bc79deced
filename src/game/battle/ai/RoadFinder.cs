namespace Mantis.Game;

/// <summary>A* over a road grid, on buffers that every search reuses.</summary>
/// <remarks>
/// A goal that the crowd has walled in is common, and plain A* would search the whole grid for it in every
/// frame. So a flood spreads from the goal in step with the search: when it runs dry, there is no road.
/// The search keeps its cells in flat arrays of plain values, indexed as the grid indexes them: a search in a
/// crowd touches a thousand cells or more, and writing objects into the heap costs several times as much.
/// </remarks>
sealed class RoadFinder
{
    const int NoCell = MapMsg.NoCell;

    readonly MapMsg mMap;
    readonly int[] mSearchOf;
    readonly Mark[] mMark;
    readonly float[] mStartCost;
    readonly float[] mCost;
    readonly int[] mFather;
    readonly int[] mOrder;
    readonly bool[] mIsFlooded;
    readonly (int X, int Y, float Length)[] mSteps;
    readonly PriorityQueue<int, long> mOpen = new();
    readonly Queue<int> mFlood = new();
    int mSearch;
    int mOpened;
    bool mRoadExists;

    public RoadFinder(MapMsg map)
    {
        mMap = map;
        var count = map.CellCount;
        (mSearchOf, mMark, mStartCost, mCost) = (
            new int[count],
            new Mark[count],
            new float[count],
            new float[count]
        );
        (mFather, mOrder, mIsFlooded) = (new int[count], new int[count], new bool[count]);
        mSteps =
        [
            .. map.mScanList.Select(direction => ((int)direction.X, (int)direction.Y, direction.Length())),
        ];
    }

    /// <summary>Explored in the last search: every cell that it asked the grid about.</summary>
    public int Touched { get; private set; }

    /// <summary>The goal's cell when a road reaches it, else <see cref="NoCell"/>; valid until the next search.</summary>
    /// <param name="walker">Whose road it is: its own body is no wall to it.</param>
    /// <param name="goalOwner">Whom the road leads to: its body is no wall either.</param>
    public int Search(Vector2 from, Vector2 to, int walker, int goalOwner)
    {
        if (from == to || !mMap.Contains(from) || !mMap.Contains(to))
            return NoCell;
        var walk = new Walk(from, ((int)to.X, (int)to.Y), walker, goalOwner);
        var goal = Begin(walk);
        while (mOpen.TryDequeue(out var cell, out _))
        {
            // A cell that got cheaper is queued twice.
            if (mMark[cell] == Mark.Closed)
                continue;
            mMark[cell] = Mark.Closed;
            if (cell == goal)
                return cell;
            OpenNeighbours(cell, walk);
            if (!mRoadExists && !SpreadFlood(walk))
                break;
        }
        return NoCell;
    }

    public int FatherOf(int cell) => mFather[cell];

    public float StartCostOf(int cell) => mStartCost[cell];

    public float CostOf(int cell) => mCost[cell];

    int Begin(in Walk walk)
    {
        mSearch++;
        (mOpened, Touched, mRoadExists) = (0, 0, false);
        mOpen.Clear();
        mFlood.Clear();

        // The goal may be taken, by the one whom the road leads to.
        var goal = At(walk.Goal.X, walk.Goal.Y, walk);
        mMark[goal] = Mark.Free;
        mIsFlooded[goal] = true;
        mFlood.Enqueue(goal);

        var start = At((int)walk.From.X, (int)walk.From.Y, walk);
        mMark[start] = Mark.Open;
        Enqueue(start);
        return goal;
    }

    void OpenNeighbours(int current, in Walk walk)
    {
        var (x, y) = mMap.PositionOf(current);
        foreach (var (stepX, stepY, length) in mSteps)
        {
            var next = At(x + stepX, y + stepY, walk);
            if (next == NoCell)
                continue;
            var startCost = mStartCost[current] + length;
            if (mMark[next] == Mark.Free)
            {
                mCost[next] = startCost + Estimate(x + stepX, y + stepY, walk.Goal);
                mMark[next] = Mark.Open;
                mOrder[next] = ++mOpened;
                mRoadExists |= mIsFlooded[next];
            }
            else if (mMark[next] == Mark.Open && startCost < mStartCost[next])
                mCost[next] -= mStartCost[next] - startCost;
            else
                continue;
            mFather[next] = current;
            mStartCost[next] = startCost;
            Enqueue(next);
        }
    }

    /// <summary>The straight line to the goal; the same float as the distance between the cells' vectors.</summary>
    static float Estimate(int x, int y, (int X, int Y) goal)
    {
        var (across, along) = ((float)(x - goal.X), (float)(y - goal.Y));
        return MathF.Sqrt(across * across + along * along);
    }

    /// <summary>One step of the flood; false when it has filled all that the goal is connected to.</summary>
    bool SpreadFlood(in Walk walk)
    {
        if (!mFlood.TryDequeue(out var cell))
            return false;
        var (x, y) = mMap.PositionOf(cell);
        foreach (var (stepX, stepY, _) in mSteps)
        {
            var next = At(x + stepX, y + stepY, walk);
            if (next == NoCell || mIsFlooded[next] || mMark[next] == Mark.Wall)
                continue;
            mRoadExists |= mMark[next] != Mark.Free;
            mIsFlooded[next] = true;
            mFlood.Enqueue(next);
        }
        return true;
    }

    // The bits of a positive float sort as the float does; the cell opened first wins a tie.
    void Enqueue(int cell) =>
        mOpen.Enqueue(cell, (long)BitConverter.SingleToInt32Bits(mCost[cell]) << 32 | (uint)mOrder[cell]);

    /// <summary>The index of the cell at a position, reset the first time that a search touches it.</summary>
    int At(int x, int y, in Walk walk)
    {
        var cell = mMap.CellAt(x, y);
        if (cell == NoCell || mSearchOf[cell] == mSearch)
            return cell;
        Touched++;
        mSearchOf[cell] = mSearch;
        var isWall = mMap.IsWall(x, y, walk.From, walk.Walker, walk.GoalOwner);
        (mMark[cell], mStartCost[cell], mCost[cell]) = (isWall ? Mark.Wall : Mark.Free, 0, 0);
        (mFather[cell], mOrder[cell], mIsFlooded[cell]) = (NoCell, 0, false);
        return cell;
    }

    /// <summary>Where a cell stands in the search under way.</summary>
    enum Mark : byte
    {
        Free,
        Open,
        Closed,
        Wall,
    }

    /// <summary>Who searches, from where and to where.</summary>
    readonly record struct Walk(Vector2 From, (int X, int Y) Goal, int Walker, int GoalOwner);
}
