/*
 * Launches up to one firecracker per config entry, each a grown copy of the first entry with its
 * own draws for side and chance.
 */
namespace Mantis.Game;

/// <summary>Firecrackers: each one flips a coin for the side it leaves on.</summary>
public class BattleBianPaoExecution : BurstSkillExecution
{
    protected override ReadOnlySpan<AttributeType> DamageAttributes => [AttributeType.BianPaoDamage];

    protected override bool AlwaysAnimates => true;

    protected override void Burst()
    {
        for (var i = 0; i < Common.mBullets.Count; i++)
        {
            var bullet = FirstEntry.Copy();
            Resize(bullet, Factor(AttributeType.BianPaoScale), boom: true);
            // A start direction of 30 may become -30, while 0 has no other side.
            Mirror(bullet);
            if (Passes(bullet, Draw()))
                Launch(bullet);
        }
    }
}
