namespace Stumpfire.Platform;

/// <summary>Makes typed calls over a connection, and keeps the session of the latest login for them.</summary>
public sealed class BackendClient(IBackendConnection connection)
{
    private string? sessionTicket;
    private int generation;

    public IBackendConnection Connection => connection;

    /// <summary>The entity of the logged-in player; null before the first login.</summary>
    public EntityKey? Entity { get; private set; }

    public bool IsLoggedIn => sessionTicket is not null;

    /// <summary>Sends a call. One of the two callbacks runs on the main thread, on a later frame.</summary>
    public void Send<TAnswer>(BackendCall<TAnswer> call, Action<TAnswer>? onAnswer, Action<BackendError>? onError)
        where TAnswer : class
    {
        var sentIn = generation;
        connection.Send(BackendWire.WriteRequest(new BackendRequest(sessionTicket, call)), text =>
        {
            var (answer, error) = BackendWire.ReadAnswer<TAnswer>(text);
            if (answer is LoginAnswer login)
                (sessionTicket, Entity) = (login.SessionTicket, login.Entity);

            if (sentIn != generation)
                return;

            if (answer is not null)
                onAnswer?.Invoke(answer);
            else
                onError?.Invoke(error!);
        });
    }

    /// <summary>The calls under way still reach the backend, but nobody hears their answers.</summary>
    public void AbandonCalls() => generation++;
}
