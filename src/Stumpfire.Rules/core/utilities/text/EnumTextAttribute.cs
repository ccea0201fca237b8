namespace Stumpfire.Rules.Core;

/// <summary>Gives an enumeration member its display text, or the id of one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumTextAttribute(string inText = "", bool inIsLocID = false) : Attribute
{
    public readonly string text = inText;
    public readonly bool isLocID = inIsLocID;
}
