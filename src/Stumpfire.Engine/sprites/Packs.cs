/*
 * Opens each archive on first use and keeps it open for later reads. A missing entry gives null,
 * but a missing archive throws. Nothing here locks the dictionary; Sprites calls ReadText while
 * holding its own lock.
 */
using System.IO.Compression;

namespace Stumpfire.Engine;

/// <summary>The third-party font, flags and icons that the build puts beside the game.</summary>
internal static class Packs
{
    private static readonly Dictionary<string, ZipArchive> Archives = [];

    public static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "packs", file);

    public static string? ReadText(string archiveName, string file)
    {
        if (!Archives.TryGetValue(archiveName, out var archive))
            Archives[archiveName] = archive = ZipFile.OpenRead(PathOf($"{archiveName}.zip"));
        if (archive.GetEntry(file) is not { } entry)
            return null;
        using var reader = new StreamReader(entry.Open());
        return reader.ReadToEnd();
    }
}
