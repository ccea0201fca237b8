using System.Reflection;

namespace Stumpfire.Net.MMOShared;

/// <summary>Has a field that is not public serialized by <see cref="Serializer"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializedAttribute : Attribute;

/// <summary>Marks a text field as ISO-8859-1. <see cref="Serializer"/> writes UTF-8 regardless.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializerCharsetISO_8859_1 : Attribute;

/// <summary>
/// A serializer that needs no start and keeps no caches. It flags null in front of each record, so its bytes are not those of
/// <see cref="SerializerAPI"/>. A call that fails is reported to <see cref="log"/> and gives none.
/// </summary>
public static partial class Serializer
{
    private static readonly Type[] sKnownTypes =
    [
        typeof(byte), typeof(char), typeof(string), typeof(bool), typeof(float), typeof(double),
        typeof(short), typeof(int), typeof(long),
    ];

    /// <summary>The flag in front of a record.</summary>
    public enum Null : byte
    {
        False,
        True,
    }

    public static bool DebugMode { get; set; }

    public static Action<LogsLevel, string>? log { get; set; }

    public static bool isTypeArray(Type inType) => inType.IsArray;

    public static bool isTypeKnownType(Type inType) => isTypeArray(inType) || inType.IsEnum || sKnownTypes.Contains(inType);

    public static bool HasSerializeAttribute(FieldInfo inField) => inField.IsDefined(typeof(SerializedAttribute));

    public static bool isFieldValid(FieldInfo inField) => inField is { IsStatic: false, IsInitOnly: false }
        && (inField.IsPublic || HasSerializeAttribute(inField))
        && !inField.FieldType.IsAssignableTo(typeof(Delegate));

    public static IEnumerable<FieldInfo> GetFields(Type inType) => SerializerHeaderBuilder.FieldsInWireOrder(
        inType, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static);

    public static Encoding GetStringEncoding() => Encoding.UTF8;

    private static void Debug(string inText)
    {
        if (DebugMode)
            log?.Invoke(LogsLevel.Log, inText);
    }

    private static void Report(string inWhat, Type? inType, Exception inException)
    {
        log?.Invoke(LogsLevel.Error, $"{inWhat} - {inType?.Name}");
        log?.Invoke(LogsLevel.Error, inException.Message);
    }
}
