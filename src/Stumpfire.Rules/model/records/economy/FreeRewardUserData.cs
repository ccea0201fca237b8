using System.Diagnostics.CodeAnalysis;

namespace Stumpfire.Rules.Model;

/// <summary>The counters and times, in UTC ticks, behind everything that the game gives away.</summary>
public class FreeRewardUserData : PlayfabData
{
    /// <summary>SC is money and HC influence.</summary>
    public enum RewardType
    {
        SC,
        HC,
        Pack,
        Player,
        Count,
    }

    public enum DailyRewardSlot
    {
        FreeReward,
        AdReward,
        SCPackReward,
        SCPlayer,
        HCMidPlayer,
        HCTopPlayer,
        Count,
    }

    public enum ReferralPopupState
    {
        ThreeDays,
        Weekly,
        Monthly,
        Completed,
    }

    public enum ReferralBonusState
    {
        Unavailable,
        Available,
        Collected,
    }

    /// <summary>What one slot of the daily store offers today.</summary>
    public class DailyRewardSlotData
    {
        public DailyRewardSlot slot;
        public RewardType rewardType;

        /// <summary>The cricketer whose cards the slot adds.</summary>
        public int id;

        /// <summary>Currency or cards; in the advert slot, the adverts watched so far.</summary>
        public int amount;

        public int cost;
        public bool claimed;

        public CostData GetPrice() => slot switch
        {
            DailyRewardSlot.SCPackReward or DailyRewardSlot.SCPlayer => CostData.Money(cost),
            DailyRewardSlot.HCMidPlayer or DailyRewardSlot.HCTopPlayer => CostData.Influence(cost),
            _ => CostData.Money(0),
        };
    }

    /// <summary>One slot of the referral bonus.</summary>
    public class ReferralBonusUserData
    {
        public ReferralBonusState state;
        public long cooldownTimerUTC;
    }

    /// <summary>Whether the reward of one step of the weekly objective was claimed.</summary>
    public class WeeklyObjectiveUserData
    {
        public string id = "";
        public bool collected;
    }

    public const int VideosPerDraw = 4;
    public const int AdvertsPerDailySlot = 5;

    /// <summary>A streak ends when this many midnights have passed since its last day.</summary>
    public const int DaysToBreakStreak = 2;

    public int currentVideoRewardTier;
    public int videoUserRefreshCounter;

    public long matchCashInteractionTimeUTC;
    public int matchCashBonusCounter;
    public int matchCashClaimCounter;

    public long dailyLoginInteractionTimeUTC;
    public int dailyLoginCounter;
    public int dailyAdRewardCounter;
    public int totalDaysPlayedCounter;
    public long dailyPackInteractionTimeUTC;

    public int matchPrizeCount;
    public int matchPrizeTarget;
    public long leagueSessionStartTimeUTC;
    public int currentLeagueRewardTier;

    public long dailyRewardRefreshTimeUTC;
    public long nextPassiveIncomeTimeUTC;
    public DailyRewardSlotData[] dailyRewards = [];

    public bool referred;
    public bool hasSharedLinkOnce;
    public bool hasExistingLink;
    public int unclaimedReferralCount;
    public long referralBonusInteractionUTC;
    public long referralPopupLastInteractionUTC;
    public ReferralPopupState referralPopupState;
    public List<ReferralBonusUserData> referralBonusData = [];

    public string weeklyObjectiveID = "";
    public long weeklyObjectiveStartUTC;
    public List<WeeklyObjectiveUserData> weeklyObjectiveData = [];

    public long basicPrizeShotInteractionTimeUTC;
    public long premiumPrizeShotInteractionTimeUTC;
    public int premiumPrizeShotAccessCount;
    public int prizeShotDailyCounter;

    /// <summary>When the next match ticket is due; 0 when none is pending.</summary>
    public long matchTicketResetTimeUTC;

    public long matchTickerAdViewResetTimeUTC;
    public bool hasClaimedFreeRefill;

    public static void Validate([NotNull] ref FreeRewardUserData? inUserData) => inUserData ??= new FreeRewardUserData();
}
