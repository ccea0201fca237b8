using System.Net.Sockets;

namespace Stumpfire.Net;

/// <summary>Where a socket is in its life.</summary>
public enum SocketState
{
    NotInitialised,
    Started,
    Connected,
    Disconnected,
    Stopped,
}

/// <summary>The host of a socket. It may be called from any of the socket's threads.</summary>
public interface ISocketHandler
{
    void OnSocketNewState(SocketState inState, ISocketManager inSocket);
    void OnSocketException(SocketException inException, ISocketManager inSocket);

    /// <summary>A datagram that arrived while the packet layer is off; it goes back to its pool after the call.</summary>
    void OnRawPacketReceived(RawPacket inPacket);
}

/// <summary>The socket as the layers above it see it.</summary>
public interface ISocketManager
{
    bool ConnectSocket(SocketSettings inSettings);
    bool DisconnectSocket();
    bool RestartSocket();
    void TogglePacketAPI(bool inEnabled);

    /// <summary>Sends everything to this end point and hears nobody else; none lifts that.</summary>
    void SetExclusiveAddress(IPEndPoint? inEndPoint);

    string GetSocketBindedIpAddress();
    int GetSocketBindedPort();
    IPEndPoint? GetTargetEndpoint();
    ISession GetSession();
    HandlerManager GetHandlerManager();
    TraceManager GetTraceManager();
    LatencySimulator GetLatencySimulator();

    /// <summary>Whether the next two operations overrule the packet settings.</summary>
    bool HasPacketTranslationModes();

    PacketAPIMode GetWritePacketAPIMode();
    PacketEncryptionMode GetPacketEncryptionMode(PacketType inPacketType);
    void WritePacket(RawPacket inPacket);
    void TriggerHandlers(IPacket inPacket, IPacketHeader inHeader);
    void Manual_Send_All_Packets();
    void Manual_Process_Read_Packets();
}
