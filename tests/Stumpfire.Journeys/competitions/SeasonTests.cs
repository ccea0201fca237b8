/*
 * Plays careers to the ends of seasons through the game's own screens and compares what the
 * widgets show with the state behind them: league, money, squad and standings. The tests share the
 * inherited driver game and mostly jump ahead with a skip or a cheat, then tap or continue from
 * screen to screen. PlayLastMatch and PlayMatch hold the taps that several of them need. Steps
 * can't be reordered freely, because a tap needs its button on the screen that the step before
 * left showing, and values to be compared must be read before the step that changes them.
 */
using System.Globalization;
using static Stumpfire.Tools.GameDriver;

namespace Stumpfire.Journeys;

/// <summary>The ends of seasons, from the last match to the start of the next.</summary>
public sealed class SeasonTests : CareerJourney
{
    /// <summary>
    /// Read through Game.instance at each use, so it gives the balance of the moment; a test that
    /// needs an earlier balance must keep it in a local.
    /// </summary>
    private static int Money => Game.instance.financesManager.money;

    [Fact]
    public void APromotedClubSignsACricketerAndStartsOneLeagueHigher()
    {
        // The wins on the way put the club in a place that goes up, which the check of the
        // promotion container depends on.
        game.SkipToLastMatch(wins: true);
        PlayLastMatch();
        var results = game.PlayUntil<EndSeasonRewardsScreen>().leagueResultsWidget;
        Assert.True(results.promotionContainer[0].Active);
        Assert.False(results.relegationContainer[0].Active || results.noChangeContainer[0].Active);
        Assert.False(UIManager.instance.navigation.bottomBar.buttonContinue.Interactable);

        game.ContinueUntil<HomeScreen>();
        game.CloseDialogs();

        // Until the review is done, the day's rewards point to it as the hub does, not to the season's start beyond it.
        game.Tap("dailyLoginRewardButton");
        game.Settle();
        Assert.Equal([Texts.HomeReviewSeason.Localise()], HomeTests.DailyChips("today_CareerLeague"));
        game.TapThrough("claimDailyReward", "closeDailyLogin");
        game.TapThrough("openReviewButton", "closeButton");
        // Taken before the pick is made, because the same dialog object is read again once the
        // selection has revealed the cricketer. The cast fails unless the review is the current
        // screen.
        var transfer = ((MidandPostSeasonScreen)CurrentScreen!).transferDialog;
        game.TapThrough("selectionButton");
        // The id is kept while the dialog still holds the revealed cricketer; the squad is
        // searched for it only after the dialog is closed and the player has come back.
        var signing = transfer.revealingPlayerData.AfterFootballer!.databaseId;
        Assert.Equal(Club.GetTeamColor(), transfer.revealingPlayerData.playerData.portraitWidget!.footballerOutfit.Color);
        game.TapThrough("closeButton", "startSeasonButton");

        // No time passes, so the new league, the finished review and the signing have to survive
        // the return itself and can't come from a later day.
        game.ComeBackAfter(TimeSpan.Zero);
        Assert.Equal((1, false), (Season.leagueID, Leagues.leagueUserData.isSeasonEndReviewPending));
        Assert.True(Club.squadManager.HasCricketer(signing));
    }

