namespace Zq.Combat;

/// <summary>Registers a condition class; the order is its <see cref="AIConditionType"/>.</summary>
public sealed class AIConditionAttribute(string type, int order) : KindAttribute(type, order);
