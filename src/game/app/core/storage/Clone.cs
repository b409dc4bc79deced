/*
 * Copies an object by writing it with BinaryFormat and reading the bytes back, so a type that
 * cannot be serialized throws; DepthClone logs such a failure before rethrowing it.
 */
using MemoryPack;

namespace Mantis.Game;

/// <summary>Deep copies of anything that can be stored.</summary>
public static class Clone
{
    public static T DepthClone<T>(T t)
    {
        try
        {
            return CloneTest(t);
        }
        catch (MemoryPackSerializationException exception)
        {
            Console.WriteLine($"Failed to serialize. Reason: {exception.Message}");
            throw;
        }
    }

    public static T CloneTest<T>(T RealObject) => BinaryFormat.Read<T>(BinaryFormat.Write(RealObject))!;
}
