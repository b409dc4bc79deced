using Mantis.Game;

namespace Zq.Combat;

/// <summary>The asset that a unit is built from.</summary>
[ConfigType("Unit")]
public class UnitDataObject : CustomSerializedAsset
{
    public Template? UnitMode;
    public float UnitModeScale = 1;

    /// <summary>Only Base parts apply.</summary>
    public List<AttributeValue> mUnitAttributeList =
    [
        new(AttributeType.MaxHPBase, 100),
        new(AttributeType.AttackPowerBase, 10),
        new(AttributeType.MoveSpeedBase, 5),
        new(AttributeType.AttackSpeedBase, 10),
        new(AttributeType.CritProbabilityBase, 5),
        new(AttributeType.CritMultiplierBase, 50),
    ];
    public bool IsHideHp;
    public SkillDataObject? DefaultNormalAttack;
    public List<SkillDataObject> SkillList = [];
    public List<BuffDataObject>? BuffList = [];
    public UnitAIDataConfig AIData = new();
}

/// <summary>A value for one attribute key.</summary>
public record struct AttributeValue(AttributeType AttributeType, int Value);
