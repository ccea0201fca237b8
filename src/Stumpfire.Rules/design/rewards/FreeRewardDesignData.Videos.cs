/*
 * Decides which prizes a club can win by watching rewarded videos. A draw, held in
 * FreeRewardGlobalData, picks a bracket by its index; the bracket gives a prize level for each
 * video, and the club's league gives the list in which prizes of that level are found.
 * PickVideoReward then chooses one of them from the draw's seed. The methods without a draw
 * argument use the global instance and hand over to those that take one. The static builders at
 * the end number the prizes and brackets by position, so order in the tables matters.
 */
namespace Stumpfire.Rules.Design;

public partial class FreeRewardDesignData
{
    /// <summary>One prize that a rewarded video can give.</summary>
    public class VideoRewardEntry
    {
        /// <summary>
        /// Position in the league's list, from 0, so the same number names different prizes in
        /// different leagues.
        /// </summary>
        public int itemID;
        public int itemLevel;
        public PrizeShotRewardDatabase.RewardType itemType;
        /// <summary>
        /// An amount for cash and tokens, but the number of the PackType for a pack.
        /// </summary>
        public int itemValue;
        public int itemQuantity;

        /// <summary>Null for a pack.</summary>
        public FinanceKinds.Currency? GetCurrency() => itemType switch
        {
            PrizeShotRewardDatabase.RewardType.Cash => FinanceKinds.Currency.Money,
            PrizeShotRewardDatabase.RewardType.Token => FinanceKinds.Currency.Influence,
            _ => null,
        };
    }

    /// <summary>The prize level of each video of one draw, in the order of watching.</summary>
    public class VideoRewardSelectionEntry
    {
        /// <summary>
        /// Matched against the draw's videoRewardIndex.
        /// </summary>
        public int selectionID;
        public List<int> rewardLevels = null!;
    }

    /// <summary>
    /// Six groups of prizes count down from here to level 0; a seventh would land on -1, which
    /// GetRewardEntries answers with an empty list.
    /// </summary>
    private const int TopVideoLevel = 5;
    /// <summary>
    /// Tiers count from 0, so this allows four videos, as many as each bracket below has levels.
    /// </summary>
    private const int LastVideoTier = 3;
    private const int NoVideoLevel = -1;

    /// <summary>
    /// Groups run from level 5 down to level 0. A repeated prize takes up more places: Token(10)
    /// holds two of the four at level 4.
    /// </summary>
    public List<VideoRewardEntry> superLeagueVideoRewards = VideoRewards(
        [Pack()],
        [Token(12), Token(10), Pack(), Token(10)],
        [Token(8), Cash(7500), Cash(7200), Cash(7000)],
        [Token(6), Cash(6000), Cash(5800), Cash(5550)],
        [Token(5), Cash(4500), Cash(4400), Cash(4200), Cash(4000)],
        [Cash(2800), Cash(2600), Token(3)]);

    /// <summary>
    /// Each call builds new entries, so leagues with equal prizes still share no objects and can be
    /// tuned apart.
    /// </summary>
    public List<VideoRewardEntry> league1VideoRewards = UpperLeagueVideoRewards();
    public List<VideoRewardEntry> league2VideoRewards = UpperLeagueVideoRewards();
    public List<VideoRewardEntry> league3VideoRewards = LowerLeagueVideoRewards();
    public List<VideoRewardEntry> league4VideoRewards = LowerLeagueVideoRewards();

    public List<VideoRewardEntry> league5VideoRewards = VideoRewards(
        [Pack()],
        [Token(5), Token(5), Token(10), Pack()],
        [Token(5), Cash(4500), Cash(4200), Cash(4000)],
        [Cash(3500), Cash(3400), Cash(3200), Cash(3000)],
        [Cash(2400), Cash(2300), Cash(2200), Cash(2100), Cash(2000)],
        [Cash(1800), Cash(1600), Token(3)]);

    /// <summary>
    /// Positions become IDs 0 to 10. Only brackets 2 and 8 reach level 5; repeating a bracket, as 4
    /// and 9 do, gives its levels a second index.
    /// </summary>
    public List<VideoRewardSelectionEntry> videoRewardSelectionBrackets = Brackets(
        [0, 2, 2, 4], [2, 2, 3, 4], [0, 1, 2, 5], [0, 1, 3, 4], [1, 2, 3, 4], [0, 2, 3, 4],
        [1, 2, 2, 4], [0, 3, 3, 4], [1, 1, 2, 5], [1, 2, 3, 4], [0, 1, 3, 4]);

    public VideoRewardSelectionEntry GetSelectionEntry() => GetSelectionEntry(FreeRewardGlobalData.instance);

    /// <summary>
    /// An index with no bracket, such as 11, falls back to the first one. With no brackets at all
    /// the levels are empty, so callers find no prize rather than a null.
    /// </summary>
    public VideoRewardSelectionEntry GetSelectionEntry(FreeRewardGlobalData inDraw) =>
        videoRewardSelectionBrackets.Find(bracket => bracket.selectionID == inDraw.videoRewardIndex)
        ?? videoRewardSelectionBrackets.FirstOrDefault()
        ?? new VideoRewardSelectionEntry { rewardLevels = [] };

    /// <summary>
    /// A level that the league's list lacks also gives an empty list.
    /// </summary>
    public List<VideoRewardEntry> GetRewardEntries(int inLeagueID, int targetRewardLevel) =>
        targetRewardLevel == NoVideoLevel
            ? []
            : GetLeagueVideoRewards(inLeagueID).FindAll(entry => entry.itemLevel == targetRewardLevel);

