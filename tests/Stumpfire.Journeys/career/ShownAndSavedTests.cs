namespace Stumpfire.Journeys;

/// <summary>What the screens tell a player that a match or a pack brought, set against what the save kept.</summary>
public sealed class ShownAndSavedTests
{
    /// <summary>The road's last level, whose choice is of money or influence.</summary>
    private const int TopLevel = 49;

    [Fact]
    public void EveryResultAndRevealOfASeasonTellsWhatTheSaveKept()
    {
        using var game = GameDriver.Launch();
        var witness = new Witness(game);

        new CareerPlayer(game).PlaySeason();

        Assert.True(witness.Trips > 5);
        Assert.Equal("", string.Join('\n', witness.Disagreements));
    }

    /// <summary>
    /// Taken a little under the money cap, so that the cap keeps part of the first prize and all of any after it: what the screen
    /// said was paid is set against the save, and the screen is counted among those read at the cap.
    /// </summary>
    [Theory]
    [InlineData("the prize shot", nameof(PrizeShotScreen))]
    [InlineData("the store's adverts", nameof(StoreScreen))]
    [InlineData("the road's choice", nameof(CareerRoadScreen))]
    public void APrizeTakenAtTheMoneyCapIsReadAgainstTheSave(string prize, string screen)
    {
        using var game = GameDriver.NewCareer();

        // The road's last level, whose choice of money the cap keeps most of, reached before the witness looks: a jump of levels
        // takes the hub's prize away unpaid.
        if (prize == "the road's choice")
            game.ReachLevel(TopLevel, isBarFull: true);

        var witness = new Witness(game);
        App.instance.advertisementManager.SeenTargetingAdsNotice();
        UnderTheCap(TimeSpan.Zero);

        if (prize == "the road's choice")
        {
            game.CloseDialogs();
            game.Open<ClubScreen>();
            game.Tap("careerRoadButton");
            game.RunUntil(game.PlayUntil<CareerRoadScreen>().infiniteScroll.GetIsInteractable);
            game.Tap(Driver.FindAll($"level{TopLevel}").Single().Get<UICareerRoadRewardEntry>()!.topLevelClaimButton);
            game.Tap("firstOptionClaimButton");
            game.Settle();
        }
        else if (prize == "the prize shot")
        {
            // A day's shot until one pays money.
            for (var day = 0; day < 20 && !ShootsMoney(); day++)
                UnderTheCap(TimeSpan.FromDays(1));
        }
        else
        {
            var adverts = game.Open<StoreScreen>().dailyRewardEntries[(int)FreeRewardUserData.DailyRewardSlot.AdReward];
            game.ShowStorePage("daily");

            // The first advert's money fills the safe, so that the cap would keep all of the second's.
            var second = FreeRewardDesignData.instance.subsequentAdRewards.AtOrNearest(Shop.careerLevel);
            Assert.Equal(Amounts.Money(-second, inSigned: true), adverts.adKeptBackLabels[1].Text);
            for (var watched = 1; watched <= 2; watched++)
            {
                var now = watched;
                game.WatchAdvert(adverts.claimButton.videoRewardButton!, () => Game.instance.freeRewardManager.freeRewardUserData
                    .dailyRewards[(int)FreeRewardUserData.DailyRewardSlot.AdReward].amount == now);
            }
        }

        game.Open<HomeScreen>();
        game.RunFor(1);
        game.Settle();

        Assert.Equal(DesignData.instance.cashAmountCap, Game.instance.financesManager.money);
        Assert.Contains(witness.AtTheCap.Keys, read => read.StartsWith(screen, StringComparison.Ordinal));
        Assert.Equal("", string.Join('\n', witness.Disagreements));

        void UnderTheCap(TimeSpan away)
        {
            game.Arrange(account => account.Wallet.Open(FinanceKinds.Currency.Money, DesignData.instance.cashAmountCap - 100));
            game.ComeBackAfter(away);
        }

        bool ShootsMoney()
        {
            var shot = game.Open<PrizeShotScreen>();
            game.RunUntil(() => !shot.interactionBlocker.Active);
            game.Tap("target2");
            game.RunUntil(() => shot.claimButtonContainer.Active);
            var isMoney = shot.prizeShotEntries.Single(target => target.Node.Name == "target2").rewardData.cashLabel.Node.ActiveInTree;
            game.Tap("claimButton");
            game.RunFor(3);
            game.Open<HomeScreen>();
            game.Settle();
            return isMoney;
        }
    }

