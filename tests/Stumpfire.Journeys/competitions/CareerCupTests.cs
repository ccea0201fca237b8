using System.Globalization;
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Tools.GameDriver;
using static Stumpfire.UI.UILeagueWidgetBase;

namespace Stumpfire.Journeys;

/// <summary>The daily career cup as a new player meets it: drawn after the tutorial, revealed a round a day, paid, renewed.</summary>
public sealed class CareerCupTests
{
    private const int LongestCupInDays = 8;
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private static CareerCupData Cup => Leagues.leagueUserData.careerCupData!;

    private static int Money => Game.instance.financesManager.money;

    private static int Fans => Game.instance.financesManager.fans;

    private static int Experience => Game.instance.careerXPManager.careerXPUserData.totalXP;

    private static int PrizeExperience(Classification inPlacing) => int.Parse(
        App.instance.databases.competitionsDatabase.GetCompetitionEntry(Competition.Cup)!.GetReward(inPlacing)
            .GetReward(ItemType.CareerXP) ?? "0",
        CultureInfo.InvariantCulture);

    private static int Prize(Classification inPlacing) => int.Parse(
        App.instance.databases.competitionsDatabase.GetCompetitionEntry(Competition.Cup)!.GetReward(inPlacing)
            .GetReward(ItemType.Money)!,
        CultureInfo.InvariantCulture);

    [Fact]
    public void ANewPlayerFollowsTheCupFromTheTutorialRoundByRoundToTheNextOne()
    {
        using var game = Launch(seed: 3);
        game.FollowTutorialUntil(() => IsPastTutorial);
        game.PlayUntil<HomeScreen>();
        game.SkipGreetings();
        game.TapThrough("competitionsButton");
        var card = game.PlayUntil<CompetitionScreen>().leagueWidgets[0];
        Assert.Equal((Competition.Cup, State.Fixture, PlayStatus.Now), (card.competition, card.state, card.playStatus));
        Assert.NotEmpty(Cup.GetNextPlayerMatchData()!.GetOpponentID());

        // A result a day until the club is out, each told by its reveal alone: the draw and the prize wait for it.
        var (first, start, played, revealed) = (Cup.competitionID, Cup.startTimeUTC, 0, 0);
        for (var day = 0; day < LongestCupInDays && Cup.competitionID == first && !IsOverSeenAndPaid(); day++)
        {
            game.ComeBackAfter(Day);
            card = game.OpenCard(Competition.Cup);
            played = Cup.knockoutData!.matchData.Of(MatchData.localPlayerID).Count();
            Assert.Equal(State.ResultsAvailable, card.state);
            Assert.False(Canvas.Shows(card.viewDrawButtons[0].Node));
            Assert.DoesNotContain(Texts.CupClaim.Localise(), Driver.VisibleTexts());
            card = Reveal(game, card);
            revealed++;
        }

        // The last reveal ends on the prize, which it pays, so the card never asks for a claim.
        Assert.Equal(played, revealed);
        Assert.True(Cup.competitionID != first || IsOverSeenAndPaid());
        Assert.NotEqual(State.ClaimRewards, card.state);

        // Once it is over, seen and paid, the next day that the player comes back to has brought the next cup.
        if (Cup.competitionID == first)
            game.ComeBackAfter(Day);
        card = game.OpenCard(Competition.Cup);
        Assert.NotEqual(first, Cup.competitionID);
        Assert.True(Cup.startTimeUTC > start);
        Assert.Equal(TimeManager.UTCNow().Date, new DateTime(Cup.startTimeUTC, DateTimeKind.Utc).Date);
        Assert.Equal((State.Fixture, PlayStatus.Now), (card.state, card.playStatus));
    }

