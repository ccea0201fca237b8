/*
 * Answers questions about a league from one flat list of fixtures, narrowing it by club, round or
 * whether played, and works out the table afresh on each call. OnParse should come first, because
 * clubs are compared by full id and GetTeamIDs keeps the ids it first finds. BuildStandingsData
 * makes a row for each club through BuildRow, which feeds played fixtures to
 * LeagueStandingsEntry.Count, and then sorts the rows.
 */
namespace Stumpfire.Career;

/// <summary>The fixtures of a league or of one group.</summary>
public class LeagueData : CompetitionFormatData
{
    public List<MatchData> matchData = [];

    /// <summary>Club ids by the short keys that stored fixtures may use in their place.</summary>
    public Dictionary<string, string> playfabIDs = [];

    /// <summary>
    /// A club may appear more than once; BuildRow uses its last entry.
    /// </summary>
    public List<PositionChangeData> playerPositionChanges = [];

    /// <summary>The distinct club ids, filled on first use.</summary>
    public List<string> cache = [];

    public override void OnParse() => matchData.ForEach(fixture => fixture.ParseIDs(playfabIDs));

    public override bool IsSetup() => matchData.Count > 0;

    /// <summary>
    /// A club that is not among the values of playfabIDs counts as finished, as does any club when
    /// playfabIDs is null.
    /// </summary>
    public override bool IsFinished(string inPlayfabID) =>
        playfabIDs?.ContainsValue(inPlayfabID) != true || (IsSetup() && !AnyMatchesLeftToPlay(MatchData.localPlayerID));

    /// <summary>
    /// Without the IsSetup test, a league with no fixtures would pass as finished, having none left
    /// to play.
    /// </summary>
    public override bool IsFinished() => IsSetup() && !AnyMatchesLeftToPlay();

    public override int GetCurrentPlayerRound() => GetCurrentRound();

    /// <summary>-1 before the first result.</summary>
    public override int GetCurrentRound() => GetLatestRoundWithResults();

    public override int GetMaxRoundNumber() => matchData.MaxRound();

    public override MatchData? GetPreviousPlayerMatch() => matchData.LatestOf(MatchData.localPlayerID);

    public override MatchData? GetNextPlayerMatchData(string inOpponentID) =>
        matchData.NextOf(MatchData.localPlayerID, inOpponentID);

    /// <summary>
    /// A round number does not tell which league a fixture belongs to, so a fixture from elsewhere
    /// gets an empty list.
    /// </summary>
    public override List<MatchData> GetAllMatchesForRound(MatchData inPlayerMatch) =>
        matchData.Contains(inPlayerMatch) ? GetFixtureMatches(inPlayerMatch.r) : [];

    public override CompetitionsDatabase.Classification GetClassification() => CompetitionsDatabase.Classification.GroupStage;

    /// <summary>
    /// One result is enough: with rounds 0 and 1 complete and a single match of round 2 played,
    /// this gives 2.
    /// </summary>
    public int GetLatestRoundWithResults() => matchData.Played().MaxRound(inIfNone: -1);

    public MatchData? GetLatestRoundMatchData() =>
        GetFixtureMatches(GetLatestRoundWithResults()).Find(fixture => fixture.IsPlayerMatch());

    public List<MatchData> GetFixtureMatches(int inRound) => matchData.InRound(inRound);

    public bool HasMatchesToPlayAgainst(string inPlayfabID, string inPlayerPlayfabID) =>
        matchData.Unplayed().Of(inPlayfabID).Of(inPlayerPlayfabID).Any();

    public int GetMatchesPlayed(string inPlayfabID) => matchData.Played().Of(inPlayfabID).Count();

    public int GetMatchesLeftToPlay(string inPlayfabID) => matchData.Unplayed().Of(inPlayfabID).Count();

    public bool AnyMatchesLeftToPlay() => matchData.Unplayed().Any();

    public bool AnyMatchesLeftToPlay(string inPlayfabID) => GetMatchesLeftToPlay(inPlayfabID) > 0;

    public bool IsPlayerInCompetition() => matchData.Exists(fixture => fixture.IsPlayerMatch());

    public int GetRoundsCount(string inPlayfabID) => matchData.Of(inPlayfabID).Count();

    /// <summary>
    /// Takes the first club's fixtures as the count for all, which holds while every club plays
    /// equally often. Four clubs that each meet twice give 6.
    /// </summary>
    public int GetMatchCountPerTeam() => GetTeamIDs() is [var first, ..] ? GetRoundsCount(first) : 0;

    /// <summary>
    /// Both sides are read so that a club with only home or only away fixtures is found. The cached
    /// list itself is returned, so callers must not alter it, and clubs added to matchData later
    /// will not appear in it.
    /// </summary>
    public List<string> GetTeamIDs() =>
        cache.Count > 0 ? cache : cache = [.. matchData.SelectMany(fixture => new[] { fixture.x, fixture.y }).Distinct()];

    /// <summary>The table after a round, or after all results; the named club wins a dead heat and starts in mid-table.</summary>
    public List<LeagueStandingsEntry> BuildStandingsData(int? maxRound = null, string? inTierBreakerPlayfabID = null)
    {
        // Each key matters only between rows level on those before it. If two clubs have 6 points
        // and the same shown rate, and one leads their meetings by 1 to -1, CompareHeadToHead
        // gives -1 and puts that club first. The last key sorts descending because true ranks
        // above false.
        var table = GetTeamIDs()
            .Select(club => BuildRow(club, maxRound ?? int.MaxValue))
            .OrderByDescending(row => row.points)
            .ThenByDescending(row => row.shownNetRunRate)
            .ThenBy(row => row, Comparer<LeagueStandingsEntry>.Create((a, b) => a.CompareHeadToHead(b)))
            .ThenByDescending(row => row.playfabID == inTierBreakerPlayfabID)
            .ToList();

        // With no match counted every row is level, and the named club would otherwise lead. In a
        // table of 8, removing it leaves 7, and 7 / 2 gives index 3, the fourth row. Without a
        // named club nothing moves.
        if (table.TrueForAll(row => row.matchesPlayed == 0)
            && table.Find(row => row.playfabID == inTierBreakerPlayfabID) is { } own)
        {
            table.Remove(own);
            table.Insert(table.Count / 2, own);
        }
        return table;
    }

    /// <summary>The club's row in the table, from 0; -1 when it has none.</summary>
    public int GetPosition(string inPlayfabID) =>
        BuildStandingsData(null, inPlayfabID).FindIndex(row => row.playfabID == inPlayfabID);

    private LeagueStandingsEntry BuildRow(string inPlayfabID, int inMaxRound)
    {
        var row = new LeagueStandingsEntry
        {
            playfabID = inPlayfabID,
            positionChange = playerPositionChanges.FindLast(move => move.playfabID == inPlayfabID)?.positionChange ?? default,
        };
        // List order affects the rate, since Count averages each new rate with the running one: 1,
        // 2, 4 gives 1.5 and then 2.75, but 4, 2, 1 gives 3 and then 2.
        foreach (var fixture in matchData.Played().Of(inPlayfabID).Where(fixture => fixture.r <= inMaxRound))
            row.Count(fixture);
        return row;
    }
}

/// <summary>The arrow beside a club's row in the table.</summary>
public class PositionChangeData
{
    public string playfabID = "";
    public PositionChange positionChange;
}

/// <summary>How a club moved in the table with the last round.</summary>
public enum PositionChange
{
    /// <summary>
    /// Must remain the zero value, because BuildRow falls back to default for a club with no
    /// recorded move.
    /// </summary>
    None,
    Up,
    Down,
}
