/*
 * Drives the home screen and the pack reveal as a player would and checks both what is shown and
 * what the career holds. Each test starts its own game, which is disposed at its end, and the
 * static properties at the top read whichever game is running at that moment, so their values must
 * be copied before a step that changes them. Home casts the current screen and throws when another
 * one is open. Tests about interrupted play use Kill and StartAgain, and those about waiting move
 * the game's clock.
 */
namespace Stumpfire.Journeys;

/// <summary>The hub's rewards and the packs' reveals, by clicks.</summary>
public sealed class HomeTests
{
    private static HomeScreen Home => (HomeScreen)GameDriver.CurrentScreen!;
    private static FinancesManager Finances => Game.instance.financesManager;
    private static FreeRewardUserData Rewards => GameDriver.Club.freeRewardUserData;
    /// <summary>
    /// A slot is null when it holds no pack, which is how a test tells that its packs are used up.
    /// </summary>
    private static MatchRewardPackJob?[] Slots => GameDriver.Club.packUserData.matchRewards;
    /// <summary>
    /// Adds up dupls rather than counting cricketers, so a further card of one already held can
    /// raise it too.
    /// </summary>
    private static int CardsHeld => GameDriver.Club.squadManager.cricketers.Sum(cricketer => cricketer.userData!.dupls);
    private static bool ShowsDailyReward => Home.dailyLoginRewardWidget.Node.Active;

    /// <summary>What a competition's row in the day's rewards says beside its name.</summary>
    internal static IEnumerable<string> DailyChips(string inRow) =>
        Driver.FindAll(inRow).Single().FindAllInChildren<Label>()
            .Where(text => Canvas.Shows(text.Node) && text.Node.FindInParents<UICompetitionsData>() is null)
            .Select(text => text.PlainText);

    [Fact]
    public void ALevelUpsMoneyCountsUpAsItFliesInAndTheFansCapFollowsTheLevel()
    {
        using var game = GameDriver.NewCareer();
        game.ReachLevel(1, isBarFull: true);
        game.CloseDialogs();
        var bar = UIManager.instance.navigation.topBar;
        // Both texts are copied before the level-up, to tell apart the label that lags from the
        // one that changes at once.
        var (shown, cap) = (bar.financesWidget.valueLabel.Text, ((UIFansWidget)bar.fansWidget).outOfLabel.Text);

        game.Tap("levelUpButton");
        // A tenth of a second is enough for the money and level to be credited but too short for
        // the counter to move, so the old text must still stand beside the new cap.
        game.RunFor(0.1f);
        Assert.True(Finances.money > 0 && Game.instance.careerXPManager.careerXPUserData.level == 2);
        Assert.Equal(shown, bar.financesWidget.valueLabel.Text);
        Assert.NotEqual(cap, ((UIFansWidget)bar.fansWidget).outOfLabel.Text);

        game.RunFor(3);
        Assert.Equal(GameUtility.GetAutoScaledCurrencyString(Finances.money, inAppendSuffix: false), bar.financesWidget.valueLabel.Text);
    }

    [Fact]
    public void TheLevelUpsPackIsTheOneHomeOffersAndTheFoundingGiftWaitsBehindIt()
    {
        using var game = GameDriver.NewCareer();
        game.ReachLevel(1, isBarFull: true);
        game.CloseDialogs();
        var won = Shop.PackOf($"{Databases.current.careerXPDatabase.GetEntry(1)!.GetPackType()}");
        // Single also checks that a new career holds exactly one pack, the gift, before the
        // level-up.
        var gift = GameDriver.Club.packUserData.packs.Single().key;

        game.Tap("levelUpButton");
        game.Settle();
        Assert.Equal(MatchPackSlots.IconOf(won.id), Home.dailyPackWidget.packImage.Sprite);
        game.Tap(Home.dailyPackWidget.claimButton);

        Assert.Equal(won.GetName(), game.PlayUntil<PackRevealScreen>().packNameLabel.Text);
        // The gift is again the only pack in the list, so it was the won pack that was opened.
        Assert.Equal(gift, GameDriver.Club.packUserData.packs.Single().key);
    }

