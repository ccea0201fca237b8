namespace Stumpfire.Rules.Shell;

/// <summary>The parameters of <see cref="AzureFunction.OnMatchEnd"/>.</summary>
public class RequestOnMatchEnd : RequestBase
{
    public MatchHistoryEntry.Result playerResult;
    public bool isAwayMatch;
    public MatchHistoryEntry? matchHistoryEntry;
}

/// <summary>The answer of <see cref="AzureFunction.OnMatchEnd"/> and its kin.</summary>
public class OnMatchEndResult
{
    public LeagueUserData? leagueUserData;
    public PlayerUserData? playerUserData;
    public SquadUserData? squadUserData;
    public CareerXPUserData? careerXPUserData;
    public FreeRewardUserData? freeRewardUserData;
    public SponsorUserData? sponsorUserData;
    public PackUserData? packUserData;
    public FinanceModifyResult? financeResult;

    /// <summary>The change of the fan count.</summary>
    public int fansVariation;
}

/// <summary>The parameters of <see cref="AzureFunction.OnTutorialMatchEnd"/>.</summary>
public class RequestOnTutorialMatchEnd : RequestBase
{
    public MatchHistoryEntry.Result playerResult;
    public int matchIndex;
    public MatchHistoryEntry? matchHistoryEntry;

    /// <summary>Where the tutorial stands once the player has gone on from the result; none leaves the kept one alone.</summary>
    public TutorialCheckpointSaveData? tutorialCheckpoint;
}

/// <summary>A match reduced to its clubs, scores and line-ups.</summary>
public class TrimmedMatchHistory
{
    public string homePlayfabID = "";
    public string awayPlayfabID = "";
    public int homeScore;
    public int awayScore;
    public List<int> homeFootballerIDs = [];
    public List<int> homeInjuredFootballerIDs = [];
    public List<int> awayFootballerIDs = [];
    public List<int> awayInjuredFootballerIDs = [];
    public int homeHalfTimePick;
    public int awayHalfTimePick;
}

/// <summary>Which of the day's match rewards were collected.</summary>
public class RequestDailyMatchReward : RequestBase
{
    public bool[] collected = [];
    public bool[] collectedVIP = [];
}

/// <summary>What collecting the day's match rewards changed.</summary>
public class DailyMatchRewardResult
{
    public LeagueUserData? leagueUserData;
    public FinanceModifyResult? financeResult;
}
