namespace Mantis.Game;

/// <summary>A map, sorted by key, that holds any number of values under each key.</summary>
public class MultiMap<T, K>
    where T : notnull
{
    const int PoolLimit = 100;

    readonly SortedDictionary<T, List<K>> dictionary = [];
    readonly Queue<List<K>> queue = [];

    /// <summary>The number of keys.</summary>
    public int Count => dictionary.Count;

    /// <summary>The live list of a key.</summary>
    public List<K>? this[T t] => dictionary.GetValueOrDefault(t);

    public SortedDictionary<T, List<K>> GetDictionary() => dictionary;

    public void Add(T t, K k) => (this[t] ?? (dictionary[t] = FetchList())).Add(k);

    public bool Remove(T t, K k)
    {
        if (this[t] is not { } list || !list.Remove(k))
            return false;
        if (list.Count == 0)
            Remove(t);
        return true;
    }

    public bool Remove(T t)
    {
        if (!dictionary.Remove(t, out var list))
            return false;
        RecycleList(list);
        return true;
    }

    public K[] GetAll(T t) => this[t]?.ToArray() ?? [];

    public K? GetOne(T t) => this[t] is [var first, ..] ? first : default;

    public bool Contains(T t, K k) => this[t]?.Contains(k) ?? false;

    public bool ContainsKey(T t) => dictionary.ContainsKey(t);

    public KeyValuePair<T, List<K>> First() => dictionary.First();

    public T FirstKey() => First().Key;

    public void Clear() => dictionary.Clear();

    public List<K> FetchList() => queue.TryDequeue(out var list) ? list : [];

    public void RecycleList(List<K> list)
    {
        list.Clear();
        if (queue.Count <= PoolLimit)
            queue.Enqueue(list);
    }
}
