using Mantis.Game;

namespace Zq.Combat;

/// <summary>One release of a skill: sound, effect and cooldown, then wind-up, the skill's work and recovery.</summary>
public abstract class SkillExecution : ExecutionEntity
{
    public UnitEntity? mInputTarget;
    public Vector3 mInputPoint;

    /// <summary>The recovery has begun.</summary>
    public bool mIsInSkillAfter;

    public SkillAbilityEntity mSkillAbility => (InitData as SkillAbilityEntity)!;
    public SkillDataObject mSkillData => mSkillAbility.mSkillData;

    public override void OnCreate(object? initData)
    {
        base.OnCreate(initData);
        Log.Debug($"创建技能执行器:{mSkillData.Name}");
    }

    public override void BeforeDestroy()
    {
        base.BeforeDestroy();
        Log.Debug($"销毁技能执行器:{mSkillData.Name}");
    }

    public override void Executing()
    {
        if (mSkillData.mSkillAudioClip is { Length: > 0 } clip)
            StartSchedulerOnce(() => AudioManager.Instance.PlaySound(clip), mSkillData.mAudioDelay);
        ShowReleaseEffect(mSkillData.mSkillReleaseEffect, mExecutor!);
        mSkillAbility.mCooldownTime = mSkillData.ColdTime;
        PlayAnimation();
        WaitForWindUp()
            .OnCompleted(() =>
            {
                if (!IsDisposed)
                    SkillExecuting();
            });
    }

    public virtual void PlayAnimation() { }

    /// <summary>The skill's work, which must end the execution when it is done.</summary>
    public virtual void SkillExecuting() { }

    public virtual void InputAttack() { }

    public virtual void InputSkill(SkillDataObject skillData) { }

    /// <summary>Lets whoever awaits the release go on, with true, while the execution lives on.</summary>
    public void FinishedAction() => Complete(true);

    public Completion EndExecuteWithSkillAfter()
    {
        if (mIsInSkillAfter || !mIsInited)
            return Completion.Done;
        mIsInSkillAfter = true;
        var recovery = WaitForRecovery();
        recovery.OnCompleted(EndExecute);
        return recovery;
    }

    /// <summary>The run of an action list for this release, not yet begun; none for an empty list.</summary>
    public ExecutionEntity? CreateEventExecution(
        EventData eventData,
        UnitEntity executor,
        UnitEntity? targetUnit,
        Vector3 targetPosition
    ) =>
        eventData.CreateRun(
            executor,
            new ExecData
            {
                mSkillReleaseUnit = executor,
                mSkillAttackedUnit = targetUnit,
                mInputPoint = targetPosition,
                mSkillAbilityEntity = mSkillAbility,
            }
        );

    public void ShowDamageRange(Vector3 position, float rotation, DamageRangeConfig damageRangeConfig) { }

    protected virtual Completion WaitForWindUp() => Completion.Done;

    protected virtual Completion WaitForRecovery() => Completion.Done;

    static void ShowReleaseEffect(EffectConfig config, UnitEntity executor)
    {
        if (!config.Enable)
            return;
        var effect = config.IsAttachUnit
            ? executor.CreateChild<EffectEntity>(config)
            : Create<EffectEntity>(config);
        effect.InitEffect(config, executor, executor, executor.mPosition);
    }
}
