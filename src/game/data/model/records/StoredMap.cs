using MemoryPack;

namespace Mantis.Game;

/// <summary>Teaches the serialiser the insertion-ordered maps of the stored records.</summary>
static class StoredMap
{
    public static void Register<TKey, TValue>()
        where TKey : notnull =>
        MemoryPackFormatterProvider.RegisterDictionary<OrderedDictionary<TKey, TValue?>, TKey, TValue>();
}