    [Fact]
    public void WithSeveralResultsWaitingTheCardTheHomeTileAndTheDaysRewardsCountThemAndNameOnlyTheRoundPlayedFirst()
    {
        using var game = NewCareer();
        game.Cheat(ConsoleCommands.ResolveCupWinForPlayer);
        game.ComeBackAfter(Day);
        var waiting = Cup.GetAllUnseenMatchResults();
        Assert.True(waiting.Count > 1);

        var (first, last) = (waiting.Min(fixture => fixture.r), waiting.Max(fixture => fixture.r));
        var roundOf = (int round) => GetStageText(Cup, round, false);

        // The day's rewards name the cup's round as the card does.
        var today = UIManager.instance.GetScreen<HomeScreen>()!.dailyLoginRewardWidget.Node.SelfAndDescendants()
            .Single(node => node.Name == "today_Cup").Get<UIDailyLoginCompetitionEntry>()!;
        today.Setup();
        Assert.Equal(roundOf(first).Trim(), today.roundLabel!.Text);

        // The home screen's tile counts them as the card does.
        Assert.Contains(Texts.CupResultsReady.Localise(waiting.Count), Driver.VisibleTexts());

        var card = game.OpenCard(Competition.Cup);
        Assert.Equal(State.ResultsAvailable, card.state);
        Assert.Equal(roundOf(first), card.revealRoundLabel!.Text);
        Assert.Equal(Texts.CupResultsReady.Localise(waiting.Count), card.revealCountLabel!.Text);
        Assert.DoesNotContain(card.Node.SelfAndDescendants(), node =>
            node.ActiveInTree && node.Get<Label>()?.Text == roundOf(last));
    }

    /// <summary>
    /// Results decided while the player was away are told one by one in the order played, each with what it paid and, but for
    /// the last, as a step through to the next, before the cup's own screens.
    /// </summary>
    [Fact]
    public void SeveralResultsWaitingAreEachToldWithWhatItPaidBeforeTheCup()
    {
        using var game = NewCareer();
        game.Cheat(ConsoleCommands.ResolveCupWinForPlayer);
        game.ComeBackAfter(Day);
        var waiting = Cup.GetAllUnseenMatchResults().OrderBy(fixture => fixture.r).ToList();
        Assert.True(waiting.Count > 1);

        var review = Game.instance.gameStateManager.GetState<PostCompetitionMatchState>();
        var (experience, fans) = (Experience, Fans);
        StartReveal(game);
        foreach (var (index, fixture) in waiting.Index())
        {
            if (index > 0)
                game.ContinueUntil<PostMatchHistoryScreen>();
            Assert.Equal((fixture.r, fixture.x, fixture.y), (review.revealedFixture!.r, review.revealedFixture.x, review.revealedFixture.y));

            var standing = game.ContinueUntil<PostMatchLeagueScreen>();
            game.RunUntil(() => game.Line.Unanswered == 0);
            Assert.Equal(GameUtility.GetXPIcon() + GameUtility.GetIntStringWithSign(Experience - experience), standing.xpLabel.Text);
            Assert.Equal(Fans - fans, review.fanVariation);
            var isLast = index == waiting.Count - 1;
            Assert.Equal(!isLast, standing.nextRoundLabel.Node.ActiveInTree);
            Assert.False(!isLast && standing.knockedOutContainer.ActiveInTree);
            (experience, fans) = (Experience, Fans);
        }

        game.ContinueUntil<CupScreen>();
        game.ContinueUntil<CompetitionScreen>();
        Assert.Empty(Cup.GetAllUnseenMatchResults());
    }

    [Fact]
    public void TheMissedResultsOfACupWonWhileAwayAreClaimedFromTheHomeScreenAndCountAsATrophy()
    {
        using var game = NewCareer();
        OpenTheResultsOfACupWonWhileAway(game);
        var money = Money;

        // The claim leads straight to the trophy's celebration, which pays it and goes back to the competitions.
        game.Tap("claimRewardsButton");
        game.PlayUntil<TournamentResultsScreen>();
        var card = game.ContinueUntil<CompetitionScreen>().leagueWidgets[0];
        Assert.NotEqual(State.ClaimRewards, card.state);
        Assert.Equal(money + Prize(Classification.Champion), Money);
        Assert.Equal(1, Leagues.leagueUserData.cupWins);
        Assert.Contains(card.Node.SelfAndDescendants(), node => node.Name == "holdersNotice");

        // Won on the day that it was drawn, the cup stays until the next day brings another.
        game.ComeBackAfter(TimeSpan.FromHours(1));
        Assert.True(Cup.hasClaimedRewards);
        game.ComeBackAfter(Day);
        Assert.False(Cup.IsSetup() && Cup.hasClaimedRewards);
        Assert.Equal(State.Fixture, game.OpenCard(Competition.Cup).state);
    }

