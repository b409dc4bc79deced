using Mantis.Game;

namespace Zq.Combat;

/// <summary>Listens to a body in space.</summary>
public class CollisionListener3D() : CollisionListener(isFlat: false)
{
    protected override void Enter(Body other)
    {
        Log.Debug("碰撞");
        base.Enter(other);
    }
}
