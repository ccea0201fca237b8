namespace Stumpfire.Backend;

/// <summary>Lays out the fixtures of leagues, groups and brackets, in round order.</summary>
internal static class Draws
{
    public const int GroupSize = 4;

    private const int QualifiersPerGroup = 2;

    /// <summary>Everybody meets everybody once in each leg, by turns at home and away as far as that can be.</summary>
    public static LeagueData RoundRobin(IEnumerable<string> clubs, int legs, RandomGenerator random)
    {
        // The game takes a club that is missing from the id map for one that has finished.
        var league = new LeagueData { playfabIDs = clubs.ToDictionary(club => club) };
        List<string?> seats = [.. league.playfabIDs.Keys];
        seats.Shuffle(random);
        if (seats.Count % 2 != 0)
            seats.Add(null);

        var turns = seats.Count - 1;
        for (var round = 0; round < turns * legs; round++)
        {
            var (leg, turn) = Math.DivRem(round, turns);
            for (var table = 0; table < seats.Count / 2; table++)
            {
                var first = seats[(turn + table) % turns];
                var second = table == 0 ? seats[turns] : seats[(turn - table + turns) % turns];
                var firstHosts = ((table == 0 ? turn : table) + leg) % 2 == 0;
                if (first is not null && second is not null)
                    league.matchData.Add(
                        firstHosts ? Fixture(first, second, round, random) : Fixture(second, first, round, random));
            }
        }
        return league;
    }

    /// <summary>Every round of a bracket, with its clubs still to be named.</summary>
    public static KnockoutData Bracket(int clubCount, RandomGenerator random)
    {
        var bracket = new KnockoutData();
        for (int round = 0, ties = clubCount / 2; ties > 0; round++, ties /= 2)
            bracket.matchData.AddRange(Enumerable.Range(0, ties).Select(_ => Fixture("", "", round, random)));
        return bracket;
    }

    /// <summary>Groups of four in the order given, and the bracket that their best two go on to.</summary>
    public static T GroupsAndBracket<T>(List<string> clubs, RandomGenerator random) where T : MixedCompetitionData, new() => new()
    {
        groupStagesData = [.. clubs.Chunk(GroupSize).Select(group => RoundRobin(group, legs: 1, random))],
        knockoutData = Bracket(clubs.Count / GroupSize * QualifiersPerGroup, random),
    };

    /// <summary>Names the clubs of a round: the first meets the second, the third the fourth, and so on.</summary>
    public static void Pair(KnockoutData bracket, int round, IEnumerable<string> clubs)
    {
        foreach (var (fixture, pair) in bracket.matchData.InRound(round).Zip(clubs.Chunk(2)))
        {
            (fixture.x, fixture.y) = (pair[0], pair[1]);
            bracket.playfabIDs[fixture.x] = fixture.x;
            bracket.playfabIDs[fixture.y] = fixture.y;
        }
    }

    /// <summary>Settles what is left of a round, and sends its winners on to the next.</summary>
    public static void FinishRound(KnockoutData bracket, int round, Umpire umpire)
    {
        var ties = bracket.matchData.InRound(round);
        umpire.SettleAll(ties);
        ties.ForEach(umpire.BreakTie);
        Pair(bracket, round + 1, ties.Select(tie => tie.GetWinner()));
    }

    /// <summary>Each group's winner meets its neighbour's runner-up, and cannot meet its own again before the final.</summary>
    public static IEnumerable<string> Qualifiers(LeagueData[] groups, string player)
    {
        var tables = groups.Select(group => group.BuildStandingsData(null, player)).ToList();
        return Enumerable.Range(0, tables.Count).OrderBy(group => group % 2)
            .SelectMany(group => new[] { tables[group][0].playfabID, tables[group ^ 1][1].playfabID });
    }

    /// <summary>Settles what is left of a league round, and notes who moved up or down the table with it.</summary>
    public static void FinishRound(LeagueData league, int round, Umpire umpire, string player)
    {
        umpire.SettleAll(league.GetFixtureMatches(round));
        var before = league.BuildStandingsData(Math.Max(0, round - 1), player).ConvertAll(row => row.playfabID);
        league.playerPositionChanges =
        [
            .. league.BuildStandingsData(round, player).Select((row, position) => new PositionChangeData
            {
                playfabID = row.playfabID,
                positionChange = (position - before.IndexOf(row.playfabID)) switch
                {
                    < 0 => PositionChange.Up,
                    > 0 => PositionChange.Down,
                    _ => PositionChange.None,
                },
            }),
        ];
    }

    private static MatchData Fixture(string home, string away, int round, RandomGenerator random) =>
        new() { x = home, y = away, r = round, p = (Pitch.PitchType)random.Next((int)Pitch.PitchType.Dry + 1) };
}
