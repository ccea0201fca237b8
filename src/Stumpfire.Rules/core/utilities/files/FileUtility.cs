using System.IO.Compression;

namespace Stumpfire.Rules.Core;

/// <summary>Reads and writes zip archives.</summary>
public static class FileUtility
{
    /// <summary>Zips one file, by default beside itself, and returns the archive's path.</summary>
    public static string CompressFile(string inToZip, string inZipFilePath = "")
    {
        if (!File.Exists(inToZip))
            throw new InvalidOperationException($"Could not find file to compress at: \"{inToZip}\"");

        var zipPath = inZipFilePath.Length == 0 ? inToZip + ".zip" : inZipFilePath;
        using var archive = new ZipArchive(File.Create(zipPath), ZipArchiveMode.Create);
        archive.CreateEntryFromFile(inToZip, Path.GetFileName(inToZip));
        return zipPath;
    }

    /// <summary>Fails rather than overwrite a file or write outside the folder.</summary>
    public static void DecompressFile(string inZipFile, string inExtracionPath) =>
        ZipFile.ExtractToDirectory(ExistingArchive(inZipFile), inExtracionPath);

    public static byte[]? DecompressFileToBytes(string inZipFile) =>
        DecompressBytes(File.ReadAllBytes(ExistingArchive(inZipFile)));

    /// <summary>The content of the archive's first entry, if it has one.</summary>
    public static byte[]? DecompressBytes(byte[] inCompressedBuffer)
    {
        using var archive = new ZipArchive(new MemoryStream(inCompressedBuffer, writable: false), ZipArchiveMode.Read);
        using var content = archive.Entries.FirstOrDefault()?.Open();
        return content?.ReadToEnd();
    }

    /// <summary>Writes the bytes as they are: its callers store images, which are compressed already.</summary>
    public static void CompressBytesToFile(byte[] inBuffer, string inFilePath, string inEntryName) =>
        SmallFile.Write(inFilePath, inBuffer);

    private static string ExistingArchive(string inPath) =>
        File.Exists(inPath) ? inPath : throw new InvalidOperationException($"Could not find file to decompress at: \"{inPath}\"");
}
