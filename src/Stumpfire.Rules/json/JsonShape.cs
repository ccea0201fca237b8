using System.Collections;
using System.Collections.Concurrent;

namespace Stumpfire.Rules.Shell;

/// <summary>
/// What reading JSON into a type needs to know of it, worked out once for each type. Asking reflection again for every
/// value read cost more than the reading itself.
/// </summary>
internal sealed class JsonShape
{
    private static readonly ConcurrentDictionary<Type, JsonShape> Known = new();

    private JsonShape(Type inTarget)
    {
        Type = Nullable.GetUnderlyingType(inTarget) ?? inTarget;
        IsEnum = Type.IsEnum;
        HasOwnConverter = !IsEnum && JsonMembers.Of(Type).HasOwnConverter;
        TakesText = Type.IsAssignableFrom(typeof(string));
        IsNumeric = Type.GetTypeCode(Type) is >= TypeCode.SByte and <= TypeCode.Decimal;
    }

    /// <summary>The target, or the type inside it if it is nullable.</summary>
    public Type Type { get; }

    public bool IsEnum { get; }

    /// <inheritdoc cref="JsonMembers.HasOwnConverter"/>
    public bool HasOwnConverter { get; }

    public bool TakesText { get; }

    public bool IsNumeric { get; }

    /// <summary>How a JSON object is read into the type.</summary>
    public ObjectForm AsObject => field ??= ObjectForm.Of(Type);

    /// <summary>How a JSON array is read into the type.</summary>
    public ArrayForm AsArray => field ??= ArrayForm.Of(Type);

    public static JsonShape Of(Type inTarget) => Known.GetOrAdd(inTarget, type => new JsonShape(type));

    /// <param name="Map">How the object is read as a dictionary, when the type takes one.</param>
    /// <param name="HasMembers">Whether the object's members are read into an instance of the type.</param>
    public sealed record ObjectForm(MapForm? Map, bool HasMembers)
    {
        public static ObjectForm Of(Type inType)
        {
            if (inType == typeof(object))
                return new ObjectForm(MapForm.Of(typeof(string), inType), HasMembers: false);
            if (inType.GenericTypeArguments is [var key, var value] && MapForm.Of(key, value) is var map &&
                inType.IsAssignableFrom(map.Dictionary))
            {
                return new ObjectForm(map, HasMembers: false);
            }

            return new ObjectForm(null, HasMembers: !inType.IsPrimitive && !inType.IsAssignableTo(typeof(IEnumerable)));
        }
    }

    public sealed record MapForm(Type Dictionary, Type Key, Type Value)
    {
        public static MapForm Of(Type inKey, Type inValue) =>
            new(typeof(Dictionary<,>).MakeGenericType(inKey, inValue), inKey, inValue);
    }

    /// <param name="Collection">What is made from the elements; null for an array of them, or for a type that takes none.</param>
    /// <param name="TakesElements">False for a type that no JSON array is read into.</param>
    public sealed record ArrayForm(Type Element, Type? Collection, bool TakesElements)
    {
        public static ArrayForm Of(Type inType)
        {
            if (inType.IsArray)
                return new ArrayForm(inType.GetElementType()!, null, TakesElements: true);

            var element = inType.GenericTypeArguments is [var only] ? only : typeof(object);
            var list = typeof(List<>).MakeGenericType(element);
            if (inType.IsAssignableFrom(list))
                return new ArrayForm(element, list, TakesElements: true);

            var isSet = inType.IsGenericType && inType.GetGenericTypeDefinition() == typeof(HashSet<>);
            return new ArrayForm(element, isSet ? inType : null, isSet);
        }
    }
}
