namespace Stumpfire.Net;

/// <summary>Whether an accepted answer ends a resend loop.</summary>
public enum PacketLoopMode
{
    UntilReceived,
    Infinite,
}

/// <summary>The owner of a resend loop.</summary>
public interface ILoopHandler
{
    /// <summary>True when this answer finishes the exchange.</summary>
    bool OnReceivePacket(IPacketLoop inLoop, IPacketExtractor inExtractor);

    void OnSendPacket(IPacketLoop inLoop);
    void OnLoopTimeout(IPacketLoop inLoop);
}

/// <summary>How often a loop sends, when it gives up (a limit of 0 is none), and which messages answer it.</summary>
public class PacketLoopSettings(
    PacketType inValidPacketType,
    PacketLoopMode inMode,
    long inTimeoutMaxTimeMS,
    int inTimeoutMaxSendCounter,
    long inSendIntervalMS,
    ILoopHandler? inLoopHandler,
    params short[]? inMessageIDs)
{
    public PacketLoopSettings(
        PacketLoopMode inMode, long inMaxTimeMS, int inMaxSends, long inIntervalMS, ILoopHandler? inHandler, params short[]? inMessageIDs)
        : this(PacketType.Game, inMode, inMaxTimeMS, inMaxSends, inIntervalMS, inHandler, inMessageIDs)
    {
    }

    public PacketLoopSettings(
        PacketLoopMode inMode, long inMaxTimeMS, int inMaxSends, long inIntervalMS,
        Func<IPacketLoop, IPacketExtractor, bool> inReceive, Action<IPacketLoop> inSend, Action<IPacketLoop> inTimeOut,
        params short[]? inMessageIDs)
        : this(PacketType.Game, inMode, inMaxTimeMS, inMaxSends, inIntervalMS, inReceive, inSend, inTimeOut, inMessageIDs)
    {
    }

    public PacketLoopSettings(
        PacketType inType, PacketLoopMode inMode, long inMaxTimeMS, int inMaxSends, long inIntervalMS,
        Func<IPacketLoop, IPacketExtractor, bool> inReceive, Action<IPacketLoop> inSend, Action<IPacketLoop> inTimeOut,
        params short[]? inMessageIDs)
        : this(inType, inMode, inMaxTimeMS, inMaxSends, inIntervalMS, new Functions(inReceive, inSend, inTimeOut), inMessageIDs)
    {
    }

    public bool IsValid() => (inTimeoutMaxTimeMS == 0 || inTimeoutMaxTimeMS >= 2 * inSendIntervalMS)
        && inTimeoutMaxSendCounter >= 0
        && inSendIntervalMS >= CommonConfig.loopsManagerUpdateIntervalMS
        && inLoopHandler is not null
        && inValidPacketType != PacketType.Count;

    public PacketLoopMode GetMode() => inMode;
    public long GetTimeoutMaxTimeMS() => inTimeoutMaxTimeMS;
    public int GetTimeoutMaxSendCounter() => inTimeoutMaxSendCounter;
    public long GetSendIntervalMS() => inSendIntervalMS;
    public PacketType GetValidPacketType() => inValidPacketType;
    public short[]? GetValidReceivedMessageUniqueMessageIds() => inMessageIDs;

    public virtual bool OnReceivePacket(IPacketLoop inLoop, IPacketExtractor inExtractor) =>
        inLoopHandler!.OnReceivePacket(inLoop, inExtractor);

    public virtual void OnSendPacket(IPacketLoop inLoop) => inLoopHandler!.OnSendPacket(inLoop);

    public virtual void OnLoopTimeout(IPacketLoop inLoop) => inLoopHandler!.OnLoopTimeout(inLoop);

    private sealed class Functions(
        Func<IPacketLoop, IPacketExtractor, bool> inReceive, Action<IPacketLoop> inSend, Action<IPacketLoop> inTimeOut) : ILoopHandler
    {
        public bool OnReceivePacket(IPacketLoop inLoop, IPacketExtractor inExtractor) => inReceive(inLoop, inExtractor);
        public void OnSendPacket(IPacketLoop inLoop) => inSend(inLoop);
        public void OnLoopTimeout(IPacketLoop inLoop) => inTimeOut(inLoop);
    }
}
