using System.Collections.Concurrent;

namespace Stumpfire.Engine;

/// <summary>
/// The art that the engine loads from the files under assets/, and what code makes and puts at a path, read as members of
/// <see cref="Assets"/>. What a path loads is kept, so it must not change.
/// </summary>
public static class AssetArt
{
    extension(Assets)
    {
        /// <summary>Teaches <c>Load</c> a file type, such as ".svg". What it loads is shared, so it must not change.</summary>
        public static void RegisterLoader<T>(string extension, Func<string, T?> loadFile) where T : class =>
            Loaded.Loaders[(typeof(T), extension)] = loadFile;

        /// <summary>Puts something made by code at a path. Every load calls the builder again.</summary>
        public static void Register<T>(string path, Func<T> build) where T : class => Loaded.Builders[path] = build;

        public static T? Load<T>(string? path) where T : class
        {
            if (path is null)
                return null;

            return Loaded.Builders.TryGetValue(path, out var build) && build is Func<T> typed
                ? typed()
                : (T?)Loaded.Cache.GetOrAdd((typeof(T), path), LoadFile);
        }

        public static bool Exists(string path) => Loaded.Builders.ContainsKey(path) || Assets.HasFile(path);

        /// <summary>The paths of everything in a folder and below it, in order.</summary>
        public static IEnumerable<string> List(string folder) =>
            Assets.InFolder(Assets.FilePaths.Union(Loaded.Builders.Keys), folder);

        /// <summary>
        /// Frees, in the background, the pictures and meshes that nothing holds any more. Their memory lies outside the
        /// runtime's heap, so the runtime sees no reason to go looking for them by itself.
        /// </summary>
        public static void ReleaseUnused() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

        public static T[] LoadAll<T>(string folder) where T : class => [.. Assets.List(folder).Select(Assets.Load<T>).OfType<T>()];

        /// <summary>
        /// Loads, and keeps, every file in a folder and below it, on any thread. What code builds is left out: it is made
        /// afresh for each load, and its builder may reach into state that only the main thread may touch.
        /// </summary>
        internal static T[] LoadFiles<T>(string folder) where T : class =>
        [
            .. Assets.InFolder(Assets.FilePaths, folder)
                .Where(path => !Loaded.Builders.ContainsKey(path))
                .Select(path => Loaded.Cache.GetOrAdd((typeof(T), path), LoadFile))
                .OfType<T>(),
        ];
    }

    private static object? LoadFile((Type Type, string Path) asset) =>
        Assets.FilesAt(asset.Path)
            .Select(file => Loaded.Loaders.GetValueOrDefault((asset.Type, Path.GetExtension(file)))?.Invoke(file))
            .FirstOrDefault(loaded => loaded is not null);

    // The engine's file types are taught before anything is loaded or registered.
    private static class Loaded
    {
        internal static readonly ConcurrentDictionary<(Type Type, string Extension), Func<string, object?>> Loaders = [];
        internal static readonly ConcurrentDictionary<(Type Type, string Path), object?> Cache = [];
        internal static readonly ConcurrentDictionary<string, Func<object>> Builders = new(StringComparer.OrdinalIgnoreCase);

        static Loaded() => Sprites.RegisterLoaders();
    }
}
