/*
 * Turns a short list of influence amounts into leaderboard bands, best standing first, for the
 * season and, through a subclass, for the week.
 */
namespace Stumpfire.Rules.Design;

/// <summary>The prizes of the season's reputation leaderboard, by standing as a percentage of all clubs.</summary>
public class ReputationRewardsDesignData : TitleData
{
    /// <summary>
    /// Neighbouring edges bound a band, so six edges make five bands and standings beyond 75 have
    /// none. The third amount, 50, covers 10 to 25.
    /// </summary>
    private static readonly int[] BandEdges = [0, 5, 10, 25, 50, 75];

    protected static ReputationRewardsDesignData? mInstance;

    public static ReputationRewardsDesignData instance => GetInstance(ref mInstance);

    public List<LeaderboardRewardEntry> rewards = InfluenceBands(100, 75, 50, 25, 10);

    /// <summary>
    /// Takes at most five amounts; a sixth would read past the last edge and throw.
    /// </summary>
    protected static List<LeaderboardRewardEntry> InfluenceBands(params int[] inInfluence) =>
    [
        .. inInfluence.Select((influence, band) => new LeaderboardRewardEntry
        {
            percentageStart = BandEdges[band], percentageEnd = BandEdges[band + 1], influence = influence,
        }),
    ];
}

/// <summary>The prizes of the weekly reputation leaderboard.</summary>
public class ReputationWeeklyRewardsDesignData : ReputationRewardsDesignData
{
    /// <summary>
    /// Hides the base field, so the weekly table is held apart from the season's.
    /// </summary>
    protected static new ReputationWeeklyRewardsDesignData? mInstance;

    public static new ReputationWeeklyRewardsDesignData instance => GetInstance(ref mInstance);

    /// <summary>
    /// Runs after the base initialiser and so replaces the season's amounts.
    /// </summary>
    public ReputationWeeklyRewardsDesignData() => rewards = InfluenceBands(30, 20, 15, 10, 5);
}
