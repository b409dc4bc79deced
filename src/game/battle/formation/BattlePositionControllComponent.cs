/*
 * Turns pointer events on a fighter's collider into formation changes or a details dialog.
 * OnMouseDown decides whether the press counts, and OnMouseDrag and OnMouseUp do nothing when it
 * does not. Dragging moves only the unit's position; the cell in its BattleMantisInfo changes on
 * release, when Drop removes the fighter, places it, swaps it with another or sends it back. The
 * mIsFighting and mCanControll flags are set from outside and choose between these uses.
 */
namespace Mantis.Game;

/// <summary>The pointer on a fighter: before the fight it drags it from cell to cell, during it a tap shows its details.</summary>
public sealed class BattlePositionControllComponent : Behaviour, IColliderHandler
{
    /// <summary>A fighter dropped at or below this y leaves the formation.</summary>
    const float RemovalLine = -13;

    public bool mCanControll;

    /// <summary>Null in the garden, which uses the same template.</summary>
    public BattleUnitObjectData? mBattleUnitObjectData;
    public bool mIsFighting;

    bool mIsPressed;

    static BattleManager Manager => BattleManager.Instance;

    // Colliders hear the pointer under dialogs too, which only the tutorial's mask is meant to allow.
    public void OnMouseDown() => mIsPressed = !Pointer.IsOverUi || Manager.mIsGuideBattleMove;

    public void OnMouseDrag()
    {
        if (!mIsPressed || !mCanControll || mBattleUnitObjectData is not { } unit)
            return;
        unit.SetPosWithOutZ(Pointer.WorldPosition.WithZ(0));
        Show(unit);
        Log.Debug($"BattlePositionControllComponent pos = {unit.mPos.X}|{unit.mPos.Y}");
    }

    public void OnMouseUp()
    {
        // The info is needed here but not for dragging, so a unit without one can be dragged while
        // its release is ignored. Fighting is tested first and wins over mCanControll.
        if (!mIsPressed || mBattleUnitObjectData is not { mBattleMantisInfo: { } info } unit)
            return;
        if (mIsFighting)
            OpenDetails(info);
        else if (mCanControll)
            Drop(unit, info);
    }

    static void OpenDetails(BattleMantisInfo info)
    {
        Log.Debug($"显示战斗信息：{info.name}");
        // An open dialog is told to show the new fighter, so a second one is not stacked on it.
        if (DialogManager.Instance.IsDialogExist(Constant.BattleMantisMsgDialog))
            MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESH_BATTLEMANTISMSG, info);
        else
            DialogManager.Instance.CreateDialog(
                Constant.BattleMantisMsgDialog,
                new() { ["BattleMantisInfo"] = info },
                null
            );
    }

    static void Drop(BattleUnitObjectData unit, BattleMantisInfo info)
    {
        if (Manager.mIsGuideBattleMove)
        {
            GuideManager.Instance?.FinishedCommand(GuideCommand.WaitBattleMove);
            Manager.mIsGuideBattleMove = false;
        }
        if (unit.mPos.Y <= RemovalLine)
        {
            ApiHelper.RemoveBattleMantisPosition(
                new()
                {
                    uid = info.uid,
                    px = 0,
                    py = 0,
                }
            );
            unit.Retire();
            MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESH_CHAPTRTMANTIS, null);
        }
        else if (Manager.GetCellUnder(unit) is { } cell)
        {
            // The occupant must move first: info.px and info.py still hold the dragged fighter's
            // old cell, which the next call overwrites. A fighter from (2, 0) dropped on (3, 1)
            // sends the occupant to (2, 0).
            if (Manager.GetPlayerDataByFormationPos(cell.mPosX, cell.mPosY) is { } occupant)
                MoveToCell(occupant, info.px, info.py);
            MoveToCell(unit, cell.mPosX, cell.mPosY);
        }
        else
        {
            unit.ResetFormationWorldPos();
            Show(unit);
        }
    }

    static void MoveToCell(BattleUnitObjectData unit, int px, int py)
    {
        // The cell is written before ResetFormationWorldPos, which takes no cell of its own, and
        // the same numbers then go out through ApiHelper.
        var info = unit.mBattleMantisInfo!;
        (info.px, info.py) = (px, py);
        unit.ResetFormationWorldPos();
        Show(unit);
        ApiHelper.ChangeBattleMantisPosition(
            new()
            {
                uid = info.uid,
                px = px,
                py = py,
            }
        );
    }

    static void Show(BattleUnitObjectData unit)
    {
        Manager.BattleHierarchyUpdate();
        unit.mBattleBaseObjectUnit?.UpdatePos();
    }
}
