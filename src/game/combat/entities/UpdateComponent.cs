namespace Zq.Combat;

/// <summary>Passes the master's tick on to its entity.</summary>
public class UpdateComponent : Component
{
    public override bool Enable { get; set; } = true;

    public override void Tick(float dt) => Entity.Tick(dt);
}
