/*
 * Feeds small hand-made fixtures, tables and boards to the ranking rules and compares the outcome,
 * often as a string of club letters in order. The league tests go through BuildStandingsData,
 * which turns matches into sorted rows; Match and RunRate at the end prepare its input. Each test
 * builds its own data, and only the read-only Tier is shared, by the tests on zones and promotion.
 */
namespace Stumpfire.Tests;

/// <summary>Tables, brackets and boards, as far as they need no signed-in player.</summary>
public class StandingsTests
{
    private static readonly LeaguesDatabase.LeagueDatabaseEntry Tier = new()
    {
        teamCount = 10,
        promotionCount = 3,
        playoffCount = 2,
        relegationCount = 2,
    };

    [Theory]
    [InlineData("group-1", true)]
    [InlineData("group-2", false)]
    public void AFreshRecordKeepsTheFixturesAlreadyLoadedOnlyForTheSameInstance(string freshGroup, bool keeps)
    {
        var fixtures = new MixedCompetitionData();
        var old = new VIPLeagueData { groupID = "group-1", sharedData = fixtures, isReady = true };
        var fresh = new VIPLeagueData { groupID = freshGroup };

        // Fixtures and readiness go together: a record of another group must neither show the old
        // fixtures nor claim to be ready.
        fresh.Succeed(old);

        Assert.Equal((keeps, keeps), (fresh.sharedData == fixtures, fresh.isReady));
    }

    [Fact]
    public void AStoredFixtureReadsItsShortKeysAndOlderScoreNames()
    {
        var league = Json.Read<LeagueData>(
            """{ "playfabIDs": { "1": "A" }, "matchData": [{ "x": "1", "y": "B", "h": { "homeScore": 151, "awayScore": 150 } }] }""")!;
        league.OnParse();

        // The home club is stored as "1" and reads as A through playfabIDs, while B has no entry
        // there and stays as it is. 151 against 150 is a win, worth two points.
        Assert.Equal("A", league.matchData[0].GetWinner());
        Assert.Equal(
            [("A", 2, 151), ("B", 0, 150)], league.BuildStandingsData().Select(row => (row.playfabID, row.points, row.goals)));
    }

    [Fact]
    public void TheNetRunRateLeansOnTheLatestMatch()
    {
        var league = new LeagueData
        {
            matchData = [Match("A", "B", 0, 2, 1, 1), Match("C", "A", 1, 1, 2, -3), Match("A", "D", 2, 1, 2, -1)],
        };

        // Each match is averaged with the rate so far: 1, then (1 + 3) / 2 = 2, then (2 - 1) / 2 =
        // 0.5, where a plain mean would give 1. A is the away side in round 1, so the home rate of
        // -3 counts as 3 for it. The limit maxRound includes the round it names.
        Assert.Equal(0.5f, league.BuildStandingsData().Single(row => row.playfabID == "A").netRunRate);
        Assert.Equal(2, league.BuildStandingsData(maxRound: 1).Single(row => row.playfabID == "A").netRunRate);
    }

    [Fact]
    public void LevelClubsArePartedByRunRateThenTheirMeetingThenInThePlayersFavour()
    {
        // A and C both have one win, and C's rate of 2 beats A's 1.
        Assert.Equal("CA", Order(null, Match("A", "B", 0, 2, 1, 1), Match("C", "D", 0, 2, 1, 2))[..2]);
        // A and B are level on points and rate, but B won their meeting, which outweighs A being
        // the player's club. In the next line the meeting was tied, so the player's club goes
        // first.
        Assert.Equal("BA", Order("A", Match("A", "B", 0, 1, 2), Match("A", "C", 1, 2, 1))[..2]);
        Assert.Equal("BA", Order("B", Match("A", "B", 0, 1, 1)));
        Assert.Equal("BACD", Order("A", new MatchData { x = "A", y = "B" }, new MatchData { x = "C", y = "D" }));

        // 124 against 96 in ten overs each, worked out in floats as a match does, is a shade under the 2.800 of a 28-run win.
        var bitShort = RunRate(124, 60) - RunRate(96, 60);
        // Makes sure that the two rates really differ, as otherwise the loop below would not show
        // that a rounding error counts as level.
        Assert.NotEqual(2.8f, bitShort);
        // A and C each have a win and nearly the same rate, so whichever is the player's club must
        // come out on top.
        foreach (var player in (string[])["A", "C"])
            Assert.Equal(player, Order(player, Match("C", "D", 0, 2, 1, 2.8f), Match("A", "B", 0, 124, 96, bitShort))[..1]);

        static string Order(string? player, params MatchData[] fixtures) =>
            string.Concat(
                new LeagueData { matchData = [.. fixtures] }.BuildStandingsData(null, player).Select(row => row.playfabID));
    }

