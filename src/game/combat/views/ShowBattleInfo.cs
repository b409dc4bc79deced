/*
 * Offers combat code static calls for damage, misses and skill names, and passes them to the one
 * registered instance. Awake registers the component in Globals and OnDestroy clears the entry;
 * while none is registered the calls do nothing. Subclasses override the empty hooks to draw
 * something, whereas _showDamageRange places a marker itself and schedules its removal.
 */
using Mantis.Game;

namespace Zq.Combat;

/// <summary>Hooks through which a scene can show damage, misses and skill names, and the marker of a damage range.</summary>
public class ShowBattleInfo : CustomBehaviour
{
    const float FullTurn = 360;
    const float QuarterTurn = 90;

    public bool mIsShowDamageRange;

    /// <summary>The marker, of radius 1.</summary>
    public Template? mShowTemplate;
    public float mDefaultShowTime = 0.2f;
    public bool mIsShowSkillName;

    public static ShowBattleInfo? Instance => Globals.Find<ShowBattleInfo>();

    public static void ShowDamage(UnitEntity unit, int damage, bool crit) =>
        Instance?._showDamage(unit, damage, crit);

    public static void ShowMiss(UnitEntity unit) => Instance?._showMiss(unit);

    public static void ShowSkillName(UnitEntity unit, SkillDataObject skillData)
    {
        if (Instance is { mIsShowSkillName: true } info)
            info._showSkillName(unit, skillData);
    }

    /// <summary>Shows nothing; <see cref="_showDamageRange"/> draws the marker.</summary>
    public static void ShowDamageRange(
        Vector3 position,
        float rotation,
        DamageRangeConfig damageRangeConfig,
        float showTime
    ) { }

    public virtual void _showDamage(UnitEntity unit, int damage, bool crit) { }

    public virtual void _showMiss(UnitEntity unit) { }

    public virtual void _showSkillName(UnitEntity unit, SkillDataObject skillData) { }

    public void _showDamageRange(
        Vector3 position,
        float rotation,
        DamageRangeConfig damageRangeConfig,
        float showTime
    )
    {
        if (mShowTemplate is null)
        {
            Log.Warning("DamageRange 未设置预设体");
            return;
        }
        if (damageRangeConfig.mDamageRangeType == DamageRangeType.Single)
            return;
        var marker = mShowTemplate.Instantiate(BattleContext.Live.mBattleRoot);
        marker.Position = position;
        // The marker has radius 1, so this scale makes its radius equal to the range.
        marker.LocalScale = new(damageRangeConfig.mMaxRange);
        if (damageRangeConfig.mDamageRangeType == DamageRangeType.Sector)
            CutSector(marker, rotation, damageRangeConfig.mAngel);
        // A showTime of 0 or less selects the default. If that is not positive either, no removal
        // is scheduled and the marker stays.
        var time = showTime > 0 ? showTime : mDefaultShowTime;
        if (time > 0)
            StartSchedulerOnce(marker.Destroy, time);
    }

    protected override void Awake() => Globals.Set(this);

    protected override void OnDestroy() => Globals.Set<ShowBattleInfo>(null);

    static void CutSector(Node marker, float rotation, float opening)
    {
        // Without a sprite renderer the material is null and the marker keeps its full shape.
        var material = marker.GetInChildren<SpriteRenderer>()?.Material;
        // The part of the circle outside the opening. An opening of 90 gives 270, and with
        // rotation 0 the angle is 270 / 2 - 90 = 45.
        var cut = FullTurn - opening;
        material?.SetFloat("_Arc1", cut);
        material?.SetFloat("_Angle", MathHelper.FixAngle(cut / 2 - QuarterTurn - rotation));
    }
}
