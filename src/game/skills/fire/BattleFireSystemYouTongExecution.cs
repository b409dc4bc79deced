/*
 * Copies the first entry once per configured drum, and Ignite trades its children for one burning
 * child.
 */
namespace Mantis.Game;

/// <summary>Oil drums that burst into a fire, drawn among the fighters.</summary>
public class BattleFireSystemYouTongExecution : FireSkillExecution
{
    protected override AttributeType DamageAttribute => AttributeType.FireSystemYouTongDamage;

    protected override AttributeType ScaleAttribute => AttributeType.FireSystemYouTongScale;

    protected override void Burst()
    {
        for (var i = 0; i < Common.mBullets.Count; i++)
        {
            var drum = FirstEntry.Copy();
            Resize(drum, Factor(ScaleAttribute), boom: true);
            // Comes before Passes and Launch, so both get the drum with its children already
            // replaced.
            Ignite(drum);
            if (Passes(drum, Draw()))
                Launch(drum, adjust: BattleYouTongExecution.AmongTheFighters);
        }
    }
}
