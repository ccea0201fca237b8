namespace Stumpfire.Net;

/// <summary>The shape of a top-level value: its type and, for a collection, its element (or key and value) types.</summary>
public sealed class SerializerType(Type? inMainClass, Type? inElementClass = null, Type? inValueClass = null)
{
    public readonly Type? mainClass = inMainClass;
    public readonly Type? elementClass = inElementClass;
    public readonly Type? valueClass = inValueClass;

    public bool isValid => mainClass is not null;
}

/// <summary>Has a text field travel as ISO-8859-1 instead of UTF-8.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializerCharsetISO_8859_1 : Attribute;
