/*
 * Spreads copies of the first entry over a fan with one slot per config entry, and launches those
 * whose raised chance passes.
 */
namespace Mantis.Game;

/// <summary>Thunder cuts in a fan, each let through by its chance.</summary>
public class BattleLeiZhanExecution : BurstSkillExecution
{
    protected override ReadOnlySpan<AttributeType> DamageAttributes => [AttributeType.LeiZhanDamage];

    protected override void Burst()
    {
        var count = Common.mBullets.Count;
        for (var i = 0; i < count; i++)
        {
            var bullet = FirstEntry.Copy();
            Resize(bullet, Factor(AttributeType.LeiZhanScale));
            // Three entries get -20, 0 and 20 degrees. A cut that fails its draw leaves its slot
            // empty.
            bullet.mStartDir = FanAngle(count, i);
            bullet.mBulletTriggerProbability += Count(AttributeType.LeiZhanProbability);
            if (Passes(bullet, Draw()))
                Launch(bullet);
        }
    }
}
