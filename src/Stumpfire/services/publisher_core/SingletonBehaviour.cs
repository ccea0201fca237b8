/*
 * Gives each component type one instance that survives scene changes. Instance asks
 * SingletonObjectHelper, which on the main thread adopts a component already placed in a scene or
 * else creates one on the shared host node. OnCreated registers a component and OnDestroyed
 * retires it; once the registered one is gone, requests yield null until the frame loop stops and
 * resets the state.
 */
namespace Tarnwick.Core;

/// <summary>A component of which one instance lives for the whole run. Its type argument is the derived class itself.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>, new()
{
    /// <summary>
    /// Runs before the first use of Instance, so the supplier is in place when FindOrCreate needs
    /// it.
    /// </summary>
    static SingletonBehaviour() => SingletonObjectHelper<T>.Supplier = () => SingletonHost.Node.Add(new T());

    /// <summary>Made on first request; null once it has been destroyed.</summary>
    public static T? Instance => SingletonObjectHelper<T>.GetInstance();

    public static T? GetInstance() => Instance;

    protected override void OnCreated()
    {
        // False when a class names another as its type argument, such as B deriving from
        // SingletonBehaviour<A>.
        if (this is T self)
            SingletonObjectHelper<T>.Register(self);
        else
            Log.Error($"The type argument {typeof(T)} of a singleton must be the class's own type.");
    }

    protected override void OnDestroyed() => SingletonObjectHelper<T>.Retire(this);
}

/// <summary>The state of one kind of singleton.</summary>
internal static class SingletonObjectHelper<T> where T : Component
{
    private static bool applicationIsQuitting;

    /// <summary>
    /// Statics outlive a run, so both are reset for the next one in the same process.
    /// </summary>
    static SingletonObjectHelper() => FrameLoop.Stopped += () => (Current, applicationIsQuitting) = (null, false);

    public static Func<T> Supplier { get; set; } = null!;

    /// <summary>The instance, if one has been made.</summary>
    public static T? Current { get; private set; }

    public static T? GetInstance()
    {
        // Must come before the look at Current, which still refers to the destroyed component.
        if (applicationIsQuitting)
        {
            Log.Warning($"The singleton {typeof(T)} was already destroyed on application quit and is not created again.");
            return null;
        }

        // A worker blocks here until the main thread has done the work. If two workers ask at
        // once, the second pass finds Current set and creates nothing.
        if (Current is null)
            MainThreadDispatcher.InvokeAndWait(FindOrCreate);

        return Current;
    }

    /// <summary>
    /// May be called more than once for the same component, by OnCreated and by FindOrCreate; the
    /// repeat does nothing. A different one is destroyed, so the first to register wins.
    /// </summary>
    public static void Register(T inCandidate)
    {
        if (Current is null)
        {
            Current = inCandidate;
            KeepAcrossScenes(inCandidate.Node);
        }
        else if (Current != inCandidate)
        {
            Log.Error($"There must never be more than one singleton {typeof(T)}.");
            inCandidate.Destroy();
        }
    }

    /// <summary>
    /// Destroying a surplus duplicate leaves the flag alone, because it is not Current. Once set,
    /// the flag stays set until the run stops.
    /// </summary>
    public static void Retire(Component inDestroyed) => applicationIsQuitting |= inDestroyed == Current;

    private static void FindOrCreate()
    {
        var placed = Scenes.Loaded.Append(Scenes.Persistent).Distinct().SelectMany(scene => scene.Roots);
        // The list is completed before anything is registered, because Register can move a node to
        // another parent while the trees are being walked.
        placed.SelectMany(root => root.FindAllInChildren<T>(includeInactive: true)).ToList().ForEach(Register);
        if (Current is not null)
            return;

        if (FrameLoop.IsRunning)
            Register(Supplier());
        else
            Log.Error($"A new singleton {typeof(T)} may only be created while the application is running.");
    }

    private static void KeepAcrossScenes(Node inNode)
    {
        // The whole node moves, with its other components and children.
        if (inNode.Scene != Scenes.Persistent)
            inNode.SetParent(SingletonHost.Node);
    }
}

/// <summary>The node that singletons live on.</summary>
public static class SingletonHost
{
    public static Node Node
    {
        get
        {
            // Made on first use, and again when the previous node is no longer alive.
            if (!field.IsAlive())
            {
                field = new Node("Singletons");
                Scenes.Persistent.Add(field);
            }

            return field;
        }
    }

    public static T GetOrAddComponent<T>(this Node sceneObject) where T : Component, new() => sceneObject.GetOrAdd<T>();
}
