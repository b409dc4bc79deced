/*
 * Launches a series of delayed bolts, each a scaled copy of the first entry, as many as there are
 * entries plus the attribute's count. Charge leaves each bolt at most one child before Passes
 * decides whether it is launched. The delay follows the index, so a refused bolt leaves a pause in
 * the series.
 */
namespace Mantis.Game;

/// <summary>Called thunder: chained bolts a tenth of a second apart, scattered around the start.</summary>
public class BattleThunderSystemLeiTingExecution : ThunderSkillExecution
{
    protected override AttributeType DamageAttribute => AttributeType.ThunderSystemLeiTingDamage;

    public int GetNum(int value) => value + Count(AttributeType.ThunderSystemLeiTingNum);

    protected override void Burst()
    {
        var count = GetNum(Common.mBullets.Count);
        var scale = Factor(AttributeType.ThunderSystemLeiTingScale);
        for (var i = 0; i < count; i++)
        {
            var bolt = FirstEntry.Copy();
            Resize(bolt, scale);
            bolt.mCollisionRange = mBaseDamageRange * scale;
            bolt.mStartDir = 0;
            bolt.mDelayTime = BattleLeiTingWanJunExecution.StrikeInterval * i;
            Charge(bolt);
            if (Passes(bolt, Draw()))
                Launch(bolt, adjust: BattleLeiTingWanJunExecution.Jitter);
        }
    }
}
