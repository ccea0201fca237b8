/*
 * Plays cups through the game's own screens and checks card states, money and what each screen
 * shows. A test brings a cup to the state it needs by moving the clock or by a cheat, then opens
 * the cup's card. Where a result waits, the card usually goes to Reveal, which taps through the
 * result screens, checks the prize if the run ends there, and hands back the card opened anew. The
 * remaining tests cover overlapping claims, dragging of cards and bracket, and the dates over the
 * rounds. All of them act on the one running game, so the order of steps within a test matters.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Tools.GameDriver;
using static Stumpfire.UI.UILeagueWidgetBase;

namespace Stumpfire.Journeys;

/// <summary>Cups from their cards: entered, followed day by day, and claimed.</summary>
public sealed class CupTests : CareerJourney
{
    /// <summary>
    /// Bounds the wait for a cup to finish, so that one which never pays fails an assertion instead
    /// of looping for ever.
    /// </summary>
    private const int LongestWaitInDays = 20;
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private static int Money => Game.instance.financesManager.money;

    [Theory]
    [InlineData(Competition.SuperCup)]
    [InlineData(Competition.ChampionsCup)]
    [InlineData(Competition.VIPLeague)]
    [InlineData(Competition.SuperLeagueCup)]
    public void ACupIsEnteredFollowedAndClaimed(Competition cup)
    {
        game.Cheat(ConsoleCommands.AddFunds);
        var card = game.OpenCard(cup);
        Assert.False(card.viewDrawButtons[0].Node.Active); // there is no draw to view yet
        Press(card.enterCompetitionButton!.button);
        Press(card.collectEntryRewardButton!);
        game.RevealWholePack();
        // Checked only after the entry reward's pack is opened, since that is the last step of
        // entering.
        Assert.Equal(PreCompetitionState.Entered, GetPreCompetitionState(cup));

        // The club's last result is revealed before its prize, and its reveal ends on the prize, which it pays.
        for (var day = 0; day < LongestWaitInDays && !Leagues.HasClaimedRewards(cup); day++)
        {
            game.ComeBackAfter(Day);
            card = game.OpenCard(cup);
            // Holds each day, even before a reveal: a finished cup must offer its last result
            // first, never a bare claim.
            Assert.NotEqual(State.ClaimRewards, card.state);
            if (card.state == State.ResultsAvailable)
                card = Reveal(card);
        }

        // The loop also ends when its days run out, so this tells a paid cup from one that was
        // only waited for.
        Assert.True(Leagues.HasClaimedRewards(cup));
        Assert.NotEqual(State.ClaimRewards, card.state);
    }

    [Fact]
    public void AnEliteLeagueResultIsRevealedOnceAndItsTrophyClaimed()
    {
        game.MissCupDays(0);
        game.Cheat(() => AzureFunction.ResolveEliteLeagueMatches.Call(), Leagues.RefreshAllData);
        var card = game.OpenCard(Competition.EliteLeague);
        Assert.Equal(State.ResultsAvailable, card.state);
        Assert.Equal(State.Fixture, Reveal(card).state);

        // The result of the revealed match is not the result of the next one played.
        var reported = App.instance.analytics.talvex.CurrentMatchInfo;
        // The object is fetched once and read again after each step, so the checks below follow
        // how the same record changes: filled by the reveal, emptied by the start of a match,
        // filled again by its end.
        Assert.NotEqual("", reported.result);
        var match = game.StartMatch();
        Assert.Equal("", reported.result);
        game.SkipToResult();
        // Read before leaving the result, while the match manager still has this match as its
        // current one.
        var played = Game.instance.matchManager.GetCurrentMatchHistoryData()!.GetResultForPlayer().ToString();
        game.Tap(match.continueButton);
        game.ContinueUntil<HomeScreen>();
        Assert.Equal(played, reported.result); // the played match reports its own result

        game.Cheat(() => AzureFunction.ResolveOnlineCupWinForPlayer.Call());
        game.ComeBackAfter(TimeSpan.Zero);
        Reveal(game.OpenCard(Competition.EliteLeague));
        Assert.Equal(1, Leagues.leagueUserData.eliteLeagueWins);
    }

    [Fact]
    public void TheLastResultIsRevealedBeforeThePrizeWhichItsRevealPaysOnce()
    {
        game.MissCupDays(10);
        var card = game.OpenCard(Competition.ChampionsCup);
        Assert.Equal(State.ResultsAvailable, card.state);
        Assert.Equal(State.PreTournament, Reveal(card).state);
        // Taken after the reveal, so it already includes the prize; an equal sum after coming back
        // shows that it was not paid again.
        var money = Money;
        game.ComeBackAfter(TimeSpan.Zero);
        Assert.Equal(State.PreTournament, game.OpenCard(Competition.ChampionsCup).state);
        Assert.Equal(money, Money);
    }

    [Fact]
    public void ACupsPreviewScoutsItsOpponentsAndNeverStartsAMatch()
    {
        game.MissCupDays(0);
        Press(game.OpenCard(Competition.SuperCup).playButton!);
        // The tuple is evaluated from left to right, so the money is read once the preview is open
        // and before scouting is paid for.
        var (preview, money) = (game.PlayUntil<FixtureScreen>(), Money);
        Press(preview.scoutOpponent.button);
        game.PlayUntil<ScoutReportScreen>();
        game.TapThrough("backButton");
        Assert.Equal((money - ScoutingData.Price, true), (Money, preview.scoutingDoneContainers[0].Active));

        game.Continue();
        Assert.IsType<CompetitionScreen>(CurrentScreen);
    }

    [Fact]
    public void A_prize_cricketer_joins_the_squad_when_claimed_and_a_kill_just_after_loses_and_doubles_nothing()
    {
        game.MissCupDays(0);
        game.Tap(game.OpenCard(Competition.EliteLeague).playButton!);
        game.PlayUntil<FixtureScreen>();
        game.Continue();
        game.Cheat(() => AzureFunction.ResolveOnlineCupWinForPlayer.Call());
        game.ComeBackAfter(TimeSpan.Zero);
        // Counted after coming back but before the reveal, so the one extra cricketer can only
        // come from what follows.
        var squad = Club.squadManager.cricketers.Count;

        game.Tap(game.OpenCard(Competition.EliteLeague).revealResultsButton!);
        game.PlayUntil<PostMatchHistoryScreen>();
        game.ContinueUntil<TournamentResultsScreen>();
        // Waits for the claim and also for every request to be answered, so that the holdings
        // noted next are settled when the game is killed.
        game.RunUntil(() => Leagues.HasClaimedRewards(Competition.EliteLeague) && game.Line.Unanswered == 0);
        var claimed = Holdings;
        Assert.Equal(squad + 1, Club.squadManager.cricketers.Count);

        game.Kill();
        game.StartAgain();
        Assert.Equal(claimed, Holdings);
    }

    [Fact]
    public void ClaimsThatOverlapAreAllAnswered()
    {
        game.MissCupDays(8);
        var answers = 0;
        // One cup is claimed twice on purpose: the repeated claim must be answered too, or the
        // count never reaches three.
        Competition[] claims = [Competition.SuperCup, Competition.SuperCup, Competition.ChampionsCup];
        Array.ForEach(claims, cup => TournamentResultsScreen.ClaimRewards(cup, () => answers++));
        game.RunUntil(() => answers == claims.Length);
        Assert.All(claims, cup => Assert.True(Leagues.HasClaimedRewards(cup)));
    }

    [Fact]
    public void ADragTurnsOneCard()
    {
        game.OpenCard(Competition.SuperCup);
        var screen = (CompetitionScreen)CurrentScreen!;
        // Each row is a drag as a share of the view's width and the page it should end on,
        // starting from where the row before left off. From page 2, a drag of -0.7 still turns
        // only one card, to 3; 0.015 is too short to turn any; 0.3 goes back to 2.
        foreach (var (share, page) in new[] { (-0.15f, 2), (-0.7f, 3), (0.015f, 3), (0.3f, 2) })
        {
            var view = screen.scrollRect.Node.WorldRect;
            // Centres the drag on the view, so that long ones stay inside it: at a share of -0.7
            // and a width of 1000 it runs from 350 right of the centre to 350 left of it.
            var from = view.Center - new Vector2(share * view.Width / 2, 0);
            game.Drag(from, from + new Vector2(share * view.Width, 0));
            game.Settle();
            // The call fills distance before the next element rounds it; a rounded zero means that
            // the card has come to rest in its place.
            Assert.Equal((page, 0f), (screen.GetClosestTransformIndex(out var distance), MathF.Round(distance)));
        }
    }

    [Fact]
    public void TheBracketTurnsARoundAtATimeAndKeepsItsTiesInView()
    {
        game.MissCupDays(0);
        var bracket = game.Open<CupScreen>(screen => screen.SetupCompetition(Competition.EliteLeague)).knockoutWidget;
        var view = bracket.scrollRect.Node.WorldRect;
        // Drags are shares of the view's width and height, and pages carry over from row to row.
        // The upward drag and the slight one across must both leave the bracket on page 1; the
        // last two turn one round each, to 2 and 3.
        foreach (var (across, up, page) in new[] { (-0.15f, 0f, 1), (0, 0.4f, 1), (0.03f, 0, 1), (-0.3f, 0, 2), (-0.2f, 0, 3) })
        {
            game.Drag(view.Center, view.Center + (new Vector2(across, up) * view.Size));
            game.Settle();
            Assert.Equal(page * UIKnockoutGroup.ColumnWidth, bracket.scrollRect.Offset.X, 1f);
            var ties = bracket.roundsGrid.Get<Node>(page).Children;
            // The right column is not enough: after the upward drag its ties could lie out of
            // sight, so at least one must have its centre in view.
            Assert.Contains(ties, tie => view.Contains(tie.WorldRect.Center));
        }
    }

    [Fact]
    public void A_round_that_has_begun_is_dated_no_more_while_the_rounds_ahead_are()
    {
        game.MissCupDays(0);
        var firstTies = Leagues.GetCompetitionSharedData(Competition.EliteLeague)!.knockoutData!.matchData.First();
        // Moves the clock to a minute past the first tie's start, so that its round has begun.
        game.ComeBackAfter(Leagues.GetCompetition(Competition.EliteLeague)!.GetTimeSpanToMatchStart(firstTies) + TimeSpan.FromMinutes(1));

        var bracket = game.Open<CupScreen>(screen => screen.SetupCompetition(Competition.EliteLeague)).knockoutWidget;
        var headers = Enumerable.Range(0, bracket.headerGrid.itemCount).Select(bracket.headerGrid.Get<UIKnockoutHeaderEntry>)
            .Where(header => header.Node.Active).ToList();
        Assert.True(headers.Count > 2, $"The bracket has {headers.Count} rounds.");
        // Distinct gives values in the order they first occur, so undated, dated, dated comes down
        // to false, true.
        Assert.Equal([false, true], headers.Select(header => header.timeContainer.Active).Distinct());
        Assert.False(headers[0].timeContainer.Active);
    }

    private void Press(Button button)
    {
        game.Tap(button);
        game.Settle();
    }

    /// <summary>
    /// Needs a card with a result waiting. Use the card it returns, which is opened after the
    /// reveal and shows the state that followed.
    /// </summary>
    private UILeagueWidgetBase Reveal(UILeagueWidgetBase card)
    {
        Press(card.revealResultsButton!);
        game.PlayUntil<PostMatchHistoryScreen>();

        // No simulation holds this match, so the rewards must go by its record.
        var verdict = new[] { Texts.MatchDefeat, Texts.MatchTied, Texts.MatchVictory }
            .Select(text => text.Localise()).Single(Driver.Sees);
        var standing = game.ContinueUntil<PostMatchLeagueScreen>();
        // The verdict was read from the previous screen, where exactly one of the three texts had
        // to be visible; both screens must agree.
        Assert.Equal(verdict, standing.resultLabel.Text);

        // The cup's own page says whether the club is through, out or holds the trophy, as the revealed record has it: a result
        // told before another that waits went through to that one.
        var isOut = Leagues.GetCompetition(card.competition)!.IsFinishedForPlayer()
            && Game.instance.gameStateManager.GetState<PostCompetitionMatchState>().nextWaitingFixture is null;
        Assert.True(standing.cupContainer.Active && !standing.leagueContainer.Active);
        // Checked both ways: an ending shows if the club is out with no further result waiting,
        // and neither ending shows otherwise.
        Assert.Equal(isOut, standing.wonCupContainer.Active || standing.knockedOutContainer.Active);
        Assert.False(isOut && standing.nextRoundLabel.Node.ActiveInTree);

        // Each press of continue shows something new: no step of the reveal leaves the player where he was. The end of the
        // club's run pays its prize on the way.
        while (GameDriver.CurrentScreen is not CompetitionScreen)
        {
            // Money is noted before the press, because the trophy screen pays on its own and may
            // have done so by the time it is checked.
            var (shown, money) = (GameDriver.CurrentScreen, Money);
            game.Continue();
            game.CloseDialogs();
            game.RunUntil(() => !ReferenceEquals(shown, GameDriver.CurrentScreen), 10, "the reveal's next step");
            game.Settle();
            if (GameDriver.CurrentScreen is TournamentResultsScreen)
            {
                // The payment must be in before the money is compared, and the gain must be
                // exactly the prize.
                game.RunUntil(() => Leagues.HasClaimedRewards(card.competition));
                Assert.Equal(money + Prize(card.competition), Money);
            }
        }

        return game.OpenCard(card.competition);
    }

    /// <summary>
    /// Looks the prize up by the club's current placing in the cup, so it is meaningful only once
    /// that placing is final. A placing without a money reward makes the parse throw.
    /// </summary>
    private static int Prize(Competition inCup) => int.Parse(
        App.instance.databases.competitionsDatabase.GetCompetitionEntry(inCup)!.GetReward(Leagues.GetClassification(inCup))
            .GetReward(ItemType.Money)!,
        System.Globalization.CultureInfo.InvariantCulture);
}