    /// <summary>The reveal hides the top bar and tells the pack's money on a card of its own.</summary>
    [Fact]
    public void APacksMoneyIsCountedInWithoutCoinsFlyingAcrossItsReveal()
    {
        using var game = GameDriver.NewCareer();
        var money = Finances.money;
        var coins = UIManager.instance.navigation.particleWidget.gridlist.Node.Children;
        game.Tap(Home.dailyPackWidget.claimButton);
        game.PlayUntil<PackRevealScreen>();
        game.RunFrames(2);

        Assert.True(Finances.money > money);
        // Coin nodes may remain as children of the list while inactive, so only active ones count
        // as flying.
        Assert.DoesNotContain(coins, coin => coin.Active && coin.Get<UIParticle>() is not null);
        var counter = UIManager.instance.navigation.topBar.financesWidget.valueLabel;
        // After just two frames the counter already shows the full amount, so no count-up is left
        // to run behind the reveal.
        Assert.Equal(GameUtility.GetAutoScaledCurrencyString(Finances.money, inAppendSuffix: false), counter.Text);
    }

    [Fact]
    public void TheDailyRewardGreetsEachNewDayAndMustBeClaimed()
    {
        using var game = GameDriver.NewCareer();
        // Set before the restart, so that the pop-up is still standing when the test looks for it.
        game.KeepsGreetings = true;
        game.Restart();
        var (money, influence) = (Finances.money, Finances.influence);

        // Until the gift is claimed there is no cross to click, and Escape nudges the claim instead of doing nothing.
        var cross = Home.dailyLoginRewardWidget.closeButtons[0].Node;
        game.Press(Key.Escape);
        // Read straight after the key press, since settling lets the nudge play out.
        Assert.Equal("Nudge", Driver.FindAll("claimDailyReward").Single().Get<Animator>()!.StateName);
        game.Settle();
        Assert.True(ShowsDailyReward);
        Assert.False(Canvas.Shows(cross));
        Assert.True(Driver.Sees("Match 1 of") && Driver.Sees("Match to play"));
        var dayCounter = Home.dailyLoginRewardWidget.totalDaysLabel[0];
        Assert.Equal("1", dayCounter.Text);

        // The claimed day is still today: the pop-up stays for the bonus, and the counter stays on it.
        game.Tap("claimDailyReward");
        game.Settle();
        Assert.True(ShowsDailyReward);
        Assert.True(Driver.CanTap(cross));
        Assert.Equal("1", dayCounter.Text);
        App.instance.advertisementManager.SeenTargetingAdsNotice();
        game.Tap(Home.dailyLoginRewardWidget.dayEntries[0].watchAdRewardEntry.rewardData.collectButton);
        // The video's reward arrives some time after the tap, so the test waits for the counter
        // before closing the pop-up.
        game.RunUntil(() => Rewards.dailyAdRewardCounter == 1);
        game.Tap("closeDailyLogin");
        Assert.True(Finances.money > money && Finances.influence > influence);

        // A second start on the same day must not greet. One a day later must, with the entry at
        // index 1, the second day, ready to collect.
        game.Restart();
        Assert.False(ShowsDailyReward);
        game.Restart(away: TimeSpan.FromDays(1));
        Assert.True(ShowsDailyReward);
        Assert.True(Home.dailyLoginRewardWidget.dayEntries[1].freeRewardEntry.readyToCollect.Active);
    }

