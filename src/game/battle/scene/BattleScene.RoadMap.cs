/*
 * Makes the road grid visible for debugging. UpdateMapPaint lays one marker on each cell and tilts
 * those that are closed, while LogRandomRoad runs the path search between two random cells and
 * writes the result to the log. Both read the manager's current map.
 */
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
        // The markers are laid out once, from the map as it is at the first call; later calls only
        // turn them.
        var markers = mMapNodeObjectList ??= InitMapPaint();
        var map = mBattleManager.mMapMsg;
        for (var x = 0; x < markers.GetLength(0); x++)
        for (var y = 0; y < markers.GetLength(1); y++)
            markers[x, y].Rotation = map.SignOf(new(x, y)) == MapSign.BAN ? BannedMarkerAngle : 0;
    }

    Node[,] InitMapPaint()
    {
        var map = mBattleManager.mMapMsg;
        var markers = new Node[map.mRowNum, map.mColNum];
        for (var x = 0; x < map.mRowNum; x++)
        for (var y = 0; y < map.mColNum; y++)
            markers[x, y] = mMapNodeObject
                .Instantiate(mMapNodeGroup)
                .At(map.GetWorldPosByMapNodePos(new(x, y)) + map.mCenterPoint);
        return markers;
    }

    void LogRandomRoad()
    {
        var map = mBattleManager.mMapMsg;
        var (start, end) = (RandomCell(), RandomCell());
        // Cells (1,2) and (1,3) become "-1|2-1|3"; an empty road adds nothing.
        var road = string.Concat(map.FindRoad(start, end).Select(node => $"-{node._pos.X}|{node._pos.Y}"));
        Log.Debug($"road = 起点{start.X}|{start.Y}|终点{end.X}|{end.Y}|路径{road}");

        Vector2 RandomCell() =>
            new(RandomHelper.RandomRange(0, map.mRowNum), RandomHelper.RandomRange(0, map.mColNum));
    }
}
