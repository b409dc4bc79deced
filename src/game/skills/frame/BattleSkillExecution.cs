using Zq.Combat;

namespace Mantis.Game;

/// <summary>Wind-up, execute, recovery.</summary>
public enum BattleBaseSkillState
{
    BEHIND_SHAKE = 1,
    EXECUTE = 2,
    AFTER_SHAKE = 3,
}

/// <summary>One use of a skill: the three phases, and by default the launch of its config's bullets.</summary>
public class BattleSkillExecution : BattleExecution
{
    /// <summary>Shared by every use of the skill.</summary>
    public SkillConfigBase mSkillConfig = null!;
    public BattleBaseSkillState mBattleBaseSkillState = BattleBaseSkillState.BEHIND_SHAKE;

    /// <summary>Seconds into the wind-up or the recovery.</summary>
    public float mStateTimer;
    public bool isAlreadySetAnim;
    public bool isAlreadyCreateBullet;
    public bool isAlreadyAttackWarningAnim;

    /// <summary>Seconds into the execute phase.</summary>
    public float mSkillTimer;
    public bool mIsAlreadyTalk;
    public int mSkillLevel = 1;
    public BattleSkillData? mBattleSkillData;

    public ref BattleSkillData? BattleSkillData => ref mBattleSkillData;

    protected static BattleManager Manager => BattleManager.Instance;

    protected BattleUnitObjectData Caster => (BattleUnitObjectData)mCreater;

    protected SkillConfig_Common Common => (SkillConfig_Common)mSkillConfig;

    /// <summary>Whether the caster's view is told of the wind-up.</summary>
    protected virtual bool WarnsOfAttack => true;

    /// <summary><see cref="BattleExecution.Init"/> runs here, before there is a caster or a parameter.</summary>
    public void InitByConfig(SkillConfigBase config, int level)
    {
        mSkillConfig = config;
        mSkillLevel = level;
        Init();
    }

    public override void StartExecution()
    {
        base.StartExecution();
        Enter(BattleBaseSkillState.BEHIND_SHAKE);
    }

    public override void BattleUpdate(float time)
    {
        if (mIsFinish)
            return;
        if (mSkillConfig is not PhasedSkillConfig config)
            FinishExecution();
        else if (mBattleBaseSkillState == BattleBaseSkillState.BEHIND_SHAKE)
            WindUp(config.mBehindShakeTime, time);
        else if (mBattleBaseSkillState == BattleBaseSkillState.EXECUTE)
            ExecuteUpdate(time);
        else if ((mStateTimer += time) >= config.mAfterShakeTime)
            FinishExecution();
    }

    /// <summary>One tick of the execute phase, which ends when this calls <see cref="Recover"/>.</summary>
    public virtual void ExecuteUpdate(float time)
    {
        mSkillTimer += time;
        if (Common.mIsChangeAnim)
            PlayAction(Common.mActionName);
        if (!isAlreadyCreateBullet)
        {
            // Set first: a launch that fails must not be tried again every tick, which would hold the skill for ever.
            isAlreadyCreateBullet = true;
            foreach (var entry in Common.mBullets)
                Launch(entry);
        }
        UpdateTalk();
        if (mSkillTimer >= Common.mNeedTime)
            Recover();
    }

    public virtual void UpdateTalk()
    {
        if (
            mIsAlreadyTalk
            || mSkillConfig is not SpokenSkillConfig { mIsTalk: true, mTalkString: [_, ..] } config
        )
            return;
        if (mSkillTimer < config.mTalkDelayTime)
            return;
        mCreater.mBattleBaseObjectUnit?.Talk(config.mTalkString, 0);
        mIsAlreadyTalk = true;
    }

    public virtual float GetDamageRate() => Common.mDefaultDamageRate;

    protected void Recover() => Enter(BattleBaseSkillState.AFTER_SHAKE);

    /// <summary>Fires an animator trigger on the caster, once per use of the skill.</summary>
    protected void PlayAction(string actionName)
    {
        if (!isAlreadySetAnim)
            mCreater.mBattleBaseObjectUnit?.SetCommonTrigger(actionName);
        isAlreadySetAnim = true;
    }

    /// <summary>A skill fired before its caster has a target aims at the nearest enemy, or else straight ahead.</summary>
    protected float LaunchDirection()
    {
        if (!Common.mIsBulletMoveDirWithCreater)
            return Common.mDefaultBulletMoveDir;
        if (GetParameter(SkillParameter.MoveDir) is float direction)
            return direction;
        return Manager.GetNearestHostile(mCreater) is { } enemy
            ? mCreater.AngleTo(enemy.mPos)
            : Heading.Forward(mCreater.mCampType);
    }

    /// <summary>Where bullets start, before their own offsets; null when that is a target which is not there.</summary>
    protected Vector3? LaunchPoint()
    {
        if (Common.mIsStartWithCreater)
            return mCreater.mPos + Common.StartOffset;
        if (!Common.mIsBulletPosWithEnemy)
            return Common.StartOffset;
        return (GetParameter(SkillParameter.TargetEnemy) as BattleBaseObjectData)?.mPos + Common.StartOffset;
    }

    /// <summary>Whether a bullet has a template to be drawn with; an error in the log when it has none.</summary>
    protected bool HasTemplate(CommonBulletConfig bullet)
    {
        if ((bullet.mBulletRes ?? Common.mDefaultBulletRes) is not null)
            return true;
        Log.Error($"技能 {Common.Name} 的子弹没有模板，未发射。");
        return false;
    }

    void Enter(BattleBaseSkillState state) => (mBattleBaseSkillState, mStateTimer) = (state, 0);

    void WindUp(float duration, float time)
    {
        if (duration != 0 && WarnsOfAttack && !isAlreadyAttackWarningAnim)
        {
            mCreater.mBattleBaseObjectUnit?.StartAttackWarningAnim(duration);
            isAlreadyAttackWarningAnim = true;
        }
        if ((mStateTimer += time) >= duration)
            Enter(BattleBaseSkillState.EXECUTE);
    }

    void Launch(CommonBulletConfig entry)
    {
        if (!HasTemplate(entry))
            return;
        var view = new BattleBulletObjectUnit();
        var bullet = view.InitByConfig(entry, Common, LaunchDirection());
        if (LaunchPoint() is { } point)
            bullet.SetPosWithOutZ(point + entry.Offset);
        bullet.mCampType = mCreater.mCampType;
        bullet.mCreater = mCreater;
        if (entry.mIsAppointTargetEnemy)
            bullet.mTargetEnemy = Manager.GetNearestHostile(mCreater);
        if (entry.mIsAutoAimTarget)
            bullet.AimAt(Manager.GetNearestHostile(bullet), entry, Common.StartOffset + entry.Offset);
        view.mBattleHurtData = Caster.GetBattleHurtData(GetDamageRate());
        Log.Debug($"BattleSkillData.mSkillId === {mBattleSkillData?.mSkillId}");
        Manager.Scene.AddBattleUnit(view);
        Common.ShowOtherRes(bullet.mPos);
    }
}
