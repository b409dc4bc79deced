using Mantis.Game;

namespace Zq.Combat;

/// <summary>The asset of a buff.</summary>
[ConfigType("Buff")]
public class BuffDataObject : CustomSerializedAsset
{
    const string NoExtension = "(添加Buff)";

    public string Description = "描述未设置";

    /// <summary>Seconds; 0 or less is endless.</summary>
    public float DefaultContinueTime = -1;
    public bool IsEnableHeap;

    /// <summary>From 1 to 100.</summary>
    public int MaxHeapCount = 5;
    public List<SkillParameter> ParameterList = [];
    public List<BuffDataObject?> ChildBuffList = [];
    public List<AttributeModify> AttributeModifyList = [];
    public StatusType StatusType;
    public EffectConfig TargetEffect = new();
    public List<EventData> EventDataList = [];
    public List<BuffExpandAbilityConfigBase>? BuffExpandAbilityList = [];

    /// <summary>The label of the extension that an editor is about to add.</summary>
    public string TypeName = NoExtension;

    public void AddEventData() => EventDataList.Add(new(ActionExcutionReason.Buff) { IsEventTrigger = true });

    public List<string> TypeSelect() => Kinds.Labels<BuffExpandAbilityConfigBase>();

    public void Add()
    {
        if (TypeName == NoExtension)
            return;
        var chosen = Kinds.ClassOf<BuffExpandAbilityConfigBase>(TypeName);
        (BuffExpandAbilityList ??= []).Add((BuffExpandAbilityConfigBase)Activator.CreateInstance(chosen)!);
        TypeName = NoExtension;
    }
}

/// <summary>A buff's change to an attribute. Aim it at a part key: a recalculation overwrites the whole.</summary>
public record struct AttributeModify(AttributeType NumericType, OperatorType OperatorType, int Value);
