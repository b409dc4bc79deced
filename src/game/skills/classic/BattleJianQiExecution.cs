/*
 * Supplies FanBurstExecution with the attributes for damage, number, scale and additional enemies,
 * and plays the action even when the config's mIsChangeAnim is off.
 */
namespace Mantis.Game;

/// <summary>Sword waves in a fan.</summary>
public class BattleJianQiExecution : FanBurstExecution
{
    protected override ReadOnlySpan<AttributeType> DamageAttributes => [AttributeType.JianGangZhanDamage];

    protected override bool AlwaysAnimates => true;

    protected override AttributeType NumAttribute => AttributeType.JianGangZhanNum;

    protected override AttributeType ScaleAttribute => AttributeType.JianGangZhanScale;

    protected override AttributeType AdditionalEnemyAttribute => AttributeType.JianGangZhanAdditionalEnemyNum;
}
