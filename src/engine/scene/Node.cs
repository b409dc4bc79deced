namespace Mantis.Engine;

/// <summary>Anything that can stand in a tree: a node, or a behaviour on behalf of its node.</summary>
public interface IElement
{
    Node Node { get; }
}

/// <summary>An object of the scene tree. A new node is detached: its behaviours wake once it is live.</summary>
public sealed partial class Node(string name = "") : IElement
{
    readonly List<Node> mChildren = [];
    readonly List<Behaviour> mBehaviours = [];
    bool mActive = true;
    bool mIsRoot;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => mChildren;
    public IReadOnlyList<Behaviour> Behaviours => mBehaviours;

    /// <summary>The node's own switch. An inactive node hides and stops everything under it.</summary>
    public bool Active
    {
        get => mActive;
        set
        {
            mActive = value;
            RefreshLife();
        }
    }

    /// <summary>On the stage, and active along with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Set at the end of the frame in which <see cref="Destroy"/> was called.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Multiplies the alpha of everything drawn here and below. At 0 the group still takes hits.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether the pointer stops at this node's rectangle, when it lies under a canvas.</summary>
    public bool TakesHits { get; set; }

    /// <summary>The place among the parent's children; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.mChildren.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.mChildren is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    Node IElement.Node => this;

    internal List<Node> ChildList => mChildren;
    internal List<Behaviour> BehaviourList => mBehaviours;

    internal static Node Root(string name) => new(name) { mIsRoot = true, IsLive = true };

    /// <summary>Appends children, which keep their local placement.</summary>
    public Node Add(params IEnumerable<IElement> children)
    {
        foreach (var child in children)
            child.Node.SetParent(this);
        return this;
    }

    /// <summary>Puts a behaviour on this node; on a live node it wakes at once.</summary>
    public T Attach<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.Bind(this);
        mBehaviours.Add(behaviour);
        behaviour.RefreshLife();
        return behaviour;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or of the current scene when null.</summary>
    public void SetParent(IElement? parent, bool keepWorldPosition = false)
    {
        var position = keepWorldPosition ? Position : default;
        Parent?.mChildren.Remove(this);
        Parent = parent?.Node ?? Stage.Current.Scene.Root;
        Parent.mChildren.Add(this);
        if (keepWorldPosition)
            Position = position;
        RefreshLife();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Lets the whole top-level tree that holds this node survive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        var top = this;
        while (top.Parent is { mIsRoot: false } parent)
            top = parent;
        if (top.Parent != Stage.Current.Persistent)
            top.SetParent(Stage.Current.Persistent);
    }

    /// <summary>Removes this node and its subtree at the end of the frame.</summary>
    public void Destroy() => Stage.Current.Scheduler.DestroyLater(this);

    public void DestroyChildren() => mChildren.ForEach(child => child.Destroy());

    /// <summary>The first behaviour of that class or interface on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in mBehaviours)
        {
            if (behaviour is T found)
                return found;
        }
        return null;
    }

    /// <summary>Searches this node, then its subtree depth first, inactive nodes included.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        foreach (var node in Subtree())
        {
            if (node.Get<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Searches this node, then its ancestors.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>This node and its whole subtree, in drawing order, inactive nodes included.</summary>
    public SubtreeWalk Subtree() => new(this);

    /// <summary>The first node of that name in <see cref="Subtree"/>.</summary>
    public Node? Find(string name)
    {
        foreach (var node in Subtree())
        {
            if (node.Name == name)
                return node;
        }
        return null;
    }

    /// <summary>True for <paramref name="ancestor"/> itself too.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>Whether this node is drawn after another of the same tree: it lies inside it, or on a later branch.</summary>
    public bool IsDrawnAfter(Node other)
    {
        var (mine, theirs) = (this, other);
        for (var depth = Depth - other.Depth; depth != 0; depth -= Math.Sign(depth))
        {
            if (depth > 0)
                mine = mine.Parent!;
            else
                theirs = theirs.Parent!;
        }
        if (mine == theirs)
            return mine == other && this != other;
        while (mine.Parent != theirs.Parent)
            (mine, theirs) = (mine.Parent!, theirs.Parent!);
        return mine.SiblingIndex > theirs.SiblingIndex;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Behaviour behaviour) => mBehaviours.Remove(behaviour);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        List<Behaviour> behaviours = [];
        foreach (var node in Subtree())
        {
            (node.IsDestroyed, node.IsLive) = (true, false);
            behaviours.AddRange(node.mBehaviours);
        }
        behaviours.ForEach(behaviour => behaviour.End());
        Parent?.mChildren.Remove(this);
        Parent = null;
    }

    int Depth => Parent is null ? 0 : Parent.Depth + 1;

    bool ShouldLive => mActive && !IsDestroyed && (mIsRoot || Parent is { IsLive: true });

    // All flags change before any behaviour is told, as a waking behaviour may rearrange the tree.
    void RefreshLife()
    {
        if (IsLive == ShouldLive)
            return;
        List<Behaviour> affected = [];
        SpreadLife(affected);
        foreach (var behaviour in affected)
            behaviour.RefreshLife();
    }

    void SpreadLife(List<Behaviour> affected)
    {
        if (IsLive == ShouldLive)
            return;
        IsLive = !IsLive;
        affected.AddRange(mBehaviours);
        foreach (var child in mChildren)
            child.SpreadLife(affected);
    }
}
