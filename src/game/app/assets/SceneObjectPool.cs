namespace Mantis.Game;

/// <summary>Inactive copies of one template, kept for reuse up to a capacity.</summary>
public sealed class SceneObjectPool(Template createObj, Node? parent, int capacity)
{
    readonly List<Node> _objects = [];
    readonly Node? _parent = parent;
    int _capacity = capacity;

    public Template _createObject { get; } = createObj;
    public int Count => _objects.Count;

    /// <summary>The oldest pooled object, or else a new one in the current scene.</summary>
    public Node Get()
    {
        if (_objects is not [var oldest, ..])
            return _createObject.Instantiate();
        _objects.RemoveAt(0);
        oldest.Active = true;
        return oldest;
    }

    public void Put(Node item)
    {
        if (_parent is null)
            return;
        if (Count >= _capacity)
        {
            item.Destroy();
            return;
        }
        _objects.Add(item);
        item.Hidden().SetParent(_parent);
    }

    public void SetCapacity(int capacity) => DestroyFrom(_capacity = capacity);

    public void Clear() => DestroyFrom(0);

    void DestroyFrom(int index)
    {
        while (Count > Math.Max(index, 0))
        {
            _objects[^1].Destroy();
            _objects.RemoveAt(Count - 1);
        }
    }
}
