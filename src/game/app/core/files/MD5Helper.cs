using System.Security.Cryptography;

namespace Mantis.Game;

/// <summary>The MD5 digest of a file, in lower-case hexadecimal.</summary>
public static class MD5Helper
{
    public static string FileMD5(string filePath)
    {
        using var file = File.OpenRead(filePath);
        return ByteHelper.ToHex(MD5.HashData(file), "x2");
    }
}
