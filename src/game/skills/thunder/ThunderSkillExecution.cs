namespace Mantis.Game;

/// <summary>What the thunder skills share: each bolt carries one chain child, whose chance the family raises.</summary>
public abstract class ThunderSkillExecution : BurstSkillExecution
{
    protected abstract AttributeType DamageAttribute { get; }

    protected override ReadOnlySpan<AttributeType> DamageAttributes => [];

    public override float GetDamageRate() =>
        Common.mDefaultDamageRate * Factor(DamageAttribute, AttributeType.ThunderSystemSkillDamage);

    /// <summary>A child's chance runs from 0 to 1, where 0 is always: so raising a chance of 0 lowers it.</summary>
    public float GetProbability(float value) => value + Caster[AttributeType.ThunderSystemChainProbability];

    /// <summary>Raises the chance of the bolt's children, evolves it, and gives it one copy of its first child.</summary>
    protected void Charge(CommonBulletConfig bolt)
    {
        bolt.mTriggerBulletsProbability = GetProbability(bolt.mTriggerBulletsProbability);
        Evolve(bolt, AttributeType.ThunderSystemEvolution);
        var chain = FirstChild(bolt);
        bolt.mBullets = [];
        if (chain is null)
            return;
        Evolve(chain, AttributeType.ThunderSystemEvolution);
        bolt.mBullets.Add(chain);
    }
}
