namespace Mantis.Game;

/// <summary>The snail: it crawls to coins lying on the ground and gathers them for the player, and saunters when there are none.</summary>
public sealed class BattleGolderObjectData : BreedCreatureObjectData
{
    const float Speed = 4;

    /// <summary>Planar distance within which the snail stops and picks.</summary>
    const float PickReach = 0.5f;
    const string PickingBool = "Picking";

    /// <summary>The coin that it goes for.</summary>
    public BattleEffectGoldData? mTarBattleEffectGoldData;

    /// <summary>Seconds spent picking that coin.</summary>
    public float mGetGoldTimer;

    public override float GetMoveSpeed() => Speed;

    /// <summary>Seconds to pick a coin worth <paramref name="num"/> gold; for ever when the snail has no power.</summary>
    public static float GetNeedUseTime(float num) =>
        StaticDataInterface.Configs.GetFloatDataById("BasePickTime") * num / BreedManager.GetWoNiuPower();

    public bool IsHaveTargetGold() =>
        mTarBattleEffectGoldData is { mIsActive: true, mBoxState: BattleEffectGoldData.Lying };

    public override void UpdateAI(float time)
    {
        if (IsAsleep)
            return;
        var config = mBattleBaseObjectUnit?.mBattleUnitConfig;
        config?.mKuangBaoObject?.SetActive(false);
        if (!Move(time))
            return;
        config?.mUnitCanvasComponent.mPickObject.SetActive(false);
        if (IsHaveTargetGold())
            Gather(mTarBattleEffectGoldData!, config, time);
        else
        {
            mBattleBaseObjectUnit?.SetCommonBool(PickingBool, false);
            if (Manager.GetGoldUnitNum() > 0)
                (mTarBattleEffectGoldData, mGetGoldTimer) = (Manager.GetNearestGold(this), 0);
            else if (mCurMantisActionType == MantisActionType.Nothing && !RestThenSaunter(time))
                return;
        }
        mCurAction?.BattleUpdate(time);
    }

    void Gather(BattleEffectGoldData coin, BattleUnitConfig? config, float time)
    {
        // A coin that the snail is after never vanishes.
        coin.mIsWoNiuPIcking = true;
        if (DistanceTo(coin.mPos) > PickReach)
        {
            Chase(coin.mPos);
            return;
        }
        mBattleBaseObjectUnit?.SetCommonBool(PickingBool, true);
        var needed = GetNeedUseTime(coin.mGoldNum);
        if (config is not null)
        {
            config.mUnitCanvasComponent.mPickObject.SetActive(true);
            config.mUnitCanvasComponent.mPickValue.FillAmount =
                needed > 0 ? Maths.Clamp01(mGetGoldTimer / needed) : 1;
        }
        if (mGetGoldTimer == 0)
            FinishWalkToTarget();
        mGetGoldTimer += time;
        if (mGetGoldTimer >= needed)
            coin.Pick();
    }
}
