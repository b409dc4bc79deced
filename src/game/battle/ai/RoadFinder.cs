namespace Mantis.Game;

/// <summary>A* over a road grid, on buffers that every search reuses.</summary>
/// <remarks>
/// A goal that the crowd has walled in is common, and plain A* would search the whole grid for it in every
/// frame. So a flood spreads from the goal in step with the search: when it runs dry, there is no road.
/// </remarks>
sealed class RoadFinder(MapMsg map)
{
    readonly Cell?[] mCells = new Cell?[map.mRowNum * map.mColNum];
    readonly PriorityQueue<Cell, long> mOpen = new();
    readonly Queue<Cell> mFlood = new();
    int mSearch;
    int mOpened;
    bool mRoadExists;

    /// <summary>The goal's cell, whose fathers lead back to the start. It is valid until the next search.</summary>
    public Mapnode? Search(Vector2 from, Vector2 to)
    {
        if (from == to || !map.Contains(from) || !map.Contains(to))
            return null;
        var goal = Begin(from, to);
        while (mOpen.TryDequeue(out var cell, out _))
        {
            // A cell that got cheaper is queued twice.
            if (cell.Node._mapsign == MapSign.CLOSE)
                continue;
            cell.Node._mapsign = MapSign.CLOSE;
            if (cell == goal)
                return cell.Node;
            OpenNeighbours(cell.Node, to);
            if (!mRoadExists && !SpreadFlood())
                break;
        }
        return null;
    }

    Cell Begin(Vector2 from, Vector2 to)
    {
        mSearch++;
        mOpened = 0;
        mRoadExists = false;
        mOpen.Clear();
        mFlood.Clear();

        var goal = At(to)!;
        goal.Node._mapsign = MapSign.FREE;
        goal.IsFlooded = true;
        mFlood.Enqueue(goal);

        var start = At(from)!;
        start.Node._mapsign = MapSign.OPEN;
        Enqueue(start);
        return goal;
    }

    void OpenNeighbours(Mapnode current, Vector2 goal)
    {
        foreach (var direction in map.mScanList)
        {
            if (At(current._pos + direction) is not { Node: var node } next)
                continue;
            var startCost = current._startcost + direction.Length();
            if (node._mapsign == MapSign.FREE)
            {
                node._cost = startCost + Vector2.Distance(node._pos, goal);
                node._mapsign = MapSign.OPEN;
                next.Order = ++mOpened;
                mRoadExists |= next.IsFlooded;
            }
            else if (node._mapsign == MapSign.OPEN && startCost < node._startcost)
                node._cost -= node._startcost - startCost;
            else
                continue;
            node._fathernode = current;
            node._startcost = startCost;
            Enqueue(next);
        }
    }

    /// <summary>One step of the flood; false when it has filled all that the goal is connected to.</summary>
    bool SpreadFlood()
    {
        if (!mFlood.TryDequeue(out var cell))
            return false;
        foreach (var direction in map.mScanList)
        {
            if (
                At(cell.Node._pos + direction)
                is not { IsFlooded: false, Node._mapsign: not MapSign.BAN } next
            )
                continue;
            mRoadExists |= next.Node._mapsign != MapSign.FREE;
            next.IsFlooded = true;
            mFlood.Enqueue(next);
        }
        return true;
    }

    // The bits of a positive float sort as the float does; the cell opened first wins a tie.
    void Enqueue(Cell cell) =>
        mOpen.Enqueue(cell, (long)BitConverter.SingleToInt32Bits(cell.Node._cost) << 32 | (uint)cell.Order);

    /// <summary>The cell at a position, reset the first time that a search touches it.</summary>
    Cell? At(Vector2 pos)
    {
        if (!map.Contains(pos))
            return null;
        var (x, y) = ((int)pos.X, (int)pos.Y);
        var cell = mCells[x * map.mColNum + y] ??= new Cell(new Mapnode { _pos = new(x, y) });
        if (cell.Search != mSearch)
            cell.Reset(mSearch, map.SignFor(x, y));
        return cell;
    }

    sealed class Cell(Mapnode node)
    {
        public Mapnode Node => node;
        public int Search { get; private set; }
        public int Order { get; set; }
        public bool IsFlooded { get; set; }

        public void Reset(int search, MapSign sign)
        {
            (Search, Order, IsFlooded) = (search, 0, false);
            (node._mapsign, node._startcost, node._cost, node._fathernode) = (sign, 0, 0, null);
        }
    }
}
