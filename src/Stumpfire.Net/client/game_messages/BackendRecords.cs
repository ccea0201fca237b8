namespace Stumpfire.Net.Football;

/// <summary>The competition that a finished match belongs to.</summary>
public enum NetworkManagerMatchType
{
    CareerLeagueMatch,
    CareerCupMatch,
    SuperCupMatch,
    ChampionsCupMatch,
    EliteLeagueMatch,
    FriendlyMatch,
    FriendLeagueMatch,
    TutorialMatch,
    SuperLeagueCupMatch,
    TournamentEventMatch,
}

/// <summary>What the backend needs of a player to rate a side.</summary>
public sealed class TrimmedFootballerUserData
{
    public int id;
    public float ovr01;
    public int fPosID;
}

/// <summary>What the backend needs of a squad to rate it.</summary>
public sealed class SquadUserData
{
    public List<TrimmedFootballerUserData>? startingEleven;
    public List<TrimmedFootballerUserData>? subFootballers;
    public List<TrimmedFootballerUserData>? reserveFootballers;
}

/// <summary>What every call to the backend carries.</summary>
public class RequestBase
{
    public string? version;
}

/// <summary>Tells the backend that a match is about to start.</summary>
public sealed class RequestOnMultiplayerLobbyStart : RequestBase
{
    public string lobbyCode = "";
    public string gameVersion = "";
    public LobbySetupData.MatchType matchType = LobbySetupData.MatchType.FriendlyMatch;
    public string sharedGroupID = "";
    public string hostPlayfabID = "";
    public string opponentPlayfabID = "";
}

/// <summary>The ratings of the two sides.</summary>
public sealed class OnMultiplayerLobbyStartResult
{
    public float hostTeamOVR;
    public float opponentTeamOVR;
}

/// <summary>Tells the backend how a match ended.</summary>
public sealed class RequestOnMultiplayerMatchEnd : RequestBase
{
    public TrimmedMatchHistory? matchHistoryEntry;
    public NetworkManagerMatchType matchType;
    public string? sharedGroupID;
}

/// <summary>What is known of each version of the game.</summary>
public sealed class VersionData
{
    public Dictionary<string, SpecificVersionData>? data;
}

/// <summary>Where one version plays, and whether it still may.</summary>
public sealed class SpecificVersionData
{
    public string serverDns = "";
    public bool forceUpdate;
    public string betaVersion = "";
    public string azureFunctionPostfix = "";
}

/// <summary>The tuning of a match's lobby.</summary>
public sealed class LobbyInstanceDesignData
{
    public float tacticalChangesTimerPerHalf = 60;
}
