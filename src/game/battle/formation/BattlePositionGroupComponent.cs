namespace Mantis.Game;

/// <summary>One side's formation grid. Row 0 is the front, and equal columns face each other.</summary>
public sealed class BattlePositionGroupComponent(BattleObjectCampType camp) : Behaviour
{
    public const float CellSpacing = 1.8f;

    /// <summary>From the middle of the arena to either front row.</summary>
    const float FrontLine = 2;

    /// <summary>How near to a cell's centre a unit must be dropped.</summary>
    const float SnapRange = 1;

    /// <summary>How far a fighter's art reaches above its cell's middle, and below it, in world units.</summary>
    const float HeadRoom = 1.8f;

    const float FootRoom = 0.9f;

    /// <summary>What the usable cells and their fighters cover, in canvas units of the world, which overlays keep off.</summary>
    readonly Node mArea = Ui.Box(0, 0).KeptClear();

    public List<BattlePositionComponent> mBattlePositionComponentList =
    [
        .. from x in Enumerable.Range(0, GridShape.MaxColumns)
        from y in Enumerable.Range(0, GridShape.MaxRows)
        select new BattlePositionComponent(x, y).At(CellPosition(camp, x, y)),
    ];

    public static Vector2 CellPosition(BattleObjectCampType camp, float x, float y) =>
        new(
            CellSpacing * (x - (GridShape.MaxColumns - 1) / 2f),
            (FrontLine + CellSpacing * y) * (camp == BattleObjectCampType.PLAYER ? -1 : 1)
        );

    public void InitByBattleGrids(string key)
    {
        var shape = GridShape.Of(key);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var cell in mBattlePositionComponentList)
        {
            var isUsable = shape.Contains(cell.mPosX, cell.mPosY);
            cell.SetActive(isUsable);
            if (!isUsable)
                continue;
            var middle = CellPosition(camp, cell.mPosX, cell.mPosY);
            (min, max) = (Vector2.Min(min, middle), Vector2.Max(max, middle));
        }
        var area = Rect.Between(
            min - new Vector2(CellSpacing / 2, FootRoom),
            max + new Vector2(CellSpacing / 2, HeadRoom)
        );
        mArea.Sized(area.Size * Screen.PixelsPerUnit).At(area.Center * Screen.PixelsPerUnit);
    }

    /// <param name="key">0 for the enemy's ground, anything else for the player's.</param>
    public void ChangeAllSprite(int key)
    {
        var ground =
            key == 0
                ? "Scene/BattleScene/Image/img_guanqia_hongdi.png"
                : "Scene/BattleScene/Image/img_guanqia_hongdi2.png";
        foreach (var cell in mBattlePositionComponentList)
            ViewHelper.UpdateSprite(ground, cell.mSpriteRenderer);
    }

    /// <summary>The cell of that column and row, usable or not.</summary>
    public BattlePositionComponent? GetComByBasePos(Vector2 pos) =>
        mBattlePositionComponentList.FindLast(cell => cell.mPosX == pos.X && cell.mPosY == pos.Y);

    public BattlePositionComponent? GetComByWorldPos(Vector3 pos) =>
        mBattlePositionComponentList.FindLast(cell =>
            cell.mIsActive && GameFunction.getDistanceByPoint(cell.GetWorldPos(), pos) < SnapRange
        );

    public void ResetAllEditText() => mBattlePositionComponentList.ForEach(cell => cell.ResetEditText());

    /// <summary>The editor's cells as the Formation table writes them.</summary>
    public string GetFormationMsg() =>
        string.Join(
            '|',
            mBattlePositionComponentList
                .Where(cell => cell.GetEditText() is not ("" or BattlePositionComponent.EmptyEditText))
                .Select(cell => $"{cell.mPosX}&{cell.mPosY}&{cell.GetEditText()}")
        );

    protected override Node Layout() =>
        new Node($"{camp}Grid")
            .With(mBattlePositionComponentList)
            .With(Canvas.InWorld(WorldOrder.Ground, mArea));
}