    [Fact]
    public void ANewDayWithACupResultToRevealShowsTheFirstMatchFromHomesFirstFrameAndAfterTheReveal()
    {
        using var game = GameDriver.NewCareer();
        // Stopped and begun again by hand, because the test needs Home's first frame, before
        // anything has settled or been dismissed.
        game.Stop();
        game.Host.Clock.Advance(TimeSpan.FromDays(1));
        game.BeginAgain();
        game.RunUntil(() => GameDriver.CurrentScreen is HomeScreen);
        game.RunFrames(1);
        Assert.NotNull(GameDriver.Leagues.leagueUserData.careerCupData!.GetUnseenMatchResults());
        Assert.True(ShowsFirstMatch());

        // The cup's match is no league match: revealing it leaves the first season as it was, and the day's rows agree.
        game.Settle();
        game.SkipGreetings();
        game.CloseDialogs();
        game.Tap(game.OpenCard(CompetitionsDatabase.Competition.Cup).revealResultsButton!);
        game.PlayUntil<PostMatchHistoryScreen>();
        // The number of pages after the reveal is not fixed here, so it continues until the
        // competition's screen returns.
        while (GameDriver.CurrentScreen is not CompetitionScreen)
            game.Continue();

        game.Open<HomeScreen>();
        Assert.True(ShowsFirstMatch() && Driver.CanTap(Home.playLeagueMatchButtons[0].Node));
        game.Tap("dailyLoginRewardButton");
        game.Settle();
        Assert.Equal([Texts.DailyLoginMatchDue.Localise()], DailyChips("today_CareerLeague"));

        // The league's container with a current fixture, and no invitation to start a season,
        // together mean that a match of a running season is on offer.
        static bool ShowsFirstMatch() =>
            Home.regularLeagueContainers[0].Active && !Home.startSeasonContainer.Active && Home.currentFixture[0].Node.Active;
    }

    [Fact]
    public void TheWelcomeGreetsOnceAlsoWhenTheGameWasNotQuit()
    {
        using var game = GameDriver.Launch();
        game.KeepsGreetings = true;
        game.SkipTutorial();
        // Three starts, a day apart: day 0 shows the welcome, days 1 and 2 must not, though each
        // run was ended by a kill.
        for (var day = 0; day < 3; day++)
        {
            if (ShowsDailyReward)
                game.TapThrough("claimDailyReward", "closeDailyLogin");
            Assert.Equal(day == 0, Driver.Sees(Texts.HomeWelcomeTitle.Localise()));

            game.Kill();
            game.Host.Clock.Advance(TimeSpan.FromDays(1));
            game.StartAgain();
        }
    }

    [Fact]
    public void PacksUnlockOneAtATimeByInfluenceOrByWaitingAndTheirCardsAreKept()
    {
        using var game = GameDriver.NewCareer();
        game.EarnMatchPacks(2);
        // Taken once the packs are earned, so later differences come from unlocking and opening
        // them.
        var (cards, influence) = (CardsHeld, Finances.influence);

        game.Tap(Home.packWidgets[0].startButton);
        game.Settle();
        Assert.True(Home.packWidgets[1].lockedButton.IsRunning);
        // Read while the pack is still in its slot and before the rush, to be compared with the
        // influence spent.
        var price = Slots[0]!.GetRushCost();
        game.Tap(Home.packWidgets[0].rushTimer.rushButton!);
        // The widget's button only opens the dialog; the dialog's own button pays and leads to the
        // reveal.
        game.Tap(Home.packDialog.rushTimer.rushButton!);
        game.PlayUntil<PackRevealScreen>();
        game.RevealWholePack();
        Assert.Equal(influence - price, Finances.influence);

        game.Tap(Home.packWidgets[1].startButton);
        game.Settle();
        // Comes back thirty seconds early: a pack with three hours left means 2:59:30 away. The
        // button must still be off, and the thirty seconds run below bring it on.
        game.Restart(away: Slots[1]!.GetTimeTillCompleted() - TimeSpan.FromSeconds(30));
        game.CloseDialogs();
        Assert.False(Home.packWidgets[1].openButton.IsRunning);
        game.RunFor(30);
        game.Tap(Home.packWidgets[1].openButton);
        game.PlayUntil<PackRevealScreen>();
        game.RevealWholePack();
        game.Tap("levelUpButton");
        game.Settle();

        game.Restart();
        Assert.All(Slots, Assert.Null);
        Assert.True(CardsHeld > cards);
        Assert.Equal(2, GameDriver.Club.careerXPUserData.level);
    }

