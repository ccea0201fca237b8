namespace Stumpfire.Net.Football;

/// <summary>A message that two players' clients and the server exchange in the lobby of their match.</summary>
public class LobbyMessage : MessageBase
{
    /// <summary>Inherited, so on the wire it follows each message's own fields.</summary>
    public string message = "";

    public override short GetUniqueMessageIdentifier() => throw new SystemException("Not implemented ");

    public override void Reset() => message = "";

    public void Send() => PacketAPI.GamePacket().WithMessage(this).ToServer().Send();
}
