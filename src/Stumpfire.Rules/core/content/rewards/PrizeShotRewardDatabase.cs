namespace Stumpfire.Rules.Core;

/// <summary>The prizes of the prize shot, by league, in the order in which they are offered and rolled.</summary>
public class PrizeShotRewardDatabase : DatabaseAsset
{
    public enum RewardType { Pack, Footballer, Token, Cash, Random, Count }

    /// <summary>One prize, or a place in the offer that one of several alternatives takes.</summary>
    public class PrizeShotRewardDatabaseEntry : PlayfabData
    {
        public int ID = -1;
        public int leagueID = -1;
        public bool vipReward;
        public RewardType itemType = RewardType.Count;
        public int itemValue = -1;
        public int itemQuantity = -1;

        /// <summary>A threshold, not a share: the first prize whose rate is above the roll is won.</summary>
        public float itemDropRate = -1;

        public List<int> alternativeIDs = [];

        public string GetRewardValue() => itemType == RewardType.Pack ? $"{(PackType)itemValue}_{itemQuantity}" : $"{itemValue}";
    }

    private const int FallbackIndex = 2;

    public PrizeShotRewardDatabaseEntry[] data = [];

    /// <summary>
    /// A league without prizes of its own takes the highest league's when it lies above it, and else the lowest's.
    /// </summary>
    public List<PrizeShotRewardDatabaseEntry> GetEntries(bool inIsPremium, int inLeagueID)
    {
        var highest = data.Aggregate(0, (league, entry) => Math.Max(league, entry.leagueID));
        int[] leagues = inLeagueID < highest ? [inLeagueID, 0] : [inLeagueID, highest];
        return leagues.Select(league => data.Where(entry => entry.leagueID == league && entry.vipReward == inIsPremium).ToList())
            .FirstOrDefault(entries => entries.Count > 0)
            ?? throw new ContentException(
                $"The {(inIsPremium ? "premium" : "basic")} prize shot has no prizes for league {inLeagueID}.");
    }

    public PrizeShotRewardDatabaseEntry GetRewardEntry(bool inIsPremium, int inLeagueID) =>
        GetRewardEntry(inIsPremium, inLeagueID, RandomUtility.rng);

    public PrizeShotRewardDatabaseEntry GetRewardEntry(bool inIsPremium, int inLeagueID, RandomGenerator inRandom)
    {
        var entries = GetEntries(inIsPremium, inLeagueID);
        var roll = RandomUtility.GetRandom01(inRandom);
        return entries.Find(entry => entry.itemDropRate > roll) ?? entries.GetRandomElement(inRandom);
    }

    public PrizeShotRewardDatabaseEntry GetAlternativeEntry(List<int> alternativeIDs) =>
        GetAlternativeEntry(alternativeIDs, RandomUtility.rng);

    public PrizeShotRewardDatabaseEntry GetAlternativeEntry(List<int> alternativeIDs, RandomGenerator inRandom)
    {
        int? id = alternativeIDs.Count > 0 ? alternativeIDs.GetRandomElement(inRandom) : null;
        return Array.Find(data, entry => entry.ID == id)
            ?? data.ElementAtOrDefault(FallbackIndex)
            ?? throw new ContentException("The prize shot has no alternative prize to offer.");
    }
}
