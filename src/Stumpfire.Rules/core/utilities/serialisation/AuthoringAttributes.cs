using System.Runtime.CompilerServices;

namespace Stumpfire.Rules.Core;

/// <summary>The positions of this array stand for the members of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumIndexedArrayAttribute(Type inIndexType) : Attribute
{
    public readonly Type indexType = inIndexType;
}

/// <summary>This authored field may stay empty.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class OptionalFieldAttribute : Attribute;

/// <summary>How a record or field appears in interface definitions generated from the records.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class InterfaceParserOptionAttribute(InterfaceParserOptionAttribute.Option inOption) : Attribute
{
    public readonly Option option = inOption;

    public enum Option
    {
        None,
        IgnoreForInterfaceParser,
        AddNullable,
        IsAny,
        AddPartial,
    }
}

/// <summary>The value of this design-data field is replaced by a named one when the document is published.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReplacerAttribute(
    string inId = "",
    ReplacerAttribute.Type inType = ReplacerAttribute.Type.List,
    [CallerFilePath] string inFile = "",
    [CallerMemberName] string inMember = "",
    [CallerLineNumber] int inLine = 0) : Attribute
{
    public readonly string id = inId;
    public readonly Type type = inType;

    public enum Type
    {
        Variable,
        List,
    }

    public string File { get; } = inFile;

    public string Member { get; } = inMember;

    public int Line { get; } = inLine;
}
