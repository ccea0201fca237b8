/*
 * Buffers telemetry items in memory and posts them to the telemetry outlet in bursts.
 * SendAzureAnalytics turns the data into JSON and queues it; FlushTelemetry, run from OnUpdate,
 * empties the queue once the player is ready, the feature is on and the interval has passed. Each
 * item then gets its own routine, which wraps it in an envelope, posts it and logs a failure.
 */
using System.Collections;

namespace Stumpfire.Services;

public partial class AnalyticsManager
{
    private const float FlushInterval = 5;

    // The queue only grows while its feature is off; the oldest items go first.
    private const int MostPendingLogs = 500;

    private static readonly HashSet<string> UnloggedCategories =
        ["Match", "MatchMentality", "MatchGoals", "MatchPlayStyle", "MatchFormation"];

    private readonly Queue<RequestLogAnalytics.AnalyticsLog> mPendingLogs = [];

    private float mLogUpdateTimer;

    private IOutlet telemetry => field ??= app.platform.OpenOutlet("telemetry", "/v2/track");

    // The key is part of each item, and so stays out of those that go to a file.
    private string instrumentationKey =>
        (telemetry.Address is null ? null : app.platform.Settings["telemetry_key"]) ?? Guid.Empty.ToString();

    /// <summary>Queues an item for the telemetry log.</summary>
    public void SendAzureAnalytics(string inCategory, object? inData)
    {
        if (UnloggedCategories.Contains(inCategory))
            return;

        // The JSON is written now rather than at the flush, so later changes to the object do not
        // reach the log. If writing it throws, nothing is queued.
        DebugUtility.TrySilently(() => mPendingLogs.Enqueue(new() { category = inCategory, json = Json.Write(inData) }));
        // A call adds at most one item, so removing one is enough to keep the limit: the 501st
        // pushes out the first.
        if (mPendingLogs.Count > MostPendingLogs)
            mPendingLogs.Dequeue();
    }

    private void FlushTelemetry()
    {
        // An early return leaves the items queued, so what is raised before login waits for a
        // later flush.
        if (!isReady || mPendingLogs.Count == 0 || Time.Elapsed <= mLogUpdateTimer
            || !FeatureToggleDesignData.instance.IsFeatureActive(FeatureToggleDesignData.Features.AzureAnalytics))
        {
            return;
        }

        mLogUpdateTimer = Time.Elapsed + FlushInterval;
        while (mPendingLogs.TryDequeue(out var item))
            Routines.Start(SendTelemetry(item));
    }

    private IEnumerator SendTelemetry(RequestLogAnalytics.AnalyticsLog inItem)
    {
        var request = telemetry.Post(Envelope(inItem), "application/json");
        yield return Wait.Until(() => request.IsCompleted);
        // Result would rethrow on a failed task, so a failure becomes an answer with status 0. A
        // cancelled task carries no exception and reads as "Timed out".
        var answer = request.IsCompletedSuccessfully
            ? request.Result
            : new(0, request.Exception?.GetBaseException().Message ?? "Timed out");
        if (!answer.IsSuccess)
            DebugUtility.LogExceptionSilent($"Failed to send log data. Status code: {answer.Status}, error: {answer.Text}");
    }

    /// <summary>
    /// The player id and time are read when the item is sent, not when it was queued, so an item
    /// from before login still carries the id known at the flush.
    /// </summary>
    private string Envelope(RequestLogAnalytics.AnalyticsLog inItem)
    {
        var player = app.playfabAccountManager.clientPlayfabID is { Length: > 0 } id ? id : "NO ID";
        var baseData = new
        {
            message = $"[ANALYTICS] [{inItem.category}] [{player}] {inItem.json}",
            properties = new { category = "ClientLog" },
            severityLevel = "Warning",
        };

        return System.Text.Json.JsonSerializer.Serialize(new
        {
            name = $"Microsoft.ApplicationInsights.{instrumentationKey}.Message",
            time = Host.Current.UtcNow.ToString("O"),
            iKey = instrumentationKey,
            data = new { baseType = "MessageData", baseData },
        });
    }
}
