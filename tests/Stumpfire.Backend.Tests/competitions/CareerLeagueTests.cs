/*
 * Plays career league seasons through the backend, from the draw of a tier to promotion,
 * relegation, play-offs and the star leagues. Won, Tied and Lost are runs scored by the player's
 * club: a test hands them to Play, PlaySeason or Report and compares the answer with the league
 * tables and design data. A season can be ended only when its league matches, and any play-offs,
 * are over. Reports and requests that disagree with the backend's own state must be refused or
 * have no say in what is paid.
 */
using static Stumpfire.Backend.Tests.LeaguePlay;
using static Stumpfire.Core.CompetitionsDatabase;
using static Stumpfire.Core.LeaguesDatabase;

namespace Stumpfire.Backend.Tests;

public sealed class CareerLeagueTests : NewCareerTest
{
    /// <summary>
    /// Ordered from the lowest tier, so tiers[0] is where a new career starts and tiers[^1] is the
    /// highest.
    /// </summary>
    private readonly LeagueDatabaseEntry[] tiers = new Databases().leaguesDatabase.data;

    [Fact]
    public void EveryTierIsDrawnAsAFairRoundRobinOfBotsThatTheGameCanLoad()
    {
        foreach (var tier in tiers)
        {
            player.MoveToTier(tier.ID);
            var league = player.Season().leagueData!;
            var file = player.Inspect(account => account.ReadFile<LeagueTeamData>(LeagueTeamData.FileName))!;

            Assert.Equal(tier.teamCount, league.GetTeamIDs().Count);
            // Each match has two clubs, so six clubs with five matches each would need 6 x 5 / 2 =
            // 15. Counting distinct pairs makes a repeated fixture show up as a shortfall.
            Assert.Equal(
                tier.matchesPerSeason * tier.teamCount / 2, league.matchData.DistinctBy(match => (match.x, match.y)).Count());
            Assert.All(league.GetTeamIDs(), club =>
            {
                // One match in each round, already in order of rounds, for each club.
                Assert.Equal(Enumerable.Range(0, tier.matchesPerSeason), league.matchData.Of(club).Select(match => match.r));
                // Home matches less away matches, which may differ by one at most. With five
                // matches, two or three at home give -1 or 1.
                Assert.InRange(2 * league.matchData.Count(match => match.x == club) - tier.matchesPerSeason, -1, 1);
            });
            // The order counts here: the file must list the bots as the league does, without the
            // player's own club.
            Assert.Equal(league.GetTeamIDs().Except([player.Id]), file.leagueTeamsData.Select(club => club.playfabID));
            Assert.All(file.leagueTeamsData, club => Assert.Equal(11, club.saveData!.squadUserData!.GetStartingEleven().Count()));
        }

        // Another club's records can be asked for, but only some come back: the squad is there and
        // the player's own record is not.
        var records = player.Send(new UserDataCall(TutorialClubs.awayTeamID)).Data;
        Assert.Contains(nameof(SquadUserData), records.Keys);
        Assert.DoesNotContain(nameof(PlayerUserData), records.Keys);
    }

    [Theory]
    [InlineData(Won, 2)]
    [InlineData(Tied, 1)]
    [InlineData(Lost, 0)]
    public void AMatchCompletesItsRoundAndPaysWhatWasPreviewed(int runs, int points)
    {
        // The balances and the report are taken before the match, while its fixture is still the
        // next one. The same report is sent again at the end of the test.
        var (moneyBefore, fansBefore, report) = (player.Money, player.Fans, player.Report(runs));
        var design = new DesignDocuments().Get<DesignData>();
        var result = player.Play(runs);

        var league = result.leagueUserData!.careerLeagueData!.leagueData!;
        var row = league.BuildStandingsData().Single(row => row.playfabID == player.Id);
        Assert.Equal((points, runs), (row.points, row.goals));
        // The other clubs' matches of round 0 are completed together with the player's, and
        // nothing of a later round is.
        Assert.Equal(league.GetFixtureMatches(0), league.matchData.Played());
        // The free reward track pays its first tier with this same match, so the money rises by
        // more than the match's own pay.
        var trackReward = new DesignDocuments().Get<FreeRewardDesignData>().leagueMatchRewardsPerTier[0].amount;
        Assert.Equal(moneyBefore + design.GetMatchMoney(1, report.playerResult) + trackReward, result.financeResult!.moneyAmount);
        Assert.Equal(design.GetMatchFans(fansBefore, 1000, report.playerResult), result.fansVariation);
        Assert.Equal(fansBefore + result.fansVariation, player.Fans);
        Assert.Equal(
            (1, runs), (result.playerUserData!.allTimeStats.gamesPlayed, result.playerUserData.currentSeasonStats.goalsScored));
        Assert.NotNull(result.sponsorUserData);
        // The round is over, so a report of it no longer fits the next fixture.
        player.Refused(AzureFunction.OnMatchEnd, report);
    }

