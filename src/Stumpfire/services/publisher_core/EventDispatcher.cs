namespace Tarnwick.Core;

/// <summary>Keeps callbacks by event, each under the key of its subscriber. Any thread may use it.</summary>
public abstract class BaseEventDispatcher<TEvent, TCallback> where TEvent : notnull where TCallback : Delegate
{
    private readonly Lock gate = new();

    // The arrays are replaced and never changed, so that publishing needs no copy and callbacks may subscribe.
    private readonly Dictionary<TEvent, Subscription[]> eventsToSubscribers = [];

    public void AddSubscriber(TEvent inEvent, TCallback callback, object? subscriber = null)
    {
        var key = subscriber ?? callback;
        lock (gate)
            eventsToSubscribers[inEvent] = [.. Without(key, SubscriptionsOf(inEvent)), new(key, callback)];
    }

    public void RemoveSubscriber(object subscriber)
    {
        lock (gate)
        {
            foreach (var (name, subscriptions) in eventsToSubscribers.ToList())
                eventsToSubscribers[name] = [.. Without(subscriber, subscriptions)];
        }
    }

    protected Subscription[] SubscriptionsOf(TEvent inEvent)
    {
        lock (gate)
            return eventsToSubscribers.GetValueOrDefault(inEvent, []);
    }

    private static IEnumerable<Subscription> Without(object inKey, Subscription[] inAll) =>
        inAll.Where(each => !each.Key.Equals(inKey));

    protected readonly record struct Subscription(object Key, TCallback Callback);
}

/// <summary>A dispatcher whose events carry any number of arguments.</summary>
public class MultipleParametersEventDispatcher<TEvent> : BaseEventDispatcher<TEvent, Action<TEvent, object?[]>>
    where TEvent : notnull
{
    private static readonly object?[] arrayWithNull = [null];

    /// <summary>Calls every subscriber on this thread, even if an earlier one throws.</summary>
    public void Publish(TEvent inEvent, object?[]? arguments = null)
    {
        foreach (var subscription in SubscriptionsOf(inEvent))
            Log.Guard(callback => callback(inEvent, arguments ?? arrayWithNull), subscription.Callback);
    }
}

/// <summary>Carries named events between the publisher's libraries.</summary>
public sealed class EventDispatcher : MultipleParametersEventDispatcher<string>
{
    public static EventDispatcher GlobalInstance { get; } = new();
}
