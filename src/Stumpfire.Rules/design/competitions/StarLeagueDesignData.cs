/*
 * Finds the reward of a star season by way of two parallel lists: the position of a league in
 * rewardLeagueIndex is the position of its reward in rewardsForHighestLeagueWon. Both have ten
 * entries, as does newLeagueOnSeasonEnd, and must stay aligned.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Rules.Design;

/// <summary>
/// What the end of a star season gives a club, and where the club starts the next, by the highest league it reached.
/// </summary>
public class StarLeagueDesignData : TitleData
{
    protected static StarLeagueDesignData? mInstance;

    public static StarLeagueDesignData instance => GetInstance(ref mInstance);

    public List<int> newLeagueOnSeasonEnd = [3, 3, 3, 3, 4, 4, 5, 5, 6, 7];
    public List<int> rewardLeagueIndex = [3, 4, 5, 6, 7, 8, 9, 10, 11, 12];

    public CompetitionReward baseStarLeagueReward = new()
    {
        classification = Classification.Champion,
        rewardType = [ItemType.PackID, ItemType.Money, ItemType.Influence],
        rewardString = [nameof(PackType.NormalIAP), "25000", "25"],
    };

    public List<CompetitionReward> rewardsForHighestLeagueWon =
    [
        SeasonReward(PackType.NormalIAP, 30),
        .. new[] { 35, 40, 50, 60, 70, 80, 100, 150 }.Select(influence => SeasonReward(PackType.EpicIAP, influence)),
        SeasonReward(PackType.LegendaryIAP, 200),
    ];

    /// <summary>
    /// League 5 stands at index 2, which gives an EpicIAP pack, 40 influence and 40000 money. A
    /// league that is not listed gives index -1, for which ElementAtOrDefault returns null, so the
    /// base reward steps in.
    /// </summary>
    public CompetitionReward GetSeasonReward(int inHighestLeague) =>
        rewardsForHighestLeagueWon.ElementAtOrDefault(rewardLeagueIndex.IndexOf(inHighestLeague)) ?? baseStarLeagueReward;

    private static CompetitionReward SeasonReward(PackType inPack, int inInfluence)
    {
        // Ties money to influence; baseStarLeagueReward keeps the same ratio with its own
        // literals.
        const int MoneyPerInfluence = 1000;
        // Each string belongs to the type at the same position, so both lists must keep their
        // order.
        return new CompetitionReward
        {
            classification = Classification.Champion,
            rewardType = [ItemType.PackID, ItemType.Money, ItemType.Influence, ItemType.SuperLeagueCupTicket],
            rewardString = [inPack.ToString(), $"{inInfluence * MoneyPerInfluence}", $"{inInfluence}", "0"],
        };
    }
}
