/*
 * Launches up to one soul per config entry, all copied from the first, so later entries add to the
 * number but their own settings are not read here.
 */
namespace Mantis.Game;

/// <summary>Scattered souls: one spirit fire for each entry.</summary>
public class BattleSanHunExecution : BurstSkillExecution
{
    protected override ReadOnlySpan<AttributeType> DamageAttributes => [AttributeType.SanHunDamage];

    protected override void Burst()
    {
        for (var i = 0; i < Common.mBullets.Count; i++)
        {
            var bullet = FirstEntry.Copy();
            Resize(bullet, Factor(AttributeType.SanHunScale), boom: true);
            if (Passes(bullet, Draw()))
                Launch(bullet);
        }
    }
}
