using static Stumpfire.Rules.Career.CareerXPKinds;

namespace Stumpfire.Rules.Core;

public partial class CareerXPDatabase
{
    /// <summary>One step of the road. A top-level step and the smaller ones that follow it share a shown level.</summary>
    public class CareerXPDatabaseEntry : PlayfabData
    {
        public int level;
        public int uiLevel;
        public int levelXP = -1;
        public int totalXP = -1;
        public int winBaseXP = -1;
        public int lossBaseXP = -1;
        public int fansCap = -1;

        /// <summary>The passive income of every thousand fans.</summary>
        public int passiveIncomeLevel = -1;

        public RewardLevel rewardLevel = RewardLevel.Count;
        public List<CareerXPRewardEntry> rewardEntries = [];

        public bool isTopLevel() => rewardLevel == RewardLevel.TopLevel;

        public bool isSubLevel() => rewardLevel == RewardLevel.SubLevel;

        public bool isDilemma() => rewardLevel == RewardLevel.Dilemma;

        public bool WatchedAd() => false;

        public int GetPassiveIncome(int inFans) => (int)MathF.Round(inFans / 1000f * passiveIncomeLevel);

        public int GetLevelForUI() => uiLevel;

        public bool isKitReward() => GivesAny(RewardType.RandomKit, RewardType.UniqueKit, RewardType.MysteryKit);

        public bool isBadgeReward() => GivesAny(RewardType.RandomBadge, RewardType.UniqueBadge, RewardType.MysteryBadge);

        public bool isFootballerOrFootballerPack() => GivesAny(RewardType.Pack, RewardType.Player, RewardType.MysteryPlayer);

        public bool IsRewardOfType(RewardType inType, int? inValue = null) =>
            rewardEntries.Exists(reward => reward.rewardType == inType && (inValue == null || reward.rewardValue == inValue));

        public bool IsRewardOnlyOfType(RewardType inType) => rewardEntries.TrueForAll(reward => reward.rewardType == inType);

        /// <summary>An advert doubles a prize of one currency alone.</summary>
        public bool CanBeDoubled() =>
            !isDilemma() && rewardEntries.Count > 0
                && (IsRewardOnlyOfType(RewardType.Cash) || IsRewardOnlyOfType(RewardType.Token));

        public PackType GetPackType() =>
            (PackType?)rewardEntries.Find(reward => reward.rewardType == RewardType.Pack)?.rewardValue ?? PackType.Count;

        private bool GivesAny(params RewardType[] inTypes) => rewardEntries.Exists(reward => inTypes.Contains(reward.rewardType));
    }

    /// <summary>A prize of a step; its value is an amount, an id, a quality level or a <see cref="PackType"/>.</summary>
    public class CareerXPRewardEntry
    {
        public RewardType rewardType = RewardType.Count;
        public int rewardValue = -1;

        public bool isRewardTypeMystery() => rewardType is RewardType.MysteryKit or RewardType.MysteryBadge;
    }
}
