namespace Stumpfire.Tests;

/// <summary>A backend that answers, through the real text form, whatever a test tells it to.</summary>
public sealed class ScriptedConnection : IBackendConnection
{
    private readonly Queue<Action> answers = [];

    public List<BackendCall> Calls { get; } = [];

    /// <summary>Gives a call's answer, or a <see cref="BackendError"/>.</summary>
    public Func<BackendCall, object> Script { get; set; } = _ => new FunctionAnswer("{}");

    public int? SendAllowance { get; set; } = 10;

    public bool Lockstep => true;

    public void Send(string request, Action<string> onAnswer)
    {
        var call = BackendWire.ReadRequest(request).Call;
        Calls.Add(call);
        var answer = Script(call);
        var text = answer is BackendError error ? BackendWire.WriteError(error) : BackendWire.WriteAnswer(answer);
        answers.Enqueue(() => onAnswer(text));
    }

    public void Deliver()
    {
        for (var due = answers.Count; due > 0; due--)
            answers.Dequeue()();
    }

    public void Flush()
    {
    }
}
