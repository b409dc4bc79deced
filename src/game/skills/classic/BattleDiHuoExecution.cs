/*
 * Launches up to one patch per config entry, each a copy of the first with its size, damage
 * interval and duration scaled by the caster's attributes.
 */
namespace Mantis.Game;

/// <summary>Ground fire: a burning patch that lies under the fighters and hurts at an interval.</summary>
public class BattleDiHuoExecution : BurstSkillExecution
{
    protected override ReadOnlySpan<AttributeType> DamageAttributes => [AttributeType.DiHuoDamage];

    protected override bool AlwaysAnimates => true;

    protected override void Burst()
    {
        for (var i = 0; i < Common.mBullets.Count; i++)
        {
            var bullet = FirstEntry.Copy();
            Resize(bullet, Factor(AttributeType.DiHuoScale), boom: true);
            // The factor is 1 plus the attribute, so a faster burn needs a negative value: -0.2
            // turns 0.5 seconds into 0.4.
            bullet.mIntervalDamageTime *= Factor(AttributeType.DiHuoHurtInterval);
            bullet.mDurationTime *= Factor(AttributeType.DiHuoDuration);
            if (Passes(bullet, Draw()))
                Launch(bullet, adjust: OnTheGround);
        }
    }

    /// <summary>
    /// Launch calls this before the bullet joins the scene, so the layer is already set by then.
    /// </summary>
    internal static void OnTheGround(BattleBulletObjectData bullet) =>
        bullet.mBattleObjectHierarchyType = BattleObjectHierarchyType.BOTTOM_LAYER;
}
