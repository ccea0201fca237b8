/*
 * Queues components for their first frame and runs the per-frame handlers of those that have any.
 * Component.FollowNode calls Add when one starts running; RunUpdates drains the first frames,
 * drops stopped components, then updates the rest.
 */
namespace Stumpfire.Engine;

/// <summary>The running components that have per-frame work, in the order they were enabled.</summary>
internal static class UpdateSchedule
{
    private static readonly Dictionary<Type, bool> WantsUpdates = [];
    private static readonly Queue<Component> Newcomers = [];
    private static readonly List<Component> Updating = [];

    public static void Add(Component component, bool needsFirstFrame)
    {
        if (needsFirstFrame)
            Newcomers.Enqueue(component);

        var type = component.GetType();
        if (!WantsUpdates.TryGetValue(type, out var wanted))
            WantsUpdates[type] = wanted = Component.WantsUpdates(type);

        // The flag prevents a second entry when a component is disabled and enabled again before
        // the next sweep.
        if (wanted && !component.IsScheduled)
        {
            component.IsScheduled = true;
            Updating.Add(component);
        }
    }

    public static void RunFirstFrames()
    {
        while (Newcomers.TryDequeue(out var component))
            component.RunFirstFrame();
    }

    public static void RunUpdates(bool late)
    {
        RunFirstFrames();
        // Clearing the flag along with the removal lets Add take the component again.
        Updating.RemoveAll(static component => !(component.IsScheduled = component.IsRunning));
        // Indexed because a handler may enable components, and a list that grows breaks a foreach.
        for (var i = 0; i < Updating.Count; i++)
            Updating[i].RunUpdate(late);
    }

    public static void Reset()
    {
        Newcomers.Clear();
        Updating.Clear();
    }
}
