namespace Zq.Combat;

/// <summary>One aspect of an entity, ticked by the master while it is enabled.</summary>
public class Component
{
    public Entity Entity { get; internal set; } = null!;
    public bool IsDisposed { get; internal set; }
    public virtual bool Enable { get; set; } = true;
    public bool Disable => !Enable;
    public object? InitData { get; private set; }

    public virtual void Dispose() => IsDisposed = true;

    public virtual void Setup(object? initData) => InitData = initData;

    public virtual void Tick(float dt) { }

    public virtual void BeforeDestroy() { }
}
