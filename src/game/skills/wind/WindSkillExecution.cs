namespace Mantis.Game;

/// <summary>What the wind skills share: the family's count, damage and size.</summary>
public abstract class WindSkillExecution : BurstSkillExecution
{
    protected abstract AttributeType DamageAttribute { get; }

    protected abstract AttributeType ScaleAttribute { get; }

    protected override ReadOnlySpan<AttributeType> DamageAttributes => [];

    public override float GetDamageRate() =>
        Common.mDefaultDamageRate * Factor(DamageAttribute, AttributeType.WindSystemSkillDamage);

    /// <summary>The factor of every size.</summary>
    protected float Size => Factor(ScaleAttribute, AttributeType.WindSystemSkillScale);
}
