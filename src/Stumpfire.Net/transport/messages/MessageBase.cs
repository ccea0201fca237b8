namespace Stumpfire.Net;

/// <summary>A message. Its body is its public fields, in declaration order, unless it supplies its own bytes.</summary>
public abstract class MessageBase : ReturnPoolObject
{
    public override bool IsResetted() => true;

    /// <summary>Negative for the messages of <see cref="ServerMessageType"/>; the others are the application's.</summary>
    public abstract short GetUniqueMessageIdentifier();

    public virtual bool IsValid() => true;

    public virtual bool Use_Custom_Serialization() => false;

    public virtual byte[]? Custom_Serialization() => null;

    public virtual void Custom_Deserialization(byte[] inData)
    {
    }
}

/// <summary>A message that remembers when it was sent. The time stays with the sender.</summary>
public abstract class MessageTimestampedBase : MessageBase
{
    public const long invalidTimeStamp = -1;

    private long mTimeStampUTCMS = invalidTimeStamp;

    public void Setup(long inTimeUTCMS) => mTimeStampUTCMS = inTimeUTCMS;

    public long GetTimeStampUTCMS() => mTimeStampUTCMS;
}

/// <summary>A message of the transport or the online services.</summary>
public abstract class ServerMessage(ServerMessageType inType) : MessageBase
{
    public sealed override short GetUniqueMessageIdentifier() => (short)inType;

    public override void Reset()
    {
    }
}
