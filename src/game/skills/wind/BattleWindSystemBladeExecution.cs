/*
 * Launches a fan of blades, each a resized and evolved copy of the first entry. Their number is
 * that of the configured entries plus two attribute counts, one for this skill and one for the
 * whole wind family. Damage and size come from the base class, which reads the two attributes
 * named here.
 */
namespace Mantis.Game;

/// <summary>A fan of wind blades, each cutting through some enemies.</summary>
public class BattleWindSystemBladeExecution : WindSkillExecution
{
    protected override AttributeType DamageAttribute => AttributeType.WindSystemBladeDamage;

    protected override AttributeType ScaleAttribute => AttributeType.WindSystemBladeScale;

    protected override bool AlwaysAnimates => true;

    public int GetAdditionalNum(int value) =>
        value + Count(AttributeType.WindSystemBladeNum) + Count(AttributeType.WindSystemSkillNum);

    protected override void Burst()
    {
        var count = Common.mBullets.Count + GetAdditionalNum(0);
        for (var i = 0; i < count; i++)
        {
            var blade = FirstEntry.Copy();
            Resize(blade, Size);
            blade.mBulletCanAttackEnemyNum += Count(AttributeType.WindSystemBladeAdditionalEnemyNum);
            blade.mStartDir = FanAngle(count, i);
            Evolve(blade, AttributeType.WindSystemEvolution);
            Launch(blade);
        }
    }
}
