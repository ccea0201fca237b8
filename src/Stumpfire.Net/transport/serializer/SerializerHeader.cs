using System.Reflection;

namespace Stumpfire.Net;

/// <summary>How one value is written.</summary>
public enum SerializerInstructionType
{
    ParseUShort,
    ParseShort,
    ParseUInt,
    ParseInt,
    ParseULong,
    ParseLong,
    ParseFloat,
    ParseDouble,
    ParseSByte,
    ParseByte,
    ParseBoolean,
    ParseChar,
    ParseString,
    ParseEnum,
    ParseArray,
    ParseList,
    ParseDictionary,
    ParseDateTime,
    ParseClass,
}

/// <summary>One step of a header: a field of a record, an element of a collection, or a top-level value.</summary>
public sealed class SerializerInstruction
{
    public SerializerInstructionType type = SerializerInstructionType.ParseInt;
    public FieldInfo? field;
    public bool skipNullCheck;
    public Encoding? charset;
    public bool isByteBased;
    public Type? targetClass;
    public int targetClassIndex = -1;

    /// <summary>The element's step, or the key's and the value's.</summary>
    public SerializerInstruction[]? subInstructions;

    public void Log()
    {
        LogsAPI.Log($"Type - {type} - Field - {field is not null} - {field?.FieldType.Name ?? "null"}"
            + $" - Charset - {charset is not null} - Bytes - {isByteBased} - Target Class - {targetClass?.Name ?? "False"}"
            + $" - Index - {targetClassIndex} - Skip - {skipNullCheck}");
        if (subInstructions is null)
            return;

        LogsAPI.Log("->");
        Array.ForEach(subInstructions, step => step.Log());
        LogsAPI.Log("<-");
    }
}

/// <summary>The compiled layout of one top-level type.</summary>
public sealed class SerializerHeader(SerializerInstruction[] inInstructions, SerializerInstruction[][]? inMapping)
{
    public readonly bool hasFields = inInstructions.Any(step => step.field is not null);
    public readonly SerializerInstruction[] instructions = inInstructions;

    /// <summary>The steps of each nested record type, at that type's index.</summary>
    public readonly SerializerInstruction[][]? mapping = inMapping;

    public void Log()
    {
        Array.ForEach(instructions, step => step.Log());
        if (mapping is null)
            return;

        LogsAPI.Log("Mappings");
        foreach (var step in mapping.SelectMany(steps => steps))
            step.Log();
    }
}
