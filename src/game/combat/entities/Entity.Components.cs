namespace Zq.Combat;

partial class Entity
{
    /// <summary>At most one component for each type, in the order of adding.</summary>
    public OrderedDictionary<Type, Component> Components { get; } = [];

    public Component AddComponent(Type type) => AddComponent(null, type);

    public Component AddComponent(object? initData, Type type)
    {
        var component = (Component)Activator.CreateInstance(type)!;
        component.Entity = this;
        component.Enable = true;
        Components.Add(type, component);
        LiveMaster.AllComponents.Add(component);
        component.Setup(initData);
        return component;
    }

    public T AddComponent<T>(object? initData = null)
        where T : Component, new() => (T)AddComponent(initData, typeof(T));

    /// <summary>The first component that is a <typeparamref name="T"/> or derives from it.</summary>
    public T? GetComponent<T>()
        where T : Component => Components.Values.OfType<T>().FirstOrDefault();

    public void RemoveComponent<T>()
        where T : Component
    {
        var component = Components[typeof(T)];
        component.BeforeDestroy();
        component.Dispose();
        Components.Remove(typeof(T));
    }
}