    /// <summary>
    /// The champion takes the first of the three promotion places, and relegation is counted from
    /// the bottom: positions 8 and 9 of ten.
    /// </summary>
    [Fact]
    public void EachPositionHasItsZone() => Assert.Equal(
        "Champion Promotion Promotion Playoffs Playoffs None None None Relegation Relegation",
        string.Join(' ', Enumerable.Range(0, 10).Select(position => LeaguesDatabase.GetPointZone(position, Tier))));

    [Theory]
    [InlineData(15, true)]
    [InlineData(16, false)]
    public void PromotionIsGuaranteedOnlyWhenTheNextClubCannotDrawLevel(int chasersPoints, bool isGuaranteed)
    {
        // A's two fixtures without a result are the matches still to come, worth two points each.
        // A chaser on 15 can reach 19 and stays below 20; one on 16 can reach 20 and draw level.
        var season = new CareerLeagueData
        {
            leagueData = new() { matchData = [new() { x = "A", y = "C" }, new() { x = "D", y = "A" }] },
        };
        List<LeagueStandingsEntry> table =
            [new() { playfabID = "A", points = 20 }, new() { playfabID = "B", points = chasersPoints }];

        Assert.Equal(isGuaranteed, season.IsPromotionGuaranteed("A", table, Tier));
    }

    [Fact]
    public void AClubIsClassifiedByTheLastRoundThatItPlayed()
    {
        // Rounds are named backwards from the last: A lost there and is Round1, B and C fell one
        // round earlier and are Round2. D won it, and E has no match at all.
        var bracket = new KnockoutData
        {
            matchData = [Match("A", "B", 0, 2, 1), Match("C", "D", 0, 1, 2), Match("A", "D", 1, 1, 2)],
        };

        Assert.Equal(
            "Round1 Round2 Round2 Champion None", string.Join(' ', "ABCDE".Select(club => bracket.GetClassification($"{club}"))));
    }

    /// <summary>
    /// Two windows of one day lead to 14:30 on the 3rd, which is cut back to midnight. Two of a day
    /// and a half also add up to whole days but keep 14:30, so it is the length of a single window
    /// that decides.
    /// </summary>
    [Theory]
    [InlineData(1f, 2, "2026-03-03 00:00")]
    [InlineData(1.5f, 2, "2026-03-04 14:30")]
    [InlineData(1.5f, 3, "2026-03-06 02:30")]
    public void WindowsOfWholeDaysRunFromMidnight(float days, int window, string opens) =>
        Assert.Equal(
            opens, $"{CompetitionCalendar.WindowOpens(new DateTime(2026, 3, 1, 14, 30, 0), days, window):yyyy-MM-dd HH\\:mm}");

    /// <summary>
    /// 199 of 200 is 99.5 and becomes 100. The top place is raised from 0 to 1, and a board without
    /// clubs gives 1 too.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 1)]
    [InlineData(20, 40, 50)]
    [InlineData(199, 200, 100)]
    [InlineData(7, 0, 1)]
    public void AStandingIsAPercentageFromOneToAHundred(int position, int clubs, int percentage) =>
        Assert.Equal(percentage, LeaderboardStandings.GetPercentage(position, clubs));

    [Theory]
    [InlineData("D", "A0 D3 B2 C3 E4")]
    [InlineData("B", "A0 B1 C2 D3 E4")]
    [InlineData("F", "A0 B1 C2 D3 E4 F5")]
    public void ThePlayerIsListedFirstAmongEquals(string player, string listed)
    {
        int[] values = [9, 5, 5, 5, 1];
        var board = values.Select((value, place) => Entry($"{(char)('A' + place)}", place, value)).ToList();

        // The list is changed in place. D moves ahead of its equals but keeps its number 3, while
        // B and C go from 1 and 2 to 2 and 3. F is not on the board yet and is added at the end,
        // though its value of 5 beats E's.
        LeaderboardTables.CheckPlayerPosition(board, Entry(player, player[0] - 'A', 5));

        Assert.Equal(listed, string.Join(' ', board.Select(entry => entry.PlayFabId + entry.Position)));

        static LeaderboardTableEntry Entry(string id, int place, int value) =>
            new() { PlayFabId = id, Position = place, StatValue = value };
    }

    /// <summary>
    /// 124 runs from 60 balls make 12.4 an over. The cast comes first so that the whole sum is done
    /// in floats, rounding included.
    /// </summary>
    private static float RunRate(int runs, int legalBalls) => (float)runs * 6 / legalBalls;

    /// <summary>
    /// The letters cross over: x is the home club in the fixture, but y holds the home score in its
    /// history. The away rate is the home rate negated.
    /// </summary>
    private static MatchData Match(string home, string away, int round, int homeRuns, int awayRuns, float homeRate = 0) =>
        new()
        {
            x = home,
            y = away,
            r = round,
            h = new MatchHistory { y = homeRuns, x = awayRuns, yNRR = homeRate, xNRR = -homeRate },
        };
}
