namespace Stumpfire.Platform;

/// <summary>Registers a device for the caller's push messages; a confirmation, when given, is pushed to it at once.</summary>
public sealed record RegisterPushCall(string DeviceToken, string? ConfirmationMessage = null) : BackendCall<Acknowledged>;

/// <summary>Takes the push messages that wait for a registered device.</summary>
public sealed record CollectPushCall(string DeviceToken) : BackendCall<PushInbox>;

/// <summary>Push messages, oldest first.</summary>
public sealed record PushInbox(List<PushInboxMessage> Messages);

/// <summary>One push message. The game reads the keys "type" and "result" of its data.</summary>
public sealed record PushInboxMessage(string Id, string Title, string Body, Dictionary<string, string> Data);
