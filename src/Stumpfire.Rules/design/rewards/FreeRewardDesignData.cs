/*
 * Holds the club-wide gifts: match cash, login and referral rewards, and league match rewards,
 * each with its limits and waiting times. Code reads them through the shared instance. Packs and
 * currencies are partly named by text, taken from the enum members so that the two can't drift
 * apart. Small static builders at the end fill in the referral and login entries.
 */
namespace Stumpfire.Rules.Design;

/// <summary>
/// Tunes everything that a club is given for nothing: bonuses, login gifts, videos and the store's daily slots.
/// </summary>
public partial class FreeRewardDesignData : TitleData
{
    /// <summary>
    /// Count stays last, so that its value, 2, equals the number of real kinds before it.
    /// </summary>
    public enum ReferralRewardType { Currency, Pack, Count }

    /// <summary>What one referral gives: a currency or a pack, named by <see cref="rewardId"/>.</summary>
    public class ReferralRewardEntry
    {
        public ReferralRewardType rewardType;
        public string rewardId = null!;
        public int amount;
    }

    /// <summary>A gift of currency.</summary>
    public class CurrencyEntry
    {
        public FinanceKinds.Currency currencyType;
        public int amount;
    }

    /// <summary>
    /// Passed by reference to GetInstance, which can therefore fill it as well as read it.
    /// </summary>
    protected static FreeRewardDesignData? mInstance;

    public static FreeRewardDesignData instance => GetInstance(ref mInstance);

    public int matchCashCooldownHours = 4;
    public int matchCashAmount = 3750;
    public int maxMatchCashBonusPerSession = 4;
    public int maxDailyLoginCounter = 6;
    public int maxDailyPrizeShotCounter = 7;
    public int facebookInfluenceReward = 25;
    public int migrationDeniedInfluenceReward = 150;
    public int matchPrizeTutorialTarget = 2;
    public int matchPrizeTarget = 15;
    /// <summary>
    /// Kept as text, so renaming the enum member changes the value.
    /// </summary>
    public string dailyRewardPackType = nameof(PackType.EpicMatch);
    public int collectPassiveIncomeHours = 8;
    public CurrencyEntry? softUpdateReward = new() { currencyType = FinanceKinds.Currency.Money, amount = 2500 };

    public List<CostData> leagueMatchRewardsPerTier =
        [CostData.Money(5000), CostData.Influence(3), CostData.Money(3000), CostData.Money(2000), CostData.Influence(5)];

    /// <summary>
    /// Four hours.
    /// </summary>
    public float leagueMatchRewardCooldownSeconds = 14400;

    /// <summary>
    /// Equals the number of entries in referralBonuses; keep the two in step.
    /// </summary>
    public int referralBonusMax = 3;
    public int referralBonusCooldownSeconds = 86400;
    public ReferralRewardEntry referralReward = ReferralInfluence(15);

    /// <summary>
    /// In order: 40 influence, then one normal pack, then one epic pack.
    /// </summary>
    public ReferralRewardEntry[] referralBonuses =
        [ReferralInfluence(40), ReferralPack(PackType.NormalIAP), ReferralPack(PackType.EpicIAP)];

    public List<LoginReward> loginRewards = [LoginGift(0, kit: 294, emblem: 69)];

    /// <summary>
    /// The Indian gift is due at login count 1, the other two at 0.
    /// </summary>
    public List<CountrySpecificLoginReward> countrySpecificLoginRewards =
    [
        new() { countryCode = CountryCode.BR, rewards = [LoginGift(0, kit: 218, emblem: 61)] },
        new() { countryCode = CountryCode.GB, rewards = [LoginGift(0, kit: 62, emblem: 70)] },
        new() { countryCode = CountryCode.IN, rewards = [LoginGift(1, kit: 44, emblem: 93)] },
    ];

    private static ReferralRewardEntry ReferralInfluence(int inAmount) =>
        new()
        {
            rewardType = ReferralRewardType.Currency,
            rewardId = nameof(FinanceKinds.Currency.Influence),
            amount = inAmount,
        };

    /// <summary>
    /// The ID is the enum member's name, since the pack is only known at run time and nameof can't
    /// be used.
    /// </summary>
    private static ReferralRewardEntry ReferralPack(PackType inPack) =>
        new() { rewardType = ReferralRewardType.Pack, rewardId = inPack.ToString(), amount = 1 };

    private static LoginReward LoginGift(int inCounter, int kit, int emblem) =>
        new() { loginCounter = inCounter, rewards = [RewardItemData.Kit(kit), RewardItemData.Emblem(emblem)] };
}