    [Fact]
    public void ClaimingTheMissedResultsOfACupLostWhileAwayPaysItsPrizeAndTheFansAndExperienceThatItShowed()
    {
        using var game = NewCareer();
        for (var day = 0; day < LongestCupInDays && !Cup.IsFinishedForPlayer(); day++)
            game.ComeBackAfter(Day);
        var placing = Cup.GetClassification();
        Assert.NotEqual(Classification.Champion, placing);

        // The game's own copy of the tables counts fans otherwise than the backend, which alone says what a claim brings.
        var tables = DesignData.instance;
        (tables.winFansModifier, tables.loseFansModifier, tables.loseFansIncreaseModifier) = (0.9f, -0.9f, 0.9f);
        game.TapThrough("competitionsButton");
        game.AwaitMissedResults();
        var shown = Driver.VisibleTexts().ToList();
        var (money, fans, experience) = (Money, Fans, Experience);
        Assert.Contains(Texts.RewardMoney.Localise(), shown);

        // One claim pays it all: the card has nothing more to claim, and the counters hold what the dialog said.
        game.Tap("claimRewardsButton");
        var card = game.PlayUntil<CompetitionScreen>().leagueWidgets[0];
        game.Settle();
        Assert.NotEqual(State.ClaimRewards, card.state);
        Assert.NotEqual(fans, Fans);
        Assert.Contains(GameUtility.GetIntStringWithSign(Fans - fans), shown);
        Assert.Equal(money + Prize(placing), Money);
        Assert.True(Experience > experience);
        var experienceRow = shown.LastIndexOf(Texts.ResultExperience.Localise());
        Assert.Equal($"+{Experience - experience - PrizeExperience(placing)}", shown.ElementAtOrDefault(experienceRow + 1)?.Trim());
    }

    [Fact]
    public void TheGameAsksForTheNextCupWhenTheBackendSaysThatItIsDueAndNotBefore()
    {
        using var game = NewCareer();
        ClaimACupWonWhileAway(game);
        var (first, tomorrow) = (Cup.competitionID, new DateTime(Cup.startTimeUTC, DateTimeKind.Utc).Date.AddDays(1).Ticks);
        Assert.Equal(tomorrow, Cup.nextCupTimeUTC);

        // Were the cup a day old, the game's own reckoning would have asked for the next at once; the backend's word stands.
        Cup.startTimeUTC -= Day.Ticks;
        Assert.False(Leagues.RequiresRefresh());

        // Told that one is due, the game asks at once, and the answer puts it right.
        Cup.nextCupTimeUTC = TimeManager.UTCNow().Ticks;
        Assert.True(Leagues.RequiresRefresh());
        Assert.Contains(Competition.Cup, Leagues.competitionsBeingRefreshed);
        game.Settle();
        Assert.Equal((first, tomorrow), (Cup.competitionID, Cup.nextCupTimeUTC));
    }

    [Fact]
    public void OnceTheClubIsOutTheCardCountsDownToTheNextCupAndBringsItWhenTheWaitRunsOut()
    {
        using var game = NewCareer();
        ClaimACupWonWhileAway(game);
        var first = Cup.competitionID;
        Assert.NotEqual(0, Cup.nextCupTimeUTC);

        // The player comes back a little before the next cup is due, and stays on its card.
        game.ComeBackAfter(new DateTime(Cup.nextCupTimeUTC, DateTimeKind.Utc) - TimeManager.UTCNow() - TimeSpan.FromSeconds(20));
        var card = game.OpenCard(Competition.Cup);
        Assert.Equal(State.PreTournament, card.state);
        Assert.True(Canvas.Shows(card.nextCupTimer[0].Node));

        game.RunUntil(() => Cup.competitionID != first, 60, "the next cup");
        game.Settle();
        Assert.Equal(State.Fixture, card.state);
    }