    /// <summary>The elite league's champion is paid a legend's card, who is drawn as the prize is claimed.</summary>
    [Fact]
    public void ALegendThatACupPaysIsNamedWhereHeIsPaid()
    {
        using var game = GameDriver.NewCareer();
        game.MissCupDays(0);
        game.Tap(game.OpenCard(CompetitionsDatabase.Competition.EliteLeague).playButton!);
        game.PlayUntil<FixtureScreen>();
        game.Continue();
        game.Cheat(() => AzureFunction.ResolveOnlineCupWinForPlayer.Call());
        game.ComeBackAfter(TimeSpan.Zero);
        var squad = GameDriver.Club.squadManager.cricketers.Select(cricketer => cricketer.databaseId).ToHashSet();
        var witness = new Witness(game);

        game.Tap(game.OpenCard(CompetitionsDatabase.Competition.EliteLeague).revealResultsButton!);
        var results = game.ContinueUntil<TournamentResultsScreen>();
        game.RunUntil(() => UIManager.instance.navigation.bottomBar.buttonContinue.Node.ActiveInTree && game.Line.Unanswered == 0);
        game.Settle();
        var legend = GameDriver.Club.squadManager.cricketers.Single(cricketer => !squad.Contains(cricketer.databaseId));
        var name = GameUtility.GetTruncatedFullName(legend.visualData.firstName, legend.visualData.lastName);
        var tile = Enumerable.Range(0, results.rewardsGrid.itemCount).Select(results.rewardsGrid.Get<UICompetitionsRewardsEntry>)
            .Single(entry => entry.kind == CompetitionsDatabase.ItemType.LegendaryFootballer);
        Assert.Equal(name, tile.headerLabel!.Text);

        game.ContinueUntil<CompetitionScreen>();
        game.Open<HomeScreen>();
        game.Settle();

        // The results are hurried through, faster than the witness looks at them: only the legend's card is judged here.
        Assert.DoesNotContain(witness.Disagreements, disagreement => disagreement.What == Shown.CardsOf(name));
        Assert.True(witness.Trips > 0);
    }

    [Theory]
    [InlineData("+450", 450, 450)]
    [InlineData("-1,200", -1200, -1200)]
    [InlineData("−100", -100, -100)]
    [InlineData("+1.2k", 1150, 1250)]
    [InlineData("+3k", 2500, 3500)]
    public void AFigureIsReadAsFarAsItsRoundingAllows(string text, double low, double high) =>
        Assert.Equal(new Statement(Shown.Money, low, high), Shown.SignedFigure(Shown.Money, text));

    [Theory]
    [InlineData("450")]
    [InlineData("1.2k")]
    [InlineData("x3")]
    public void ABalanceOrPriceIsNoGain(string text) => Assert.Null(Shown.SignedFigure(Shown.Money, text));

    /// <summary>
    /// Screens in a row that show a figure alike: a notice over the screen that paid it tells of the same payment, another
    /// screen that pays alike (the store's gift of 900, then a prize shot of 900) of a second.
    /// </summary>
    [Theory]
    [InlineData(nameof(StoreScreen) + " + " + nameof(UISmallInfoDialogBox), false, 900)]
    [InlineData(nameof(StoreScreen), true, 1800)]
    [InlineData(nameof(PrizeShotScreen), false, 1800)]
    public void AFigureToldAgainAfterACollectionIsTheSamePaymentOnlyOverItsOwnScreen(string next, bool isCollected, int total)
    {
        var gift = new Statement(Shown.Money, 900, 900);
        var store = new Witness.Showing(nameof(StoreScreen));
        store.Collected.Add(gift);
        var after = new Witness.Showing(next);
        if (isCollected)
            after.Collected.Add(gift);
        else
            after.Statements.Add(gift);

        Assert.Equal(new Statement(Shown.Money, total, total), Witness.ShownOver([store, after])[Shown.Money]);
    }
}
