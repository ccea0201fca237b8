using System.Security.Cryptography;

namespace Stumpfire.Rules.Core;

/// <summary>Checksums of stored files.</summary>
public static class SerializationUtility
{
    /// <summary>The file's MD5 digest in upper-case hexadecimal.</summary>
    public static string CalculateChecksum(string file)
    {
        using var content = File.OpenRead(file);
        return Convert.ToHexString(MD5.HashData(content));
    }
}
