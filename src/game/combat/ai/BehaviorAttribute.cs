namespace Zq.Combat;

/// <summary>Registers a behaviour class with the class that executes it.</summary>
public sealed class BehaviorAttribute(string type, Type excutionType)
    : ExecutedKindAttribute(type, order: 0, excutionType);
