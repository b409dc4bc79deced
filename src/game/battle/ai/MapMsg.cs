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
    public Mapnode? _fathernode;
}

/// <summary>The grid over the arena on which units find their way around one another.</summary>
public sealed class MapMsg
{
    public static readonly Vector2 NoNode = new(-1, -1);

    // The signs are reset every frame, and a few dozen cells out of 6400 have one.
    readonly List<Mapnode> mSignedNodes = [];
    RoadFinder? mFinder;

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
            var node = Finder.Search(startsite, endsite);
            node?._fathernode is not null;
            node = node._fathernode
        )
            road.Add(node);
        // Copies, as the next search reuses the finder's cells.
        return new(
            road.Select(node => new Mapnode
            {
                _pos = node._pos,
                _startcost = node._startcost,
                _cost = node._cost,
            })
        );
    }

    /// <summary>The top of <see cref="FindRoad"/>, without building the road.</summary>
    public Vector2? FindFirstStep(Vector2 startsite, Vector2 endsite)
    {
        var node = Finder.Search(startsite, endsite);
        while (node?._fathernode?._fathernode is not null)
            node = node._fathernode;
        return node?._pos;
    }
}
