namespace Zq.Combat;

/// <summary>An effect that is only seen.</summary>
public class EffectNormal : EffectBase;
