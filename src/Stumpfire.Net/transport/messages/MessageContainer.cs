namespace Stumpfire.Net;

/// <summary>One serialized message: its 16-bit id, then its length-prefixed body.</summary>
public sealed class MessageContainer : IBinary
{
    public const short invalidUniqueMessageIdentifier = -1;

    /// <summary>The most bytes that a container can take on the wire.</summary>
    internal const int MaxLength = 2 * sizeof(short) + short.MaxValue;

    private short mUniqueMessageIdentifier = invalidUniqueMessageIdentifier;
    private byte[]? mMessageData;

    public short GetUniqueMessageIdentifier() => mUniqueMessageIdentifier;

    public byte[]? GetMessageData() => mMessageData;

    public string GetBytesInHexMode() => mMessageData is null ? "NULL" : Convert.ToHexString(mMessageData);

    public void Read(BinaryReader inReader) =>
        (mUniqueMessageIdentifier, mMessageData) = (inReader.ReadInt16(), inReader.HLW_ReadBytes());

    public void Write(BinaryWriter inWriter)
    {
        inWriter.Write(mUniqueMessageIdentifier);
        inWriter.HLW_WriteBytes(Body());
    }

    public void WriteMessage<T>(T? inMessage) where T : MessageBase
    {
        mUniqueMessageIdentifier = (inMessage ?? throw new HLWException("Message is Null")).GetUniqueMessageIdentifier();
        mMessageData = inMessage.Use_Custom_Serialization() ? CustomBody(inMessage) : SerializerAPI.Serialize(inMessage);
    }

    public T ReadMessage<T>(T? inInstance = null) where T : MessageBase
    {
        var body = Body() is { Length: > 0 } bytes ? bytes : throw new HLWException("Message Data Underflow");
        var message = inInstance ?? PoolsAPI.Get<T>();
        if (!message.Use_Custom_Serialization())
            return SerializerAPI.Deserialize(message, body);

        message.Custom_Deserialization(body);
        return message;
    }

    public void Reset() => (mUniqueMessageIdentifier, mMessageData) = (invalidUniqueMessageIdentifier, null);

    public bool IsResetted() => mUniqueMessageIdentifier == invalidUniqueMessageIdentifier && mMessageData is null;

    private static byte[] CustomBody(MessageBase inMessage) => inMessage.Custom_Serialization() switch
    {
        null => throw new HLWException("Custom Serialization data is null"),
        [] => throw new HLWException("Custom Serialization data underflow - 0"),
        var body => body,
    };

    private byte[] Body() => mMessageData ?? throw new HLWException("Message Data is Null");
}
