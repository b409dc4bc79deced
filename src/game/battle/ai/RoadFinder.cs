namespace Mantis.Game;

/// <summary>A* over a road grid, on buffers that every search reuses.</summary>
/// <remarks>
/// A goal that the crowd has walled in is common, and plain A* would search the whole grid for it in every
/// frame. So a flood spreads from the goal in step with the search: when it runs dry, there is no road.
/// The cells are kept in flat arrays of plain values, indexed by <c>x * columns + y</c>: a search in a crowd
/// touches a thousand cells or more, and writing objects into the heap costs several times as much.
/// </remarks>
sealed class RoadFinder
{
    /// <summary>No cell: off the grid, no road, or the start's father.</summary>
    public const int NoCell = -1;

    readonly MapMsg mMap;
    readonly int mColumns;
    readonly int[] mSearchOf;
    readonly MapSign[] mSign;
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
    (int X, int Y) mGoal;

    public RoadFinder(MapMsg map)
    {
        mMap = map;
        mColumns = map.mColNum;
        var count = map.mRowNum * map.mColNum;
        (mSearchOf, mSign, mStartCost, mCost) = (
            new int[count],
            new MapSign[count],
            new float[count],
            new float[count]
        );
        (mFather, mOrder, mIsFlooded) = (new int[count], new int[count], new bool[count]);
        mSteps =
        [
            .. map.mScanList.Select(direction => ((int)direction.X, (int)direction.Y, direction.Length())),
        ];
    }

    /// <summary>Explored in the last search: every cell whose sign it asked for.</summary>
    public int Touched { get; private set; }

    /// <summary>The goal's cell when a road reaches it, else <see cref="NoCell"/>; valid until the next search.</summary>
    public int Search(Vector2 from, Vector2 to)
    {
        if (from == to || !mMap.Contains(from) || !mMap.Contains(to))
            return NoCell;
        var goal = Begin(from, to);
        while (mOpen.TryDequeue(out var cell, out _))
        {
            // A cell that got cheaper is queued twice.
            if (mSign[cell] == MapSign.CLOSE)
                continue;
            mSign[cell] = MapSign.CLOSE;
            if (cell == goal)
                return cell;
            OpenNeighbours(cell);
            if (!mRoadExists && !SpreadFlood())
                break;
        }
        return NoCell;
    }

    public Vector2 PositionOf(int cell) => new(cell / mColumns, cell % mColumns);

    public int FatherOf(int cell) => mFather[cell];

    public float StartCostOf(int cell) => mStartCost[cell];

    public float CostOf(int cell) => mCost[cell];

    int Begin(Vector2 from, Vector2 to)
    {
        mSearch++;
        (mOpened, Touched, mRoadExists) = (0, 0, false);
        mOpen.Clear();
        mFlood.Clear();
        mGoal = ((int)to.X, (int)to.Y);

        var goal = At(mGoal.X, mGoal.Y);
        mSign[goal] = MapSign.FREE;
        mIsFlooded[goal] = true;
        mFlood.Enqueue(goal);

        var start = At((int)from.X, (int)from.Y);
        mSign[start] = MapSign.OPEN;
        Enqueue(start);
        return goal;
    }

    void OpenNeighbours(int current)
    {
        var (x, y) = (current / mColumns, current % mColumns);
        foreach (var (stepX, stepY, length) in mSteps)
        {
            var next = At(x + stepX, y + stepY);
            if (next == NoCell)
                continue;
            var startCost = mStartCost[current] + length;
            if (mSign[next] == MapSign.FREE)
            {
                mCost[next] = startCost + Estimate(x + stepX, y + stepY);
                mSign[next] = MapSign.OPEN;
                mOrder[next] = ++mOpened;
                mRoadExists |= mIsFlooded[next];
            }
            else if (mSign[next] == MapSign.OPEN && startCost < mStartCost[next])
                mCost[next] -= mStartCost[next] - startCost;
            else
                continue;
            mFather[next] = current;
            mStartCost[next] = startCost;
            Enqueue(next);
        }
    }

    /// <summary>The straight line to the goal; the same float as the distance between the cells' vectors.</summary>
    float Estimate(int x, int y)
    {
        var (across, along) = ((float)(x - mGoal.X), (float)(y - mGoal.Y));
        return MathF.Sqrt(across * across + along * along);
    }

    /// <summary>One step of the flood; false when it has filled all that the goal is connected to.</summary>
    bool SpreadFlood()
    {
        if (!mFlood.TryDequeue(out var cell))
            return false;
        var (x, y) = (cell / mColumns, cell % mColumns);
        foreach (var (stepX, stepY, _) in mSteps)
        {
            var next = At(x + stepX, y + stepY);
            if (next == NoCell || mIsFlooded[next] || mSign[next] == MapSign.BAN)
                continue;
            mRoadExists |= mSign[next] != MapSign.FREE;
            mIsFlooded[next] = true;
            mFlood.Enqueue(next);
        }
        return true;
    }

    // The bits of a positive float sort as the float does; the cell opened first wins a tie.
    void Enqueue(int cell) =>
        mOpen.Enqueue(cell, (long)BitConverter.SingleToInt32Bits(mCost[cell]) << 32 | (uint)mOrder[cell]);

    /// <summary>The index of the cell at a position, reset the first time that a search touches it.</summary>
    int At(int x, int y)
    {
        if ((uint)x >= (uint)mMap.mRowNum || (uint)y >= (uint)mColumns)
            return NoCell;
        var cell = x * mColumns + y;
        if (mSearchOf[cell] != mSearch)
        {
            Touched++;
            mSearchOf[cell] = mSearch;
            (mSign[cell], mStartCost[cell], mCost[cell]) = (mMap.SignFor(x, y), 0, 0);
            (mFather[cell], mOrder[cell], mIsFlooded[cell]) = (NoCell, 0, false);
        }
        return cell;
    }
}
