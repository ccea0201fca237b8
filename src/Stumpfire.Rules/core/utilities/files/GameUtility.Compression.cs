/*
 * Packs byte arrays to raw DEFLATE and back in memory, and sums the sizes of the files under a
 * folder.
 */
using System.IO.Compression;

namespace Stumpfire.Rules.Core;

public static partial class GameUtility
{
    /// <summary>Raw DEFLATE, with no header or checksum.</summary>
    public static byte[] Compress(byte[] data, CompressionLevel inLevel = CompressionLevel.Optimal)
    {
        using var compressed = new MemoryStream();
        // Disposing the deflater writes out its last block, so this scope must close before the
        // buffer is read, or the result is cut short.
        using (var deflater = new DeflateStream(compressed, inLevel))
            deflater.Write(data);
        return compressed.ToArray();
    }

    public static byte[] Decompress(byte[] data)
    {
        using var inflater = new DeflateStream(new MemoryStream(data), CompressionMode.Decompress);
        return inflater.ReadToEnd();
    }

    public static long GetDirectorySize(string inPath) =>
        new DirectoryInfo(inPath).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
}
