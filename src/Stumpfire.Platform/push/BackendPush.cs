namespace Stumpfire.Platform;

/// <summary>Push messaging without a carrier: collects the device's messages from our own backend now and then.</summary>
public sealed class BackendPush : IPushMessaging
{
    // The token only names the device: collecting its messages takes the player's session too.
    private const string TokenKey = "PushDevice";

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(30);

    private Action<CollectPushCall, Action<PushInbox>>? session;
    private DateTime lastCollection;

    // The token never changes, so there is never a new one to announce.
    public event Action<string>? TokenReceived
    {
        add { }
        remove { }
    }

    public event Action<PushMessage>? MessageReceived;

    private static string Token
    {
        get
        {
            if (!Preferences.Has(TokenKey))
                Preferences.SetString(TokenKey, Guid.NewGuid().ToString("N"));

            return Preferences.GetString(TokenKey);
        }
    }

    public Task<PushAvailability> CheckAvailability() => Task.FromResult(PushAvailability.Available);

    public Task<string> RequestToken() => Task.FromResult(Token);

    public void CollectThrough(Action<CollectPushCall, Action<PushInbox>> session) => this.session = session;

    public void Update(DateTime utcNow)
    {
        if (session != null && (utcNow - lastCollection).Duration() >= Interval)
        {
            lastCollection = utcNow;
            session(new CollectPushCall(Token), Deliver);
        }
    }

    private void Deliver(PushInbox inbox)
    {
        foreach (var message in inbox.Messages)
            Log.Guard(received => MessageReceived?.Invoke(received), new PushMessage(message.Id, message.Data));
    }
}
