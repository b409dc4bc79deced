/*
 * Builds, links and tears down the entities of the master's tree. The Create methods need a live
 * master: they register the new entity there, attach it to its parent and then call OnCreate.
 * Destroy runs BeforeDestroy and then Dispose, which takes the children first, then leaves the
 * parent, and last drops components and timers. Parent and Children must agree, so move entities
 * with SetParent or AddChild rather than by assigning Parent.
 */
using Mantis.Game;

namespace Zq.Combat;

/// <summary>A live thing of a framework battle: a member of the master's tree, with components and timers.</summary>
public partial class Entity
{
    static readonly Global<bool> sEnableLog = new(() => false);

    /// <summary>
    /// True while Destroy works on this entity, so a Destroy call from its own teardown returns at
    /// once instead of recursing.
    /// </summary>
    bool mIsTearingDown;

    public static bool EnableLog
    {
        get => sEnableLog.Value;
        set => sEnableLog.Value = value;
    }

    public static MasterEntity? Master => MasterEntity.Instance;

    public long Id { get; private set; }
    public string? Name { get; set; }

    /// <summary>Setting it touches no child list; <see cref="SetParent"/> does.</summary>
    public Entity? Parent
    {
        get;
        set
        {
            field = value;
            OnSetParent(value);
        }
    }

    public List<Entity> Children { get; } = [];
    public bool IsDisposed { get; private set; }
    public object? InitData { get; private set; }

    static MasterEntity LiveMaster => Globals.Require<MasterEntity>();

    public static Entity Create(Type entityType, object? initData = null) =>
        CreateWithParent(entityType, LiveMaster, initData);

    public static T Create<T>(object? initData = null)
        where T : Entity, new() => (T)Create(typeof(T), initData);

    public static Entity CreateWithParent(Type entityType, Entity parent, object? initData = null)
    {
        var entity = NewEntity(entityType);
        // Attached before OnCreate so that an override can already use its parent, as an ability
        // does to find its owner.
        parent.AddChild(entity);
        entity.OnCreate(initData);
        return entity;
    }

    public static T CreateWithParent<T>(Entity parent, object? initData = null)
        where T : Entity, new() => (T)CreateWithParent(typeof(T), parent, initData);

    /// <summary>Tears an entity down, unless that is done or under way. Failures are only logged.</summary>
    public static void Destroy(Entity? entity)
    {
        if (entity is null || entity.IsDisposed || entity.mIsTearingDown)
            return;
        entity.mIsTearingDown = true;
        // The two steps are guarded separately, so an exception in BeforeDestroy does not keep
        // Dispose from running.
        Logged(entity.BeforeDestroy);
        Logged(entity.Dispose);
        entity.mIsTearingDown = false;
    }

    public static bool IsVaild(Entity? entity) => entity is { IsDisposed: false };

    public T CreateChild<T>(object? initData = null)
        where T : Entity, new() => CreateWithParent<T>(this, initData);

    public virtual void Dispose()
    {
        // Children go while this entity still has its parent and components, so their teardown can
        // still use them.
        DestroyChildren();
        Parent?.RemoveChild(this);
        foreach (var component in Components.Values)
        {
            component.BeforeDestroy();
            // Sets the flag without calling the component's Dispose, so whatever a component must
            // release here belongs in its BeforeDestroy.
            component.IsDisposed = true;
        }
        Components.Clear();
        RemoveAllScheduler();
        // Set last, so IsVaild still answers true to code that runs during the teardown.
        IsDisposed = true;
    }

    public virtual void OnCreate(object? initData) => InitData = initData;

    public virtual void BeforeDestroy() { }

    public virtual void OnSetParent(Entity? parent) { }

    public void AddChild(Entity child)
    {
        Children.Add(child);
        child.Parent = this;
    }

    /// <summary>The child ends up in no child list, with the master as its parent.</summary>
    public void RemoveChild(Entity child)
    {
        Children.Remove(child);
        child.Parent = Master;
    }

    public void SetParent(Entity? parent)
    {
        // Leaving the old parent makes the master the parent for a moment, so a move calls
        // OnSetParent twice. Passing null to an entity that has a parent leaves it with the
        // master.
        Parent?.RemoveChild(this);
        parent?.AddChild(this);
    }

    public T? GetParent<T>()
        where T : Entity => Parent as T;

    static Entity NewEntity(Type entityType)
    {
        var entity = (Entity)Activator.CreateInstance(entityType)!;
        entity.Id = IdGenerater.GenerateId();
        // Entities are filed under their exact type, not their base types; TryAdd keeps a list
        // that already exists.
        LiveMaster.Entities.TryAdd(entityType, []);
        LiveMaster.Entities[entityType].Add(entity);
        entity.AddComponent<UpdateComponent>();
        return entity;
    }

    static void Logged(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    // A child's teardown can destroy a sibling, or resume a run that adds one.
    void DestroyChildren()
    {
        while (Children.Count > 0)
        {
            // Works on a copy because each destroyed child removes itself from Children. The
            // newest goes first.
            List<Entity> doomed = [.. Children];
            for (var i = doomed.Count - 1; i >= 0; i--)
                Destroy(doomed[i]);
            // Drops children that are still listed, such as one already being torn down, for which
            // Destroy returns at once. Without this the loop would not end.
            Children.RemoveAll(doomed.Contains);
        }
    }
}
