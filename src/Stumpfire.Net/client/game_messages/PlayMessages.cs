namespace Stumpfire.Net.Football;

/// <summary>Where a player is looking.</summary>
public enum UserMatchState
{
    WatchingMatch,
    InMenus,
}

/// <summary>What a manager can order during a match.</summary>
public enum OrderType
{
    SubstitutionOrder,
    TacticsChangeOrder,
    SwapPlayersOrder,
    AddMatchEventOrder,
    StrategyChangeOrder,
    HalfTimeTacticOrder,
    SetTeamRoleOrder,
    AddInjuryOrder,
    AddCardOrder,
}

/// <summary>One order; the layout of its bytes is the host's business.</summary>
public sealed class OrderPayload
{
    public OrderType type;
    public byte[]? payload;
}

/// <summary>A stock phrase from one side.</summary>
public sealed class ChatMessage
{
    public int teamID;
    public int messageID;
}

/// <summary>The clock of the match and how both players are doing.</summary>
public sealed class MatchRegularUpdateMessage_Server : LobbyMessage
{
    public float matchTime;
    public float[]? playersPauseTimer;
    public int playerInputCount;
    public PlayerConnectionStatus[]? playerStatus;
    public UserMatchState opponentMatchState;

    public override short GetUniqueMessageIdentifier() => (short)LobbyMessageType.MatchRegularUpdateMessage_Server;

    public override void Reset()
    {
        base.Reset();
        matchTime = 0;
        playersPauseTimer = null;
        playerInputCount = 0;
        playerStatus = null;
        opponentMatchState = default;
    }
}

/// <summary>How far this player's match has got.</summary>
public sealed class MatchRegularUpdateMessage_Client : LobbyMessage
{
    public float matchTime;
    public UserMatchState matchState;

    public override short GetUniqueMessageIdentifier() => (short)LobbyMessageType.MatchRegularUpdateMessage_Client;

    public override void Reset()
    {
        base.Reset();
        matchTime = 0;
    }
}

/// <summary>The orders that a client lacks.</summary>
public sealed class InputUpdateMessage_Server : LobbyMessage
{
    public List<OrderPayload> orders = [];

    public override short GetUniqueMessageIdentifier() => (short)LobbyMessageType.InputUpdateMessage_Server;

    public override void Reset()
    {
        base.Reset();
        orders.Clear();
    }
}

/// <summary>How many orders this client has.</summary>
public sealed class InputUpdateMessage_Client : LobbyMessage
{
    public int inputCount;

    public override short GetUniqueMessageIdentifier() => (short)LobbyMessageType.InputUpdateMessage_Client;

    public override void Reset()
    {
        base.Reset();
        inputCount = 0;
    }
}

/// <summary>An order has arrived.</summary>
public sealed class NewPlayerInputMessage_Server : LobbyMessage
{
    public int clientOrderID = -1;

    public override short GetUniqueMessageIdentifier() => (short)LobbyMessageType.NewPlayerInputMessage_Server;

    public override void Reset()
    {
        base.Reset();
        clientOrderID = -1;
    }
}

/// <summary>A new order from this player.</summary>
public sealed class NewPlayerInputMessage_Client : LobbyMessage
{
    public OrderPayload? order;
    public int clientOrderID = -1;

    public override short GetUniqueMessageIdentifier() => (short)LobbyMessageType.NewPlayerInputMessage_Client;

    public override void Reset()
    {
        base.Reset();
        order = null;
        clientOrderID = -1;
    }
}
