/*
 * Runs a strike off the skill timer, playing the action in each tick and trying to hit once
 * mDamageCheckTime is reached. Strike picks the lock-on target or a sweep of hostile units, and
 * both go through HitOnce, which keeps the list of victims. The phase ends through EndStrike when
 * mNeedTime is up, or sooner for a tracking strike whose sweep has hit.
 */
namespace Mantis.Game;

/// <summary>A melee strike, which hits each unit at most once.</summary>
public class BattleCommonActionExecution : BaseSkillExecution<SkillConfig_NormalAttack>
{
    public override void ExecuteUpdate(float time)
    {
        mSkillTimer += time;
        PlayAction(Config.mActionName);
        // Tried again in each tick from the check time on, so a unit that steps into reach late is
        // still hit. With ticks of 0.25 and a check time of 0.5, the second tick is the first that
        // can hit.
        var swept = mSkillTimer >= Config.mDamageCheckTime && Strike();
        UpdateTalk();
        if (Config.mIsTrackPlayer && swept)
            EndStrike();
        if (mSkillTimer >= Config.mNeedTime)
            EndStrike();
    }

    public override void FinishExecution()
    {
        if (Config.mIsExploder)
        {
            if (Config.mDefaultHitRes is { } blast)
                Manager.Scene.ShowEffect(blast, mCreater.mPos);
            Caster.Dead();
        }
        base.FinishExecution();
    }

    /// <summary>True when a sweep has hit someone in this tick.</summary>
    bool Strike()
    {
        Log.Debug($"Creater.CampType === {mCreater.mCampType}");
        if (!Config.mIsOnlyAttackTarget)
            return Sweep();
        if (Caster.mCurLockOnTarget is { } target)
            HitOnce(target);
        // A lock-on hit is not reported, so mIsTrackPlayer cannot end the phase early in this
        // mode.
        return false;
    }

    bool Sweep()
    {
        var hostile = Manager.GetEnemyCampType(mCreater.mCampType);
        var hasHit = false;
        // The |= calls HitOnce even after an earlier hit, so one sweep strikes all the units in
        // reach.
        foreach (var unit in Manager.Units)
            if (
                unit.IsTargetIn(hostile)
                && GameFunction.getDistanceByPoint(unit.BodyPos, mCreater.BodyPos) <= Config.mDamageRange
            )
                hasHit |= HitOnce(unit);
        return hasHit;
    }

    bool HitOnce(BattleUnitObjectData target)
    {
        if (IsAlreadyAttack(target))
            return false;
        target.Onhurt(
            Caster.GetBattleHurtData(
                Config.mDefaultDamageRate,
                new() { [SkillParameter.AttackType] = Config.mAttackType }
            )
        );
        AddAttackUnit(target);
        return true;
    }

    void EndStrike()
    {
        if (Config.mIsNeedActionOver)
            mCreater.mBattleBaseObjectUnit?.SetCommonTrigger(Config.mOverActionName);
        Recover();
    }
}
