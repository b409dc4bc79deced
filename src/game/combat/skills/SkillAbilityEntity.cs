using Mantis.Game;

namespace Zq.Combat;

/// <summary>One skill of a unit, with its cooldown.</summary>
public class SkillAbilityEntity : AbilityEntity
{
    public readonly List<BuffAbilityEntity> mChildBuffList = [];

    /// <summary>Seconds until the skill is ready; it may end below 0.</summary>
    public float mCooldownTime;
    public int mLevel = 1;

    public SkillDataObject mSkillData => (mInitData as SkillDataObject)!;

    public override void Tick(float dt)
    {
        base.Tick(dt);
        if (mCooldownTime > 0)
            mCooldownTime -= dt;
    }

    public override void ActivateAbility()
    {
        Log.Debug($"添加技能:{mSkillData.Name}");
        mCooldownTime = mSkillData.AwakeColdTime;
        GrantBuffs(mSkillData.ChildBuffs, mOwnerUnit, mChildBuffList);
    }

    public override void EndAbility()
    {
        Log.Debug($"移除技能:{mSkillData.Name}");
        DestroyAll(mChildBuffList);
    }

    /// <summary>One release, for the caller to aim and begin.</summary>
    public SkillExecution CreateExecution() =>
        mSkillData.SkillTemplateConfig?.CreateExecution(Owner, this)
        ?? throw new InvalidOperationException($"The skill {mSkillData.Id} has no template.");
}