    /// <summary>
    /// At the money cap the season's prizes are shown with what the cap kept of them, and the hub's income with what it would
    /// keep: together they say what the club was paid.
    /// </summary>
    [Fact]
    public void AtTheMoneyCapThePrizeScreensSayWhatTheCapKeepsBack()
    {
        // Six gifts are enough to fill the balance to the cap, as the equality below proves. A
        // higher cap or a smaller gift would need more rounds.
        for (var gift = 0; gift < 6; gift++)
            game.Cheat(ConsoleCommands.AddFunds);
        var cap = DesignData.instance.cashAmountCap;
        Assert.Equal(cap, Money);

        game.SkipToLastMatch(wins: true);
        PlayLastMatch();
        var results = game.PlayUntil<EndSeasonRewardsScreen>().leagueResultsWidget;
        game.Settle();
        // What the cap took from the prizes. It must be above zero, or the row checked below would
        // have nothing to tell.
        var kept = Leagues.endSeasonResult!.financeResult!.moneyKeptBack;
        Assert.True(kept > 0);
        // Single fails on a missing or a doubled row. The row can be found while it is hidden, so
        // its visibility is checked on its own.
        var row = results.Node.SelfAndDescendants().Single(node => node.Name == "cashCapKept");
        Assert.True(row.ActiveInTree);
        Assert.Contains(Amounts.Money(-kept, inSigned: true), row.SelfAndDescendants().Select(node => node.Get<Label>()?.Text));
        Assert.Equal(cap, Money);
        game.ContinueUntil<HomeScreen>();
        game.CloseDialogs();

        // The hub's income, due again once its wait is over, would be kept whole.
        game.ComeBackAfter(TimeSpan.FromDays(1));
        // Nodes without the widget give null, which OfType drops, so Single sees real widgets and
        // fails unless there is just one.
        var tile = UIManager.instance.GetScreen<HomeScreen>()!.Node.SelfAndDescendants()
            .Select(node => node.Get<UIHomeScreenPassiveIncomeWidget>()).OfType<UIHomeScreenPassiveIncomeWidget>().Single();
        // The income is only waiting here, not collected: at the cap the whole of it would be kept
        // back, so the label must show the same figure with a minus.
        var income = Game.instance.freeRewardManager.GetFansPassiveIncome();
        Assert.True(income > 0);
        Assert.True(tile.keptBackLabel.Node.ActiveInTree);
        Assert.Equal(Amounts.Money(-income, inSigned: true), tile.keptBackLabel.Text);

        // A pack bought now says under the money that it gives that the cap kept all of it.
        var store = game.Open<StoreScreen>();
        game.ShowStorePage("packs");
        game.Tap(store.packGrid.Get<UIBaseShopEntry>(1).financesButton!.button);
        var reveal = game.PlayUntil<PackRevealScreen>();
        var money = new List<UIPackRevealScreenCard>();
        // Each click moves the reveal on, until a card with a visible money label turns up. The
        // limit of 60 and the check of the current screen end the loop when the pack shows no
        // money, and the NotEmpty check then fails.
        for (var tap = 0; tap < 60 && money.Count == 0 && GameDriver.CurrentScreen == reveal; tap++)
        {
            reveal.revealSequenceButtons[0].Click();
            game.Settle();
            money = [.. reveal.Node.SelfAndDescendants().Select(node => node.Get<UIPackRevealScreenCard>())
                .OfType<UIPackRevealScreenCard>().Where(card => card.currencyLabel.Node.ActiveInTree)];
        }

        // Needed before Assert.All, which passes on an empty list.
        Assert.NotEmpty(money);
        Assert.All(money, card =>
        {
            // Keeps the digits alone, so that a label such as "+1,500" gives 1500 whatever sign or
            // separator it carries. The label must therefore write the amount in full.
            var given = int.Parse(new string([.. card.currencyLabel.PlainText.Where(char.IsAsciiDigit)]), CultureInfo.InvariantCulture);
            Assert.True(card.keptBackLabel.Node.ActiveInTree);
            Assert.Equal(Amounts.Money(-given, inSigned: true), card.keptBackLabel.Text);
        });
        Assert.Equal(cap, Money);
    }

    [Fact]
    public void TheBottomClubGoesDownEvenIfItQuitsOnThePrizes()
    {
        game.SkipToLastMatch(wins: true);
        // The club is first sent up, so that it has a league to fall from; the second call, with
        // the third flag set instead of the second, ends the next season in relegation.
        game.Cheat(() => ConsoleCommands.GoToSeasonEnd(false, true, false, 1));
        game.ContinueUntil<HomeScreen>();
        game.Cheat(() => ConsoleCommands.GoToSeasonEnd(false, false, true, 1));
        Assert.True(game.PlayUntil<EndSeasonRewardsScreen>().leagueResultsWidget.relegationContainer[0].Active);
        // Read while the prizes are showing. The same sum after the restart proves that quitting
        // here neither loses them nor pays them twice.
        var money = Game.instance.financesManager.money;

        game.Restart();
        game.ContinueUntil<HomeScreen>();
        Assert.Equal((0, money), (Season.leagueID, Game.instance.financesManager.money));
    }

    [Fact]
    public void ThePlayoffsDecideWhetherTheClubGoesUp()
    {
        game.SkipToPlayoffs();
        // Kept before the playoffs, since the season's end may change it.
        var league = Season.leagueID;
        // One match for each round, for as long as the club is still in the playoffs. The result
        // isn't forced, so the loop can end with a win or a loss.
        while (Leagues.isInPlayoffs)
        {
            game.TapThrough("CompetitionScreenTab", "leagueButton", "playoffsButton");
            game.Continue();
            game.Continue();
            PlayMatch();
            game.ContinueUntil<PlayoffsScreen>();
            // Only between rounds does the way lead home. After the last one the test stays on the
            // playoffs, because going home would pass the rewards screen that it reads next.
            if (Leagues.isInPlayoffs)
                game.ContinueUntil<HomeScreen>();
        }

        // The expected values follow from who won: with a start in league 2, a champion must end
        // in 3 and a loser stay in 2.
        var hasWon = Season.playOffsData!.GetChampion() == Club.playfabID;
        var results = game.ContinueUntil<EndSeasonRewardsScreen>().leagueResultsWidget;
        Assert.Equal(
            (hasWon, !hasWon), (results.wonPromotionPlayoffContainer[0].Active, results.lostPromotionPlayoffContainer[0].Active));
        game.ContinueUntil<HomeScreen>();
        Assert.Equal(hasWon ? league + 1 : league, Season.leagueID);
    }

