namespace Stumpfire.Rules.Shell;

/// <summary>The parameters of <see cref="AzureFunction.RequestStartScouting"/>.</summary>
public class RequestStartScouting : RequestBase
{
    public Cricketer.Position position;
    public bool isTutorialScout;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestRushScouting"/>.</summary>
public class RequestRushScouting : RequestBase
{
    public bool watchAd;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestRestartScouting"/>.</summary>
public class RequestRestartScouting : RequestBase
{
    public bool claimRefund;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestPurchaseScoutedFootballer"/>.</summary>
public class RequestPurchaseScoutedFootballer : RequestBase
{
    public int footballerID;
    public int seed;
}

/// <summary>The answer of every scouting function but the purchase.</summary>
public class ScoutingResult
{
    public ScoutingUserData? scoutingUserData;
    public FinanceModifyResult? financeModifyResult;
}

/// <summary>The answer of <see cref="AzureFunction.RequestPurchaseScoutedFootballer"/>.</summary>
public class PurchaseScoutedFootballerResult : RequestBase
{
    public ScoutingResult? scoutingResult;
    public SquadUserData? squadUserData;
}