    [Fact]
    public void ReportsOfMatchesThatCannotHaveHappenedAreRefused()
    {
        // Each entry spoils a believable tied report in one way. Where runs are changed, both
        // sides get the same number, so the score still agrees with a tie and only the number
        // itself can be the reason. Eleven wickets are one more than an innings has, and a
        // cricketer with Tied + 1 runs has outscored his own team.
        Action<RequestOnMatchEnd, MatchHistoryEntry>[] forgeries =
        [
            (report, _) => report.matchHistoryEntry = null,
            (report, _) => report.playerResult = MatchHistoryEntry.Result.Win,
            (report, _) => report.isAwayMatch = !report.isAwayMatch,
            (_, entry) => entry.homeWickets = 11,
            (_, entry) => entry.homeRuns = entry.awayRuns = 5000,
            (_, entry) => entry.homeRuns = entry.awayRuns = -1,
            (_, entry) => entry.homeTeamPlayfabID = entry.awayTeamPlayfabID = player.Id,
            (_, entry) => entry.GetCricketerStats(player.Id).Add(new PlayerMatchData { cricketPlayerID = 260 }),
            (_, entry) => entry.GetCricketerStats(player.Id).Add(new PlayerMatchData { cricketPlayerID = 1, runs = Tied + 1 }),
        ];
        foreach (var forge in forgeries)
        {
            // A new report each time, because a forgery changes the one it is given.
            var report = player.Report(Tied);
            forge(report, report.matchHistoryEntry!);
            player.Refused(AzureFunction.OnMatchEnd, report);
        }

        // With league matches still to play, the season cannot be ended.
        player.Refused(AzureFunction.OnSeasonEnd, new RequestOnSeasonEnd());
    }

    [Fact]
    public void AChampionIsPaidOnceByTheBackendsTableAndGoesUp()
    {
        while (player.NextFixture() is not null)
            player.Play(Won);
        var (money, influence) = (player.Money, player.Influence);
        // The request names the highest tier for both entries. The checks below expect the prizes
        // of tier 0, so what the client says must not count.
        var request = new RequestOnSeasonEnd { currentLeagueEntry = tiers[^1], higherLeagueEntry = tiers[^1] };

        player.Call(AzureFunction.OnSeasonEnd, request);
        // The request is repeated after a restart, as by a game that never got its answer. It must
        // still be answered, with the prizes paid once.
        backend.Restart();
        var league = player.Call<OnSeasonEndResult>(AzureFunction.OnSeasonEnd, request).leagueUserData!;

        // A champion gets the reward for first place and, here, the one for beating the rival as
        // well.
        CompetitionReward[] prizes = [tiers[0].rewards[0], tiers[0].rivalReward];
        Assert.Equal(money + prizes.Sum(prize => prize.Amount(ItemType.Money)), player.Money);
        Assert.Equal(influence + prizes.Sum(prize => prize.Amount(ItemType.Influence)), player.Influence);
        // Ten points are five wins at two points each.
        Assert.Equal(
            (0, PointZone.Champion, 10, 1),
            (league.previousLeagueID, league.previousSeasonResult, league.previousSeasonPoints, league.leagueWins));
        Assert.Equal((1, 0), (league.careerLeagueData!.leagueID, player.NextFixture()!.r));
        Assert.True(league.isSeasonEndReviewPending);
    }

