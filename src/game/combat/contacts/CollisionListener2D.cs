namespace Zq.Combat;

/// <summary>Listens to a flat body.</summary>
public class CollisionListener2D() : CollisionListener(isFlat: true);
