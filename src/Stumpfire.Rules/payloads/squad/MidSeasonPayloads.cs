namespace Stumpfire.Rules.Shell;

/// <summary>The parameters of <see cref="AzureFunction.RequestSetupMidSeasonFootballers"/>.</summary>
public class RequestSetupMidSeasonFootballers : RequestBase
{
    public bool isTransferPick;
}

/// <summary>A candidate for a transfer pick.</summary>
public class EndSeasonTransferFootballerData
{
    public int footballerID;
    public int seed;
}

/// <summary>The answer of <see cref="AzureFunction.RequestSetupMidSeasonFootballers"/>.</summary>
public class SetupMidSeasonFootballersResult
{
    public bool isTransferPick;
    public LeagueUserData? leagueUserData;
    public List<EndSeasonTransferFootballerData> transferFootballerIDs = [];
    public List<int> trainingFootballerIDs = [];
}

/// <summary>The parameters of <see cref="AzureFunction.RequestApplyMidSeasonTrainingPick"/>.</summary>
public class RequestApplyMidSeasonTrainingPick : RequestBase
{
    public int selectedID;
    public int amountToAdd;
    public bool isMidSeason;
}

/// <summary>The answer of <see cref="AzureFunction.RequestApplyMidSeasonTrainingPick"/>.</summary>
public class ApplyMidSeasonTrainingPickResult
{
    public LeagueUserData? leagueUserData;
    public SquadUserData? squadUserData;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestApplyMidSeasonTransferPick"/>.</summary>
public class RequestApplyMidSeasonTransferPick : RequestBase
{
    public int selectedID;
    public bool isMidSeason;
    public int seed;
}

/// <summary>The answer of <see cref="AzureFunction.RequestApplyMidSeasonTransferPick"/>.</summary>
public class ApplyMidSeasonTransferPickResult
{
    public LeagueUserData? leagueUserData;
    public SquadUserData? squadUserData;
}
