/*
 * Launches a copy of the first entry at each enemy that the manager returns as nearest, so fewer
 * enemies mean fewer blades.
 */
namespace Mantis.Game;

/// <summary>One blade toward each of the nearest enemies.</summary>
public class BattleBladeSystemScatterExecution : BurstSkillExecution
{
    protected override ReadOnlySpan<AttributeType> DamageAttributes =>
        [AttributeType.BladeSystemSkillDamage, AttributeType.BladeSystemScatterDamage];

    protected override void Burst()
    {
        // Three entries and an attribute of 2.7 allow five blades, since the attribute is
        // truncated.
        var count = Common.mBullets.Count + Count(AttributeType.BladeSystemScatterNum);
        foreach (var target in Manager.GetSomePlayerNearestEnemy(count).Take(count))
        {
            var blade = FirstEntry.Copy();
            // Drops the entry's own delay, so the blades leave together.
            blade.mDelayTime = 0;
            blade.mCanContagionMinNum += Count(AttributeType.BladeSystemSkillLaunchNum);
            Evolve(blade, AttributeType.BladeSystemEvolution);
            blade.mStartDir = mCreater.AngleTo(target.mPos);
            Launch(blade);
        }
    }
}
