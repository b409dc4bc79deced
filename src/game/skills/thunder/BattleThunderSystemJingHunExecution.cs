namespace Mantis.Game;

/// <summary>Soul-cleansing thunder: one chained bolt for each entry, each let through by its chance.</summary>
public class BattleThunderSystemJingHunExecution : ThunderSkillExecution
{
    protected override AttributeType DamageAttribute => AttributeType.ThunderSystemJingHunDamage;

    protected override void Burst()
    {
        var scale = Factor(AttributeType.ThunderSystemJingHunScale);
        for (var i = 0; i < Common.mBullets.Count; i++)
        {
            var bolt = FirstEntry.Copy();
            Resize(bolt, scale, boom: true);
            bolt.mCollisionRange = mBaseDamageRange * scale;
            Charge(bolt);
            if (Passes(bolt, Draw()))
                Launch(bolt);
        }
    }
}
