/*
 * Signs cricketers away from the next opponent and checks that the rival's squad, scout report,
 * home badge and fielded side still agree with each other. The tests differ in when the rival is
 * fetched: some keep a Team loaded before the signing, others ask for it again afterwards. The
 * scout report is judged by the texts visible on screen, the fielded side by the match simulation
 * once StartMatch has run.
 */
namespace Stumpfire.Journeys;

/// <summary>The next opponent, after the player has signed some of its cricketers.</summary>
public sealed class RivalSquadTests : CareerJourney
{
    private const int Signed = 3;

    /// <summary>
    /// Built anew at each read, so a read after a signing includes the new cricketers.
    /// </summary>
    private static HashSet<int> Owned => [.. GameDriver.Club.squadManager.cricketers.Select(cricketer => cricketer.databaseId)];

    [Fact]
    public void A_rivals_scout_report_lists_the_eleven_that_its_match_fields_and_none_of_the_players_cricketers()
    {
        var before = Positions(game.NextOpponent());
        var signings = game.SignFromNextOpponent(Signed);

        var after = game.NextOpponent();
        // The signings must have reached the club first, or the empty intersection that follows
        // would prove nothing.
        Assert.Superset(signings.Select(cricketer => cricketer.databaseId).ToHashSet(), Owned);
        Assert.Empty(Owned.Intersect(after.squadManager.cricketers.Select(cricketer => cricketer.databaseId)));
        Assert.Equal(before, Positions(after));
        AssertScoutReportLeavesOut(signings, after);

        // ToList fixes the eleven here; a lazy query would read the batting order only after the
        // match had started. The later Equal compares in sequence, so the order must match too.
        var reported = after.squadManager.battingOrder.Select(cricketer => (cricketer.databaseId, cricketer.fullName)).ToList();
        game.Open<HomeScreen>();
        game.StartMatch();
        var fielded = SimData.instance.GetOpponentTeam().players.Select(player => (player.player.databaseId, player.player.fullName));
        Assert.Equal(reported, fielded);
        Assert.Empty(Owned.Intersect(reported.Select(cricketer => cricketer.databaseId)));
    }

    [Fact]
    public void Signing_a_rivals_cricketer_takes_him_out_of_a_scout_report_on_the_rival_loaded_before()
    {
        // The same Team object is used before and after the signing, so a rival already in memory
        // has to lose the cricketers.
        var rival = game.NextOpponent();
        AssertScoutReportLeavesOut(game.SignFrom(rival, Signed), rival);
    }

    [Fact]
    public void The_next_rival_loaded_before_a_signing_shows_at_home_the_eleven_and_rating_it_takes_the_field_with()
    {
        var rival = game.NextOpponent();
        var signings = game.SignFrom(rival, Signed).Select(cricketer => cricketer.databaseId);

        var badge = game.Open<HomeScreen>().currentFixture[0].teamData[1];
        Assert.Empty(signings.Intersect(rival.squadManager.cricketers.Select(cricketer => cricketer.databaseId)));
        var shown = badge.teamRatingLabel!.Text;

        game.StartMatch();
        // The badge's rating is expected to be the sum of the fielded cricketers' ratings, not
        // their average.
        var fielded = SimData.instance.GetOpponentTeam().players.Sum(player => player.player.GetOverallForUI());
        Assert.Equal($"{fielded}", shown);
    }

    [Fact]
    public void No_name_is_seen_at_two_clubs_of_the_season_even_after_the_player_has_signed_some_of_a_rivals_eleven()
    {
        game.SignFromNextOpponent(Signed);
        var file = Game.instance.leagueManager.leagueTeamData!;
        var clubs = file.leagueTeamsData.Concat(file.cupTeamsData).Concat(file.superLeagueCupTeamsData)
            .Select(club => club.playfabID).Distinct().Select(game.ClubOf).Append(GameDriver.Club).ToList();

        var seen = clubs.SelectMany(club => club.squadManager.cricketers, (club, cricketer) => (club.name, card: CardName(cricketer)));
        // Guards against a season that loaded few clubs, in which no clash would be found anyway.
        Assert.True(clubs.Count > 20, $"The season has only {clubs.Count} clubs.");
        // Club names are made distinct within each card name: a name held twice by one club counts
        // 1 and passes, while one held by two clubs counts 2 and is reported.
        Assert.Empty(seen.GroupBy(pair => pair.card).Where(card => card.Select(pair => pair.name).Distinct().Count() > 1)
            .Select(card => $"{card.Key}: {string.Join(", ", card.Select(pair => pair.name))}"));

        game.Open<HomeScreen>();
        game.StartMatch();
        var sides = SimData.instance.GetPlayerTeam().players.Select(player => player.GetName(false));
        Assert.Empty(sides.Intersect(SimData.instance.GetOpponentTeam().players.Select(player => player.GetName(false))));

        static string CardName(Cricketer inCricketer) => $"{inCricketer.firstName[0]}. {inCricketer.lastName}";
    }

    /// <summary>
    /// The signings must already be in the player's club, since their full names are looked up
    /// there. Absence is tested by full name, so a surname shared with a remaining cricketer does
    /// not fail it.
    /// </summary>
    private void AssertScoutReportLeavesOut(List<Cricketer> inSignings, Team inRival)
    {
        game.Open<ScoutReportScreen>(screen => screen.SetTeam(inRival));
        var shown = string.Join(" | ", Driver.VisibleTexts());
        Assert.All(inRival.squadManager.battingOrder, cricketer => Assert.Contains(cricketer.lastName, shown));
        Assert.All(inSignings, signing =>
            Assert.DoesNotContain(GameDriver.Club.squadManager.GetCricketer(signing.databaseId)!.fullName, shown));
    }

    /// <summary>
    /// Sorted, so two elevens with the same mix of positions are equal whatever their batting
    /// order.
    /// </summary>
    private static List<Cricketer.Position> Positions(Team inClub) =>
        [.. inClub.squadManager.battingOrder.Select(cricketer => cricketer.data.position).Order()];
}
