namespace Mantis.Game;

/// <summary>Pools of scene objects by name.</summary>
public sealed class ObjectPoolManager : Manager<ObjectPoolManager>
{
    readonly Dictionary<string, SceneObjectPool> _objectPoolDict = [];

    /// <summary>The pool of that name, which is made when there is none yet.</summary>
    public SceneObjectPool Create(string poolName, Template createObj, int capacity)
    {
        if (GetPool(poolName) is not { } pool)
            return _objectPoolDict[poolName] = new(createObj, Node, capacity);
        if (pool._createObject != createObj)
            Log.Error($"不同的预制体使用了相同的对象池名字：{poolName}");
        return pool;
    }

    public SceneObjectPool? GetPool(string poolName) => _objectPoolDict.GetValueOrDefault(poolName);

    public Node? Get(string poolName) => ExpectPool(poolName)?.Get();

    public void Put(string poolName, Node obj) => ExpectPool(poolName)?.Put(obj);

    public void SetPoolCapacity(string poolName, int capacity) => ExpectPool(poolName)?.SetCapacity(capacity);

    public void Clear(string poolName) => GetPool(poolName)?.Clear();

    public void ClearAll()
    {
        foreach (var pool in _objectPoolDict.Values)
            pool.Clear();
        _objectPoolDict.Clear();
    }

    SceneObjectPool? ExpectPool(string poolName)
    {
        var pool = GetPool(poolName);
        if (pool is null)
            Log.Error($"对象池不存在：{poolName}");
        return pool;
    }
}
