namespace Zq.Combat;

/// <summary>Registers the config class of a buff extension with its ability class.</summary>
public sealed class BuffAttribute(string type, int order, Type excutionType)
    : ExecutedKindAttribute(type, order, excutionType);
