namespace Stumpfire.Net.Football;

/// <summary>The points of a match at which both players wait for each other.</summary>
public enum ReadyCheck
{
    None,
    LobbyReady,
    MatchIntroReady,
    HalfTimeStart,
    HalfTimeReady,
    MatchComplete,
    MatchResults,
}

/// <summary>Both players have reached a point.</summary>
public sealed class LobbyReadyCheckMessage_Server : LobbyMessage
{
    public ReadyCheck readyFor;

    public override short GetUniqueMessageIdentifier() => (short)LobbyMessageType.ReadyCheck_Server;

    public override void Reset()
    {
        base.Reset();
        readyFor = default;
    }
}

/// <summary>This player has reached a point.</summary>
public sealed class LobbyReadyCheckMessage_Client : LobbyMessage
{
    public ReadyCheck readyFor;

    public override short GetUniqueMessageIdentifier() => (short)LobbyMessageType.ReadyCheck_Client;

    public override void Reset()
    {
        base.Reset();
        readyFor = default;
    }
}

/// <summary>This player's club.</summary>
public sealed class SaveDataSetup_Client : LobbyMessage
{
    public NetworkSaveData? saveData;

    public override short GetUniqueMessageIdentifier() => (short)LobbyMessageType.SaveDataSetup_Client;
}

/// <summary>The club has arrived.</summary>
public sealed class SaveDataSetup_Ack_Server : LobbyMessage
{
    public override short GetUniqueMessageIdentifier() => (short)LobbyMessageType.SaveDataSetup_Ack_Server;
}

/// <summary>The opponent's club, who is at home, and the seed of the match.</summary>
public sealed class OpponentSaveDataSetup_Server : LobbyMessage
{
    public int seed = -1;
    public string homePlayfabID = "";
    public string awayPlayfabID = "";
    public NetworkSaveData? opponentSaveData;

    public override short GetUniqueMessageIdentifier() => (short)LobbyMessageType.OpponentSaveDataSetup_Server;
}
