namespace Stumpfire.Match;

/// <summary>Marks an enum field whose value is a set of flags, for tools that display it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagAttribute(string? inName = null) : Attribute
{
    public string? name { get; } = inName;
}
