namespace Zq.Combat;

/// <summary>Registers a skill config class with its label and the class that executes it.</summary>
public sealed class SkillAttribute(string type, int order, Type excutionType)
    : ExecutedKindAttribute(type, order, excutionType);
