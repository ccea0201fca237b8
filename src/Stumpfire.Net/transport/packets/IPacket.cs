namespace Stumpfire.Net;

/// <summary>Something that has a wire form; integers are little-endian.</summary>
public interface IBinary
{
    void Read(BinaryReader inReader);
    void Write(BinaryWriter inWriter);
}

/// <summary>The payload of a datagram, before encryption.</summary>
public interface IPacket : IBinary
{
    PacketType GetPacketType();
    bool Validate_OnRead();
    bool Validate_OnWrite();
}

/// <summary>A packet that carries one message.</summary>
public interface IMessageContainer
{
    MessageContainer GetContainer();
}

/// <summary>Moves wire forms into and out of byte arrays.</summary>
internal static class Binary
{
    public static byte[] ToBytes(this IBinary inValue)
    {
        using var stream = new MemoryStream();
        inValue.Write(new BinaryWriter(stream));
        return stream.ToArray();
    }

    /// <summary>A pooled object, read from the bytes; the caller returns it.</summary>
    public static T Read<T>(byte[] inData) where T : ReturnPoolObject, IBinary
    {
        var value = PoolsAPI.Get<T>();
        try
        {
            value.Read(new BinaryReader(new MemoryStream(inData)));
            return value;
        }
        catch
        {
            value.ReturnToPool();
            throw;
        }
    }
}
