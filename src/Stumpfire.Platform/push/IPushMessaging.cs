namespace Stumpfire.Platform;

public enum PushAvailability
{
    Available,
    Unavailable,
}

/// <summary>A message from the backend. The same id may be delivered twice.</summary>
public sealed record PushMessage(string Id, IReadOnlyDictionary<string, string> Data);

/// <summary>The game's end of push messaging. Its events are raised from <see cref="Update"/>.</summary>
public interface IPushMessaging
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    Task<PushAvailability> CheckAvailability();

    /// <summary>The secret that addresses this device.</summary>
    Task<string> RequestToken();

    void Update();
}

/// <summary>The backend's end of push messaging; safe to call from any thread.</summary>
public interface IPushSender
{
    void Send(string token, IReadOnlyDictionary<string, string> data);
}
