using Mantis.Game;

namespace Zq.Combat;

/// <summary>The root of the entity tree, which ticks every component.</summary>
public class MasterEntity : Entity
{
    public static MasterEntity? Instance => Globals.Find<MasterEntity>();

    /// <summary>Every entity ever made under this master, by class.</summary>
    public Dictionary<Type, List<Entity>> Entities { get; } = [];

    public List<Component> AllComponents { get; } = [];

    public static MasterEntity Create() => Globals.Get<MasterEntity>();

    public static void Destroy()
    {
        Destroy(Instance);
        Globals.Set<MasterEntity>(null);
    }

    public void Init() { }

    /// <summary>Ticks the newest component first. The master's own timers never fire.</summary>
    public override void Tick(float dt) => Walk(dt, logFailures: true);

    /// <summary>The same walk as <see cref="Tick"/>, except that a failure reaches the caller.</summary>
    public void FixedTick(float dt) => Walk(dt, logFailures: false);

    void Walk(float dt, bool logFailures)
    {
        for (var i = AllComponents.Count - 1; i >= 0; i--)
        {
            var component = AllComponents[i];
            try
            {
                if (component.IsDisposed)
                    AllComponents.RemoveAt(i);
                else if (component.Enable)
                    component.Tick(dt);
            }
            catch (Exception exception) when (logFailures)
            {
                Log.Error(exception);
            }
        }
    }
}
