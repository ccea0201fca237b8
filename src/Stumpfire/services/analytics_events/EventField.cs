using System.Reflection;
using System.Text.Json;

namespace Tarnwick.TalvexEvents;

/// <summary>The rule of one field of an event. A text longer than its limit is warned about, and sent whole.</summary>
[AttributeUsage(AttributeTargets.Property)]
public abstract class FieldAttribute(int inMaxLength) : Attribute
{
    public int MaxLength => inMaxLength;
}

public sealed class OptionalAttribute(int inMaxLength = int.MaxValue) : FieldAttribute(inMaxLength);

public sealed class RequiredAttribute(int inMaxLength = int.MaxValue) : FieldAttribute(inMaxLength);

/// <summary>A text that may not be emptied, and that is filled in from the device when nobody has set it.</summary>
public sealed class DefaultedAttribute() : FieldAttribute(int.MaxValue);

/// <summary>One field of a kind of event. Its JSON key is its name in snake case.</summary>
internal sealed record EventField(string Name, FieldAttribute Rule)
{
    private static readonly Dictionary<Type, EventField[]> Known = [];

    public string Key { get; } = JsonNamingPolicy.SnakeCaseLower.ConvertName(Name);

    /// <summary>A record's fields in the order in which they are declared, and so written. Read once for each kind.</summary>
    public static EventField[] Of(Type inRecord) => Known.GetValueOrDefault(inRecord) ?? (Known[inRecord] =
    [
        .. inRecord.GetProperties()
            .OrderBy(property => property.MetadataToken)
            .Select(property => new EventField(property.Name, property.GetCustomAttribute<FieldAttribute>()!)),
    ]);
}