    [Fact]
    public void AMonthsEndPaysAStarClubAndLeavesAnyOtherAlone()
    {
        // No month has 32 days, so this is sure to pass a month's end. A club outside the star
        // leagues must stay on its standings, even when given time to be moved away.
        game.ComeBackAfter(TimeSpan.FromDays(32));
        game.Open<LeagueEndGameScreen>();
        game.RunFor(3);
        Assert.IsType<LeagueEndGameScreen>(CurrentScreen);

        game.SkipToStarLeagues();
        game.ComeBackAfter(TimeSpan.FromDays(32));
        game.PlayUntil<StarLeagueEndSeasonScreen>();
        // Read on the end screen before it is left, so that the rise measured at home is what the
        // month's end paid.
        var money = Game.instance.financesManager.money;
        game.ContinueUntil<HomeScreen>();
        Assert.True(Game.instance.financesManager.money > money);
        Assert.False(Leagues.IsStarSeasonOver());
    }

    /// <summary>
    /// Matches before the stars count in the career and not in the month, so that the month's panel and the club's record
    /// each show their own period as the save holds it.
    /// </summary>
    [Fact]
    public void TheStarSeasonsPanelShowsTheMonthAndTheRecordTheCareer()
    {
        game.PlayLeagueMatch();
        game.ContinueUntil<HomeScreen>();
        game.PlayLeagueMatch();
        game.ContinueUntil<HomeScreen>();
        game.SkipToStarLeagues();
        game.PlayLeagueMatch();
        game.ContinueUntil<HomeScreen>();
        // The month's figures are copied, so they stay as they are now whatever the month's end
        // does to the account. The other value is the highest match count of any one player in the
        // squad.
        var (month, mostPlayed) = game.ReadAccount(account =>
            Tuple.Create(Json.Copy(account.Player.monthlySeasonStats), account.Squad.players.Max(player => player.mPlayed)))!;
        // Guards the test itself: if both periods had the same count, the panels couldn't show
        // which one they read. Two matches before the stars and one after could give 3 against 1.
        Assert.True(mostPlayed > month.gamesPlayed, $"{mostPlayed} matches in the career, {month.gamesPlayed} in the month");

        game.ComeBackAfter(TimeSpan.FromDays(32));
        var panel = game.PlayUntil<StarLeagueEndSeasonScreen>().stats;
        Assert.Equal(
            (Figure(month.gamesPlayed), Figure(month.wins), Figure(month.losses)),
            (panel.matchCountLabel!.Text, panel.winLabel!.Text, panel.lossesLabel!.Text));
        // The appearances are counted over the career, so the month's panel must hide the row
        // instead of showing more matches than the month had.
        Assert.False(
            Canvas.Shows(panel.mostAppearancesRow!),
            $"Most appearances {panel.mostAppearancesLabel!.Text} in a month of {month.gamesPlayed} matches");

        game.ContinueUntil<HomeScreen>();
        var record = game.Open<ClubScreen>().Node.FindInChildren<UIPlayerStatsData>()!;
        Assert.EndsWith($"({mostPlayed})", record.mostAppearancesLabel!.Text);

        // A count of zero is shown as a dash: one match, won, reads "1", "1" and "-".
        static string Figure(int count) => count == 0 ? "-" : $"{count}";
    }

    [Fact]
    public void AStarSeasonThatTheBackendRefusesToEndShowsTheErrorDialog()
    {
        game.SkipToStarLeagues();
        // Set before the screen changes, since the refusal that follows is an error which the test
        // expects.
        game.ToleratesErrors = true;

        // Opened directly with no days gone by, so the month isn't over and the backend has a
        // reason to refuse.
        UIManager.instance.ChangeScreen<StarLeagueEndSeasonScreen>();

        Assert.Contains("end of the month", game.AwaitDialog<UIPlayfabErrorDialogBox>().errorText.PlainText);
    }

