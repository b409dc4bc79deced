/*
 * Places bullets at even angles on an orbit about the caster, all built from the first configured
 * entry. Burst settles how many places the orbit has and calls Orbit once for each, or once for
 * each copy when the entry surrounds itself. Orbit sets the angles and scales size and speed by
 * level and attribute, and the damage rate comes from the GetDamageRate override.
 */
namespace Mantis.Game;

/// <summary>
/// Bullets spread evenly on an orbit about the caster, each perhaps with a ring of copies orbiting itself;
/// the level grows their number, size, speed and damage.
/// </summary>
public class BattleSurroundSystemExecution : BurstSkillExecution
{
    protected override ReadOnlySpan<AttributeType> DamageAttributes => [];

    protected override bool AlwaysAnimates => true;

    int Level => mSkillLevel;

    /// <summary>
    /// Starts from the attribute's count and applies one step for each level above the first.
    /// Multiplication drops the fraction at every level: 3 with a factor of 1.5 gives 4 at level 2
    /// and 6 at level 3. A count of 0 stays 0 under multiplication.
    /// </summary>
    public int GetBulletNum()
    {
        var count = Count(AttributeType.SurroundSystemNum);
        // Addition uses this whole step, so 1.5 adds 1 for each level; multiplication uses the
        // unrounded value.
        var step = (int)Common.mSurroundNumByLevel;
        for (var level = 1; level < Level; level++)
            count = Common.mSurroundNumFormulaType switch
            {
                FormulaType.Addition => count + step,
                FormulaType.Multiplication => (int)(Common.mSurroundNumByLevel * count),
                _ => count,
            };
        return count;
    }

    public float GetDamageRange() => GetScale(mBaseDamageRange);

    public float GetScale(float value) =>
        Common.mScaleFormulaType.Grow(value, Common.mScaleByLevel, Level)
        * Factor(AttributeType.SurroundSystemScale);

    public int GetCanAttackNum(int value) => value;

    public float GetMoveSpeed(float value) =>
        Common.mSurroundSpeedFormulaType.Grow(value, Common.mSurroundSpeedByLevel, Level)
        * Factor(AttributeType.SurroundSystemSpeed);

    public override float GetDamageRate() =>
        Common.mDefaultDamageRateFormulaType.Grow(
            Common.mDefaultDamageRate,
            Common.mDefaultDamageRateByLevel,
            Level
        ) * Factor(AttributeType.SurroundSystemDamage);

    protected override void Burst()
    {
        // The configured entries are added after the growth, so the level does not multiply them.
        var count = Common.mBullets.Count + GetBulletNum();
        for (var i = 0; i < count; i++)
        {
            if (!FirstEntry.mIsSelfSurround)
            {
                Orbit(count, i, copy: null);
                continue;
            }
            // The copies share one place on the caster's orbit: 3 places with 4 copies each launch
            // 12 bullets, and 0 copies launch none.
            for (var j = 0; j < FirstEntry.mSelfSurroundNum; j++)
                Orbit(count, i, j);
        }
    }

    void Orbit(int count, int index, int? copy)
    {
        var bullet = FirstEntry.Copy();
        if (copy is { } j)
        {
            // Whole degrees, so that seven copies stand 51 degrees apart.
            bullet.mSelfSurroundStartDir = j * (360 / bullet.mSelfSurroundNum);
            // Looks alternate from yin at copy 0, so an odd number of copies puts two yin side by
            // side where the ring closes.
            if (bullet.mIsUseYinYang)
                bullet.mBulletRes = j % 2 == 0 ? bullet.mBulletYinRes : bullet.mBulletYangRes;
        }
        bullet.mCollisionRange = GetDamageRange();
        bullet.mBulletScale = GetScale(bullet.mBulletScale);
        // Float division keeps the fraction, unlike the copies' angles: 4 bullets stand at 0, 90,
        // 180 and 270 degrees.
        bullet.mSurroundStartDir = 360f / count * index;
        bullet.mSurroundSpeedDir = GetMoveSpeed(bullet.mSurroundSpeedDir);
        Launch(bullet, linked: true);
    }
}
