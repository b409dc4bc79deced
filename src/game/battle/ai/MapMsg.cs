namespace Mantis.Game;

public enum MapSign
{
    FREE = 0,
    OPEN = 1,
    CLOSE = 2,
    BAN = 3,
}

/// <summary>One cell of the road grid.</summary>
public sealed class Mapnode
{
    /// <summary>Column and row.</summary>
    public Vector2 _pos;
    public float _startcost;

    /// <summary><see cref="_startcost"/> plus the estimate to the goal.</summary>
    public float _cost;
    public MapSign _mapsign;
}

/// <summary>The grid over the arena on which units find their way around one another.</summary>
public sealed class MapMsg
{
    public static readonly Vector2 NoNode = new(-1, -1);

    /// <summary>The owner of no body.</summary>
    public const int Nobody = 0;

    const int NoCell = RoadFinder.NoCell;

    // The signs are reset every frame, and a few dozen cells out of 6400 have one.
    readonly List<Mapnode> mSignedNodes = [];
    readonly List<Body> mBodies = [];
    RoadFinder? mFinder;

    /// <summary>
    /// The bodies that reach each cell, as a chain through <see cref="mReaches"/>: one more than the index of its
    /// first link, 0 for none. Most cells have none, and the others only a few of all the bodies.
    /// </summary>
    int[,] mFirstReach = new int[0, 0];

    readonly List<(int Body, int Next)> mReaches = [];
    readonly List<(int X, int Y)> mReachedCells = [];

    // The search under way: the walker, the one that it walks to, and where it stands.
    int mWalker;
    int mGoalOwner;
    Vector2 mStart;

    /// <summary>Cells along x.</summary>
    public int mRowNum = 80;

    /// <summary>Cells along y.</summary>
    public int mColNum = 80;
    public float mRectLength = 0.5f;
    public Vector2 mCenterPoint;
    public List<Vector2> mScanList = [];
    public Mapnode[,] mMapNodeList = new Mapnode[0, 0];

    RoadFinder Finder => mFinder ??= new RoadFinder(this);

    public void Init()
    {
        mMapNodeList = new Mapnode[mRowNum, mColNum];
        mFirstReach = new int[mRowNum, mColNum];
        mBodies.Clear();
        mReaches.Clear();
        mReachedCells.Clear();
        for (var x = 0; x < mRowNum; x++)
        for (var y = 0; y < mColNum; y++)
            mMapNodeList[x, y] = new Mapnode { _pos = new(x, y) };
        mScanList =
        [
            new(0, 1),
            new(1, 0),
            new(0, -1),
            new(-1, 0),
            new(1, 1),
            new(-1, -1),
            new(1, -1),
            new(-1, 1),
        ];
        mSignedNodes.Clear();
        mFinder = null;
    }

    public bool Contains(Vector2 pos) => pos.X >= 0 && pos.X < mRowNum && pos.Y >= 0 && pos.Y < mColNum;

    public void ResetMapNode()
    {
        foreach (var node in mSignedNodes)
            node._mapsign = MapSign.FREE;
        mSignedNodes.Clear();
        foreach (var (x, y) in mReachedCells)
            mFirstReach[x, y] = 0;
        mReachedCells.Clear();
        mReaches.Clear();
        mBodies.Clear();
    }

    /// <summary>
    /// A body that stands on a cell, whose <paramref name="radius"/> in world units closes the cells around it to
    /// every road but its owner's and those that lead to it. A cell is far smaller than a body, so without this,
    /// fighters would close in until they stand inside one another.
    /// </summary>
    public void CoverBody(int owner, Vector2 cell, float radius)
    {
        if (!Contains(cell))
            return;
        mBodies.Add(new(owner, cell, radius / mRectLength));
        Cover(mBodies.Count - 1);
    }

    public void ChangeMapNodeSign(Vector2 pos, MapSign sign)
    {
        if (!Contains(pos))
            return;
        var node = mMapNodeList[(int)pos.X, (int)pos.Y];
        node._mapsign = sign;
        mSignedNodes.Add(node);
    }

    public Vector2 GetMapNodePosByWorldPos(Vector2 wPos)
    {
        var cell = (wPos + mRectLength * new Vector2(mRowNum / 2, mColNum / 2)) / mRectLength;
        return new(MathF.Floor(cell.X), MathF.Floor(cell.Y));
    }

