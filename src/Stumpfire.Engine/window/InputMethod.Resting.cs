using System.Collections.Concurrent;

namespace Stumpfire.Engine;

/// <summary>
/// The threads that the attempts run on. The X library's wait for an input method's answer never ends once its connection
/// has broken, as one shut under it: the thread rests inside the call that heard of the break and runs the next attempt
/// from there, on top of the wait that will never return, so that attempts given up over and over take no more threads
/// than run at once.
/// </summary>
internal sealed unsafe partial class InputMethod
{
    /// <summary>How many times a thread rests inside its own broken waits before it rests for good, for each takes some of its stack.</summary>
    private const int MostRestsOnAThread = 1000;

    /// <summary>Room for that many rests, each about five kilobytes of the X library's frames and the attempt's.</summary>
    private const int StackBytes = 8 << 20;

    private static readonly ConcurrentStack<Resting> resting = new();

    [ThreadStatic]
    private static int rests;

    /// <summary>
    /// Rests the calling thread, whose typing connection has broken under a call of the X library that will never return,
    /// and runs each attempt that it is handed from here. The connection's socket, which nothing will read again, is
    /// closed, so that the display frees its place for the client. Call it only from the display's errors, on that thread.
    /// </summary>
    public static void RestAfterBreak(IntPtr display)
    {
        CloseBroken(display);
        if (++rests > MostRestsOnAThread)
            Thread.Sleep(Timeout.Infinite);
        var rest = new Resting();
        while (true)
        {
            resting.Push(rest);
            rest.Woken.Wait();
            rest.Take()();
        }
    }

    /// <summary>Closes the socket of the calling thread's broken connection, once no other thread can shut it.</summary>
    private static void CloseBroken(IntPtr display)
    {
        if (LibC.CloseDescriptor is null || ownAttempt is not { } broken)
            return;
        lock (broken.Owner.gate)
        {
            if (broken.Socket == XInputMethod.ConnectionNumber(display))
            {
                LibC.CloseDescriptor(broken.Socket);
                broken.Socket = -1;
            }
        }
    }

    /// <summary>Runs the work on a resting thread, or on a new one where none rests.</summary>
    private static void RunOnAThread(Action work)
    {
        if (resting.TryPop(out var rest))
            rest.Hand(work);
        else
            new Thread(() => work(), StackBytes) { IsBackground = true, Name = "Input method" }.Start();
    }

    private sealed class Resting
    {
        private Action? work;

        public SemaphoreSlim Woken { get; } = new(0);

        public void Hand(Action next)
        {
            Volatile.Write(ref work, next);
            Woken.Release();
        }

        public Action Take() => Interlocked.Exchange(ref work, null)!;
    }
}
