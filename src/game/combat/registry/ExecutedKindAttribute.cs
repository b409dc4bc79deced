namespace Zq.Combat;

/// <summary>A kind whose configs are run by an execution class.</summary>
public abstract class ExecutedKindAttribute(string type, int order, Type excutionType)
    : KindAttribute(type, order)
{
    public Type ExcutionType { get; } = excutionType;
}
