namespace Zq.Combat;

/// <summary>A contact area that stays where it is put.</summary>
public class ColliderNormal : ColliderBase;
