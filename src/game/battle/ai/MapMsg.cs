namespace Mantis.Game;

/// <summary>Whether a road may pass a cell of the grid in this frame.</summary>
public enum MapSign
{
    FREE,
    BAN,
}

/// <summary>One cell of a road.</summary>
/// <param name="_pos">Column and row.</param>
/// <param name="_startcost">The road's length from its start to this cell.</param>
/// <param name="_cost"><paramref name="_startcost"/> plus the straight line to the goal.</param>
public sealed record Mapnode(Vector2 _pos, float _startcost, float _cost);

/// <summary>The grid over the arena on which units find their way around one another: its cells' signs and bodies.</summary>
/// <remarks>Cell (x, y) is at <c>x * mColNum + y</c> in every array of cells.</remarks>
public sealed class MapMsg
{
    public static readonly Vector2 NoNode = new(-1, -1);

    /// <summary>The owner of no body.</summary>
    public const int Nobody = 0;

    /// <summary>Off the grid.</summary>
    internal const int NoCell = -1;

    /// <summary>Cells along x.</summary>
    public int mRowNum = 80;

    /// <summary>Cells along y.</summary>
    public int mColNum = 80;
    public float mRectLength = 0.5f;
    public Vector2 mCenterPoint;
    public List<Vector2> mScanList = [];

    /// <summary>The signs of this frame, and those that every frame starts from: off the floor, no road goes.</summary>
    MapSign[] mSigns = [];
    MapSign[] mGround = [];

    // The signs are reset every frame, and a few dozen cells out of 6400 have one.
    readonly List<int> mSignedCells = [];
    readonly List<Body> mBodies = [];

    /// <summary>
    /// The bodies that reach each cell, as a chain through <see cref="mReaches"/>: one more than the index of its
    /// first link, 0 for none. Most cells have none, and the others only a few of all the bodies.
    /// </summary>
    int[] mFirstReach = [];

    readonly List<(int Body, int Next)> mReaches = [];
    readonly List<int> mReachedCells = [];
    RoadFinder mFinder = null!;

    internal int CellCount => mSigns.Length;

    /// <summary>How many cells the last search looked at.</summary>
    internal int LastSearchTouched => mFinder.Touched;

    /// <param name="floor">Where fighters may walk; anywhere on the grid without one.</param>
    public void Init(ArenaFloor? floor = null)
    {
        mGround = new MapSign[mRowNum * mColNum];
        for (var cell = 0; cell < mGround.Length; cell++)
            if (
                floor is { } ground
                && !ground.Holds(GetWorldPosByMapNodePos(Position(cell)), ArenaFloor.FootRoom)
            )
                mGround[cell] = MapSign.BAN;
        mSigns = [.. mGround];
        mFirstReach = new int[mSigns.Length];
        mSignedCells.Clear();
        mBodies.Clear();
        mReaches.Clear();
        mReachedCells.Clear();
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
        mFinder = new RoadFinder(this);
    }

    public bool Contains(Vector2 pos) => pos.X >= 0 && pos.X < mRowNum && pos.Y >= 0 && pos.Y < mColNum;

    /// <summary>The index of a cell, or <see cref="NoCell"/> off the grid.</summary>
    internal int CellAt(int x, int y) =>
        (uint)x < (uint)mRowNum && (uint)y < (uint)mColNum ? x * mColNum + y : NoCell;

    internal (int X, int Y) PositionOf(int cell) => (cell / mColNum, cell % mColNum);

    public MapSign SignOf(Vector2 pos) => mSigns[CellAt((int)pos.X, (int)pos.Y)];

    public void ResetMapNode()
    {
        foreach (var cell in mSignedCells)
            mSigns[cell] = mGround[cell];
        mSignedCells.Clear();
        foreach (var cell in mReachedCells)
            mFirstReach[cell] = 0;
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
        var cell = CellAt((int)pos.X, (int)pos.Y);
        mSigns[cell] = sign;
        mSignedCells.Add(cell);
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
            var cell = mFinder.Search(startsite, endsite, Nobody, Nobody);
            cell != NoCell && mFinder.FatherOf(cell) != NoCell;
            cell = mFinder.FatherOf(cell)
        )
            road.Add(new(Position(cell), mFinder.StartCostOf(cell), mFinder.CostOf(cell)));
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
        var cell = mFinder.Search(startsite, endsite, walker, goalOwner);
        if (cell == NoCell)
            return null;
        while (mFinder.FatherOf(cell) is var father && father != NoCell && mFinder.FatherOf(father) != NoCell)
            cell = father;
        return Position(cell);
    }

    /// <summary>Whether a road of <paramref name="walker"/> from <paramref name="start"/> may not pass a cell.</summary>
    internal bool IsWall(int x, int y, Vector2 start, int walker, int goalOwner)
    {
        var index = CellAt(x, y);
        if (mSigns[index] == MapSign.BAN)
            return true;
        var cell = new Vector2(x, y);
        for (var link = mFirstReach[index]; link != 0; link = mReaches[link - 1].Next)
        {
            var body = mBodies[mReaches[link - 1].Body];
            if (body.Owner != walker && body.Owner != goalOwner && body.Closes(cell, start))
                return true;
        }
        return false;
    }

    Vector2 Position(int cell)
    {
        var (x, y) = PositionOf(cell);
        return new(x, y);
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
            var cell = CellAt(x, y);
            if (mFirstReach[cell] == 0)
                mReachedCells.Add(cell);
            mReaches.Add((index, mFirstReach[cell]));
            mFirstReach[cell] = mReaches.Count;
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
