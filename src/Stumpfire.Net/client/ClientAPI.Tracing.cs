/*
 * Turns packet and log events into log lines, naming each message by its number. The packet
 * methods hear something only if the session was created with tracing on.
 */
namespace Stumpfire.Net;

public partial class ClientAPI
{
    public virtual void OnPacketSendEvent(PacketType inType, short inMessageID, IPacketHeader inHeader, int inDataLength)
    {
        // A split transaction numbers its messages from an enum of its own, so MessageName would
        // give a wrong name.
        var message = inType == PacketType.SplitTransaction
            ? $"Transaction Message Type - {(TransactionPacketMessageType)inMessageID}"
            : $"Message Type - {MessageName(inMessageID)}";
        LogsAPI.Log($"[PacketTracer] Sending Packet - {message} - Packet Type - {inType}");
    }

    public virtual void OnPacketReadEvent(PacketType inType, short inMessageID, IPacketHeader inHeader, int inDataLength) =>
        LogsAPI.Log($"[PacketTracer] Reading Packet - Message Type - {MessageName(inMessageID)} - Packet Type - {inType}");

    public virtual void OnLogEvent(LogsLevel inLevel, string inText) => LogsAPI.Print(inLevel, inText);

    /// <summary>
    /// The sign picks the enum: -1 is looked up among the server messages, 0 and 1 among the lobby
    /// messages.
    /// </summary>
    private static Enum MessageName(short inID) => inID < 0 ? (ServerMessageType)inID : (Football.LobbyMessageType)inID;
}
