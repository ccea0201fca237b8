namespace Stumpfire.Net;

/// <summary>The stage of a builder that names the message.</summary>
public interface IMessageSelector<out TTimestampSelector, out TTargeter>
{
    TTargeter WithMessage<T>(T inMessage) where T : MessageBase;
    TTimestampSelector WithTimeStampedMessage<T>(T inMessage) where T : MessageTimestampedBase;
}

/// <summary>The stage of a builder that names the time.</summary>
public interface ITimestampSelector<out TTargeter>
{
    TTargeter WithCurrentTime();
    TTargeter WithTimeUTCMS(long inTimeUTCMS);
}

/// <summary>The stage of a builder that names the receiver.</summary>
public interface ITargeter<out TPacker>
{
    TPacker ToPlayer<T>(T? inPlayer) where T : PlayerBase;
    TPacker ToServer();
    TPacker WithID(long inTargetID);
}

/// <summary>The last stage of a builder, which returns it to its pool. No end point means the socket's target.</summary>
public interface IPacketSender
{
    void Send();
    void SendToEndPoint(IPEndPoint? inEndPoint);
    void SendFromSocket(IPEndPoint? inEndPoint, ISocketManager? inSocket);
}

/// <summary>A last stage that can also hand the packet out; the caller then returns it to its pool.</summary>
public interface IPacker<out TPacket> : IPacketSender
{
    TPacket Get();
}
