namespace Mantis.Engine;

/// <summary>A recipe for a tree of nodes: a dialog, a world object or a list cell.</summary>
public sealed class Template(Func<IElement> build)
{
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
