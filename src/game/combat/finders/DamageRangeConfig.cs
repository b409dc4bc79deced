/*
 * Holds the shape, reach and effects of an attack's area, with two properties that tell which
 * settings the chosen shape uses.
 */
namespace Zq.Combat;

public enum DamageRangeType
{
    Single,
    Circle,
    Sector,
}

/// <summary>The area that an attack covers.</summary>
public class DamageRangeConfig
{
    public DamageRangeType mDamageRangeType;
    public float mMaxRange;
    public float mMinRange;
    public DirectionFinder? mAttackDirectionConfig;

    /// <summary>A sector's opening, in degrees.</summary>
    public float mAngel;
    public EffectConfig mAttackedPointEffect = new();
    public EffectConfig mAttackedUnitEffect = new();

    public DamageRangeConfig() { }

    /// <summary>
    /// Only this constructor creates the direction finder, passing the reason on to it; the one
    /// without parameters leaves it null.
    /// </summary>
    public DamageRangeConfig(ActionExcutionReason reason) => mAttackDirectionConfig = new(reason);

    public bool IsShow_Range => mDamageRangeType != DamageRangeType.Single;
    public bool IsShow_Direction => mDamageRangeType == DamageRangeType.Sector;
}
