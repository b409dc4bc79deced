/*
 * Passes contacts from the listeners under the effect's node on to its own events, dropping units
 * whose team is not in the affected mask. Nothing is reported until InitCollider has stored that
 * mask and subscribed the three handlers. A subclass changes what a contact does by overriding a
 * handler.
 */
namespace Zq.Combat;

/// <summary>An effect that reports the walls it touches and the units that enter and leave it.</summary>
public abstract class ColliderBase : EffectBase
{
    public Action<string, Vector3>? OnCollisionWallEnter;
    public Action<UnitEntity>? OnCollisionUnitExit;
    public Action<UnitEntity, Vector3>? OnCollisionUnitEnter;

    /// <summary>Absolute teams, unlike those given to a bullet.</summary>
    public GroupType mAffectGroupType;

    /// <summary>
    /// Call it once: a second call would subscribe the handlers again, and one contact would be
    /// reported twice.
    /// </summary>
    public void InitCollider(GroupType affectGroupType)
    {
        mAffectGroupType = affectGroupType;
        foreach (var listener in CollisionListener.AllUnder(Node))
        {
            listener.OnCollisionUnitExit += CollisionUnitExit;
            listener.OnCollisionUnitEnter += CollisionUnitEnter;
            listener.OnCollisionWall += CollisionWall;
        }
    }

    public virtual void CollisionUnitEnter(UnitEntity unit, Vector3 collisionPosition)
    {
        if (unit.IsIn(mAffectGroupType))
            OnCollisionUnitEnter?.Invoke(unit, collisionPosition);
    }

    public virtual void CollisionUnitExit(UnitEntity unit)
    {
        if (unit.IsIn(mAffectGroupType))
            OnCollisionUnitExit?.Invoke(unit);
    }

    public virtual void CollisionWall(string tag, Vector3 postiion) =>
        OnCollisionWallEnter?.Invoke(tag, Node.Position);
}
