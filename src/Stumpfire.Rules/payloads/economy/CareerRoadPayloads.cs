namespace Stumpfire.Rules.Shell;

/// <summary>The parameters of <see cref="AzureFunction.RequestClaimCareerXPRewards"/>.</summary>
public class RequestClaimCareerXPRewards : RequestBase
{
    public int careerXPEntryID;

    /// <summary>1 or 2 for an entry with a choice, else -1.</summary>
    public int careerXPEntryOption;

    public bool watchedAd;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestClaimGeneratedXPRewards"/>.</summary>
public class RequestClaimGeneratedXPRewards : RequestBase
{
    /// <summary>1 or 2 for an entry with a choice, else -1.</summary>
    public int generatedXPEntryOption;

    public bool watchedAd;
}

/// <summary>The answer of <see cref="AzureFunction.RequestClaimCareerXPRewards"/> and its kin.</summary>
public class ClaimCareerXPRewardsResult
{
    public CareerXPUserData? careerXPUserData;
    public TeamCustomisationUserData? teamCustomisationUserData;
    public SquadUserData? squadUserData;
    public FinanceModifyResult? financeResult;
    public OpenPackResult? openPackResult;
    public PackUserData? packUserData;
    public TeamUserData? teamUserData;
    public PlayerUserData? playerUserData;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestCompleteCareerRoadDebug"/>.</summary>
public class RequestCompleteCareerRoadDebug : RequestBase
{
    public int targetLevelClaimed;
    public bool overridePackTier;
}

/// <summary>The answer of <see cref="AzureFunction.RequestCompleteCareerRoadDebug"/>.</summary>
public class CompleteCareerRoadDebugResult
{
    public CareerXPUserData? careerXPUserData;
}

/// <summary>Adds career experience.</summary>
public class RequestAddCareerXPDebug : RequestBase;

/// <summary>The answer of <see cref="AzureFunction.RequestAddCareerXPDebug"/>.</summary>
public class AddCareerXPDebugResult
{
    public CareerXPUserData? careerXPUserData;
}

/// <summary>The answer of <see cref="AzureFunction.RequestClaimGeneratedXPRewards"/>.</summary>
public class ClaimGeneratedXPRewardsResult : ClaimCareerXPRewardsResult;