    [Fact]
    public void ALosingClubGoesDownButNotOutOfTheLowestTier()
    {
        // One tier above the lowest, so that the first lost season has somewhere to go down to.
        player.MoveToTier(1);
        Assert.True(player.PlaySeason(0).leagueUserData!.HasRelegated());
        Assert.Equal(0, player.Season().leagueID);

        var before = player.Season().leagueData!.GetTeamIDs();
        var league = player.PlaySeason(0).leagueUserData!;
        // With no lower tier the club stays, and the season counts as a repeat in the same league.
        Assert.Equal((0, 1), (player.Season().leagueID, league.timesInSameLeague));
        // Only the promoted places get new clubs, so the rest of the old field, the player's club
        // among it, is met again.
        Assert.Equal(
            tiers[0].teamCount - tiers[0].promotionCount, before.Intersect(player.Season().leagueData!.GetTeamIDs()).Count());
    }

    /// <summary>
    /// Starting from tier 2, two wins lead to tier 3. A defeat in either play-off match keeps the
    /// club where it is, and one in the first leaves it no second match.
    /// </summary>
    [Theory]
    [InlineData(new[] { Won, Won }, 3)]
    [InlineData(new[] { Won, Lost }, 2)]
    [InlineData(new[] { Lost }, 2)]
    public void PlayOffsComeWithTheLastLeagueMatchAndSendOnlyTheirWinnerUp(int[] scores, int nextTier)
    {
        var playOffs = FinishThird();
        // Two matches in the first round and a final in the second.
        Assert.Equal([0, 0, 1], playOffs.matchData.Select(match => match.r));
        player.Refused(AzureFunction.OnSeasonEnd, new RequestOnSeasonEnd());

        foreach (var runs in scores)
            player.Play(runs);
        var league = player.Call<OnSeasonEndResult>(AzureFunction.OnSeasonEnd, new RequestOnSeasonEnd()).leagueUserData!;

        // Finished even when the player lost the first match: the final is then settled without
        // the club.
        Assert.True(league.previousSeasonPlayOffsData!.IsFinished());
        Assert.Equal((nextTier, nextTier == 3), (league.careerLeagueData!.leagueID, league.HasPromoted(player.Id)));
    }

    [Fact]
    public void ATiedPlayOffIsDecided()
    {
        FinishThird();
        var playOffs = player.Play(Tied).leagueUserData!.careerLeagueData!.playOffsData!;
        // An empty winner would mean undecided, so a tie must still name one, and the final must
        // have its clubs.
        Assert.All(playOffs.matchData.Played(), match => Assert.NotEqual("", match.GetWinner()));
        Assert.True(playOffs.matchData[^1].IsSetup());
    }

    [Fact]
    public void AClubClimbsIntoTheStarLeaguesAndIsPaidForTheMonthsBestTier()
    {
        while (player.Season().leagueID < 7)
            player.PlaySeason(Won);
        // The star season cannot be ended in the month in which it is still running.
        player.Refused(AzureFunction.EndStarSeason);

        // A league season that ends in the new month must not carry the star season into it.
        backend.Clock.Advance(TimeSpan.FromDays(31));
        player.PlaySeason(0);
        // The money is read after the league season has paid its own prizes, so only the star
        // season's reward is measured.
        var (money, design) = (player.Money, player.Inspect(account => account.Design<StarLeagueDesignData>()));
        var season = player.Call<OnStarLeagueEndResult>(AzureFunction.EndStarSeason).leagueUserData!.careerLeagueData!;

        // The reward is that of tier 7, reached before the month turned, although the season
        // played after it was lost. The next star season starts now, in tier 5.
        Assert.Equal(money + design.GetSeasonReward(7).Amount(ItemType.Money), player.Money);
        Assert.Equal((5, backend.Now.Ticks), (season.leagueID, season.startTimeUTC));
        player.Refused(AzureFunction.EndStarSeason);
    }

