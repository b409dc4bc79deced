/*
 * Builds each whirlwind from the first entry, so further entries only raise the number launched.
 * Scale, hit interval and blade count are read once per burst and shared by the whirlwinds and
 * their blades.
 */
namespace Mantis.Game;

/// <summary>Whirlwinds on the ground, each carrying a ring of blades spread evenly around it.</summary>
public class BattleXuanFengExecution : BurstSkillExecution
{
    protected override ReadOnlySpan<AttributeType> DamageAttributes => [AttributeType.XuanFengDamage];

    protected override Dictionary<string, object>? BulletParameters => parameters;

    protected override void Burst()
    {
        var scale = Factor(AttributeType.XuanFengScale);
        var interval = Factor(AttributeType.XuanFengHurtInterval);
        var blades = Count(AttributeType.XuanFengSurroundNum);
        for (var i = 0; i < Common.mBullets.Count; i++)
        {
            var bullet = FirstEntry.Copy();
            Resize(bullet, scale, boom: true);
            bullet.mIntervalDamageTime *= interval;
            if (FirstChild(bullet) is { } child)
                bullet.mBullets =
                [
                    .. Enumerable.Range(0, blades).Select(j => Blade(child, j, blades, scale, interval)),
                ];
            if (!Passes(bullet, Draw()))
                continue;
            // BulletParameters returns this same dictionary, so the target is written before
            // Launch. Without a start point the key is left as it was.
            if (PointParameter(SkillParameter.StartPos) is { } start && parameters is { } shared)
                shared[SkillParameter.MoveTargetPos] = start;
            Launch(bullet, adjust: BattleDiHuoExecution.OnTheGround);
        }
    }

    /// <summary>
    /// Runs once per index below count, so count is at least 1 when it divides. The rounding
    /// remainder falls in the last gap: of seven blades the last stands at 306 degrees, 54 short of
    /// the first.
    /// </summary>
    static CommonBulletConfig Blade(
        CommonBulletConfig child,
        int index,
        int count,
        float scale,
        float interval
    )
    {
        var blade = child.Copy();
        Resize(blade, scale, boom: true);
        blade.mIntervalDamageTime *= interval;
        // Whole degrees, so that seven blades stand 51 degrees apart.
        blade.mSurroundStartDir = 360 / count * index;
        blade.mSurroundRange *= scale;
        return blade;
    }
}
