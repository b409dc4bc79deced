namespace Zq.Combat;

/// <summary>What an event carries to its handlers.</summary>
public class TriggerDataBase
{
    public ActionExcutionReason mReason;
    public ExecData? mExecData;
}

/// <summary>The data of a damage event.</summary>
public class TriggerDataReceiveDamage : TriggerDataBase
{
    public UnitEntity? mAttackUnit;
    public UnitEntity? mAttackedUnit;
    public int mDamage;
    public bool mIsCrit;
}

/// <summary>The data of a skill's release.</summary>
public class TriggerDataReleaseSkill : TriggerDataBase
{
    public SkillDataObject? mSkillData;
}
