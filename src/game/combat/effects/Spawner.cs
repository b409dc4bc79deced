namespace Zq.Combat;

/// <summary>Makes the scene objects of bullets and effects.</summary>
static class Spawner
{
    /// <summary>Makes a node, places it and answers its component. A failure leaves no node behind.</summary>
    public static T Spawn<T>(Template? template, Action<Node> place)
        where T : Behaviour
    {
        ArgumentNullException.ThrowIfNull(template);
        var node = template.Instantiate();
        try
        {
            place(node);
            return node.Get<T>()
                ?? throw new InvalidOperationException($"{node.Name} has no {typeof(T).Name}.");
        }
        catch
        {
            node.Destroy();
            throw;
        }
    }
}
