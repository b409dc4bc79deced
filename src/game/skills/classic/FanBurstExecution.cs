namespace Mantis.Game;

/// <summary>A fan of sword waves, each of which cuts through some enemies; its attributes name the skill.</summary>
public abstract class FanBurstExecution : BurstSkillExecution
{
    protected abstract AttributeType NumAttribute { get; }

    protected abstract AttributeType ScaleAttribute { get; }

    protected abstract AttributeType AdditionalEnemyAttribute { get; }

    protected override void Burst()
    {
        var count = Common.mBullets.Count + Count(NumAttribute);
        for (var i = 0; i < count; i++)
        {
            var bullet = FirstEntry.Copy();
            Resize(bullet, Factor(ScaleAttribute));
            bullet.mBulletCanAttackEnemyNum += Count(AdditionalEnemyAttribute);
            bullet.mStartDir = FanAngle(count, i);
            Launch(bullet);
        }
    }
}
