/*
 * Turns an object into a four-byte type tag followed by its MemoryPack body, and back. Read
 * refuses bytes whose tag differs from that of T, or that run on past the body. The tag comes from
 * the static type argument, so Write and Read must be called with the same T. The static
 * constructor registers the two dictionary formatters before either method runs.
 */
using System.Buffers;
using System.Runtime.Serialization;
using MemoryPack;
using MemoryPack.Formatters;

namespace Mantis.Game;

/// <summary>The bytes of a stored object. The reader chooses the type that is built, never the bytes.</summary>
static class BinaryFormat
{
    static BinaryFormat()
    {
        MemoryPackFormatterProvider.RegisterGenericType(
            typeof(OrderedDictionary<,>),
            typeof(OrderedFormatter<,>)
        );
        MemoryPackFormatterProvider.RegisterGenericType(
            typeof(SerializableDictionary<,>),
            typeof(SerializableFormatter<,>)
        );
    }

    public static byte[] Write<T>(T obj)
    {
        var bytes = new ArrayBufferWriter<byte>();
        MemoryPackSerializer.Serialize(bytes, Tag<T>());
        MemoryPackSerializer.Serialize(bytes, obj);
        return bytes.WrittenSpan.ToArray();
    }

    public static T? Read<T>(ReadOnlySpan<byte> bytes)
    {
        if (MemoryPackSerializer.Deserialize<uint>(bytes) != Tag<T>())
            throw new SerializationException($"The bytes do not hold a {typeof(T).Name}.");
        var body = bytes[sizeof(uint)..];
        T? obj = default;
        // Deserialize returns the number of bytes it consumed, so a smaller count means trailing
        // bytes.
        if (MemoryPackSerializer.Deserialize(body, ref obj) != body.Length)
            throw new SerializationException($"Bytes are left over after the {typeof(T).Name}.");
        return obj;
    }

    // Keeps one type's bytes from passing as another's. Renaming a stored type orphans its saves.
    static uint Tag<T>() => Crc32.GetCrc32(NameOf(typeof(T)));

    /// <summary>
    /// A list of int gives "List`1Int32"; the namespace is left out, so moving a type to another
    /// one keeps its tag.
    /// </summary>
    static string NameOf(Type type) => type.Name + string.Concat(type.GenericTypeArguments.Select(NameOf));

    /// <summary>
    /// Has the dictionary's two type parameters in the same order, as RegisterGenericType needs to
    /// close it; MapFormatter has three.
    /// </summary>
    sealed class OrderedFormatter<TKey, TValue> : MapFormatter<OrderedDictionary<TKey, TValue?>, TKey, TValue>
        where TKey : notnull;

    sealed class SerializableFormatter<TKey, TValue>
        : MapFormatter<SerializableDictionary<TKey, TValue?>, TKey, TValue>
        where TKey : notnull;

    class MapFormatter<TMap, TKey, TValue> : GenericDictionaryFormatterBase<TMap, TKey, TValue>
        where TMap : IDictionary<TKey, TValue?>, new()
        where TKey : notnull
    {
        protected override TMap CreateDictionary() => [];
    }
}
