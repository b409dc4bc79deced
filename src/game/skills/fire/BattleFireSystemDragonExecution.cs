/*
 * Launches one dragon per configured entry, with no Passes test to drop any, and spreads them by
 * index through FanAngle. Ignite gives each its burning child, and FireSkillExecution turns the
 * two attributes into damage and burning scale.
 */
namespace Mantis.Game;

/// <summary>A fan of fire dragons that leave a fire behind.</summary>
public class BattleFireSystemDragonExecution : FireSkillExecution
{
    protected override AttributeType DamageAttribute => AttributeType.FireSystemDragonDamage;

    protected override AttributeType ScaleAttribute => AttributeType.FireSystemDragonScale;

    protected override bool AlwaysAnimates => true;

    protected override void Burst()
    {
        var count = Common.mBullets.Count;
        for (var i = 0; i < count; i++)
        {
            var dragon = FirstEntry.Copy();
            Resize(dragon, Factor(ScaleAttribute));
            dragon.mStartDir = FanAngle(count, i);
            Ignite(dragon);
            Launch(dragon);
        }
    }
}