    [Fact]
    public void APackWhoseRevealAKillCutShortShowsTheRestOfItAtTheNextStartAndOnlyThen()
    {
        using var game = GameDriver.NewCareer();
        game.Cheat(ConsoleCommands.AddFunds);
        var screen = game.BuyPack("NormalIAP");
        while (screen.revealingPlayerData.AfterFootballer is null)
            game.Tap("revealButton");
        var first = screen.revealingPlayerData.AfterFootballer.databaseId;
        // Counted with only the first card shown. The same count after the whole reveal proves
        // that the pack was credited in full beforehand and that resuming it pays nothing again.
        var cards = CardsHeld;

        game.Kill();
        game.StartAgain();
        screen = Assert.IsType<PackRevealScreen>(GameDriver.CurrentScreen);
        while (screen.revealingPlayerData.AfterFootballer is null)
            game.Tap("revealButton");
        Assert.Equal(first, screen.revealingPlayerData.AfterFootballer.databaseId);

        // Shown to its end, the pack has given nothing more, and the start after that goes home.
        game.RevealWholePack();
        Assert.IsType<HomeScreen>(GameDriver.CurrentScreen);
        Assert.Equal(cards, CardsHeld);
        // A second kill, now with the reveal finished, shows that the pack does not come back once
        // it has been seen to its end.
        game.Kill();
        game.StartAgain();
        Assert.IsType<HomeScreen>(GameDriver.CurrentScreen);
    }

