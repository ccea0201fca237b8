using System.Collections.Concurrent;

namespace Stumpfire.Basics;

/// <summary>Work handed to the main thread from any other, which the frame loop runs at the start of a later frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = [];

    /// <summary>Runs the action on the main thread at the start of a later frame. Any thread may call this.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void Clear() => Posted.Clear();

    /// <summary>What was posted before this frame began; what the work posts in turn waits for the next.</summary>
    internal static void RunPosted(Action<Action> run)
    {
        for (var due = Posted.Count; due > 0 && Posted.TryDequeue(out var action); due--)
            run(action);
    }
}
