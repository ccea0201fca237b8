namespace Stumpfire.Engine;

/// <summary>
/// The one thread that may call into a context of the native libraries, such as an OpenGL context and the Skia context on
/// it, or a connection to the X server: the thread that made it, until another takes it over. A call from any other thread
/// would draw with whatever context that thread has current, or none, and fail far from its cause, so each is refused.
/// </summary>
internal sealed class OwningThread
{
    private readonly string owned;
    private int id;
    private string? name;

    /// <param name="owned">What it owns, as the refusal names it: "The window's OpenGL context".</param>
    public OwningThread(string owned)
    {
        this.owned = owned;
        TakeOver();
    }

    /// <summary>Refuses a call from any thread but the owner, for the cost of reading a number.</summary>
    /// <exception cref="WrongThreadException">The calling thread is not the owner.</exception>
    public void Check()
    {
        if (Environment.CurrentManagedThreadId != Volatile.Read(ref id))
            throw new WrongThreadException(
                $"{owned} belongs to thread {Named(Volatile.Read(ref id), name)}, "
                + $"but thread {Named(Environment.CurrentManagedThreadId, Thread.CurrentThread.Name)} called it.");
    }

    /// <summary>Makes the calling thread the owner, once the one before has finished with it, as when it has been joined.</summary>
    public void TakeOver()
    {
        name = Thread.CurrentThread.Name;
        Volatile.Write(ref id, Environment.CurrentManagedThreadId);
    }

    private static string Named(int id, string? name) => name is { Length: > 0 } ? $"{id} ({name})" : $"{id}";
}

/// <summary>A call into a native context from a thread that does not own it.</summary>
internal sealed class WrongThreadException(string message) : InvalidOperationException(message);
