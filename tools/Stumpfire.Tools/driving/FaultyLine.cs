namespace Stumpfire.Tools;

/// <summary>The way to the backend, which can be made slow, made to fail, or cut.</summary>
public sealed class FaultyLine(IBackendConnection backend) : IBackendConnection
{
    private readonly Queue<(int DueFrame, Action HandOver)> arrived = [];
    private int frame;

    public event Action<BackendCall>? Sent;

    /// <summary>How many frames each answer is held back, as by a slow disk.</summary>
    public int LagFrames { get; set; }

    /// <summary>May give an error for a call, which the backend then never sees.</summary>
    public Func<BackendCall, BackendError?>? Fault { get; set; }

    /// <summary>Nothing more reaches the backend, as when the process has been killed.</summary>
    public bool IsCut { get; set; }

    public int Unanswered { get; private set; }

    public int? SendAllowance => backend.SendAllowance;

    public bool Lockstep => backend.Lockstep;

    public void Send(string request, Action<string> onAnswer)
    {
        Unanswered++;
        var call = BackendWire.ReadRequest(request).Call;
        Sent?.Invoke(call);
        if (Fault?.Invoke(call) is { } error)
            Hold(BackendWire.WriteError(error));
        else if (!IsCut)
            backend.Send(request, Hold);

        void Hold(string answer) => arrived.Enqueue((frame + LagFrames, () => onAnswer(answer)));
    }

    public void Deliver()
    {
        frame++;
        backend.Deliver();
        for (var waiting = arrived.Count; waiting > 0 && arrived.Peek().DueFrame <= frame; waiting--)
        {
            Unanswered--;
            arrived.Dequeue().HandOver();
        }
    }

    public void Flush() => backend.Flush();
}
