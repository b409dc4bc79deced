namespace Zq.Combat;

/// <summary>The AI that units get unless the context names another.</summary>
public class DefaultAIComponent : AIComponent;
