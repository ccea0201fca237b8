/*
 * Sets what the store's daily offers give, cost and draw at random, mostly built by short
 * expressions instead of long written-out lists. Currency tables join hand-set entries to ramps
 * whose counts add up to 50, and CardCounts fills a row of card counts up to 20 pairs. Rates and
 * card counts of one offer belong together, since a column of a rates row and a row of the counts
 * stand for the same rarity. The helpers are static because a field initialiser can't call an
 * instance method.
 */
using static Stumpfire.Rules.Design.Tuning;

namespace Stumpfire.Rules.Design;

// The store's daily slots. Amounts go by career level, rates by pack tier and rarity, card counts by rarity and upgrade level.
public partial class FreeRewardDesignData
{
    /// <summary>
    /// The four shares add up to 1 and the third is zero, so raising one means lowering another.
    /// </summary>
    public float[] dailyRewardFreeSlotRates = [0.689f, 0.1f, 0, 0.211f];
    public int[] dailyRewardFreeSlotHCRange = [3, 10];
    /// <summary>
    /// Ten ramp entries, four set by hand and 36 more make 50; a change to one part must be
    /// balanced in another.
    /// </summary>
    public int[] dailyRewardFreeSlotSCAmount = [.. Ramp(0, 2250, 10), 2889, 3150, 3414, 3675, .. Ramp(3675, 18750, 36)];

    public float[][] dailyRewardFreeSlotPlayerRates =
    [
        [0.763f, 0.237f, 0, 0, 0], [0.598f, 0.379f, 0.23f, 0, 0], [0.359f, 0.587f, 0.54f, 0, 0],
        [0.359f, 0.587f, 0.54f, 0, 0], [0.359f, 0.587f, 0.54f, 0, 0], [0.359f, 0.587f, 0.54f, 0, 0],
    ];

    /// <summary>
    /// The last two rarities have zero counts, in step with their zero rates in every row above.
    /// The third row is spelled out as runs of 13 and 7 to reach the same 20 levels.
    /// </summary>
    public Database.Pair[][] dailyRewardFreeSlotPlayerDuplicates =
    [
        CardCounts((40, 48), (1, 2), (2, 3), (2, 3), (2, 3), (2, 3), (3, 4), (4, 5), (4, 5), (7, 9), (10, 12)),
        CardCounts((12, 16), (1, 2)),
        [.. Runs(((1, 2), 13), ((2, 3), 7)).Select(ToPair)],
        CardCounts((0, 0), (0, 0)),
        CardCounts((0, 0), (0, 0)),
    ];

    public int[] firstAdRewards = [300, 500, 500, 1000, 1000, 1500, 1500, 2000, 2000, 2500, 3000, .. Ramp(3000, 20000, 39)];

    public int[] subsequentAdRewards =
    [
        200, 200, 200, 400, 400, 500, 600, 600, 600,
        .. Runs((750, 9), (1500, 6), (2250, 8), (3000, 5), (3750, 8), (4500, 4), (5250, 1)),
    ];

    public int[] dailyRewardHCTopPlayerCost = [25, 25, 50, 50, 100];

    public float[][] dailyRewardHCTopPlayerRates =
    [
        [0, 0.979f, 0.21f, 0, 0], [0, 0.886f, 0.114f, 0, 0], [0, 0.764f, 0.236f, 0, 0],
        [0, 0.527f, 0.469f, 0.04f, 0], [0, 0.413f, 0.576f, 0.11f, 0], [0, 0.204f, 0.763f, 0.33f, 0],
    ];

    public Database.Pair[][] dailyRewardTopPlayerDuplicates =
    [
        CardCounts((65, 90), (3, 4), (3, 4), (4, 5)),
        CardCounts((30, 40), (3, 4)),
        CardCounts((12, 16), (2, 3)),
        CardCounts((4, 6), (1, 2)),
        CardCounts((2, 3), (1, 1)),
    ];

    public int[] dailyRewardHCMidPlayerCost = [25, 25, 50, 50, 100];
    /// <summary>
    /// Each tier gets an array of its own, so a change to one row leaves the other five alone.
    /// </summary>
    public float[][] dailyRewardHCMidPlayerRates = [.. Enumerable.Range(0, 6).Select(_ => new float[] { 0, 1, 0, 0, 0 })];

    public int[] dailyRewardSCPlayerCost = [.. Ramp(0, 3000, 10), 3852, 4200, 4552, .. Ramp(4552, 25000, 37)];
    public float[] dailyRewardSCPlayerCostMultipliers = [1, 1, 4, 8, 16];

    public float[][] dailyRewardSCPlayerRates =
    [
        [1, 0, 0, 0, 0], [1, 0, 0, 0, 0], [0.9f, 0.1f, 0, 0, 0],
        [0.9f, 0.1f, 0, 0, 0], [0.75f, 0.25f, 0, 0, 0], [0.75f, 0.25f, 0, 0, 0],
    ];

    public Database.Pair[][] dailyRewardPlayerDuplicates =
    [
        CardCounts((40, 60), (1, 2), (1, 2), (2, 3)),
        CardCounts((20, 30), (1, 2)),
        CardCounts((8, 12), (1, 2)),
        CardCounts((3, 4), (1, 1)),
        CardCounts((1, 2), (1, 1)),
    ];

    public int[] dailyRewardSCPackCost = [.. Ramp(0, 9000, 10), 11600, 12600, 13700, .. Ramp(13700, 75000, 37)];

    /// <summary>The fewest and most cards at each upgrade level: the given first ones, then even steps to the last.</summary>
    private static Database.Pair[] CardCounts((int min, int max) inLast, params (int min, int max)[] inFirst)
    {
        const int Levels = 20;
        // At least one first pair is needed, because the ramps start from the last one given. With
        // three given, 17 steps remain: (3, 4), (3, 4), (4, 5) and a last of (65, 90) climb from 4
        // to 65 and from 5 to 90.
        var steps = Levels - inFirst.Length;
        var rest = Ramp(inFirst[^1].min, inLast.min, steps).Zip(Ramp(inFirst[^1].max, inLast.max, steps));
        return [.. inFirst.Concat(rest).Select(ToPair)];
    }

    private static Database.Pair ToPair((int min, int max) inRange) => new() { first = inRange.min, second = inRange.max };
}
