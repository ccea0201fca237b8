namespace Stumpfire.Rules.Shell;

/// <summary>The parameters of <see cref="AzureFunction.RequestDailyLoginReward"/>.</summary>
public class RequestDailyLoginReward : RequestBase
{
    public bool watchAd;
}

/// <summary>The answer of <see cref="AzureFunction.RequestDailyLoginReward"/>.</summary>
public class DailyLoginRewardResult
{
    public FinanceModifyResult? financeResult;
    public FreeRewardUserData? rewardUserData;
    public OpenMatchRewardPackResult? packResult;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestClaimDailyReward"/>.</summary>
public class RequestClaimDailyReward : RequestBase
{
    public FreeRewardUserData.DailyRewardSlot slot;
}

/// <summary>The answer of <see cref="AzureFunction.RequestClaimDailyReward"/>.</summary>
public class ClaimDailyRewardResult
{
    public FreeRewardUserData? freeRewardUserData;
    public OpenPackResult? openPackResult;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestDailyPack"/>.</summary>
public class RequestDailyPack : RequestBase
{
    public bool rewardVideoSeen;
}

/// <summary>The answer of <see cref="AzureFunction.RequestDailyPack"/> and its kin.</summary>
public class DailyPackResult
{
    public FreeRewardUserData? rewardUserData;
    public SquadUserData? squadUserData;
    public PackUserData? packUserData;
    public OpenPackResult? openPackResult;
    public bool videoRewardPack;
    public bool proPack;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestVideoReward"/>.</summary>
public class RequestVideoReward : RequestBase;

/// <summary>The answer of <see cref="AzureFunction.RequestVideoReward"/>.</summary>
public class VideoRewardResult
{
    public FinanceModifyResult? financeResult;
    public FreeRewardUserData? rewardUserData;
    public PackUserData? packUserData;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestPrizeShotReward"/>.</summary>
public class RequestPrizeShotReward : RequestBase
{
    /// <summary>The reward aimed at.</summary>
    public int targetID;

    public int footballerID;
    public int seed;
}

/// <summary>The answer of <see cref="AzureFunction.RequestPrizeShotReward"/>.</summary>
public class PrizeShotRewardResult
{
    public FinanceModifyResult? financeResult;
    public PackUserData? packUserData;
    public SquadUserData? squadUserData;
    public FreeRewardUserData? rewardUserData;
}

/// <summary>The answer of the functions that grant match tickets.</summary>
public class ClaimMatchTicketResult
{
    public FinanceModifyResult? financeResult;
    public FreeRewardUserData? rewardUserData;
}

/// <summary>The answer of <see cref="AzureFunction.RequestResetLeagueMatchTimer"/> and its kin.</summary>
public class ResetLeagueMatchTimerResult
{
    public FreeRewardUserData? freeRewardUserData;
    public SquadUserData? squadUserData;
}

/// <summary>The answer of <see cref="AzureFunction.RequestClaimPassiveIncome"/>.</summary>
public class ClaimPassiveIncomeResult
{
    public FreeRewardUserData? freeRewardUserData;
    public FinanceModifyResult? financeModifyResult;
}

/// <summary>The answer of <see cref="AzureFunction.GetSignInFacebookBonus"/>.</summary>
public class FacebookSignInBonusResult
{
    public FinanceModifyResult? financeResult;
}

/// <summary>Claims the bonus for a social sign-in.</summary>
public class RequestFacebookSignInBonus : RequestBase;

/// <summary>The parameters of <see cref="AzureFunction.RequestClaimReferReward"/>.</summary>
public class RequestClaimReferReward : RequestBase
{
    public int slotIndex;
}

/// <summary>The answer of <see cref="AzureFunction.RequestClaimReferReward"/>.</summary>
public class ClaimReferRewardResult : RequestBase
{
    public FreeRewardUserData? freeRewardUserData;
    public PackUserData? packUserData;
    public FinanceModifyResult? financeResult;
}

/// <summary>The answer of <see cref="AzureFunction.DebugRequestReferPlayer"/>.</summary>
public class ReferPlayerResult
{
    public FreeRewardUserData? freeRewardUserData;
}

/// <summary>The answer of <see cref="AzureFunction.RequestRefreshReferralBonus"/> and its kin.</summary>
public class ResetReferStatusResult
{
    public FreeRewardUserData? freeRewardUserData;
}

/// <summary>Names the player who referred the caller.</summary>
public class RequestReferPlayer : RequestBase
{
    public string referrerId = "";
}

/// <summary>Claims free money.</summary>
public class RequestFreeMoney : RequestBase;

/// <summary>Claims the tutorial's pack.</summary>
public class RequestTutorialPack : RequestBase;

/// <summary>What the tutorial's pack held.</summary>
public class TutorialPackResult
{
    public FreeRewardUserData? rewardUserData;
    public SquadUserData? squadUserData;
    public PackUserData? packUserData;
    public OpenPackResult? openPackResult;
}

/// <summary>Claims a match reward.</summary>
public class RequestClaimMatchReward : RequestBase;

/// <summary>What a match reward changed.</summary>
public class ClaimMatchRewardResult
{
    public FinanceModifyResult? financeResult;
    public FreeRewardUserData? rewardUserData;
}
