namespace Mantis.Game;

/// <summary>The unicorn beetle: it saunters, and while an intruder is in the garden it runs at it and butts it.</summary>
public sealed class BattleDefenderObjectData : BreedCreatureObjectData
{
    const float Speed = 4;

    /// <summary>Planar distance within which the beetle stops and strikes.</summary>
    const float StrikeReach = 1;
    const string AttackTrigger = "Attack";

    /// <summary>Seconds until the next strike.</summary>
    public float mAttackTimer;

    /// <summary>Seconds between strikes.</summary>
    public float mAttackCd = 2;

    public override float GetMoveSpeed() => Speed;

    public override void UpdateAI(float time)
    {
        if (IsAsleep || !Move(time))
            return;
        if (Manager is { mIsIntrusion: true, mIntruder: { mIsDead: false } intruder })
            Defend(intruder, time);
        else if (mCurMantisActionType == MantisActionType.Nothing && !RestThenSaunter(time))
            return;
        mCurAction?.BattleUpdate(time);
    }

    void Defend(BattleUnitObjectData intruder, float time)
    {
        if (DistanceTo(intruder.mPos) >= StrikeReach)
        {
            Chase(intruder.mPos);
            return;
        }
        mMantisUnitState = MantisUnitState.IDLE;
        mAttackTimer = MathF.Max(mAttackTimer - time, 0);
        if (mAttackTimer > 0)
            return;
        mBattleBaseObjectUnit?.SetCommonTrigger(AttackTrigger);
        mAttackTimer = mAttackCd;
        intruder.Onhurt(new() { mDamage = BreedManager.GetUnicornBeetleAttack(), mPrintDamage = false });
    }
}
