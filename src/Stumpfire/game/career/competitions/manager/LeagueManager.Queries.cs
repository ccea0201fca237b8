/*
 * Answers questions about the player's competitions from the records already held, without calling
 * the backend. Held maps a kind to its instance, or to null, and the other queries build on it.
 * Three ordered lists of kinds decide which competition is named when several qualify, so their
 * order is behaviour and not just layout. Where a query must name a kind and finds none, it
 * returns Competition.Count, except GetNextMatchCompetition, which returns Cup.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Career;

// What screens and badges ask about the competitions.
public partial class LeagueManager
{
    /// <summary>The zone of a zero-based table position in a league, as the table's rule gives it.</summary>
    public static LeaguesDatabase.PointZone GetPointZone(int inPosition, LeaguesDatabase.LeagueDatabaseEntry inEntry) =>
        LeaguesDatabase.GetPointZone(inPosition, inEntry);

    /// <summary>
    /// Also the set of kinds that the queries below accept: a kind missing here throws or gets a
    /// default answer.
    /// </summary>
    private static readonly Competition[] ByUrgency =
    [
        Competition.SuperLeagueCup, Competition.EliteLeague, Competition.ChampionsCup,
        Competition.SuperCup, Competition.VIPLeague, Competition.Cup,
    ];

    /// <summary>
    /// Leaves out Cup, which GetNextMatchCompetition returns anyway when nothing here plays today.
    /// </summary>
    private static readonly Competition[] ByNextMatch =
        [
            Competition.SuperLeagueCup,
            Competition.EliteLeague,
            Competition.ChampionsCup,
            Competition.VIPLeague,
            Competition.SuperCup,
        ];

    /// <summary>
    /// SuperLeagueCup is not listed, so GetCompetitionWithResults never names it.
    /// </summary>
    private static readonly Competition[] ByClaim =
        [Competition.Cup, Competition.SuperCup, Competition.ChampionsCup, Competition.VIPLeague, Competition.EliteLeague];

    private IEnumerable<CompetitionDataBase> countedOnBadges =>
        Held(ByUrgency).Where(competition => competition is not VIPLeagueData);

    /// <summary>The player's instance of a kind. A club outside the elite league is given one to watch.</summary>
    public CompetitionDataBase? GetCompetition(Competition inCompetition) => inCompetition switch
    {
        Competition.EliteLeague =>
            record?.eliteLeagueData ?? new EliteLeagueData { sharedData = EliteLeagueDesignData.instance.data },
        Competition.CareerLeague or Competition.StarLeague or < 0 or >= Competition.Count =>
            throw new ArgumentException("Not data for " + inCompetition),
        _ => Held(inCompetition),
    };

    /// <summary>
    /// Goes through GetCompetition and not Held, so a club outside the elite league gets the
    /// fixtures of the one it watches. Cup gives null, as its data has no group stage.
    /// </summary>
    public MixedCompetitionData? GetCompetitionSharedData(Competition inCompetition) =>
        ByUrgency.Contains(inCompetition) ? (GetCompetition(inCompetition) as MixedCompetitionDataBase)?.sharedData : null;

    public Classification GetClassification(Competition inCompetition) =>
        ByUrgency.Contains(inCompetition)
            ? Held(inCompetition)?.GetClassification() ?? Classification.None
            : throw new ArgumentException("No classification for competition: " + inCompetition);

    public TimeSpan GetTimeToNewStart(Competition inCompetition) =>
        ByUrgency.Contains(inCompetition)
            ? CompetitionDataBase.GetTimeToNewCompetitionInstance(inCompetition)
            : throw new ArgumentException("Time for competition start not setup: " + inCompetition);

    /// <summary>A club counts as in a competition from entering it until it has claimed its prize.</summary>
    public bool IsInCompetition(Competition inCompetition)
    {
        // Cup, and kinds outside ByUrgency such as the career league, need no entry and always
        // count.
        if (inCompetition == Competition.Cup || !ByUrgency.Contains(inCompetition))
            return true;

        // Entry is recorded before an instance need exist, so these states count even while Held
        // returns null.
        var entry = record?.nextCompetitionStates.GetState(inCompetition);
        if (entry is PreCompetitionState.CollectEntryReward or PreCompetitionState.Entered)
            return true;

        // A claimed prize alone does not end it; the competition must also be finished, at least
        // for the player.
        return Held(inCompetition) is { } held && !(held.hasClaimedRewards && (held.IsFinished() || held.IsFinishedForPlayer()));
    }

    /// <summary>
    /// Cup always counts, so the answer is at least 1.
    /// </summary>
    public int GetAmountOFCompetitionsEntered() => ByUrgency.Count(IsInCompetition);

    /// <summary>
    /// Looks at the VIP league too, which the badge count below leaves out, so it can name a
    /// competition while that count is 0.
    /// </summary>
    public Competition GetUnseenResultsCompetition() =>
        Held(ByUrgency).FirstOrDefault(held => held.GetAllUnseenMatchResults().Count > 0)?.GetCompetition() ?? Competition.Count;

    public int GetAmountUnseenResultsCompetition() => countedOnBadges.Count(held => held.GetUnseenMatchResults() is not null);

    /// <summary>
    /// Cup is also the fallback, so this answer does not prove that the cup has a fixture today.
    /// </summary>
    public Competition GetNextMatchCompetition() =>
        Held(ByNextMatch).FirstOrDefault(PlaysToday)?.GetCompetition() ?? Competition.Cup;

    public int GetAmountNextMatchTodayCompetition() => countedOnBadges.Count(PlaysToday);

    public Competition GetCompetitionWithResults() =>
        Held(ByClaim).FirstOrDefault(held => held.IsFinishedForPlayer() && !held.hasClaimedRewards)?.GetCompetition()
            ?? Competition.Count;

    private static bool PlaysToday(CompetitionDataBase inCompetition) =>
        !inCompetition.IsFinishedForPlayer() && inCompetition.IsNextFixtureToday();

    /// <summary>
    /// Keeps the order of inKinds and drops kinds without an instance. It is lazy, so
    /// FirstOrDefault stops looking at the first match.
    /// </summary>
    private IEnumerable<CompetitionDataBase> Held(Competition[] inKinds) => inKinds.Select(Held).OfType<CompetitionDataBase>();

    private CompetitionDataBase? Held(Competition inCompetition) => inCompetition switch
    {
        Competition.Cup => record?.careerCupData,
        Competition.SuperCup => record?.superCupData,
        Competition.ChampionsCup => record?.championsCupData,
        Competition.EliteLeague => record?.eliteLeagueData,
        Competition.SuperLeagueCup => superLeagueCupUserData?.cupData,
        Competition.VIPLeague => vipLeagueData,
        _ => null,
    };
}
