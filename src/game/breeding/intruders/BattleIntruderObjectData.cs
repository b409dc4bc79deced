namespace Mantis.Game;

/// <summary>An egg raider: it saunters, then goes for the highest nest that holds an egg and breaks it; taps and the beetle drive it off.</summary>
public sealed class BattleIntruderObjectData : BreedCreatureObjectData
{
    const float Speed = 1;

    /// <summary>Planar distance from a nest within which the intruder breaks its egg.</summary>
    const float RaidReach = 2;

    /// <summary>Seconds that it stands over a broken egg.</summary>
    const float RaidRest = 3;
    const string AttackTrigger = "Attack";
    const string RaidSound = "Sound/InvadeChiJian.mp3";

    /// <summary>Seconds until it may raid; the first raid waits a whole cooldown.</summary>
    public float mAttackTimer = 10;

    /// <summary>Seconds between raids.</summary>
    public float mAttackCd = 10;

    public override float GetMoveSpeed() => Speed;

    public bool CanAttack() => mAttackTimer == 0;

    public override void UpdateAI(float time)
    {
        if (IsAsleep)
            return;
        mAttackTimer = MathF.Max(mAttackTimer - time, 0);
        if (!Move(time))
            return;
        if (mCurMantisActionType == MantisActionType.Nothing && !Decide(time))
            return;
        mCurAction?.BattleUpdate(time);
    }

    /// <summary>Pays the player for driving it off.</summary>
    public override void Dead()
    {
        if (mIsDead)
            return;
        base.Dead();
        ApiHelper.ReceiveIntruderReward(
            mUnitId,
            (code, goods) =>
            {
                if (code == ApiResult.Done)
                    GameFunction.OpenRewardDialog(goods);
            }
        );
    }

    /// <summary>Chooses between a saunter and a raid; false while it still rests.</summary>
    bool Decide(float time)
    {
        if (mWaitTimer > 0)
        {
            mWaitTimer = MathF.Max(mWaitTimer - time, 0);
            return false;
        }
        var slot = Manager.GetEggIndex();
        if (mAttackTimer > 0 || slot < 0 || Manager.mScene is not { } scene)
        {
            StartSaunter();
            return true;
        }
        var nest = scene.NestPosition(slot);
        if (DistanceTo(nest) > RaidReach)
        {
            mMoveTargetPos = nest;
            mMantisUnitState = MantisUnitState.WALK;
            return true;
        }
        mMantisUnitState = MantisUnitState.IDLE;
        mBattleBaseObjectUnit?.SetCommonTrigger(AttackTrigger);
        mAttackTimer = mAttackCd;
        AudioManager.Instance.PlaySound(RaidSound);
        ApiHelper.BreakGenerateEgg(slot);
        mWaitTimer = RaidRest;
        return true;
    }
}
