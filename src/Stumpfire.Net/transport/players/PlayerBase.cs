namespace Stumpfire.Net;

/// <summary>Whether a person or the computer plays.</summary>
public enum PlayerType
{
    Player,
    Bot,
}

/// <summary>Whether a player can be reached.</summary>
public enum PlayerConnectionStatus
{
    Connected,
    Disconnected,
}

/// <summary>Somebody who takes part in a game; a game derives its own players from it.</summary>
public abstract class PlayerBase
{
    public const long invalidPlayerID = -1;

    protected long mServerPlayerID = invalidPlayerID;
    protected PlayerConnectionStatus mConnectionStatus = PlayerConnectionStatus.Disconnected;
    protected PlayerType mPlayerType;

    /// <summary>True when that changed it.</summary>
    public virtual bool SetConnectionStatus(PlayerConnectionStatus inStatus) =>
        Interlocked.Exchange(ref mConnectionStatus, inStatus) != inStatus;

    public virtual PlayerConnectionStatus GetConnectionStatus() => mConnectionStatus;
    public virtual long GetServerPlayerID() => mServerPlayerID;
    public virtual bool IsServerPlayerIDValid() => mServerPlayerID != invalidPlayerID;
    public virtual PlayerType GetPlayerType() => mPlayerType;
    public virtual bool IsBot() => mPlayerType == PlayerType.Bot;
    public virtual bool IsPlayer() => mPlayerType == PlayerType.Player;
    public abstract string? GetBotUniqueIdentifier();
    public abstract void OnConnectionStatusChange();

    public void SendGamePacket<T>(T inMessage) where T : MessageBase =>
        PacketAPI.GamePacket().WithMessage(inMessage).ToPlayer(this).Send();

    public void SendGamePacketTimestamped_CurrentTime<T>(T inMessage) where T : MessageTimestampedBase =>
        PacketAPI.GamePacket().WithTimeStampedMessage(inMessage).WithCurrentTime().ToPlayer(this).Send();

    public void SendGamePacketTimestamped_TimeUTCMS<T>(T inMessage, long inTimeUTCMS) where T : MessageTimestampedBase =>
        PacketAPI.GamePacket().WithTimeStampedMessage(inMessage).WithTimeUTCMS(inTimeUTCMS).ToPlayer(this).Send();
}
