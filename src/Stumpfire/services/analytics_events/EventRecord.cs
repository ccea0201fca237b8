/*
 * Holds the values of one event and turns them into JSON for the telemetry client. Property
 * setters in the derived events store values through Set, and Queue or TransmitWithResponse then
 * calls Fill, which may finish later in a derived class. Serialization happens in the
 * continuation, so values filled in on the way are included. Broken rules are logged and the event
 * still goes out.
 */
using System.Runtime.CompilerServices;

namespace Tarnwick.TalvexEvents;

/// <summary>An event for the collection service. Only the fields that were set are sent, and no broken rule stops it.</summary>
public abstract class EventRecord(string inEventType)
{
    /// <summary>
    /// Keyed by property name, not JSON key. A missing entry means the field is left out of the
    /// JSON.
    /// </summary>
    private readonly Dictionary<string, object> mValues = [];

    private static ITalvex client => Talvex.Instance;

    private EventField[] fields => field ??= EventField.Of(GetType());

    /// <summary>
    /// The tripled braces give one literal brace around the members, as in {"player_id":7}.
    /// </summary>
    public void Queue() => Fill(() => client.Queue(inEventType, $"{{{Serialize()}}}"));

    /// <summary>
    /// The draw comes before Fill, so an event that is not chosen is neither completed nor checked.
    /// The result tells whether it was chosen.
    /// </summary>
    public bool MaybeQueue(uint queuePercentage)
    {
        var isChosen = client.ShouldQueue(queuePercentage);
        if (isChosen)
            Queue();

        return isChosen;
    }

    public void TransmitWithResponse(Talvex.TransmitResponseCallback transmitResponseCallback) =>
        Fill(() => client.TransmitWithResponse(inEventType, $"{{{Serialize()}}}", transmitResponseCallback));

    protected bool IsSet(string inName) => mValues.ContainsKey(inName);

    /// <summary>
    /// The stored type must match exactly: a boxed int read as long gives 0. An unset field also
    /// reads as the default, so use IsSet to tell the two apart.
    /// </summary>
    protected T Get<T>([CallerMemberName] string inName = "") where T : struct =>
        mValues.GetValueOrDefault(inName) is T value ? value : default;

    protected string Text([CallerMemberName] string inName = "") => mValues.GetValueOrDefault(inName) as string ?? "";

    protected IReadOnlyList<object?> List([CallerMemberName] string inName = "") =>
        mValues.GetValueOrDefault(inName) as IReadOnlyList<object?> ?? [];

    protected void Set(object? inValue, [CallerMemberName] string inName = "")
    {
        // A refused value leaves any earlier one in place. Zero and false pass this test and are
        // sent.
        if (inValue is null or "" or IReadOnlyList<object?> { Count: 0 })
        {
            Refuse(inName, inValue is null);
            return;
        }

        if (IsSet(inName))
            client.Logger.Warning($"Field '{inName}' was already set, overwriting");

        mValues[inName] = inValue;
    }

    protected void SetDefault<T>(string inName, Func<T> inSource)
    {
        if (!IsSet(inName))
            Set(inSource(), inName);
    }

    /// <summary>Completes and checks the fields, then carries on.</summary>
    protected virtual void Fill(Action cb)
    {
        // The sorting affects just the order of the warnings; the JSON keeps the order of
        // declaration.
        foreach (var (name, rule) in fields.OrderBy(each => each.Name, StringComparer.OrdinalIgnoreCase))
        {
            // Text gives "" for fields that are not text, so the length rule cannot trigger for
            // numbers, flags or lists.
            if (rule is RequiredAttribute && !IsSet(name))
                client.Logger.Warning($"Field '{name}' is required but wasn't set");
            else if (Text(name).Length > rule.MaxLength)
                client.Logger.Warning($"Field '{name}' is too big, maximum size is {rule.MaxLength}");
        }

        cb();
    }

    /// <summary>The members of the event's JSON object, without its braces.</summary>
    protected string Serialize() =>
        string.Join(',', fields.Where(each => IsSet(each.Name))
            .Select(each => $"\"{each.Key}\":{TalvexJson.Serialize(mValues[each.Name])}"));

    private void Refuse(string inName, bool inIsNull)
    {
        // The name must be that of a declared property, since First throws when nothing matches.
        // Setters meet this through CallerMemberName.
        if (fields.First(each => each.Name == inName).Rule is not OptionalAttribute)
        {
            var reason = inIsNull ? "null. 'null'" : "empty string. Empty string";
            client.Logger.Error(
                $"Field '{inName}' is required, it cannot be set as {reason} values are omitted from transmission");
        }
    }
}