    [Fact]
    public void AGameKilledDuringTheRevealOfTheFinalOrOnItsTrophyLosesNothingAndPaysNothingTwice()
    {
        using var game = NewCareer();
        game.Cheat(ConsoleCommands.ResolveCupWinForPlayer);
        game.ComeBackAfter(Day);
        var first = Cup.competitionID;

        // Killed once the final is shown and its match paid, before it counts as seen: the cup waits for it.
        StartReveal(game);
        game.ContinueUntil<PostMatchLeagueScreen>();
        var paid = Holdings;
        KillAndStartAgain(game);
        Assert.Equal((first, paid), (Cup.competitionID, Holdings));

        // Shown again, it pays nothing more, and goes on to the trophy; killed there once the trophy is paid for.
        StartReveal(game);
        game.ContinueUntil<PostMatchLeagueScreen>();
        Assert.Equal(paid, Holdings);
        var money = Money;
        game.ContinueUntil<TournamentResultsScreen>();
        game.RunUntil(() => Leagues.HasClaimedRewards(Competition.Cup));
        KillAndStartAgain(game);
        Assert.Equal((money + Prize(Classification.Champion), 1), (Money, Leagues.leagueUserData.cupWins));

        // The final waits to be seen to its end once more, and neither it nor its trophy is paid again.
        paid = Holdings;
        StartReveal(game);
        game.ContinueUntil<CompetitionScreen>();
        Assert.Equal((paid, 1), (Holdings, Leagues.leagueUserData.cupWins));

        // Seen and paid on a later day than it began, the cup makes way at once.
        Assert.Equal(State.Fixture, game.OpenCard(Competition.Cup).state);
        Assert.NotEqual(first, Cup.competitionID);
    }

    private static void OpenTheResultsOfACupWonWhileAway(GameDriver game)
    {
        game.Cheat(ConsoleCommands.ResolveCupWinForPlayer);
        game.ComeBackAfter(TimeSpan.Zero);
        game.TapThrough("competitionsButton");
        game.AwaitMissedResults();
    }

    /// <summary>Claims the cup won while away, through its trophy's celebration, back to the competitions.</summary>
    private static void ClaimACupWonWhileAway(GameDriver game)
    {
        OpenTheResultsOfACupWonWhileAway(game);
        game.Tap("claimRewardsButton");
        game.PlayUntil<TournamentResultsScreen>();
        game.ContinueUntil<CompetitionScreen>();
    }

    private static void KillAndStartAgain(GameDriver game)
    {
        game.Kill();
        game.StartAgain();
        game.SkipGreetings();
        game.CloseDialogs();
    }

    private static bool IsOverSeenAndPaid() =>
        Cup.IsFinishedForPlayer() && Cup.hasClaimedRewards && Cup.GetAllUnseenMatchResults().Count == 0;

    private static void StartReveal(GameDriver game)
    {
        var card = game.OpenCard(Competition.Cup);
        Assert.Equal(State.ResultsAvailable, card.state);
        game.Tap(card.revealResultsButton!);
        game.PlayUntil<PostMatchHistoryScreen>();
    }

    /// <summary>Reveals the waiting result through its screens, which end with the prize when the cup is over for the club.</summary>
    private static UILeagueWidgetBase Reveal(GameDriver game, UILeagueWidgetBase card)
    {
        var isOver = Cup.IsFinishedForPlayer();
        game.Tap(card.revealResultsButton!);
        game.PlayUntil<PostMatchHistoryScreen>();
        game.ContinueUntil<PostMatchLeagueScreen>();
        game.ContinueUntil<CupScreen>();
        if (isOver)
        {
            game.ContinueUntil<TournamentResultsScreen>();
            game.RunUntil(() => Leagues.HasClaimedRewards(Competition.Cup));
        }

        game.ContinueUntil<CompetitionScreen>();
        return game.OpenCard(Competition.Cup);
    }
}
