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
    private readonly PacketLoopMode mMode = inMode;
    private readonly long mTimeoutMaxTimeMS = inTimeoutMaxTimeMS;
    private readonly int mTimeoutMaxSendCounter = inTimeoutMaxSendCounter;
    private readonly long mSendIntervalMS = inSendIntervalMS;
    private readonly ILoopHandler? mLoopHandler = inLoopHandler;
    private readonly PacketType mValidPacketType = inValidPacketType;
    private readonly short[]? mValidReceivedUniqueMessageIds = inMessageIDs;

    public PacketLoopSettings(
        PacketLoopMode inMode,
        long inMaxTimeMS,
        int inMaxSends,
        long inIntervalMS,
        ILoopHandler? inHandler,
        params short[]? inMessageIDs)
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

    public bool IsValid() => (mTimeoutMaxTimeMS == 0 || mTimeoutMaxTimeMS >= 2 * mSendIntervalMS)
        && mTimeoutMaxSendCounter >= 0
        && mSendIntervalMS >= CommonConfig.loopsManagerUpdateIntervalMS
        && mLoopHandler is not null
        && mValidPacketType != PacketType.Count;

    public PacketLoopMode GetMode() => mMode;
    public long GetTimeoutMaxTimeMS() => mTimeoutMaxTimeMS;
    public int GetTimeoutMaxSendCounter() => mTimeoutMaxSendCounter;
    public long GetSendIntervalMS() => mSendIntervalMS;
    public PacketType GetValidPacketType() => mValidPacketType;
    public short[]? GetValidReceivedMessageUniqueMessageIds() => mValidReceivedUniqueMessageIds;

    public virtual bool OnReceivePacket(IPacketLoop inLoop, IPacketExtractor inExtractor) =>
        mLoopHandler!.OnReceivePacket(inLoop, inExtractor);

    public virtual void OnSendPacket(IPacketLoop inLoop) => mLoopHandler!.OnSendPacket(inLoop);

    public virtual void OnLoopTimeout(IPacketLoop inLoop) => mLoopHandler!.OnLoopTimeout(inLoop);

    private sealed class Functions(
        Func<IPacketLoop, IPacketExtractor, bool> inReceive, Action<IPacketLoop> inSend, Action<IPacketLoop> inTimeOut)
        : ILoopHandler
    {
        public bool OnReceivePacket(IPacketLoop inLoop, IPacketExtractor inExtractor) => inReceive(inLoop, inExtractor);
        public void OnSendPacket(IPacketLoop inLoop) => inSend(inLoop);
        public void OnLoopTimeout(IPacketLoop inLoop) => inTimeOut(inLoop);
    }
}
