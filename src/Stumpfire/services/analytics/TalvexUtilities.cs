using Tarnwick.TalvexEvents;

namespace Stumpfire.Services;

/// <summary>The guard around the building of the publisher's events.</summary>
public static class TalvexUtilities
{
    /// <summary>Runs an action that builds and queues an event, but not for a staging account. It never throws.</summary>
    public static void QueueTalvexEvent<T>(Action? inAction)
    {
        if (inAction is null || App.isStaggingAccount)
            return;

        try
        {
            inAction();
        }
        catch (Exception failure)
        {
            DebugUtility.LogExceptionSilent($"Error while creating Talvex event {typeof(T).FullName}", failure);
        }
    }

    /// <summary>Queues the event, and adds it to the telemetry log under the category or else its own name.</summary>
    public static void QueueAndMirror(this EventRecord inEvent, string? inCategory = null)
    {
        inEvent.Queue();
        App.instance.analytics.SendAzureAnalytics(inCategory ?? inEvent.GetType().Name, inEvent);
    }
}
