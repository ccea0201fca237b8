namespace Stumpfire.Engine;

/// <summary>Loads scenes side by side from builders registered under their names.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<IEnumerable<Node>>> Builders = [];
    private static readonly List<Scene> Open = [];
    private static readonly Queue<SceneChange> Pending = [];
    private static Scene? persistent;

    /// <summary>Subscriptions end when the engine stops.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    /// <summary>The home of nodes that live as long as the game does.</summary>
    public static Scene Persistent => persistent ??= new Scene(nameof(Persistent));

    public static IReadOnlyList<Scene> Loaded => Open;

    public static void Register(string name, Func<Node> build) => Builders[name] = () => [build()];

    public static void Register(string name, Func<IEnumerable<Node>> buildRoots) => Builders[name] = buildRoots;

    public static bool IsRegistered(string name) => Builders.ContainsKey(name);

    public static Scene? Find(string name) => Open.Find(scene => scene.Name == name);

    /// <summary>Every component of a kind, in all scenes.</summary>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Open.Prepend(Persistent).ToArray().SelectMany(scene => scene.Root.FindAllInChildren<T>(includeInactive));

    /// <summary>Builds the scene afresh at the start of a later frame. An unknown name is logged and gives no scene.</summary>
    public static SceneChange Load(string name) => Enqueue(() => LoadNow(name));

    public static SceneChange Unload(string name) => Enqueue(() => UnloadNow(Find(name)));

    public static SceneChange Unload(Scene scene) => Enqueue(() => UnloadNow(scene));

    public static Scene LoadNow(string name)
    {
        using var _ = FrameSplit.Measure(FrameWork.Building);
        var build = Builders.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene called {name}.");
        Node[] roots = [.. build()];
        var scene = new Scene(name);
        Open.Add(scene);

        // The roots wake together, so that each can find the others when it is created.
        scene.Root.Active = false;
        scene.Root.WithChildren(roots).Active = true;
        Log.Raise(SceneLoaded, scene);
        return scene;
    }

    // Work asked for earlier in this frame, by posted work for instance, waits for the next one.
    internal static void FinishPendingWork()
    {
        while (Pending.TryPeek(out var change) && change.RequestedOnFrame < Time.FrameCount)
            Pending.Dequeue().Finish();
    }

    internal static void Reset()
    {
        SceneLoaded = SceneUnloaded = null;
        while (Open.Count > 0)
            UnloadNow(Open[^1]);

        persistent?.Root.Destroy();
        persistent = null;
        Pending.Clear();
    }

    private static Scene? UnloadNow(Scene? scene)
    {
        if (scene is not null && Open.Remove(scene))
        {
            scene.Root.Destroy();
            Log.Raise(SceneUnloaded, scene);
        }

        return scene;
    }

    private static SceneChange Enqueue(Func<Scene?> work)
    {
        var change = new SceneChange(work);
        Pending.Enqueue(change);
        return change;
    }
}
