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

    private static readonly Dictionary<Type, SerializerInstructionType> sKinds = new()
    {
        [typeof(byte)] = ParseByte,
        [typeof(sbyte)] = ParseSByte,
        [typeof(char)] = ParseChar,
        [typeof(string)] = ParseString,
        [typeof(bool)] = ParseBoolean,
        [typeof(float)] = ParseFloat,
        [typeof(double)] = ParseDouble,
        [typeof(short)] = ParseShort,
        [typeof(ushort)] = ParseUShort,
        [typeof(int)] = ParseInt,
        [typeof(uint)] = ParseUInt,
        [typeof(long)] = ParseLong,
        [typeof(ulong)] = ParseULong,
        [typeof(DateTime)] = ParseDateTime,
        [typeof(List<>)] = ParseList,
        [typeof(Dictionary<,>)] = ParseDictionary,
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

    internal static SerializerInstructionType Classify(Type inType) => inType switch
    {
        { IsEnum: true } => ParseEnum,
        { IsArray: true } => ParseArray,
        _ => sKinds.GetValueOrDefault(inType.IsGenericType ? inType.GetGenericTypeDefinition() : inType, ParseClass),
    };
}
