namespace Stumpfire.Net.Football;

/// <summary>Who plays whom in what, and the keys of the lobby parameters that say so.</summary>
public sealed class LobbySetupData
{
    public const string keyPlayMode = "play_mode";
    public const string keyHomePlayfabID = "home_playfab_id";
    public const string keyAwayPlayfabID = "away_playfab_id";
    public const string keyMatchType = "match_type";
    public const string keySharedGroupID = "shared_group_id";

    public PlayMode playMode;
    public string homePlayfabID = "";
    public string awayPlayfabID = "";
    public MatchType matchType = MatchType.FriendlyMatch;
    public string sharedGroupID = "";

    /// <summary>Whether there is a second player.</summary>
    public enum PlayMode
    {
        NormalMode,
        SelfPlayMode,
    }

    /// <summary>The competition that the match belongs to.</summary>
    public enum MatchType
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
        Tournament,
    }
}
