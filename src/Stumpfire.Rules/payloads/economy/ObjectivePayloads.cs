namespace Stumpfire.Rules.Shell;

/// <summary>Names a step of the weekly objective.</summary>
public class RequestWeeklyObjectiveFunction : RequestBase
{
    public string objectiveID = "";
}

/// <summary>The answer of <see cref="AzureFunction.ClaimWeeklyObjectiveReward"/>.</summary>
public class ClaimWeeklyObjectiveRewardResult
{
    public FinanceModifyResult? financesResult;
    public FreeRewardUserData? freeRewardUserData;
    public PackUserData? packUserData;
    public TeamCustomisationUserData? teamCustomisationUserData;
}

/// <summary>What moving on to a new weekly objective changed.</summary>
public class RefreshWeeklyObjectiveResult
{
    public PlayerUserData? playerUserData;
    public FreeRewardUserData? freeRewardUserData;
    public FinanceModifyResult? financesResult;
    public PackUserData? packUserData;
    public TeamCustomisationUserData? teamCustomisationUserData;
}
