namespace Mantis.Engine;

/// <summary>A recipe for a tree of nodes: a dialog, a world object or a list cell.</summary>
public sealed class Template(Func<IElement> build)
{
    /// <summary>For a template of the catalog, the last part of its path.</summary>
    public string Name { get; init; } = "";

    /// <summary>A new tree that is still detached, so nothing in it has woken.</summary>
    public Node Build() => build().Node;

    /// <summary>A new tree under <paramref name="parent"/>, or in the current scene.</summary>
    public Node Instantiate(IElement? parent = null)
    {
        var node = Build();
        node.SetParent(parent);
        return node;
    }
}
