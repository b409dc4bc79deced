/*
 * Binds to the body on its own node and sorts what that body meets into units and walls. Awake
 * accepts only a body whose flatness matches, so a listener of the wrong kind subscribes to
 * nothing and stays silent.
 */
using Mantis.Game;

namespace Zq.Combat;

/// <summary>Turns the contacts of its node's body into events. Whatever has no unit view is a wall.</summary>
public abstract class CollisionListener(bool isFlat) : CustomBehaviour
{
    Body mBody = null!;

    public event Action<UnitEntity, Vector3>? OnCollisionUnitEnter;
    public event Action<UnitEntity>? OnCollisionUnitExit;

    /// <summary>Passes the wall's tag and the point of contact.</summary>
    public event Action<string, Vector3>? OnCollisionWall;

    /// <summary>The listeners on a node and below it.</summary>
    public static IEnumerable<CollisionListener> AllUnder(Node root)
    {
        foreach (var node in root.Subtree())
        {
            // The caller's code runs between two yields, and an index copes with a list that grows
            // meanwhile, where a list enumerator would throw.
            for (var i = 0; i < node.Behaviours.Count; i++)
            {
                if (node.Behaviours[i] is CollisionListener listener)
                    yield return listener;
            }
        }
    }

    public void OnCollisionUnitEnterInvoke(UnitEntity unit, Vector3 point) =>
        OnCollisionUnitEnter?.Invoke(unit, point);

    public void OnCollisionUnitExitInvoke(UnitEntity unit) => OnCollisionUnitExit?.Invoke(unit);

    public void OnCollisionWallInvoke(string tag, Vector3 point) => OnCollisionWall?.Invoke(tag, point);

    protected override void Awake()
    {
        if (Node.Get<Body>() is not { } body || body.IsFlat != isFlat)
            return;
        mBody = body;
        body.Entered += Enter;
        body.Exited += Exit;
    }

    protected virtual void Enter(Body other)
    {
        var point = IsTriggerContact(other) ? other.ClosestPoint(Node.Position) : Node.Position;
        // A unit view that has no unit entity yet raises neither event: it is not a wall, and
        // there is no unit to pass.
        if (other.Node.Get<UnitViewBase>() is not { } view)
            OnCollisionWallInvoke(other.Tag, point);
        else if (view.mUnitEntity is { } unit)
            OnCollisionUnitEnterInvoke(unit, point);
    }

    void Exit(Body other)
    {
        // Leaving is reported only if one of the two bodies is a trigger, so a solid contact
        // raises an enter with no exit.
        if (IsTriggerContact(other) && other.Node.Get<UnitViewBase>()?.mUnitEntity is { } unit)
            OnCollisionUnitExitInvoke(unit);
    }

    bool IsTriggerContact(Body other) => mBody.IsTrigger || other.IsTrigger;
}