    [Fact]
    public void OnlyTheNextMatchCanBeBoostedOrScouted()
    {
        // Finishes round 0, so round 1 is the next match and round 2 is still too far ahead.
        player.Play(Won);
        player.Refused(AzureFunction.RequestApplyTeamBoost, new RequestApplyTeamBoost { round = 2 });
        player.Call(AzureFunction.RequestApplyTeamBoost, new RequestApplyTeamBoost { round = 1 });
        var season = player.Season();
        // One flag for each of the five rounds, with the boosted round's number as the index.
        Assert.Equal([false, true, false, false, false], season.matchesBuffed!);
        Assert.Equal([1], season.teamBoosts);

        var (money, opponent) = (player.Money, player.NextFixture()!.GetOpponentID(player.Id));
        var request = new RequestScoutOpponentTeam { competition = Competition.CareerLeague, teamID = opponent, round = 1 };
        player.Call(AzureFunction.ScoutOpponentTeam, request);
        // Scouting the same opponent twice is allowed but is paid for only once.
        player.Call(AzureFunction.ScoutOpponentTeam, request);
        Assert.Equal((money - ScoutingData.Price, opponent), (player.Money, player.Season().scoutingData!.teamID));
        request.round = 2;
        player.Refused(AzureFunction.ScoutOpponentTeam, request);
    }

    [Fact]
    public void EachQualifierMatchPaysAndCountsOnceInTheClubsRecordAndLeavesTheLeagueAlone()
    {
        var prizes = player.Inspect(account => account.Design<DesignData>().tutorial_matchRewards);
        var (money, report) = (player.Money, player.Report(Lost));
        // Each match is reported twice. The repeats must change neither the money nor the record,
        // so four reports count as two defeats.
        foreach (var index in new[] { 0, 0, 1, 1 })
            player.Call(
                AzureFunction.OnTutorialMatchEnd,
                new RequestOnTutorialMatchEnd
                {
                    matchIndex = index,
                    playerResult = report.playerResult,
                    matchHistoryEntry = report.matchHistoryEntry,
                });

        // The balance rises by the first match's prize alone after both matches.
        Assert.Equal(money + CompetitionPrizes.Amount(prizes[0].identifier), player.Money);
        Assert.Equal(0, player.NextFixture()!.r);
        var record = player.Record<PlayerUserData>();
        var sinceFounding = record.allTimeStats;
        Assert.Equal((2, 2, Lost * 2), (sinceFounding.gamesPlayed, sinceFounding.losses, sinceFounding.goalsScored));
        // The qualifiers belong to the time since the club's founding only: the season, the week
        // and the month stay at zero.
        Assert.All(
            [record.currentSeasonStats, record.weeklyObjectiveStats, record.monthlySeasonStats],
            period => Assert.Equal(0, period.gamesPlayed));
        // An index equal to the number of prizes is one past the last match.
        player.Refused(
            AzureFunction.OnTutorialMatchEnd,
            new RequestOnTutorialMatchEnd { matchIndex = prizes.Length, matchHistoryEntry = report.matchHistoryEntry });
    }

    /// <summary>Loses to two clubs that win all their matches, and beats the rest.</summary>
    private KnockoutData FinishThird()
    {
        player.MoveToTier(2);
        player.Arrange(account =>
        {
            var league = Seasons.Current(account).leagueData!;
            // The last match is left unplayed, because the play-offs come only when it is reported
            // through the normal call.
            var last = league.matchData.Of(player.Id).Last();
            // False sorts before true, so the opponent of the last match goes to the end of the
            // order. The player is then put third.
            var order = league.GetTeamIDs().Except([player.Id]).OrderBy(club => last.IsPlayerMatch(club)).ToList();
            order.Insert(2, player.Id);
            // Each club's place in the order is written as its score. No two places are equal, so
            // none of these matches is a tie.
            foreach (var match in league.matchData.Where(match => match != last))
                match.h = new MatchHistory { x = order.IndexOf(match.x), y = order.IndexOf(match.y) };
        });
        return player.Play(Won).leagueUserData!.careerLeagueData!.playOffsData!;
    }
}
