namespace Mantis.Game;

/// <summary>Myriad thunder: a long run of strikes, a tenth of a second apart, scattered around the start.</summary>
public class BattleLeiTingWanJunExecution : BurstSkillExecution
{
    public const int BaseStrikes = 30;

    /// <summary>Seconds between two strikes.</summary>
    public const float StrikeInterval = 0.1f;

    /// <summary>World units that a strike may land from its place, on each axis.</summary>
    public const float Scatter = 5;

    protected override ReadOnlySpan<AttributeType> DamageAttributes => [AttributeType.LeiTingWanJunDamage];

    protected override void Burst()
    {
        var count = BaseStrikes + Count(AttributeType.LeiTingWanJunNum);
        for (var i = 0; i < count; i++)
        {
            var bullet = FirstEntry.Copy();
            Resize(bullet, Factor(AttributeType.LeiTingWanJunScale));
            bullet.mStartDir = 0;
            bullet.mDelayTime = StrikeInterval * i;
            if (Passes(bullet, Draw()))
                Launch(bullet, adjust: Jitter);
        }
    }

    internal static void Jitter(BattleBulletObjectData bullet)
    {
        var dx = RandomHelper.RandomRange(-Scatter, Scatter);
        var dy = RandomHelper.RandomRange(-Scatter, Scatter);
        bullet.ChangePosWithOutZ(new(dx, dy, 0));
    }
}
