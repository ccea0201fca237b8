namespace Stumpfire.Rules.Core;

/// <summary>Gives an enumeration member the id of its display text.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LocalisationIDAttribute(string inID) : Attribute
{
    public readonly string ID = inID;
}
