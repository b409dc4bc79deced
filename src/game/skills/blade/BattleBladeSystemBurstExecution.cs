namespace Mantis.Game;

/// <summary>Identical blades that spread from enemy to enemy by their first entry's contagion.</summary>
public class BattleBladeSystemBurstExecution : BurstSkillExecution
{
    protected override ReadOnlySpan<AttributeType> DamageAttributes => [];

    protected override bool AlwaysAnimates => true;

    public float GetDamage(float value) =>
        value * Factor(AttributeType.BladeSystemSkillDamage, AttributeType.BladeSystemBurstDamage);

    protected override void Burst()
    {
        var scale = Factor(AttributeType.BladeSystemBurstScale);
        for (var i = 0; i < Common.mBullets.Count; i++)
        {
            var blade = FirstEntry.Copy();
            blade.mCollisionRange = mBaseDamageRange * scale;
            blade.mBulletScale *= scale;
            blade.mStartDir = 0;
            blade.mCanContagionMinNum += Count(AttributeType.BladeSystemSkillLaunchNum);
            Evolve(blade, AttributeType.BladeSystemEvolution);
            // The aim is the entry's with the launch's own index, whatever was copied.
            var entry = Common.mBullets[i];
            Launch(
                blade,
                rate: GetDamage(Common.mDefaultDamageRate),
                linked: true,
                adjust: model => AimAtNearest(model, entry)
            );
        }
    }
}
