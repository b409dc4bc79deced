/*
 * Turns a text into the 32-bit key under which ResourceManager caches an asset.
 */
using System.Text;

namespace Mantis.Game;

/// <summary>The standard CRC-32 of a text's UTF-8 bytes.</summary>
public static class Crc32
{
    const int StackBytes = 512;

    public static uint GetCrc32(string msg)
    {
        Span<byte> buffer = stackalloc byte[StackBytes];
        // Up to 512 bytes are encoded on the stack; TryGetBytes fails on more, and an array is
        // allocated.
        return System.IO.Hashing.Crc32.HashToUInt32(
            Encoding.UTF8.TryGetBytes(msg, buffer, out var length)
                ? buffer[..length]
                : Encoding.UTF8.GetBytes(msg)
        );
    }
}
