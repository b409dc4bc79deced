/*
 * Turns a dictionary of int, float and string values into one byte array and back. Encode appends
 * a checksum over all it has written; Decode checks the signature and that checksum before it
 * parses an entry, then reads fields in the order Encode wrote them. A change to one side's layout
 * needs the same change on the other.
 */
using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text;

namespace Mantis.Engine;

/// <summary>The store's bytes: a signature, the entries (key, type, value), and a CRC-32 of all that.</summary>
static class StoreFormat
{
    const int ChecksumSize = sizeof(uint);

    static ReadOnlySpan<byte> Signature => "KVS1"u8;

    public static byte[] Encode(Dictionary<string, object> values)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.UTF8);
        writer.Write(Signature);
        foreach (var (key, value) in values)
        {
            writer.Write(key);
            // The type code tells ReadValue which read to use; a value that is not an int, float
            // or string fails at the cast below.
            writer.Write((byte)Convert.GetTypeCode(value));
            if (value is int integer)
                writer.Write(integer);
            else if (value is float number)
                writer.Write(number);
            else
                writer.Write((string)value);
        }
        // BinaryWriter keeps no buffer of its own here, so the array already holds every entry,
        // but not yet the checksum.
        writer.Write(Crc32.HashToUInt32(stream.ToArray()));
        return stream.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not what <see cref="Encode"/> wrote.</exception>
    public static Dictionary<string, object> Decode(byte[] bytes)
    {
        // Negative for input under 4 bytes; the next check rejects that before it is used to
        // slice. An empty store is 8 bytes, giving 4.
        var end = bytes.Length - ChecksumSize;
        if (end < Signature.Length || !bytes.StartsWith(Signature))
            throw new InvalidDataException("it is not a store file.");
        if (Crc32.HashToUInt32(bytes.AsSpan(..end)) != BinaryPrimitives.ReadUInt32LittleEndian(bytes[end..]))
            throw new InvalidDataException("its checksum does not match.");

        var stream = new MemoryStream(bytes[Signature.Length..end]);
        using var reader = new BinaryReader(stream, Encoding.UTF8);
        var values = new Dictionary<string, object>();
        // The key is read before the value, as C# evaluates the index first.
        while (stream.Position < stream.Length)
            values[reader.ReadString()] = ReadValue(reader);
        return values;
    }

    static object ReadValue(BinaryReader reader) =>
        (TypeCode)reader.ReadByte() switch
        {
            TypeCode.String => reader.ReadString(),
            TypeCode.Int32 => reader.ReadInt32(),
            TypeCode.Single => reader.ReadSingle(),
            _ => throw new InvalidDataException("it holds a value of an unknown type."),
        };
}
