/*
 * Checks the rules that stored records keep: ratings with upgrades, squad repair, role holders,
 * saved text, fan approval and match points. The records are built by hand through Entry and
 * Squad, with Upgrades supplying the increases, and are small enough to work out each expected
 * value on paper. Validate and FillRoles change the records they are given, so those tests look at
 * the same objects before and after.
 */
using static Stumpfire.Rules.Model.CricketPlayerStats;
using static Stumpfire.Rules.Model.PlayerUserData;

namespace Stumpfire.Tests;

public class RecordTests
{
    /// <summary>
    /// The first level adds 5 to the primary stat and 2 to the secondary, and the second level a
    /// further 3 and 1.
    /// </summary>
    private static readonly PlayerUpgradeDatabase Upgrades = new()
    {
        databaseEntries = [new() { cards = [2, 4], stat1Increases = [5, 3], stat2Increases = [2, 1] }],
    };

    private static PlayerDatabaseEntry Entry(int id, float bowling) => new()
    {
        id = id,
        stats = new CricketPlayerStats { stats = [bowling, 0.41f, 0f], primaryStat = Stat.Bowling, secondaryStat = Stat.Batting },
    };

    /// <summary>
    /// Places 0 to 10 make up the eleven, and -1 marks a reserve.
    /// </summary>
    private static SquadUserData Squad(params (int id, int place)[] players) =>
        new() { players = [.. players.Select(player => new CricketerUserData { id = player.id, fPosID = player.place })] };

    [Fact]
    public void Upgrades_raise_the_overall_and_the_two_named_stats()
    {
        var ratings = new CricketerRatings(Entry(1, 0.62f), 1, Upgrades, 100);

        // At level 1 bowling is 62 + 5 = 67 and batting 41 + 2 = 43; at the top level bowling
        // reaches 62 + 5 + 3 = 70. The overall follows the primary stat, and keeping, named by
        // neither, stays 0.
        Assert.Equal((67, 70), (ratings.overallForUI, ratings.atMaxLevel.overallForUI));
        Assert.Equal(
            [67, 43, 0],
            new[] { Stat.Bowling, Stat.Batting, Stat.WicketKeeping }.Select(ratings.GetStat01).Select(ratings.ForUI));
    }

    [Fact]
    public void The_elevens_rating_leaves_the_reserves_out()
    {
        var cricketers = new PlayerDatabase { data = [Entry(1, 0.6f), Entry(2, 0.7f), Entry(3, 0.9f)] };
        // The rating is a sum, not an average: 0.6 + 0.7 = 1.3. Place 10 still counts, and the 0.9
        // at place -1 does not.
        Assert.Equal(1.3f, Squad((1, 0), (2, 10), (3, -1)).GetStartingElevenOVR(cricketers, Upgrades, 100), 1e-5f);
    }

    [Fact]
    public void A_repeated_cricketer_costs_only_his_lesser_copy_and_a_reserve_steps_in()
    {
        // Cricketer 4 holds both place 3 and place 10, and his copy at place 10 is then raised to
        // level 3.
        var squad = Squad([.. Enumerable.Range(0, 10).Select(place => (place + 1, place)), (4, 10), (20, -1), (21, -1)]);
        squad.players[10].uLvl = 3;
        squad.battingOrder = [.. squad.GetStartingEleven().Select(player => player.id)];
        TeamUserData? club = null;

        SquadUserData.Validate(ref club, ref squad);

        int[] eleven = [.. Enumerable.Range(1, 10), 20];
        // He keeps one place with the better copy, and the first reserve, 20, fills the gap at the
        // end. Thirteen records become 12, and the batting order, which also named him twice, is
        // mended to match.
        Assert.Equal(eleven, squad.GetStartingEleven().Select(player => player.id));
        Assert.Equal(eleven, squad.battingOrder);
        Assert.Equal((12, 3), (squad.players.Count, squad.GetFootballer(4)!.uLvl));
    }

