namespace Zq.Combat;

/// <summary>A component of a unit.</summary>
public abstract class UnitComponent : Component
{
    public UnitEntity mOwnerUnit => (UnitEntity)Entity;
}
