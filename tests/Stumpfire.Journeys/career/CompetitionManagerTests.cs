/*
 * Checks how seasons, cups, online fixtures and the weekly leaderboard move on as matches are won,
 * time passes and rewards are claimed. WinSeasons has the backend play seasons, Await turns a call
 * that answers by callback into a step that ends with the answer, and LeaveRunning lets time pass
 * while the game stays open, where a restart with a time span does so across a relaunch. Order
 * counts: a season is ended before the next is set up, and a cup is entered, revealed and only
 * then claimed.
 */
namespace Stumpfire.Journeys;

/// <summary>Seasons, cups and leaderboards through their managers, against the real backend.</summary>
public sealed class CompetitionManagerTests : CareerJourney
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private static LeagueManager Leagues => Game.instance.leagueManager;

    private static LeaderboardManager Boards => Game.instance.leaderboardManager;

    [Fact]
    public void AWonSeasonLeadsToTheNextTierAndItsOpponents()
    {
        WinSeasons(1);
        Assert.True(Leagues.isReadyToEndSeason);
        Assert.Equal(
            (1f, LeaguesDatabase.PointZone.Champion),
            (Leagues.GetCurrentLeagueProgress01(), Leagues.leagueUserData.GetCurrentPointsZone()));

        Await(Leagues.OnSeasonEnd);
        Await(Leagues.SetupOfflineCompetitions);
        // Noted before the restart, so that the check after it shows the fixture was kept and not
        // drawn afresh.
        var opponent = Leagues.GetNextCareerMatchData()!.GetOpponentID();
        Assert.True(Leagues.leagueUserData.HasPromoted());
        Assert.NotNull(Leagues.IsPlayerInLeague(opponent));

        game.Restart();
        Assert.Equal(
            (1, opponent), (Leagues.GetCurrentLeagueDatabaseEntry().ID, Leagues.GetNextCareerMatchData()!.GetOpponentID()));
    }

    [Fact]
    public void TheStarSeasonEndsWithItsMonth()
    {
        WinSeasons(7);
        Assert.True(Leagues.isInSuperStarLeague && !Leagues.IsStarSeasonOver());

        // One minute past the end of the star season, so that the check does not fall on the
        // boundary itself.
        LeaveRunning(Leagues.TimeToStarSeasonEnd() + TimeSpan.FromMinutes(1));
        Assert.True(Leagues.IsStarSeasonOver());

        // The result is handed on to OnEndStarSeason with the callback as its customData, so the
        // wait ends when that handler calls it and not when the backend answers.
        Await(done => Leagues.EndStarSeason(result => Leagues.OnEndStarSeason(result with { customData = done })));
        Assert.False(Leagues.IsStarSeasonOver() || Leagues.isReadyToEndSeason);
    }

    [Theory]
    [InlineData(CompetitionsDatabase.Competition.SuperCup)]
    [InlineData(CompetitionsDatabase.Competition.VIPLeague)]
    [InlineData(CompetitionsDatabase.Competition.SuperLeagueCup)]
    public void ACupIsEnteredAndDaysLaterRevealedAndClaimed(CompetitionsDatabase.Competition kind)
    {
        ConsoleCommands.AddFunds();
        Await(done => Leagues.EnterCompetition(kind, done));
        Await(done => Leagues.ClaimEntryReward(kind, _ => done()));
        // The Super League Cup keeps its entry state in its own user data, the other two in the
        // league data's nextCompetitionStates.
        Assert.Equal(
            PreCompetitionState.Entered,
            kind == CompetitionsDatabase.Competition.SuperLeagueCup
                ? Leagues.superLeagueCupUserData!.preCompetitionState
                : Leagues.leagueUserData.nextCompetitionStates.GetState(kind));

        // A day and a half after the start, the first round has been played and the second is due
        // today. Rounds count from 0, so the unseen result is of round 0 and the next match of
        // round 1.
        game.Restart(Leagues.GetTimeToNewStart(kind) + 1.5 * Day);
        var cup = Leagues.GetCompetition(kind)!;
        Assert.True(cup.IsPlayerInGroupStage() && cup.IsNextFixtureToday() && !cup.AnyMatchNeedsSim());
        Assert.Equal((0, 1), (cup.GetUnseenMatchResults()!.r, cup.GetNextPlayerMatchData()!.r));
        Assert.Equal((kind, kind), (Leagues.GetNextMatchCompetition(), Leagues.GetUnseenResultsCompetition()));

        // The career cup is refreshed too when the club is still in it.
        LeaveRunning(7 * Day);
        Assert.True(Leagues.RequiresRefresh());
        Assert.Equal(kind, Leagues.competitionsBeingRefreshed.Single(cup => cup != CompetitionsDatabase.Competition.Cup));
        // The same question gets another answer: the first call returned true and the refresh was
        // under way, so a second must not ask for it again.
        Assert.False(Leagues.RequiresRefresh());
        game.Settle();
        Assert.True(Leagues.isReady && Leagues.GetCompetition(kind)!.IsFinished() && Leagues.IsInCompetition(kind));

        // Both round numbers are set high so that one request covers the group stage and the
        // knockouts; the empty list of unseen results below confirms it.
        var everything = new RevealMatchResultsData { competition = kind, knockoutRound = 9, groupStageRound = int.MaxValue };
        Await(done => Leagues.RequestRevealRound([everything], done));
        Assert.Empty(Leagues.GetCompetition(kind)!.GetAllUnseenMatchResults());
        Await(done => Leagues.ClaimCompetitionRewards(kind, done));
        Assert.False(Leagues.IsInCompetition(kind));
    }

    [Fact]
    public void ARecordThatArrivesWhileFixturesLoadLeavesTheManagerReady()
    {
        Await(done => AzureFunction.CreateAllLeagues.Call(null, done));
        game.Restart();

        Leagues.RefreshOnlineCompetitionsData();
        // The record is parsed before the game runs on, while the fixtures asked for above are
        // still loading. It is a copy, so the manager is not handed the object it already holds.
        // It must not report ready until the fixtures are in.
        Leagues.ParseData(Json.Copy(Leagues.leagueUserData));
        Assert.False(Leagues.isReady);

        game.RunUntil(() => Leagues.isReady);
        Assert.True(Leagues.leagueUserData.eliteLeagueData!.IsSetup());
    }

    [Fact]
    public void ARefreshLongAfterTheStartIsNotReportedAsASlowStart()
    {
        var lines = new List<string>();
        // Collects log messages under a lock, since a line may be written on another thread while
        // the test reads the list.
        void Keep(LogEntry inEntry)
        {
            lock (lines)
                lines.Add(inEntry.Message);
        }

        // Puts the start 40 seconds back, so that a load time measured from the start and not from
        // the refresh would look slow.
        game.RunFor(40);
        Log.Written += Keep;
        try
        {
            Leagues.RefreshAllData();
            game.RunUntil(() => Game.instance.IsReady());
            // Leaves a second after the manager is ready for a late report to reach the list.
            game.RunFor(1);
        }
        finally
        {
            // Log outlives the test, so the handler is taken off even when a wait fails.
            Log.Written -= Keep;
        }

        lock (lines)
            Assert.DoesNotContain(lines, line => line.Contains("took too long to load", StringComparison.Ordinal));
    }

    [Fact]
    public void LastWeeksStandingIsOfferedAndPaidOnce()
    {
        for (var grant = 0; grant < 5; grant++)
            Await(done => AzureFunction.RequestAddCareerXPDebug.Call(null, done));
        game.Restart(7 * Day);
        game.RunUntil(() => !Boards.isRunning());
        Assert.True(Boards.weeklyRewardAvailable);
        // The table holds 64 entries while the count covers all 205 players, so the two are not
        // interchangeable.
        Assert.Equal((64, 205), (Boards.tables.reputationWeeklyEntries.Count, Boards.tables.reputationWeeklyPlayerCount));

        var influence = Game.instance.financesManager.influence;
        Await(Boards.CollectLeaderboardReward);
        Assert.True(Game.instance.financesManager.influence > influence);

        game.Restart();
        game.RunUntil(() => !Boards.isRunning());
        Assert.False(Boards.weeklyRewardAvailable);
    }

    private void LeaveRunning(TimeSpan time) => game.Host.Step((float)time.TotalSeconds);

    private void WinSeasons(int seasons)
    {
        var request = new RequestGoToLastMatchOfSeason { forcePlayerWins = true, simulateXSeasons = seasons };
        Await(done => AzureFunction.GoToLastMatchOfTheSeason.Call(request, done));
        // The seasons were played by the backend, so the manager has to fetch its data again
        // before a test reads it.
        Leagues.RefreshAllData();
        game.RunUntil(() => Leagues.isReady);
    }

    /// <summary>
    /// Starts the operation and runs the game until its callback has set the flag. The operation
    /// must call back in the end, or the condition is never met.
    /// </summary>
    private void Await(Action<Action> operation)
    {
        var isDone = false;
        operation(() => isDone = true);
        game.RunUntil(() => isDone);
    }
}
