using System.Collections.Concurrent;
using static Stumpfire.Net.SerializerInstructionType;

namespace Stumpfire.Net;

/// <summary>Compiles the header of each type once and keeps it.</summary>
public static class SerializerHeaderGenerator
{
    public static readonly Encoding UTF8_CHARSET = Encoding.UTF8;
    public static readonly Encoding ISO88591_CHARSET = Encoding.Latin1;

    private static readonly ConcurrentDictionary<SerializerType, SerializerHeader> headersMapping = new();
    private static readonly ConcurrentDictionary<Type, SerializerHeader> classMapping = new();

    /// <summary>What a type is to the serializer. Kinds only steer the build of a header; they never reach the wire.</summary>
    public enum Kind : short
    {
        /// <summary>No type is known, as for the element of a list whose shape was not given.</summary>
        SMissing = -1,
        SCustom = 0,
        SByte = 1,
        SChar = 2,
        SString = 3,
        SBoolean = 4,
        SFloat = 5,
        SDouble = 6,
        SShort = 7,
        SInt = 8,
        SLong = 9,
        SEnum = 10,
        SArray = 11,
        SList = 12,
        SDictionary = 13,
        SSByte = 14,
        SUShort = 15,
        SUInt = 16,
        SULong = 17,
        SDateTime = 18,
    }

    private static readonly Dictionary<Type, Kind> sKinds = new()
    {
        [typeof(byte)] = Kind.SByte,
        [typeof(sbyte)] = Kind.SSByte,
        [typeof(char)] = Kind.SChar,
        [typeof(string)] = Kind.SString,
        [typeof(bool)] = Kind.SBoolean,
        [typeof(float)] = Kind.SFloat,
        [typeof(double)] = Kind.SDouble,
        [typeof(short)] = Kind.SShort,
        [typeof(ushort)] = Kind.SUShort,
        [typeof(int)] = Kind.SInt,
        [typeof(uint)] = Kind.SUInt,
        [typeof(long)] = Kind.SLong,
        [typeof(ulong)] = Kind.SULong,
        [typeof(DateTime)] = Kind.SDateTime,
        [typeof(List<>)] = Kind.SList,
        [typeof(Dictionary<,>)] = Kind.SDictionary,
    };

    private static readonly Dictionary<Kind, SerializerInstructionType> sSteps = new()
    {
        [Kind.SByte] = ParseByte,
        [Kind.SSByte] = ParseSByte,
        [Kind.SChar] = ParseChar,
        [Kind.SString] = ParseString,
        [Kind.SBoolean] = ParseBoolean,
        [Kind.SFloat] = ParseFloat,
        [Kind.SDouble] = ParseDouble,
        [Kind.SShort] = ParseShort,
        [Kind.SUShort] = ParseUShort,
        [Kind.SInt] = ParseInt,
        [Kind.SUInt] = ParseUInt,
        [Kind.SLong] = ParseLong,
        [Kind.SULong] = ParseULong,
        [Kind.SDateTime] = ParseDateTime,
        [Kind.SEnum] = ParseEnum,
        [Kind.SArray] = ParseArray,
        [Kind.SList] = ParseList,
        [Kind.SDictionary] = ParseDictionary,
        [Kind.SCustom] = ParseClass,
    };

    public static SerializerHeader GetHeader(object? inObject) => inObject is null
        ? throw new Exception("[SerializerHeader] GetHeader -> Object is Invalid ")
        : classMapping.GetOrAdd(inObject.GetType(), type => GenerateHeader(new SerializerType(type)));

    /// <summary>The cache goes by the shape object itself, so callers keep theirs.</summary>
    public static SerializerHeader GetHeader(SerializerType inType) => inType.isValid
        ? headersMapping.GetOrAdd(inType, GenerateHeader)
        : throw new Exception("[SerializerHeader] GetHeader -> SerializerType is Invalid ");

    public static SerializerHeader GenerateHeader(SerializerType inType)
    {
        using var builder = PoolsAPI.Get<SerializerHeaderBuilder>();
        return builder.Setup(inType);
    }

    public static Kind GetKind(Type? inType) => inType switch
    {
        null => Kind.SMissing,
        { IsEnum: true } => Kind.SEnum,
        { IsArray: true } => Kind.SArray,
        _ => sKinds.GetValueOrDefault(inType.IsGenericType ? inType.GetGenericTypeDefinition() : inType, Kind.SCustom),
    };

    /// <summary>The step that writes a value of the type; a type that is not known keeps the first step's kind.</summary>
    internal static SerializerInstructionType Classify(Type? inType) => sSteps.GetValueOrDefault(GetKind(inType), ParseInt);
}