    [Fact]
    public void Without_a_reserve_a_newcomer_who_is_not_owned_steps_in()
    {
        var squad = Squad([.. Enumerable.Range(0, 10).Select(place => (place + 1, place)), (4, 10)]);
        // Newcomer 2 is already in the squad and is passed over, 30 takes the free place, and 31
        // is not needed.
        List<Cricketer> newcomers = [.. new[] { 2, 30, 31 }.Select(id => new Cricketer(Entry(id, 0.5f), new(), null))];
        TeamUserData? club = null;

        SquadUserData.Validate(ref club, ref squad, null, newcomers);

        Assert.Equal([.. Enumerable.Range(1, 10), 30], squad.players.Select(player => player.id));
    }

    [Fact]
    public void Roles_are_held_by_members_of_the_squad_or_by_nobody()
    {
        var club = new TeamUserData { teamRoles = [12, -1, 12, 40, 7, 40] };
        club.FillRoles(Squad((12, 0), (40, 1)), new RandomGenerator(1));
        // Holders 12 and 40 belong to the squad and keep their roles, while the empty role and the
        // one held by 7, who is not a member, are filled from the squad.
        Assert.Equal([12, 12, 40], new[] { club.teamRoles[0], club.teamRoles[2], club.teamRoles[3] });
        Assert.All(club.teamRoles, holder => Assert.True(holder is 12 or 40));

        club.FillRoles(Squad(), new RandomGenerator(1));
        Assert.All(club.teamRoles, holder => Assert.Equal(-1, holder));
    }

    [Fact]
    public void A_stored_manager_keeps_a_name_with_blanks_and_one_bad_record_spoils_no_other()
    {
        var club = new TeamUserData { manager = new Person { country = Nationality.Country.India } };
        club.manager.SetName("Mary Jane", "van der Berg");
        var records = new SaveData { squadUserData = new() };

        // The broken text replaces the squad set above with null, yet the club stored beside it
        // must still be read.
        records.Parse(new() { ["TeamUserData"] = Json.Write(club), ["SquadUserData"] = "{oops" });

        Assert.Null(records.squadUserData);
        var manager = records.teamUserData!.manager;
        Assert.Equal(("Mary Jane", "van der Berg"), (manager.firstName, manager.lastName));
        Assert.Equal(Nationality.Country.India, records.teamUserData.GetNationality());
    }

    /// <summary>
    /// The third and fourth rows differ only in a second cup place, 2, which lifts a poor league
    /// from Low to Good. In the last row there is no league place, and the cup alone gives High.
    /// </summary>
    [Theory]
    [InlineData(6, new[] { 3, 5, 6, 9 }, new[] { 5 }, FanApproval.Good)]
    [InlineData(12, new[] { 3, 5, 6, 9 }, new[] { 5 }, FanApproval.High)]
    [InlineData(1, new[] { 17, 17, 17, 17 }, new[] { 5 }, FanApproval.Low)]
    [InlineData(1, new[] { 17, 17, 17, 17 }, new[] { 5, 2 }, FanApproval.Good)]
    [InlineData(12, new[] { 1, 1, 1 }, new[] { 7 }, FanApproval.Good)]
    [InlineData(1, new int[0], new[] { 7, 0 }, FanApproval.High)]
    public void Fans_judge_by_the_better_of_league_and_cup(int target, int[] league, int[] cups, FanApproval approval) =>
        Assert.Equal(
            approval,
            new PlayerUserData { leagueTargetPosition = target, leaguePositions = [.. league], cupPositions = [.. cups] }
                .GetFanApproval());

    [Theory]
    [InlineData(90, 2, 0)]
    [InlineData(80, 1, 1)]
    [InlineData(70, 0, 2)]
    public void A_result_is_worth_two_points_in_all(int homeRuns, int homePoints, int awayPoints)
    {
        // Only the home id is set, so an id that does not match it must earn the away side's
        // points. Equal scores of 80 give one point each.
        var entry = new MatchHistoryEntry { homeTeamPlayfabID = "home", homeRuns = homeRuns, awayRuns = 80 };
        Assert.Equal((homePoints, awayPoints), (entry.GetPoints("home"), entry.GetPoints("away")));
    }
}
