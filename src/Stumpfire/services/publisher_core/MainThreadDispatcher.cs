using System.Collections.Concurrent;

namespace Tarnwick.Core;

/// <summary>Runs work on the main thread.</summary>
public interface IMainThreadDispatcher
{
    void Invoke(Action action, bool runImmediately);

    void InvokeAndWait(Action action);
}

/// <summary>The way back to the main thread from a worker. Work that arrives after the run has ended is dropped.</summary>
public static class MainThreadDispatcher
{
    private static IMainThreadDispatcher? implementation;

    static MainThreadDispatcher() => FrameLoop.Stopped += () => implementation = null;

    /// <summary>Call it on the main thread, before the first <see cref="Invoke"/>.</summary>
    public static void Initialize() => implementation ??= MainThreadDispatcherRuntime.Instance;

    public static void Invoke(Action action, bool runImmediately) => implementation?.Invoke(action, runImmediately);

    public static void InvokeAndWait(Action action)
    {
        if (implementation is { } dispatcher)
        {
            dispatcher.InvokeAndWait(action);
        }
        else
        {
            // No worker exists before the dispatcher does.
            action();
        }
    }
}

/// <summary>Runs the queued work each frame, together with whatever that work queues.</summary>
public sealed class MainThreadDispatcherRuntime : SingletonBehaviour<MainThreadDispatcherRuntime>, IMainThreadDispatcher
{
    private static Thread? mainThread;

    private readonly ConcurrentQueue<Action> actions = [];

    public static bool IsMainThread => Thread.CurrentThread == mainThread;

    public static bool IsMainThreadKnown => mainThread is not null;

    public void Invoke(Action action, bool runImmediately)
    {
        if (runImmediately && IsMainThread)
            action();
        else
            actions.Enqueue(action);
    }

    public void InvokeAndWait(Action action)
    {
        var work = new Task(action);
        Invoke(work.RunSynchronously, runImmediately: true);
        work.GetAwaiter().GetResult();
    }

    protected override void OnAttached() => mainThread = Thread.CurrentThread;

    protected override void OnFrame()
    {
        while (actions.TryDequeue(out var action))
            Log.Guard(static work => work(), action);
    }
}
