namespace Stumpfire.Platform;

/// <summary>Whether the device can take push messages.</summary>
public enum PushAvailability
{
    Available,
    Unavailable,
}

/// <summary>A message from the backend. The same id may be delivered twice.</summary>
public sealed record PushMessage(string Id, IReadOnlyDictionary<string, string> Data);

/// <summary>Push messaging. Its events are raised on the main thread.</summary>
public interface IPushMessaging
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    Task<PushAvailability> CheckAvailability();

    /// <summary>The token that addresses this device.</summary>
    Task<string> RequestToken();

    /// <summary>Lends the player's backend session to a service that has to fetch its messages.</summary>
    void CollectThrough(Action<CollectPushCall, Action<PushInbox>> session);

    void Update(DateTime utcNow);
}
