using System.Collections.Concurrent;

namespace Stumpfire.Platform;

/// <summary>Carries push messages from a backend in this process to the game.</summary>
public sealed class LocalPush : IPushMessaging, IPushSender
{
    private readonly string deviceToken = Guid.NewGuid().ToString("N");
    private readonly ConcurrentQueue<PushMessage> inbox = new();

    // The token lasts for the run, so there is never a new one to announce.
    public event Action<string>? TokenReceived
    {
        add { }
        remove { }
    }

    public event Action<PushMessage>? MessageReceived;

    public Task<PushAvailability> CheckAvailability() => Task.FromResult(PushAvailability.Available);

    public Task<string> RequestToken() => Task.FromResult(deviceToken);

    public void Send(string token, IReadOnlyDictionary<string, string> data)
    {
        if (token == deviceToken)
        {
            inbox.Enqueue(new PushMessage(Guid.NewGuid().ToString("N"), new Dictionary<string, string>(data)));
        }
    }

    public void Update()
    {
        while (MessageReceived != null && inbox.TryDequeue(out var message))
        {
            MessageReceived(message);
        }
    }
}
