namespace Mantis.Game;

/// <summary>The secret sword: the sword-wave fan with growth of its own.</summary>
public class BattleMiJianJueYingExecution : FanBurstExecution
{
    protected override ReadOnlySpan<AttributeType> DamageAttributes => [AttributeType.MiJianJueYingDamage];

    protected override AttributeType NumAttribute => AttributeType.MiJianJueYingNum;

    protected override AttributeType ScaleAttribute => AttributeType.MiJianJueYingScale;

    protected override AttributeType AdditionalEnemyAttribute =>
        AttributeType.MiJianJueYingAdditionalEnemyNum;
}
