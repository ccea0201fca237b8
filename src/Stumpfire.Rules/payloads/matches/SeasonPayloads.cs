namespace Stumpfire.Rules.Shell;

/// <summary>The parameters of <see cref="AzureFunction.SetInitialLeagueData"/>.</summary>
public class RequestSetInitialLeagueData : RequestBase
{
    public LeaguesDatabase.LeagueDatabaseEntry? leagueEntry;
}

/// <summary>The answer of <see cref="AzureFunction.SetInitialLeagueData"/>.</summary>
public class SetInitialLeagueDataResult
{
    public bool success;
    public LeagueUserData? leagueUserData;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestSetupCareerLeague"/>.</summary>
public class RequestSetupCareerLeague : RequestBase
{
    /// <summary>The opponents to create: the clubs of the league but one.</summary>
    public int teamCount;
}

/// <summary>The answer of <see cref="AzureFunction.RequestSetupCareerLeague"/>.</summary>
public class SetupCareerLeagueResult
{
    public LeagueUserData? leagueUserData;
    public PlayerUserData? playerUserData;
}

/// <summary>The answer of <see cref="AzureFunction.RequestSetupCareerCup"/>.</summary>
public class SetupCareerCupResult
{
    public LeagueUserData? leagueUserData;
    public CupUserData? cupUserData;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestApplyTeamBoost"/>.</summary>
public class RequestApplyTeamBoost : RequestBase
{
    public int round;
}

/// <summary>The answer of <see cref="AzureFunction.GetLeagueUserData"/>.</summary>
public class GetLeagueUserDataResult
{
    public LeagueUserData? leagueUserData;
    public SuperLeagueCupUserData? superLeagueCupUserData;
    public CupUserData? cupUserData;
}

/// <summary>The parameters of <see cref="AzureFunction.GoToLastMatchOfTheSeason"/>.</summary>
public class RequestGoToLastMatchOfSeason : RequestBase
{
    public bool playLastGame;
    public bool forcePlayerWins;
    public bool forcePlayerLosses;
    public int simulateXSeasons;
}

/// <summary>The answer of <see cref="AzureFunction.GoToLastMatchOfTheSeason"/>.</summary>
public class GoToLastMatchOfSeasonResult
{
    public LeagueUserData? leagueUserData;
}

/// <summary>The parameters of <see cref="AzureFunction.OnSeasonEnd"/>.</summary>
public class RequestOnSeasonEnd : RequestBase
{
    public LeaguesDatabase.LeagueDatabaseEntry? lowerLeagueEntry;
    public LeaguesDatabase.LeagueDatabaseEntry? currentLeagueEntry;
    public LeaguesDatabase.LeagueDatabaseEntry? higherLeagueEntry;
}

/// <summary>The answer of <see cref="AzureFunction.OnSeasonEnd"/>.</summary>
public class OnSeasonEndResult
{
    public LeagueUserData? leagueUserData;
    public PlayerUserData? playerUserData;
    public SquadUserData? squadUserData;
    public PackUserData? packUserData;
    public StoreUserData? storeUserData;
    public FinanceModifyResult? financeResult;
}

/// <summary>The answer of <see cref="AzureFunction.EndStarSeason"/>.</summary>
public class OnStarLeagueEndResult
{
    public LeagueUserData? leagueUserData;
    public PlayerUserData? playerUserData;
    public SquadUserData? squadUserData;
    public PackUserData? packUserData;
    public FinanceModifyResult? financeResult;
}
