using System.Globalization;
using System.Text;

namespace Mantis.Game;

/// <summary>Bytes as text, and integers as bytes.</summary>
public static class ByteHelper
{
    public static string ToHex(byte value, string format = "X2") =>
        value.ToString(format, CultureInfo.InvariantCulture);

    public static string ToHex(byte[] bytes, string format = "X2") =>
        string.Concat(bytes.Select(value => ToHex(value, format)));

    public static string ToHex(byte[] bytes, int offset, int count) =>
        Convert.ToHexString(bytes, offset, count);

    /// <summary>Reads the bytes as UTF-8.</summary>
    public static string ToStr(ReadOnlySpan<byte> bytes) => Encoding.UTF8.GetString(bytes);

    /// <summary>Writes the lowest byte first.</summary>
    public static void WriteTo<T>(byte[] bytes, int offset, T number)
        where T : IBinaryInteger<T> => number.WriteLittleEndian(bytes, offset);
}
