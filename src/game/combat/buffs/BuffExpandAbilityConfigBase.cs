namespace Zq.Combat;

/// <summary>The config of an extension: behaviour in code that a buff carries along.</summary>
public abstract class BuffExpandAbilityConfigBase
{
    /// <summary>The least seconds between two triggers.</summary>
    public float mTriggerIntervalTime;

    public BuffExpandAbilityEntity CreateExecution(UnitEntity excutor, BuffAbilityEntity buffAbility)
    {
        var type = Kinds.Of<BuffAttribute>(this).ExcutionType;
        var extension = (BuffExpandAbilityEntity)Entity.CreateWithParent(type, excutor, this);
        extension.mBuffAbility = buffAbility;
        return extension;
    }
}