    /// <summary>The numbers read down the table on every frame of the slide, as the player's row passes the others.</summary>
    [Fact]
    public void AfterAMatchThePlayersRowSlidesToItsPlace()
    {
        // Filled by the frame hook and judged at the end: the orders that read wrongly, and the
        // distinct indexes at which the player's row was seen.
        var (misordered, ownPlaces) = (new List<string>(), new HashSet<int>());
        // Set before the first match, so that no frame of either slide is missed; frames in which
        // the standings aren't visible are skipped.
        game.BeforeFrame = () =>
        {
            if (CurrentScreen is not LeagueEndGameScreen { Node.ActiveInTree: true } screen)
                return;
            // The highest Y comes first, so the list follows what the eye reads from top to
            // bottom. The numbers must then run 1, 2, 3 and so on; a frame reading 2, 1, 3 is
            // recorded.
            var shown = screen.Node.FindAllInChildren<UILeagueTeamEntry>().OrderByDescending(row => row.Node.Position.Y).ToList();
            var numbers = shown.Select(row => row.positionLabel!.Text).ToList();
            if (!numbers.SequenceEqual(Enumerable.Range(1, numbers.Count).Select(place => $"{place}")))
                misordered.Add(string.Join(" ", shown.Select(row => $"{row.positionLabel!.Text} ({row.netRunRateLabel!.Text})")));
            ownPlaces.Add(shown.FindIndex(row => row.standingsEntry.playfabID == Club.playfabID));
        };

        // The first match leaves the club where it stood; the second takes it up the table.
        game.PlayLeagueMatch();
        game.ContinueUntil<HomeScreen>();
        game.PlayLeagueMatch();
        var rows = game.ContinueUntil<LeagueEndGameScreen>().Node.FindAllInChildren<UILeagueTeamEntry>();
        // Lets the slide finish, so that the order compared below is the final one.
        game.RunFor(3);

        Assert.Equal(
            Season.leagueData!.BuildStandingsData(null, Club.playfabID).Select(row => row.playfabID),
            rows.OrderByDescending(row => row.Node.Position.Y).Select(row => row.standingsEntry.playfabID));
        // Without a move the numbers would be in order trivially, so at least two places must have
        // been seen.
        Assert.True(ownPlaces.Count > 1, "The player's row never moved.");
        Assert.True(misordered.Count == 0, string.Join('\n', misordered.Distinct()));
    }

    [Fact]
    public void StartingASeasonShowsItUnderTheCompeteTabAndItsContinueGoesOnToTheFirstMatch()
    {
        var bar = UIManager.instance.navigation.bottomBar;
        bool IsLit(UIManager.Screen inTab) => bar.GetMenuOptionToggle(inTab)!.IsOn;
        // Needs a screen that shows the start button, and leaves the welcome dialog open over the
        // standings for the caller to close.
        void StartTheSeason()
        {
            game.Tap("startSeasonButton");
            game.Settle();
            Assert.IsType<LeagueEndGameScreen>(CurrentScreen);
            Assert.True(IsShowing<UIWelcomeToLeagueDialogBox>());
            Assert.True(IsLit(UIManager.Screen.CompetitionScreen) && !IsLit(UIManager.Screen.HomeScreen));
        }

        game.Cheat(() => Leagues.leagueUserData.previousLeagueID = 0, () => UIManager.instance.RefreshCurrentScreen());

        // Put away with the back key, the welcome leaves the player on the ladder, and back leads home.
        StartTheSeason();
        game.Press(Key.Escape);
        game.Settle();
        Assert.IsType<LeagueEndGameScreen>(CurrentScreen);
        game.Tap(bar.backButton);
        game.Settle();
        Assert.True(CurrentScreen is HomeScreen && IsLit(UIManager.Screen.HomeScreen));

        // Puts the season back to not started and redraws the screen, which brings the start
        // button back for a second run in the same career.
        Leagues.leagueUserData.hasStartedLeague = false;
        UIManager.instance.RefreshCurrentScreen();
        game.Settle();
        StartTheSeason();
        game.Tap("welcomeContinue");
        game.Settle();
        Assert.IsType<MatchSimulationState>(Game.instance.gameStateManager.currentState);
    }

    /// <summary>
    /// Starts where the competition tab can be tapped and the season's last match is due, and ends
    /// on the rewards screen.
    /// </summary>
    private void PlayLastMatch()
    {
        game.TapThrough("CompetitionScreenTab", "leagueButton", "roundButton");
        game.Continue();
        PlayMatch();
        game.ContinueUntil<EndSeasonRewardsScreen>();
    }

    /// <summary>
    /// The caller must already have set out for the match. The screen is kept because its continue
    /// button is tapped after the result, and the wait for another screen stops the next step from
    /// acting on this one.
    /// </summary>
    private void PlayMatch()
    {
        var match = game.PlayUntil<MatchScreen>();
        game.SkipToResult();
        game.Tap(match.continueButton);
        game.RunUntil(() => CurrentScreen is not MatchScreen, 60);
    }
}
