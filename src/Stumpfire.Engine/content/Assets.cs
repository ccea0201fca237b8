using System.Collections.Concurrent;

namespace Stumpfire.Engine;

/// <summary>Loads what lies under assets/ by its path without the extension, in any letter case. A miss gives null.</summary>
public static class Assets
{
    private static readonly Lazy<ILookup<string, string>> Files = new(IndexFiles);
    private static readonly ConcurrentDictionary<(Type Type, string Extension), Func<string, object?>> Loaders = [];
    private static readonly ConcurrentDictionary<(Type Type, string Path), object?> Cache = [];
    private static readonly ConcurrentDictionary<string, Func<object>> Builders = new(StringComparer.OrdinalIgnoreCase);

    static Assets() => Sprites.RegisterLoaders();

    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Teaches <see cref="Load"/> a file type, such as ".svg". What it loads is shared, so it must not change.</summary>
    public static void RegisterLoader<T>(string extension, Func<string, T?> loadFile) where T : class =>
        Loaders[(typeof(T), extension)] = loadFile;

    /// <summary>Puts something made by code at a path. Every load calls the builder again.</summary>
    public static void Register<T>(string path, Func<T> build) where T : class => Builders[path] = build;

    public static T? Load<T>(string? path) where T : class
    {
        if (path is null)
            return null;

        return Builders.TryGetValue(path, out var build) && build is Func<T> typed
            ? typed()
            : (T?)Cache.GetOrAdd((typeof(T), path), LoadFile);
    }

    public static string? LoadText(string path) => FindFile(path) is { } file ? File.ReadAllText(file) : null;

    public static byte[]? LoadBytes(string path) => FindFile(path) is { } file ? File.ReadAllBytes(file) : null;

    public static string? FindFile(string path) => Files.Value[path].FirstOrDefault();

    public static bool Exists(string path) => Builders.ContainsKey(path) || Files.Value.Contains(path);

    /// <summary>The paths of everything in a folder and below it, in order.</summary>
    public static IEnumerable<string> List(string folder) => InFolder(FilePaths.Union(Builders.Keys), folder);

    /// <summary>
    /// Frees, in the background, the pictures and meshes that nothing holds any more. Their memory lies outside the
    /// runtime's heap, so the runtime sees no reason to go looking for them by itself.
    /// </summary>
    public static void ReleaseUnused() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    public static T[] LoadAll<T>(string folder) where T : class => [.. List(folder).Select(Load<T>).OfType<T>()];

    /// <summary>
    /// Loads, and keeps, every file in a folder and below it, on any thread. What code builds is left out: it is made
    /// afresh for each load, and its builder may reach into state that only the main thread may touch.
    /// </summary>
    internal static T[] LoadFiles<T>(string folder) where T : class =>
    [
        .. InFolder(FilePaths, folder)
            .Where(path => !Builders.ContainsKey(path))
            .Select(path => Cache.GetOrAdd((typeof(T), path), LoadFile))
            .OfType<T>(),
    ];

    private static IEnumerable<string> FilePaths => Files.Value.Select(files => files.Key);

    private static object? LoadFile((Type Type, string Path) asset) =>
        Files.Value[asset.Path]
            .Select(file => Loaders.GetValueOrDefault((asset.Type, Path.GetExtension(file)))?.Invoke(file))
            .FirstOrDefault(loaded => loaded is not null);

    private static IEnumerable<string> InFolder(IEnumerable<string> paths, string folder) =>
        paths.Where(path => path.StartsWith(folder.TrimEnd('/') + '/', StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal);

    // Only indexed files can be loaded, so no path can lead out of the folder.
    private static ILookup<string, string> IndexFiles() =>
        (Directory.Exists(Root) ? Directory.GetFiles(Root, "*", SearchOption.AllDirectories) : []).ToLookup(
            file => Path.ChangeExtension(Path.GetRelativePath(Root, file), null).Replace('\\', '/'),
            StringComparer.OrdinalIgnoreCase);
}
