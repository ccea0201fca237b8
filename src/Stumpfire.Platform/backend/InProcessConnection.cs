using System.Collections.Concurrent;

namespace Stumpfire.Platform;

/// <summary>The connection to a backend that lives in the game's process and works on one thread of its own.</summary>
public sealed class InProcessConnection : IBackendConnection, IDisposable
{
    private sealed record Exchange(string Request, Action<string> OnAnswer)
    {
        public TaskCompletionSource<string> Answer { get; } = new();
    }

    private readonly BlockingCollection<Exchange> unhandled = [];
    private readonly Queue<Exchange> undelivered = [];
    private readonly Func<string, string> handle;
    private readonly Thread worker;

    /// <param name="handle">Turns the text of a request into the text of its answer.</param>
    public InProcessConnection(Func<string, string> handle)
    {
        this.handle = handle;
        worker = new Thread(Work) { Name = "Backend", IsBackground = true };
        worker.Start();
    }

    /// <summary>
    /// Every request is answered before its sender goes on, and every answer arrives on the very next frame, however long it
    /// takes, so a run on a virtual clock repeats.
    /// </summary>
    public bool Lockstep { get; init; }

    public int? SendAllowance => null;

    public void Send(string request, Action<string> onAnswer)
    {
        var exchange = new Exchange(request, onAnswer);
        unhandled.Add(exchange);
        undelivered.Enqueue(exchange);

        // The backend reads the clock when it takes a request up, and a busy machine may start it only after the next frame
        // has moved the clock; waiting here keeps that moment the one the request was sent at.
        if (Lockstep)
            exchange.Answer.Task.Wait();
    }

    public void Deliver()
    {
        if (Lockstep)
            Flush();

        // Counted first, so that what a callback sends is never answered within the same frame.
        for (var due = undelivered.Count; due > 0 && undelivered.Peek().Answer.Task.IsCompleted; due--)
        {
            var exchange = undelivered.Dequeue();
            exchange.OnAnswer(exchange.Answer.Task.Result);
        }
    }

    public void Flush() => undelivered.LastOrDefault()?.Answer.Task.Wait();

    /// <summary>Lets the backend finish what it was sent, then ends its thread.</summary>
    public void Dispose()
    {
        unhandled.CompleteAdding();
        worker.Join();
    }

    private void Work()
    {
        foreach (var exchange in unhandled.GetConsumingEnumerable())
            exchange.Answer.SetResult(Answer(exchange.Request));
    }

    private string Answer(string request)
    {
        try
        {
            return handle(request);
        }
        catch (Exception e)
        {
            return BackendWire.WriteError(new BackendError(BackendErrorCode.BackendFault, e.ToString()));
        }
    }
}
