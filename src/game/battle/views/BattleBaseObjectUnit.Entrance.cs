/*
 * Plays a unit's arrival as a small state machine kept in the model: mComingState runs from 1 to 3
 * and mComingTimer counts the waits. StartComing sets both, then BattleUpdate calls UpdateComing
 * each frame while mIsComing is set and the model is active. UpdateComing picks DropIn, BurstOut
 * or LandAndRoar by enemy type and unit mod, and each answers true when its current step is over.
 */
namespace Mantis.Game;

// A boss's entrance, in three steps that depend on its kind. The unit does not act meanwhile.
partial class BattleBaseObjectUnit
{
    const int KingEnemyType = 3;
    const string ShakeKing = "EnemyShakeKing";
    const string ComingTrigger = "Coming";
    const int EntranceOver = 4;
    const float FallSpeed = 100;

    static readonly Vector3 sSkyPoint = new(0, 20, 0);
    static readonly Vector3 sKingPoint = new(0, -1, 0);

    public void WaitComing() => Unit?.mIsWaitComing = true;

    public void StartComing()
    {
        if (Unit is not { } unit)
            return;
        (unit.mIsComing, unit.mIsWaitComing, unit.mComingTimer, unit.mComingState) = (true, false, 0, 1);
        Log.Debug($"StartComing StartComing data.EnemyType === {unit.mEnemyType}");
        // Kings other than EnemyShakeKing keep their present position; the rest start at height
        // 20, from where DropIn or BurstOut brings them down.
        if (unit.mEnemyType != KingEnemyType || unit.mUnitMod == ShakeKing)
            unit.SetPosWithOutZ(sSkyPoint);
        Display();
    }

    public void FinishComing() => Unit?.mIsComing = false;

    public void UpdateComing(float time)
    {
        if (Unit is not { } unit)
            return;
        // The entrance ends one update after the last step. FinishComing clears just mIsComing, so
        // mComingState is left at 4.
        if (unit.mComingState == EntranceOver)
        {
            FinishComing();
            return;
        }
        // The first arm takes non-kings whatever their mod, so the mod names matter for type 3
        // alone.
        var isStepOver = unit switch
        {
            { mEnemyType: not KingEnemyType } => DropIn(
                unit,
                time,
                Vector3.Zero,
                "给我死吧！",
                talkDelay: 0.5f,
                pause: 3
            ),
            { mUnitMod: ShakeKing or "EnemyCrocodileKing" } => BurstOut(unit, time),
            { mUnitMod: "EnemyMonkeyKing" } => LandAndRoar(unit, time),
            _ => DropIn(unit, time, sKingPoint, "感受痛苦吧！", talkDelay: 1, pause: 3.5f),
        };
        if (isStepOver && ++unit.mComingState == EntranceOver)
            unit.mComingTimer = 0;
    }

    static bool HasWaited(BattleUnitObjectData unit, float time, float seconds) =>
        (unit.mComingTimer += time) >= seconds;

    static void Land(BattleUnitObjectData unit, Vector3 point)
    {
        unit.SetPosWithOutZ(point);
        BattleManager.Instance.Scene.Quake();
    }

    bool DropIn(
        BattleUnitObjectData unit,
        float time,
        Vector3 point,
        string line,
        float talkDelay,
        float pause
    )
    {
        if (unit.mComingState == 1)
        {
            if (unit.mEnemyType == KingEnemyType)
                SetCommonTrigger(ComingTrigger);
            return true;
        }
        if (unit.mComingState == 3)
            return HasWaited(unit, time, pause);
        unit.SetPosY(-FallSpeed * time);
        if (unit.mPos.Y > point.Y)
            return false;
        Land(unit, point);
        Talk(line, talkDelay);
        return true;
    }

    bool BurstOut(BattleUnitObjectData unit, float time)
    {
        if (unit.mComingState == 1)
        {
            Log.Debug(ShakeKing);
            SetCommonTrigger(ComingTrigger);
            return true;
        }
        // The timer still holds the 0.1 of step 2, so this pause ends 2.5 seconds after that step
        // began, about 2.4 after landing.
        if (unit.mComingState == 3)
            return HasWaited(unit, time, 2.5f);
        if (!HasWaited(unit, time, 0.1f))
            return false;
        Land(unit, sKingPoint);
        return true;
    }

    bool LandAndRoar(BattleUnitObjectData unit, float time)
    {
        if (unit.mComingState == 1)
        {
            Land(unit, sKingPoint);
            return true;
        }
        if (unit.mComingState == 3)
            return HasWaited(unit, time, 2);
        if (!HasWaited(unit, time, 0.5f))
            return false;
        SetCommonTrigger(ComingTrigger);
        // Cleared so that step 3 waits its full 2 seconds; otherwise the 0.5 just spent would
        // count towards them.
        unit.mComingTimer = 0;
        return true;
    }
}
