namespace Stumpfire.Basics;

/// <summary>
/// What lies under assets/, by its path without the extension, in any letter case: its texts and bytes here, and the art
/// that the engine reads from the same files (<c>Assets.Load</c>). A miss gives null.
/// </summary>
public static class Assets
{
    private static readonly Lazy<ILookup<string, string>> Files = new(IndexFiles);

    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string? LoadText(string path) => FindFile(path) is { } file ? File.ReadAllText(file) : null;

    public static byte[]? LoadBytes(string path) => FindFile(path) is { } file ? File.ReadAllBytes(file) : null;

    public static string? FindFile(string path) => Files.Value[path].FirstOrDefault();

    /// <summary>Every file found for a path, one for each extension.</summary>
    internal static IEnumerable<string> FilesAt(string path) => Files.Value[path];

    internal static bool HasFile(string path) => Files.Value.Contains(path);

    internal static IEnumerable<string> FilePaths => Files.Value.Select(files => files.Key);

    /// <summary>The paths in a folder and below it, in order.</summary>
    internal static IEnumerable<string> InFolder(IEnumerable<string> paths, string folder) =>
        paths.Where(path => path.StartsWith(folder.TrimEnd('/') + '/', StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal);

    // Only indexed files can be loaded, so no path can lead out of the folder.
    private static ILookup<string, string> IndexFiles() =>
        (Directory.Exists(Root) ? Directory.GetFiles(Root, "*", SearchOption.AllDirectories) : []).ToLookup(
            file => Path.ChangeExtension(Path.GetRelativePath(Root, file), null).Replace('\\', '/'),
            StringComparer.OrdinalIgnoreCase);
}
