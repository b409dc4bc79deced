namespace Zq.Combat;

/// <summary>Registers an action class; the order is its <see cref="ActionType"/>.</summary>
public sealed class ActionAttribute(string type, int order, Type excutionType)
    : ExecutedKindAttribute(type, order, excutionType);
