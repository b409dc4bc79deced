namespace Mantis.Game;

/// <summary>What the fire skills share: each launch carries one burning child, grown by the family's factor.</summary>
public abstract class FireSkillExecution : BurstSkillExecution
{
    /// <summary>The skill's own damage and scale attributes.</summary>
    protected abstract AttributeType DamageAttribute { get; }

    protected abstract AttributeType ScaleAttribute { get; }

    protected override ReadOnlySpan<AttributeType> DamageAttributes => [];

    public override float GetDamageRate() =>
        Common.mDefaultDamageRate * Factor(DamageAttribute, AttributeType.FireSystemSkillDamage);

    public float GetBurningScale(float value) =>
        value * Factor(ScaleAttribute, AttributeType.FireSystemSkillBurningScale);

    /// <summary>Replaces the bullet's children by one burning child, a grown copy of its first.</summary>
    protected void Ignite(CommonBulletConfig bullet)
    {
        var child = FirstChild(bullet);
        Evolve(bullet, AttributeType.FireSystemEvolution);
        bullet.mBullets = [];
        if (child is null)
            return;
        var burning = child.Copy();
        Resize(burning, GetBurningScale(1), boom: true);
        burning.mBulletCanAttackEnemyNum = bullet.mBulletCanAttackEnemyNum;
        Evolve(burning, AttributeType.FireSystemEvolution);
        bullet.mBullets.Add(burning);
    }
}
