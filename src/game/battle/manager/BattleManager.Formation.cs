namespace Mantis.Game;

// The formation grids, as the scene and the team selection ask about them.
partial class BattleManager
{
    public static readonly Vector2 NoCell = new(BattleMantisInfo.Unplaced);

    /// <summary>A tutorial step waits for the player's first drop.</summary>
    public bool mIsGuideBattleMove;

    static GridShape CurrentShape =>
        GridShape.Of(StaticDataInterface.Chapter.GetChapter(UserModel.Instance.mChapterID)?.BattleGrids);

    public float GetCurCameraOrthographicSize() => CurrentShape.CameraSize;

    /// <summary>The camera's y while the team selection is open.</summary>
    public float GetCurMovePos() => CurrentShape.SelectionCameraY;

    public bool IsFreeFormationPos(float x, float y)
    {
        Log.Debug($"IsFreeFormationPos pos = {x}|{y}");
        if (Scene.GridOf(BattleObjectCampType.PLAYER).GetComByBasePos(new(x, y)) is not { mIsActive: true })
            return false;
        foreach (var saved in UserModel.Instance.mBattleMantisPostions)
        {
            Log.Debug($"IsFreeFormationPos pp = {saved.px}|{saved.py}");
            if (saved.px == x && saved.py == y)
                return false;
        }
        return true;
    }

    /// <summary>The first free cell, column by column; <see cref="NoCell"/> when there is none.</summary>
    public Vector2 GetFreeFormationPos()
    {
        for (var x = 0; x < GridShape.MaxColumns; x++)
        for (var y = 0; y < GridShape.MaxRows; y++)
            if (IsFreeFormationPos(x, y))
                return new(x, y);
        return NoCell;
    }

    public BattleUnitObjectData? GetPlayerDataByFormationPos(int px, int py) =>
        Units.FindLast(unit =>
            unit is { mCampType: BattleObjectCampType.PLAYER, mIsActive: true, mBattleMantisInfo: not null }
            && unit.Cell == (px, py)
        );

    /// <summary>The usable cell of its own grid that a unit stands on.</summary>
    public BattlePositionComponent? GetCellUnder(BattleUnitObjectData data) =>
        Scene.GridOf(data.mCampType).GetComByWorldPos(data.mPos);

    public Vector3 GetFormationPos(BattleUnitObjectData data) =>
        GetCellUnder(data)?.GetWorldPos() ?? NoCell.WithZ(0);

    public Vector3 GetFormationBasePos(BattleUnitObjectData data) =>
        GetCellUnder(data) is { } cell ? new(cell.mPosX, cell.mPosY, 0) : NoCell.WithZ(0);

    public void SetAllPlayerControll(bool key)
    {
        foreach (var unit in GetAppointCampUnitList(BattleObjectCampType.PLAYER))
            ControlOf(unit)?.mCanControll = key;
    }

    /// <summary>While units are fighting, a tap on one opens its details.</summary>
    public void SetAllFighting(bool isFighting)
    {
        foreach (var unit in Units)
            ControlOf(unit)?.mIsFighting = isFighting;
    }

    public void ClearAllPlayer()
    {
        foreach (var unit in GetAppointCampUnitList(BattleObjectCampType.PLAYER))
            unit.Retire();
    }

    static BattlePositionControllComponent? ControlOf(BattleUnitObjectData unit) =>
        unit.mBattleBaseObjectUnit?.mBattleUnitConfig?.mBattlePositionControllComponent;
}
