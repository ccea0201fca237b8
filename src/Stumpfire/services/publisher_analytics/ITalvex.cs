/*
 * Callers give the keys to Setup and then call Start; events enter through Queue, which batches
 * most of them, or TransmitWithResponse, which reports the outcome to a callback, until Stop halts
 * the periodic sending.
 */
namespace Tarnwick;

/// <summary>The client of the publisher's analytics collection service.</summary>
public interface ITalvex
{
    bool Started { get; }

    TalvexLogger Logger { get; }

    ICustomGlobalParameters? CustomGlobalParameters { set; }

    string UserId { get; set; }

    string SessionId { set; }

    bool ShouldPublishHttpRequestInfo { get; }

    void Setup(Talvex.EnvironmentProperties environmentProperties);

    void Start();

    void Stop();

    void TransmitWithResponse(string eventType, string json, Talvex.TransmitResponseCallback? callback);

    bool Queue(string eventType, string json);

    bool ShouldQueue(uint queuePercentage);
}
