namespace Mantis.Game;

// Debugging aids for the road grid.
partial class BattleScene
{
    const float BannedMarkerAngle = 45;

    public Node mMapNodeGroup = new("RoadMap");
    public Template mMapNodeObject = new(() =>
        new SpriteRenderer(ImageFolder + "img_guanqia_hongdi.png").Scaled(0.15f)
    );

    /// <summary>One marker for each cell. There are thousands, so they are only built when first painted.</summary>
    public Node[,]? mMapNodeObjectList;

    /// <summary>Turns the markers of the closed cells.</summary>
    public void UpdateMapPaint(float time)
    {
        mMapNodeObjectList ??= InitMapPaint();
        foreach (var node in mBattleManager.mMapMsg.mMapNodeList)
            mMapNodeObjectList[(int)node._pos.X, (int)node._pos.Y].Rotation =
                node._mapsign == MapSign.BAN ? BannedMarkerAngle : 0;
    }

    Node[,] InitMapPaint()
    {
        var map = mBattleManager.mMapMsg;
        var markers = new Node[map.mRowNum, map.mColNum];
        foreach (var node in map.mMapNodeList)
            markers[(int)node._pos.X, (int)node._pos.Y] = mMapNodeObject
                .Instantiate(mMapNodeGroup)
                .At(map.GetWorldPosByMapNodePos(node._pos) + map.mCenterPoint);
        return markers;
    }

    void LogRandomRoad()
    {
        var map = mBattleManager.mMapMsg;
        var (start, end) = (RandomCell(), RandomCell());
        var road = string.Concat(map.FindRoad(start, end).Select(node => $"-{node._pos.X}|{node._pos.Y}"));
        Log.Debug($"road = 起点{start.X}|{start.Y}|终点{end.X}|{end.Y}|路径{road}");

        Vector2 RandomCell() =>
            new(RandomHelper.RandomRange(0, map.mRowNum), RandomHelper.RandomRange(0, map.mColNum));
    }
}
