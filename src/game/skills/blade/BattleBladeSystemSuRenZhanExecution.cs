/*
 * Makes one copy of the first entry per config entry, grows, mirrors and evolves it, and launches
 * it if its draw passes.
 */
namespace Mantis.Game;

/// <summary>Shattering cuts, each mirrored on about half of the draws and let through by its chance.</summary>
public class BattleBladeSystemSuRenZhanExecution : BurstSkillExecution
{
    protected override ReadOnlySpan<AttributeType> DamageAttributes =>
        [AttributeType.BladeSystemXuRenZhanDamage, AttributeType.BladeSystemSkillDamage];

    protected override bool AlwaysAnimates => true;

    protected override void Burst()
    {
        var scale = Factor(AttributeType.BladeSystemXuRenZhanScale);
        for (var i = 0; i < Common.mBullets.Count; i++)
        {
            var blade = FirstEntry.Copy();
            Resize(blade, scale, boom: true);
            // Replaces the range that Resize has just grown with one based on the value read in
            // Init, so the scale counts once: a base of 2 at scale 1.5 gives 3.
            blade.mCollisionRange = mBaseDamageRange * scale;
            blade.mCanContagionMinNum += Count(AttributeType.BladeSystemSkillLaunchNum);
            Mirror(blade);
            Evolve(blade, AttributeType.BladeSystemEvolution);
            if (Passes(blade, Draw()))
                Launch(blade);
        }
    }
}
