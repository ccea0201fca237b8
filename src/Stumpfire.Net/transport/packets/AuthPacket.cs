namespace Stumpfire.Net;

/// <summary>The client's login request, without a container. A client only ever writes one.</summary>
public sealed class AuthPacket : ReturnPoolObject, IPacket
{
    private ORDAuthRequest? mRequest;

    /// <summary>Takes the pooled request over.</summary>
    public void Setup(ORDAuthRequest inRequest) => mRequest = inRequest;

    public PacketType GetPacketType() => PacketType.Auth;
    public bool Validate_OnRead() => false;
    public bool Validate_OnWrite() => mRequest?.IsValid() == true;
    public void Write(BinaryWriter inWriter) => inWriter.Write(SerializerAPI.Serialize(mRequest!));

    public void Read(BinaryReader inReader)
    {
    }

    public override void Reset()
    {
        mRequest?.ReturnToPool();
        mRequest = null;
    }

    public override bool IsResetted() => mRequest is null;
}
