namespace Stumpfire.Rules.Shell;

/// <summary>The parameters of <see cref="AzureFunction.ResolveCupMatches"/>.</summary>
public class RequestResolveCupMatches : RequestBase;

/// <summary>The answer of <see cref="AzureFunction.ResolveCupMatches"/> and its kin.</summary>
public class ResolveCupMatchesResult
{
    public LeagueUserData? leagueUserData;
    public SuperLeagueCupUserData? superLeagueCupUserData;
    public CupUserData? cupUserData;
}

/// <summary>The parameters of <see cref="AzureFunction.ResolveCompetitionMatches"/>.</summary>
public class RequestResolveCompetitionMatches : RequestBase
{
    public string groupDataID = "";
    public CompetitionsDatabase.Competition competition;
}

/// <summary>The answer of <see cref="AzureFunction.ResolveCompetitionMatches"/>.</summary>
public class ResolveCompetitionMatchesResult;

/// <summary>The parameters of <see cref="AzureFunction.RequestEnterCompetition"/>.</summary>
public class RequestEnterCompetition : RequestBase
{
    public CompetitionsDatabase.Competition competition;
}

/// <summary>The answer of <see cref="AzureFunction.RequestEnterCompetition"/>.</summary>
public class EnterCompetitionResult
{
    public NextCompetitionStates? nextCompetitionStates;
    public FinanceModifyResult? financeResult;
    public PackUserData? packUserData;
    public SuperLeagueCupUserData? superLeagueCupUserData;
}

/// <summary>The parameters of <see cref="AzureFunction.ClaimCompetitionEntryRewards"/>.</summary>
public class RequestClaimCompetitionEntryRewards : RequestBase
{
    public CompetitionsDatabase.Competition competition;
}

/// <summary>The answer of <see cref="AzureFunction.ClaimCompetitionEntryRewards"/>.</summary>
public class ClaimCompetitionEntryRewardsResult
{
    public OpenPackResult? openPackResult;
}

/// <summary>The parameters of <see cref="AzureFunction.ClaimCompetitionRewards"/>.</summary>
public class RequestClaimCompetitionRewards : RequestBase
{
    public CompetitionsDatabase.Competition competition;
}

/// <summary>The answer of <see cref="AzureFunction.ClaimCompetitionRewards"/>.</summary>
public class ClaimCompetitionRewardsResult
{
    public LeagueUserData? leagueUserData;
    public FinanceModifyResult? financeResult;
    public PackUserData? packUserData;
    public PlayerUserData? playerUserData;
    public SuperLeagueCupUserData? superLeagueCupUserData;
    public CupUserData? cupUserData;
    public CareerXPUserData? careerXPUserData;

    /// <summary>The squad with any cricketer that the prize brought, so that he shows before the next load.</summary>
    public SquadUserData? squadUserData;
}

/// <summary>The rounds of a competition whose results the player has now seen.</summary>
public class RevealMatchResultsData
{
    public CompetitionsDatabase.Competition competition;
    public int friendCompetitionIndex;
    public int knockoutRound;
    public int groupStageRound;
}

/// <summary>The parameters of <see cref="AzureFunction.RevealMatchResults"/>.</summary>
public class RequestRevealMatchResults : RequestBase
{
    public List<RevealMatchResultsData> data = [];
}

/// <summary>The answer of <see cref="AzureFunction.RevealMatchResults"/>.</summary>
public class RevealMatchResultsResult
{
    public LeagueUserData? leagueUserData;
    public SuperLeagueCupUserData? superLeagueCupUserData;
    public CupUserData? cupUserData;
    public VIPLeagueUserData? VIPLeagueUserData;
    public FinanceModifyResult? financeResult;

    /// <summary>What claiming each held cup's waiting matches and prize would now bring, in the order of the claims.</summary>
    public List<UnclaimedRewards> unclaimedRewards = [];
}

/// <summary>What the backend would pay a club that claimed one cup's waiting matches and its prize now.</summary>
public class UnclaimedRewards
{
    public CompetitionsDatabase.Competition competition;

    /// <summary>The change of the fan count that the matches would bring.</summary>
    public int fansVariation;

    /// <summary>The career experience that the matches would bring.</summary>
    public int experience;

    /// <summary>The prize of a cup that the club is out of and has not been paid for.</summary>
    public CompetitionsDatabase.CompetitionReward? prize;
}

/// <summary>A fixture played without the player, whose rewards are due.</summary>
public class MatchRewardsData
{
    public CompetitionsDatabase.Competition competition;
    public RequestMatchRewards.Data? matchData;
    public Dictionary<string, string> playfabIds = [];
    public int knockoutRound;
    public int groupStageRound;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestMatchRewards"/>.</summary>
public class RequestMatchRewards : RequestBase
{
    /// <summary>A fixture, with each value under both its short and its long name.</summary>
    public class Data
    {
        public string x = "";
        public string hPID = "";
        public string y = "";
        public string aPID = "";
        public MatchHistory? h;
        public MatchHistory? history;
        public int r;
        public int round;

        public Data()
        {
        }

        public Data(MatchData inFixture)
        {
            x = hPID = inFixture.x;
            y = aPID = inFixture.y;
            h = history = inFixture.h;
            r = round = inFixture.r;
        }
    }

    public List<MatchRewardsData> rewardsData = [];
}

/// <summary>The answer of <see cref="AzureFunction.RequestMatchRewards"/>.</summary>
public class RequestMatchRewardsResult
{
    public LeagueUserData? leagueUserData;
    public SuperLeagueCupUserData? superLeagueCupUserData;
    public CupUserData? cupUserData;
    public PlayerUserData? playerUserData;
    public CareerXPUserData? careerXPUserData;
    public FreeRewardUserData? freeRewardUserData;
    public SponsorUserData? sponsorUserData;
    public VIPLeagueUserData? VIPLeagueUserData;
    public FinanceModifyResult? financeResult;

    /// <summary>The change of the fan count.</summary>
    public int fansVariation;
}

/// <summary>The parameters of <see cref="AzureFunction.ScoutOpponentTeam"/>.</summary>
public class RequestScoutOpponentTeam : RequestBase
{
    public bool watchAd;
    public CompetitionsDatabase.Competition competition;
    public string teamID = "";
    public int round;
}

/// <summary>The answer of <see cref="AzureFunction.ScoutOpponentTeam"/>.</summary>
public class ScoutOpponentTeamResult
{
    public LeagueUserData? leagueUserData;
    public SuperLeagueCupUserData? superLeagueCupUserData;
    public CupUserData? cupUserData;
    public FinanceModifyResult? financeResult;
}

/// <summary>The parameters of <see cref="AzureFunction.Debug_GenerateSuperLeagueCupMatchResult"/>.</summary>
public class DebugRequestGenerateSuperLeagueCupMatch : RequestBase
{
    public bool biased;
    public bool win;
}

/// <summary>Names an event.</summary>
public class RequestEventInteraction : RequestBase
{
    public string uniqueID = "";
    public string eventID = "";
}

/// <summary>Names a match of an event.</summary>
public class RequestEventMatchInteraction : RequestBase
{
    public string uniqueID = "";
    public string eventID = "";
    public int match;
}