    /// <summary>The centre of a cell.</summary>
    public Vector2 GetWorldPosByMapNodePos(Vector2 nPos) =>
        (nPos - new Vector2(mRowNum - 1, mColNum - 1) / 2) * mRectLength;

    public Vector2 GetOffsetPos(float change) =>
        new(0, RandomHelper.RandomRange(-mRectLength * change, mRectLength * change));

    /// <summary>The cells after the start, the first step on top; empty when there is no road.</summary>
    public Stack<Mapnode> FindRoad(Vector2 startsite, Vector2 endsite)
    {
        List<Mapnode> road = [];
        for (
            var cell = Search(startsite, endsite, Nobody, Nobody);
            cell != NoCell && Finder.FatherOf(cell) != NoCell;
            cell = Finder.FatherOf(cell)
        )
            road.Add(
                new Mapnode
                {
                    _pos = Finder.PositionOf(cell),
                    _startcost = Finder.StartCostOf(cell),
                    _cost = Finder.CostOf(cell),
                }
            );
        return new(road);
    }

    /// <summary>The top of <see cref="FindRoad"/>, without building the road.</summary>
    /// <param name="walker">Whose road it is: its own body is no wall to it.</param>
    /// <param name="goalOwner">Whom the road leads to: its body is no wall either.</param>
    public Vector2? FindFirstStep(
        Vector2 startsite,
        Vector2 endsite,
        int walker = Nobody,
        int goalOwner = Nobody
    )
    {
        var cell = Search(startsite, endsite, walker, goalOwner);
        if (cell == NoCell)
            return null;
        while (Finder.FatherOf(cell) is var father && father != NoCell && Finder.FatherOf(father) != NoCell)
            cell = father;
        return Finder.PositionOf(cell);
    }

    /// <summary>How many cells the last search looked at.</summary>
    internal int LastSearchTouched => Finder.Touched;

    /// <summary>The sign of a cell for the search under way, with the bodies that close it to this walker.</summary>
    internal MapSign SignFor(int x, int y)
    {
        var sign = mMapNodeList[x, y]._mapsign;
        if (sign == MapSign.BAN)
            return sign;
        var cell = new Vector2(x, y);
        for (var link = mFirstReach[x, y]; link != 0; link = mReaches[link - 1].Next)
        {
            var body = mBodies[mReaches[link - 1].Body];
            if (body.Owner != mWalker && body.Owner != mGoalOwner && body.Closes(cell, mStart))
                return MapSign.BAN;
        }
        return sign;
    }

    int Search(Vector2 start, Vector2 end, int walker, int goalOwner)
    {
        (mWalker, mGoalOwner, mStart) = (walker, goalOwner, start);
        return Finder.Search(start, end);
    }

    /// <summary>Links a body into the chain of every cell that it reaches.</summary>
    void Cover(int index)
    {
        var body = mBodies[index];
        var span = (int)body.Reach;
        for (
            var x = Math.Max(0, (int)body.Cell.X - span);
            x <= Math.Min(mRowNum - 1, body.Cell.X + span);
            x++
        )
        for (
            var y = Math.Max(0, (int)body.Cell.Y - span);
            y <= Math.Min(mColNum - 1, body.Cell.Y + span);
            y++
        )
        {
            if (!body.Reaches(new(x, y)))
                continue;
            if (mFirstReach[x, y] == 0)
                mReachedCells.Add((x, y));
            mReaches.Add((index, mFirstReach[x, y]));
            mFirstReach[x, y] = mReaches.Count;
        }
    }

    /// <param name="Reach">In cells.</param>
    readonly record struct Body(int Owner, Vector2 Cell, float Reach)
    {
        public bool Reaches(Vector2 cell) => Vector2.Distance(cell, Cell) <= Reach;

        /// <summary>
        /// Whether it closes a cell to a walker that stands on <paramref name="start"/>. One that already stands
        /// within it, pushed there or there first, may still walk anywhere that does not take it nearer.
        /// </summary>
        public bool Closes(Vector2 cell, Vector2 start) =>
            Reaches(cell)
            && (!Reaches(start) || Vector2.Distance(cell, Cell) < Vector2.Distance(start, Cell));
    }
}
