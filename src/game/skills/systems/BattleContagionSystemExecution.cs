/*
 * Launches one spreading bullet for each configured entry, but builds every one from a copy of the
 * first. Burst passes the copy's numbers through the Get methods, which apply the caster's
 * attributes; only the spreads without a roll and the damage also grow with the skill level. The
 * entry at the loop's own index goes to the aiming alone, so numbers set on later entries do not
 * reach the bullets.
 */
namespace Mantis.Game;

/// <summary>Bullets that spread from enemy to enemy; the level grows their damage and the spreads without a roll.</summary>
public class BattleContagionSystemExecution : BurstSkillExecution
{
    SkillConfig_ContagionSystem Config => (SkillConfig_ContagionSystem)mSkillConfig;

    protected override ReadOnlySpan<AttributeType> DamageAttributes => [];

    protected override bool AlwaysAnimates => true;

    public float GetDamageRange() => mBaseDamageRange * Factor(AttributeType.ContagionSystemScale);

    public float GetScale(float value) => value * Factor(AttributeType.ContagionSystemScale);

    public float GetContagionProbability(float value) =>
        value * Factor(AttributeType.ContagionSystemContagionProbability);

    public float GetContagionRange(float value) =>
        value * Factor(AttributeType.ContagionSystemContagionRange);

    public int GetContagionTargetNum(int value) =>
        value + Count(AttributeType.ContagionSystemContagionTargetNum);

    public int GetCanContagionMaxNum(int value) =>
        value + Count(AttributeType.ContagionSystemCanContagionMaxNum);

    /// <summary>
    /// The level's growth is applied to the configured value first and the attribute's count is
    /// added afterwards, so that bonus is not itself multiplied by the level.
    /// </summary>
    public int GetCanContagionMinNum(int value) =>
        Config.mCanContagionMinNumFormulaType.Grow(value, Config.mCanContagionMinNumByLevel, mSkillLevel)
        + Count(AttributeType.ContagionSystemCanContagionMinNum);

    public float GetContagionDivisionProbability(float value) =>
        value * Factor(AttributeType.ContagionSystemDivisionProbability);

    public float GetDamage(float value) =>
        Config.mDefaultDamageRateFormulaType.Grow(value, Config.mDefaultDamageRateByLevel, mSkillLevel)
        * Factor(AttributeType.ContagionSystemDamage);

    protected override void Burst()
    {
        for (var i = 0; i < Common.mBullets.Count; i++)
        {
            // The setters below write to a copy; on the entry itself each pass would scale numbers
            // that the pass before had already scaled.
            var bullet = FirstEntry.Copy();
            // The collision range comes from mBaseDamageRange and overwrites the entry's own,
            // while the other values start from what the copy holds.
            bullet.mCollisionRange = GetDamageRange();
            bullet.mBulletScale = GetScale(bullet.mBulletScale);
            bullet.mStartDir = 0;
            bullet.mContagionProbability = GetContagionProbability(bullet.mContagionProbability);
            bullet.mContagionRange = GetContagionRange(bullet.mContagionRange);
            bullet.mContagionTargetNum = GetContagionTargetNum(bullet.mContagionTargetNum);
            bullet.mCanContagionMaxNum = GetCanContagionMaxNum(bullet.mCanContagionMaxNum);
            bullet.mCanContagionMinNum = GetCanContagionMinNum(bullet.mCanContagionMinNum);
            bullet.mContagionDivisionProbability = GetContagionDivisionProbability(
                bullet.mContagionDivisionProbability
            );
            var entry = Common.mBullets[i];
            // The rate is handed over here because this class keeps its damage growth in GetDamage
            // and does not override GetDamageRate.
            Launch(
                bullet,
                rate: GetDamage(Common.mDefaultDamageRate),
                linked: true,
                adjust: model => AimAtNearest(model, entry)
            );
        }
    }
}
