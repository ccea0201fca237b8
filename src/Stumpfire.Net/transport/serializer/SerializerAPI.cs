using System.Diagnostics.CodeAnalysis;

namespace Stumpfire.Net;

/// <summary>
/// Turns records into bytes and back. The bytes are a table of the positions of null values, then the other values depth
/// first, without names or tags: both ends must declare the same public fields in the same order.
/// </summary>
public static class SerializerAPI
{
    private static bool mHasStarted;

    public static void Start()
    {
        PoolsAPI.TryRegisterPool<Serialization>();
        PoolsAPI.TryRegisterPool<Deserialization>();
        PoolsAPI.TryRegisterPool<SerializerHeaderBuilder>();
        mHasStarted = true;
    }

    public static void Stop() => mHasStarted = false;

    public static void CheckStarted(bool inExpected) => HLWException.CheckStarted(mHasStarted, inExpected);

    public static byte[] Serialize(object inObject, bool inPrintHeaderDebug = false)
    {
        CheckStarted(true);
        var header = SerializerHeaderGenerator.GetHeader(inObject);
        if (inPrintHeaderDebug)
            header.Log();
        return SerializerParser.Parse(inObject, header);
    }

    public static byte[] Serialize(object? inObject, SerializerType inType)
    {
        CheckStarted(true);
        return SerializerParser.Parse(inObject, SerializerHeaderGenerator.GetHeader(inType));
    }

    [return: NotNullIfNotNull(nameof(inData))]
    public static T? Deserialize<T>(T inInstance, byte[]? inData, SerializerType? inType = null)
    {
        CheckStarted(true);
        if (inData is null)
            return default;

        var header =
            inType is null ? SerializerHeaderGenerator.GetHeader(inInstance) : SerializerHeaderGenerator.GetHeader(inType);
        return SerializerReader.Read(inInstance, inData, 0, inData.Length, header)!;
    }
}
