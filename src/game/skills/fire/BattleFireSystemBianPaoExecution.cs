/*
 * Grows and mirrors a copy of the first entry for each configured one, then lets Ignite swap its
 * children for a single burning child.
 */
namespace Mantis.Game;

/// <summary>Firecrackers on either side that leave a fire where they burst.</summary>
public class BattleFireSystemBianPaoExecution : FireSkillExecution
{
    protected override AttributeType DamageAttribute => AttributeType.FireSystemBianPaoDamage;

    protected override AttributeType ScaleAttribute => AttributeType.FireSystemBianPaoScale;

    protected override bool AlwaysAnimates => true;

    protected override void Burst()
    {
        var scale = Factor(ScaleAttribute);
        for (var i = 0; i < Common.mBullets.Count; i++)
        {
            var cracker = FirstEntry.Copy();
            Resize(cracker, scale, boom: true);
            cracker.mCollisionRange = mBaseDamageRange * scale;
            Mirror(cracker);
            // Drawn before Ignite but tested after it, so Passes sees the cracker with its burning
            // child in place.
            var draw = Draw();
            Ignite(cracker);
            if (Passes(cracker, draw))
                Launch(cracker);
        }
    }
}