    public VideoRewardEntry? GetCurrentEntry(int inLeagueID, int inVideoRewardTier) =>
        GetCurrentEntry(inLeagueID, inVideoRewardTier, FreeRewardGlobalData.instance);

    /// <summary>
    /// Null means there is no prize for this tier. In bracket 2, [0, 1, 2, 5], tier 3 asks for
    /// level 5 and tier 4 gives null.
    /// </summary>
    public VideoRewardEntry? GetCurrentEntry(int inLeagueID, int inVideoRewardTier, FreeRewardGlobalData inDraw)
    {
        var levels = GetSelectionEntry(inDraw).rewardLevels;
        // A negative tier counts as the first video.
        var tier = Math.Max(inVideoRewardTier, 0);
        return tier <= LastVideoTier && tier < levels.Count ? PickVideoReward(inLeagueID, levels[tier], inDraw) : null;
    }

    public List<VideoRewardEntry> GetEntries(int inLeagueID) => GetEntries(inLeagueID, FreeRewardGlobalData.instance);

    /// <summary>
    /// Levels without a prize are dropped, so the result can be shorter than the bracket and a
    /// position in it need not equal the tier.
    /// </summary>
    public List<VideoRewardEntry> GetEntries(int inLeagueID, FreeRewardGlobalData inDraw) =>
        GetSelectionEntry(inDraw).rewardLevels
            .Select(level => PickVideoReward(inLeagueID, level, inDraw))
            .OfType<VideoRewardEntry>()
            .ToList();

    // Seeded by the draw alone, so that the game can show the very prize that the backend will give.
    private VideoRewardEntry? PickVideoReward(int inLeagueID, int inLevel, FreeRewardGlobalData inDraw)
    {
        // When the reroll counter is exactly 1, a level 5 prize becomes a level 4 one; other
        // levels stay as they are.
        var level = inDraw.videoRerollCounter == 1 && inLevel == TopVideoLevel ? TopVideoLevel - 1 : inLevel;
        var candidates = GetRewardEntries(inLeagueID, level);
        // A new generator for each pick keeps the result free of earlier calls, so GetCurrentEntry
        // and GetEntries agree. Two videos of equal level, as in [0, 2, 2, 4], therefore get the
        // same prize. Reordering a prize list can change what a given seed picks.
        return candidates.Count == 0 ? null : candidates.GetRandomElementAlternative(new RandomGenerator(inDraw.videoRewardSeed));
    }

    /// <summary>
    /// League IDs run opposite to the names: 0 is league 5 and 4 is league 1. Any other ID gets the
    /// super league's list.
    /// </summary>
    private List<VideoRewardEntry> GetLeagueVideoRewards(int inLeagueID) => inLeagueID switch
    {
        0 => league5VideoRewards,
        1 => league4VideoRewards,
        2 => league3VideoRewards,
        3 => league2VideoRewards,
        4 => league1VideoRewards,
        _ => superLeagueVideoRewards,
    };

    private static List<VideoRewardEntry> UpperLeagueVideoRewards() => VideoRewards(
        [Pack()],
        [Token(10), Token(8), Token(10), Pack()],
        [Token(6), Cash(6000), Cash(5800), Cash(5500)],
        [Token(5), Cash(5000), Cash(4800), Cash(4500)],
        [Token(5), Cash(4000), Cash(3800), Cash(3600), Cash(3500)],
        [Cash(2500), Cash(2400), Token(3)]);

    private static List<VideoRewardEntry> LowerLeagueVideoRewards() => VideoRewards(
        [Pack()],
        [Token(8), Token(6), Token(10), Pack()],
        [Token(5), Cash(5000), Cash(4800), Cash(4500)],
        [Token(5), Cash(4000), Cash(3800), Cash(3500)],
        [Token(5), Cash(3000), Cash(2800), Cash(2600), Cash(2500)],
        [Cash(2200), Cash(2100), Token(3)]);

    /// <summary>Numbers the prizes of each level, given from the top level down, into one list.</summary>
    private static List<VideoRewardEntry> VideoRewards(params VideoRewardEntry[][] inLevels)
    {
        List<VideoRewardEntry> rewards = [];
        foreach (var (rank, prizes) in inLevels.Index())
        {
            foreach (var prize in prizes)
            {
                // Read before the prize is added, so the count equals the index the prize is about
                // to take.
                prize.itemID = rewards.Count;
                // Rank 0 becomes level 5 and rank 5 becomes level 0.
                prize.itemLevel = TopVideoLevel - rank;
                rewards.Add(prize);
            }
        }

        return rewards;
    }

    /// <summary>
    /// Inserting a bracket anywhere but at the end shifts the IDs after it, and with them what an
    /// index already drawn refers to.
    /// </summary>
    private static List<VideoRewardSelectionEntry> Brackets(params List<int>[] inLevels) =>
        [.. inLevels.Select((levels, id) => new VideoRewardSelectionEntry { selectionID = id, rewardLevels = levels })];

    private static VideoRewardEntry Pack() => Prize(PrizeShotRewardDatabase.RewardType.Pack, (int)PackType.NormalIAP);

    private static VideoRewardEntry Token(int inAmount) => Prize(PrizeShotRewardDatabase.RewardType.Token, inAmount);

    private static VideoRewardEntry Cash(int inAmount) => Prize(PrizeShotRewardDatabase.RewardType.Cash, inAmount);

    /// <summary>
    /// Leaves itemID and itemLevel at 0 until VideoRewards sets them.
    /// </summary>
    private static VideoRewardEntry Prize(PrizeShotRewardDatabase.RewardType inType, int inValue) =>
        new() { itemType = inType, itemValue = inValue, itemQuantity = 1 };
}
