/*
 * Gathers a message, an optional time and a receiver, then fills a pooled container packet. Each
 * step stores its value and returns this same object typed as the next stage, so the interfaces
 * alone enforce the order. The chain ends in a Send method of PacketBuilder or in Get, and both
 * give the builder back to its pool.
 */
namespace Stumpfire.Net;

/// <summary>The steps that the builders of container packets share; each returns the builder as its next stage.</summary>
public abstract class MessagePacketBuilder<TPacket, TTimestampSelector, TTargeter, TPacker> : PacketBuilder<TPacket>
    where TPacket : ContainerPacket
{
    private const long Unset = -1;

    private MessageBase? mMessage;
    private long mTimeStampUTCMS = Unset;
    private long mTargetID = Unset;

    protected override long targetID => mTargetID;

    protected override bool isNumbered => true;

    public TTargeter WithMessage<T>(T inMessage) where T : MessageBase
    {
        mMessage = inMessage;
        return Stage<TTargeter>();
    }

    public TTimestampSelector WithTimeStampedMessage<T>(T inMessage) where T : MessageTimestampedBase
    {
        mMessage = inMessage;
        return Stage<TTimestampSelector>();
    }

    public TTargeter WithCurrentTime() => WithTimeUTCMS(Utility.GetCurrentTimeUTCMilliseconds());

    public TTargeter WithTimeUTCMS(long inTimeUTCMS)
    {
        mTimeStampUTCMS = inTimeUTCMS;
        return Stage<TTargeter>();
    }

    /// <summary>
    /// No player means the server: null gives ID 10,000.
    /// </summary>
    public TPacker ToPlayer<T>(T? inPlayer) where T : PlayerBase =>
        WithID(inPlayer?.GetServerPlayerID() ?? CommonConfig.serverID);

    public TPacker ToServer() => WithID(CommonConfig.serverID);

    public TPacker WithID(long inTargetID)
    {
        mTargetID = inTargetID;
        return Stage<TPacker>();
    }

    /// <summary>
    /// Fill puts in only the message and its time, so the chosen receiver does not travel with the
    /// packet, and no packet number is taken.
    /// </summary>
    public TPacket Get()
    {
        using var builder = this;
        var packet = PoolsAPI.Get<TPacket>();
        Fill(packet);
        return packet;
    }

    public override void Reset() => (mMessage, mTimeStampUTCMS, mTargetID) = (null, Unset, Unset);

    public override bool IsResetted() => (mMessage, mTimeStampUTCMS, mTargetID) is (null, Unset, Unset);

    protected override void Fill(TPacket inPacket)
    {
        inPacket.GetContainer().WriteMessage(mMessage);
        (mMessage as MessageTimestampedBase)?.Setup(mTimeStampUTCMS);
    }

    /// <summary>
    /// The cast goes through object because the compiler cannot relate this class to the stage; a
    /// builder that lacks the interface fails here at run time.
    /// </summary>
    private TStage Stage<TStage>() => (TStage)(object)this;
}