    [Fact]
    public void APackTearsOpenByItselfAndAClickCutsTheOpeningShort()
    {
        using var game = GameDriver.NewCareer();
        var screen = game.BuyPack("LegendaryIAP");
        game.Tap("revealButton");
        Assert.True(screen.IsOpening);
        // With no further tap the pack must tear within five seconds and finish opening within two
        // more, going straight into the first card's animation.
        game.RunUntil(() => screen.IsTorn, 5);
        game.RunUntil(() => !screen.IsOpening, 2);
        Assert.True(screen.revealingPlayerData.IsInAnimation());
        game.RevealWholePack();

        screen = game.BuyPack("NormalIAP");
        game.Tap("revealButton");
        Assert.True(screen.IsOpening && !screen.IsTorn);
        // This tap comes before the pack is torn, so the opening must end at once rather than run
        // its course.
        game.Tap("revealButton");
        Assert.False(screen.IsOpening);
        Assert.True(screen.revealingPlayerData.IsInAnimation());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EscapeDuringAPacksRevealActsAsAClickAndLeavesOnlyOnceEveryCardIsShownForTheScreenThatOpenedIt(bool leavesByClick)
    {
        using var game = GameDriver.NewCareer();
        // The pack is bought from the squad's screen, so that returning to the opener can be told
        // from simply going home.
        game.Open<SquadScreen>();
        var screen = game.BuyPack("LegendaryIAP");
        game.Tap("revealButton");
        Assert.True(screen.IsOpening && !screen.IsTorn);
        game.Press(Key.Escape);
        Assert.Same(screen, GameDriver.CurrentScreen);
        Assert.False(screen.IsOpening);
        Assert.True(screen.revealingPlayerData.IsInAnimation());

        // The limit of sixty keeps a stuck reveal from looping for good; the check after the loop
        // then fails. Each press must stay on this same screen until the summary shows.
        for (var i = 0; i < 60 && !screen.revealAllContainer.Active; i++)
        {
            game.Press(Key.Escape);
            game.Settle();
            Assert.Same(screen, GameDriver.CurrentScreen);
        }

        Assert.True(screen.revealAllContainer.Active);
        if (leavesByClick)
            game.Tap(screen.revealSequenceButtons[0]);
        else
            game.Press(Key.Escape);
        game.Settle();
        Assert.IsType<SquadScreen>(GameDriver.CurrentScreen);
    }

    [Fact]
    public void ATapDuringACardFinishesItAndTheNextBringsAnother()
    {
        using var game = GameDriver.NewCareer();
        game.Tap("dailyPackWidget");
        var card = game.PlayUntil<PackRevealScreen>().revealingPlayerData;
        while (card.AfterFootballer is null)
            game.Tap("revealButton");

        var first = card.AfterFootballer;
        // The card to come is already set while the displayed one is still another, so the
        // animation is caught midway. The next tap must bring the display up to it.
        Assert.NotSame(first, card.playerData.footballer);

        game.Tap("revealButton");
        game.RunFrames(2);
        Assert.Same(first, card.playerData.footballer);

        game.Tap("revealButton");
        // A different card before and after means that this tap moved on, where the one before
        // only finished the animation.
        Assert.NotSame(card.BeforeFootballer, card.AfterFootballer);
        Assert.True(card.IsInAnimation());
    }

    [Fact]
    public void APlayerWhoWatchesEveryCardTurnByItselfMovesOnWithEachTapToTheSummary()
    {
        using var game = GameDriver.NewCareer();
        var screen = game.BuyPack("LegendaryIAP");
        var card = screen.revealingPlayerData;
        game.Tap("revealButton");
        game.RunUntil(() => !screen.IsOpening, 10);
        for (var tap = 0; tap < 20 && !screen.revealAllContainer.Active; tap++)
        {
            // Waits for the card to finish by itself, so the tap has nothing to cut short and must
            // bring either another card or the summary.
            game.RunUntil(() => !card.IsInAnimation(), 10);
            game.Tap("revealButton");
            Assert.True(screen.revealAllContainer.Active || card.IsInAnimation(), $"tap {tap} moved on to nothing");
        }

        Assert.True(screen.revealAllContainer.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAdvertCardIsSettledOnceHoweverOftenThePlayerTriesToLeave(bool watches)
    {
        using var game = GameDriver.NewCareer();
        var screen = game.OpenMatchPrize();
        game.RevealEveryCard();
        // Counted after the pack's own cards are revealed, so any rise comes from the advert's
        // card.
        var cards = CardsHeld;

        if (watches)
        {
            App.instance.advertisementManager.SeenTargetingAdsNotice();
            game.Tap("watchAdButton");
            // Stops where the advert has closed and the loading dialog is up, so the attempts to
            // leave fall while the reward is still being settled.
            game.RunUntil(() => AdvertCard.current is null && UILoadingDialogBox.openCount > 0);
        }

        // Called directly, twice in a row, with no frame between. The second call must not open
        // another loading dialog.
        screen.OnContinueRevealSequence();
        screen.OnContinueRevealSequence();
        Assert.Equal(1, UILoadingDialogBox.openCount);
        game.PlayUntil<HomeScreen>();
        Assert.Equal(watches, CardsHeld > cards);
    }

    [Fact]
    public void AnUnwrappedKitIsWornHomeAndAway()
    {
        const int Kit = 12;
        using var game = GameDriver.NewCareer();
        ConsoleCommands.UnlockAllCosmetics();
        game.Settle();
        // The kit is set on the screen as it is opened, since the buttons tapped next act on that
        // item.
        game.Open<ItemRevealScreen>(screen => screen.SetKitItemID(Kit));

        game.Tap("kitRevealButton");
        game.Tap("equipButton");
        game.PlayUntil<CareerRoadScreen>();

        var looks = GameDriver.Club.teamCustomisationUserData;
        Assert.Equal((Kit, Kit), (looks.selectedKitStyleID, looks.selectedAwayKitStyleID));
    }

    [Fact]
    public void PreparationFollowsFitnessFormPitchAndInjuries()
    {
        using var game = GameDriver.NewCareer();
        var eleven = GameDriver.Club.startingEleven;
        // Writes into the career's own cricketers, not copies, so each call replaces the fitness
        // and form left by the last. The injured rating therefore has to come last: the checks on
        // Home rely on the eleven staying injured.
        MatchPreparation Rate(Cricketer.Fitness fitness, Cricketer.Form form)
        {
            eleven.ForEach(cricketer => (cricketer.userData!.fitness, cricketer.userData.form) = (fitness, form));
            return MatchPreparation.Rate(eleven, null, DesignData.instance);
        }

        Assert.Equal(0.75f, Rate(Cricketer.Fitness.Normal, Cricketer.Form.VeryHigh).overallValue01, 0.001f);
        Assert.Equal(0.25f, Rate(Cricketer.Fitness.Exhausted, Cricketer.Form.VeryLow).overallValue01, 0.001f);
        Assert.Equal(0, Rate(Cricketer.Fitness.Injured, Cricketer.Form.Standard).injuryValue01);

        // The data was changed directly, so the screen has to be refreshed before it can show the
        // injuries and disable its play buttons.
        UIManager.instance.RefreshCurrentScreen();
        game.Settle();
        Assert.True(Home.injuredPlayersContainer.ActiveInTree);
        Assert.All(Home.playLeagueMatchButtons, button => Assert.False(button.Interactable));
    }
}
