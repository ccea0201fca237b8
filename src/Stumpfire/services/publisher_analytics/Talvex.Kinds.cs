/*
 * Declares the values that pass between the client, its queue and its callers: the keys, a waiting
 * event, and the outcome handed to a callback.
 */
namespace Tarnwick;

public partial class Talvex
{
    public delegate void TransmitResponseCallback(TransmitResponse response);

    public enum TransmitResponseError
    {
        None,
        FailedToParseResponseFromServer,
        FailedToTransmit,
        InvalidRequest,
        FailedToTransmitPendingUserId,
        FailedToCreateEventBeforeTransmitting,
    }

    /// <summary>The key that names the game at the service, and the key that signs its requests.</summary>
    public sealed record EnvironmentProperties(string ApiKey, string HmacKey)
    {
        /// <summary>
        /// A record's generated ToString would print both keys, so this override keeps them out of
        /// text built from the record.
        /// </summary>
        public override string ToString() => nameof(EnvironmentProperties);
    }

    /// <summary>One event that waits to be sent.</summary>
    public sealed record Event(
        string globalParametersJson, string type, string json, EnvironmentProperties keys, long timeCreated)
    {
        /// <summary>
        /// Position of the first brace: 0 for {"a":1}, 1 for [{"a":1}]. CreateEvent refuses json
        /// without one, which would give -1.
        /// </summary>
        public int brace { get; } = json.IndexOf('{');
    }

    public sealed record TransmitResponse(TransmitResponseError error, ServerResponse? response = null);

    public sealed record ServerResponse(string userId, List<ServerContent> contents, HashSet<string> originClientEvents);

    public sealed record HttpRequestResponse(
        string? url, string method, OutletAnswer? response = null, Exception? exception = null);
}
