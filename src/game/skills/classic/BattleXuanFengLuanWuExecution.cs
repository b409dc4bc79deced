namespace Mantis.Game;

/// <summary>Whirlwind dance: whirlwinds a tenth of a second apart, sent round the compass one and a half times.</summary>
public class BattleXuanFengLuanWuExecution : BurstSkillExecution
{
    public const int BaseWinds = 25;

    /// <summary>Turns of the compass that the whirlwinds' directions cover.</summary>
    const float Turns = 1.5f;

    protected override ReadOnlySpan<AttributeType> DamageAttributes => [AttributeType.XuanFengLuanWuDamage];

    protected override void Burst()
    {
        // This skill has no count of its own, and grows with the myriad thunder's.
        var count = BaseWinds + Count(AttributeType.LeiTingWanJunNum);
        for (var i = 0; i < count; i++)
        {
            var bullet = FirstEntry.Copy();
            Resize(bullet, Factor(AttributeType.XuanFengLuanWuScale), boom: true);
            bullet.mIntervalDamageTime *= Factor(AttributeType.XuanFengLuanWuHurtInterval);
            bullet.mDelayTime = BattleLeiTingWanJunExecution.StrikeInterval * i;
            if (Passes(bullet, Draw()))
                Launch(bullet, 360 / (count / Turns) * i, adjust: BattleDiHuoExecution.OnTheGround);
        }
    }
}
