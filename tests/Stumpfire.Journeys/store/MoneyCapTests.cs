using System.Globalization;
using static Stumpfire.Rules.Model.FreeRewardUserData;

namespace Stumpfire.Journeys;

/// <summary>
/// At the money cap each offer of money that the club can take says under its figure, in the words of the season's prizes, what
/// the cap keeps back of it, and the cap keeps that.
/// </summary>
public sealed class MoneyCapTests : IDisposable
{
    private const int GiftOfMoney = 2500;
    private const int MissedDays = 6;
    private const int BoardMoney = 4000;

    /// <summary>A level of the road whose one prize is money, which an advert doubles.</summary>
    private const int MoneyLevel = 17;

    /// <summary>The road's last level, whose choice is of money or influence.</summary>
    private const int TopLevel = 49;

    /// <summary>No text on a screen is smaller.</summary>
    private const float SmallestType = 24;

    private static readonly CompetitionsDatabase.Competition[] Cups =
    [
        CompetitionsDatabase.Competition.Cup, CompetitionsDatabase.Competition.SuperCup,
        CompetitionsDatabase.Competition.ChampionsCup, CompetitionsDatabase.Competition.EliteLeague,
        CompetitionsDatabase.Competition.SuperLeagueCup, CompetitionsDatabase.Competition.VIPLeague,
    ];

    private readonly GameDriver game = GameDriver.NewCareer();

    /// <summary>Puts back the tuning that a test changed.</summary>
    private Action? mUndo;

    private static int Money => Game.instance.financesManager.money;

    private static int Cap => DesignData.instance.cashAmountCap;

    public static TheoryData<string> Offers =>
    [
        "the store's gift", "a weekly objective", "a sponsor's met target", "a pack's money", "the level's prize", "missed cup prizes",
        "the prize shot", "the store's advert steps", "the hub's income", "the hub's advert", "the ladder of adverts",
        "the day's login reward", "the road's level", "the road's choice", "the hub's gift", "the leaderboard's prize",
        "letting a cricketer go", "a cricketer's profile", "a sponsor's offer", "a bundle", "the scouts' refund",
    ];

    public void Dispose()
    {
        mUndo?.Invoke();
        game.Dispose();
    }

    [Theory]
    [MemberData(nameof(Offers))]
    public void AtTheCapAnOfferOfMoneySaysInWordsWhatTheCapKeepsBack(string offer)
    {
        var (prize, kept, take) = offer switch
        {
            "the store's gift" => GiftAtTheCap(),
            "a weekly objective" => ObjectiveAtTheCap(),
            "a sponsor's met target" => SponsorAtTheCap(),
            "a pack's money" => PackAtTheCap(),
            "the level's prize" => LevelAtTheCap(),
            "missed cup prizes" => MissedPrizesAtTheCap(),
            "the store's advert steps" => AdvertAtTheCap(),
            "the hub's income" => IncomeAtTheCap(),
            "the hub's advert" => VideoAtTheCap(),
            "the ladder of adverts" => LadderAtTheCap(),
            "the day's login reward" => LoginAtTheCap(),
            "the road's level" => RoadAtTheCap(),
            "the road's choice" => ChoiceAtTheCap(),
            "the hub's gift" => GiftTileAtTheCap(),
            "the leaderboard's prize" => BoardAtTheCap(),
            "letting a cricketer go" => ReleaseAtTheCap(),
            "a cricketer's profile" => ProfileAtTheCap(),
            "a sponsor's offer" => OfferAtTheCap(),
            "a bundle" => BundleAtTheCap(),
            "the scouts' refund" => RefundAtTheCap(),
            "the prize shot" => PrizeShotAtTheCap(),
            _ => throw new ArgumentOutOfRangeException(nameof(offer), offer, "The journey knows no such offer."),
        };

        Assert.True(kept.Node.ActiveInTree, "the figure of what is kept back is on show");
        Assert.Equal(offer == "a bundle" ? Whole(-prize) : Amounts.Money(-prize, inSigned: true), kept.Text);
        game.Settle();
        Assert.True(kept.FittedFontSize >= SmallestType, $"the figure is written at {kept.FittedFontSize}, under the smallest type");

        // The hub's tiles have room for the figure alone; lists of adverts say the words once under them all.
        var said = offer switch
        {
            "the level's prize" or "the hub's income" or "the hub's advert" or "the hub's gift" => null,
            "the road's level" => Holder<CareerRoadScreen>(kept),
            "the store's advert steps" => Holder<UIStoreScreenDailyRewardEntry>(kept),
            "the ladder of adverts" => Holder<UIUnlockRewardDialogBox>(kept),
            _ => kept.Node.Parent!,
        };
        var words = said?.SelfAndDescendants().Select(node => node.Get<Label>())
            .OfType<Label>().Where(label => label != kept && label.Node.ActiveInTree).Select(label => label.PlainText);
        if (words is not null)
            Assert.Contains(Texts.CashCapKeptBack.Localise(), words);

        take?.Invoke();
        Assert.Equal(Cap, Money);
    }

    /// <summary>
    /// Met targets just under the cap: each says what the cap would keep of it as the balance now stands, so that a target left
    /// once the first has filled the safe says that all of it is kept; read as a player reads them, they tell what the save kept.
    /// With room for the principal target's payment, another's and a little more, the next two pay alike, one before the safe is
    /// full and one as it fills: two payments, though their figures read the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void JustUnderTheCapEachMetTargetSaysWhatTheCapKeepsAsTheBalanceStands(bool roomForTwoTargets)
    {
        var witness = new Witness(game);
        game.Tap(game.Open<SponsorScreen>().sponsorsOptions[0].signButton);
        game.Settle();
        var terms = Game.instance.sponsorManager.currentSponsor!.data;
        var design = SponsorsDesignData.instance;
        var (principal, secondary) = (design.GetPrincipalBonus(terms.bonusFee), design.GetSecondaryBonus(terms.bonusFee));
        var room = (roomForTwoTargets ? principal + secondary : 0) + (secondary / 3);
        game.Arrange(account =>
        {
            var deal = account.Sponsors.currentSponsor!;
            deal.matchesPlayed = terms.length;
            deal.bonusProgress = Meeting(deal.bonusType, terms.bonusTarget);
            for (var target = 0; target < deal.secondaryBonusProgress.Length; target++)
                deal.secondaryBonusProgress[target] = Meeting(deal.secondaryBonusTypes[target], terms.bonusSecondaryTargets[target]);
            account.Wallet.Open(FinanceKinds.Currency.Money, Cap - room);
        });
        game.Restart();

        var met = game.Open<SponsorScreen>().sponsorProgress.targets.Where(target => target.collectButton.IsRunning).ToList();
        Assert.True(met.Count >= 4, "the principal target and three others are met");
        Assert.Equal((int)SponsorTarget.Principal, met[0].sponsorTarget);
        foreach (var target in met)
        {
            var payment = target.sponsorTarget == (int)SponsorTarget.Principal ? principal : secondary;
            var (before, kept) = (Money, payment - Math.Min(payment, Cap - Money));
            Assert.Equal(kept > 0, target.keptBackLabel.Node.ActiveInTree);
            if (kept > 0)
                Assert.Equal(Amounts.Money(-kept, inSigned: true), target.keptBackLabel.Text);
            game.Tap(target.collectButton);
            game.Settle();
            game.CloseDialogs();
            Assert.Equal(Math.Min(before + payment, Cap), Money);
        }

        game.Open<HomeScreen>();
        game.RunUntil(() => witness.Trips > 0);
        Assert.True(witness.Disagreements.Count == 0, string.Join('\n', witness.Disagreements));

        static int Meeting(Sponsor.SponsorBonusType inKind, int inThreshold) =>
            inKind is Sponsor.SponsorBonusType.MaxLosses or Sponsor.SponsorBonusType.ConcedeLessThan ? 0 : inThreshold;
    }

    /// <summary>Everything that this test reads or does is where the cap keeps all that it is offered.</summary>
    private void ReachTheCap()
    {
        for (var gift = 0; gift < 6; gift++)
            game.Cheat(ConsoleCommands.AddFunds);
        Assert.Equal(Cap, Money);
    }

    /// <summary>The store's gift of the day made a gift of money, at the cap.</summary>
    private void GiftOfMoneyAtTheCap()
    {
        game.Arrange(account =>
        {
            var gift = account.FreeRewards.dailyRewards[(int)DailyRewardSlot.FreeReward];
            (gift.rewardType, gift.amount, gift.claimed) = (RewardType.SC, GiftOfMoney, false);
        });
        game.ComeBackAfter(TimeSpan.Zero);
        ReachTheCap();
    }

    private (int, Label, Action?) GiftAtTheCap()
    {
        GiftOfMoneyAtTheCap();
        var gift = game.Open<StoreScreen>().dailyRewardEntries[(int)DailyRewardSlot.FreeReward];
        game.ShowStorePage("daily");
        Assert.Equal(Amounts.Money(GiftOfMoney, inSigned: true), gift.header!.Text);
        return (GiftOfMoney, gift.keptBackLabel!, Take);

        void Take()
        {
            game.Tap(gift.claimButton.button);
            game.Settle();
            Assert.True(gift.stateContainers[(int)UIStoreScreenDailyRewardEntry.State.Claimed].ActiveInTree);
        }
    }

    private (int, Label, Action?) ObjectiveAtTheCap()
    {
        var weekly = Game.instance.weeklyObjectiveManager;
        var step = weekly.GetCurrentObjective()!.criterias.First(step => step.reward.itemType == RewardItemType.SC);
        game.Cheat(() => weekly.Debug_CompleteWeeklyObjective(step.key, null));
        ReachTheCap();
        var screen = game.Open<SponsorScreen>();
        game.Tap(screen.challengeToggle);
        game.Settle();
        var objective = screen.Node.SelfAndDescendants().Select(node => node.Get<UIWeeklyObjectiveScreenWidget>())
            .OfType<UIWeeklyObjectiveScreenWidget>()
            .Single(widget => widget.userData.id == step.key);
        return (step.reward.amount, objective.keptBackLabel, Take);

        void Take()
        {
            game.Tap(objective.claimButton);
            game.Settle();
            Assert.True(objective.userData.collected);
        }
    }

    private (int, Label, Action?) SponsorAtTheCap()
    {
        game.Tap(game.Open<SponsorScreen>().sponsorsOptions[0].signButton);
        game.Settle();
        game.Open<HomeScreen>();
        game.EarnMatchPacks(Game.instance.sponsorManager.currentSponsor!.length);
        ReachTheCap();
        var met = game.Open<SponsorScreen>().sponsorProgress.targets.First(target => target.collectButton.IsRunning);
        return (Coins(met.rewardAmountLabels[0]), met.keptBackLabel, Take);

        void Take()
        {
            game.Tap(met.collectButton);
            game.Settle();
        }
    }

    /// <summary>The hub's bar, which says what the cap would keep of the level's money as the balance reaches the cap.</summary>
    private (int, Label, Action?) LevelAtTheCap()
    {
        var bar = game.Open<HomeScreen>().Node.FindAllInChildren<UIHomeScreenXPWidget>().Single();
        Assert.False(bar.keptBackLabel.Node.ActiveInTree);
        ReachTheCap();
        game.Settle();
        var level = Databases.current.careerXPDatabase.GetEntry(Game.instance.careerXPManager.careerXPUserData.level)!;
        Assert.Equal(CareerXPKinds.RewardType.Cash, level.rewardEntries[0].rewardType);
        return (level.rewardEntries[0].rewardValue, bar.keptBackLabel, Take);

        void Take()
        {
            while (!bar.claimButton.Interactable)
                game.Cheat(ConsoleCommands.AddCareerXP);
            Assert.True(bar.keptBackLabel.Node.ActiveInTree, "it stays under the button that claims the level");
            game.Tap(bar.claimButton);
            game.Settle();
        }
    }

    /// <summary>The prizes of cups that ended while the club was away, listed where the results are claimed.</summary>
    private (int, Label, Action?) MissedPrizesAtTheCap()
    {
        ReachTheCap();
        game.MissCupDays(MissedDays);
        UIManager.Dialog<UIMissedResultsDialogBox>().Show(UIMissedResultsDialogBox.Mode.Competitions);
        var dialog = game.AwaitMissedResults();
        var prizes = Cups.Where(cup => UnseenResults.Of(cup) is { isOver: true, isKnockedOut: true })
            .Sum(cup => CashCap.MoneyOf(App.instance.databases.competitionsDatabase.GetCompetitionEntry(cup)!.GetReward(
                Game.instance.leagueManager.GetClassification(cup))));
        Assert.True(prizes > 0, "a cup ended with a prize of money");
        var kept = dialog.Node.SelfAndDescendants().Single(node => node.Name == "cashCapKept").FindAllInChildren<Label>().Last();
        return (prizes, kept, Take);

        void Take()
        {
            game.Tap("claimRewardsButton");
            game.PlayUntil<CompetitionScreen>();
        }
    }

    /// <summary>The store's advert steps, each of which but the last pays money; the first is watched.</summary>
    private (int, Label, Action?) AdvertAtTheCap()
    {
        App.instance.advertisementManager.SeenTargetingAdsNotice();
        ReachTheCap();
        var adverts = game.Open<StoreScreen>().dailyRewardEntries[(int)DailyRewardSlot.AdReward];
        game.ShowStorePage("daily");
        var first = FreeRewardDesignData.instance.firstAdRewards.AtOrNearest(Shop.careerLevel);
        Assert.Equal(Shop.GainText(first), adverts.adRewardsLabels[0].Text);
        return (first, adverts.adKeptBackLabels[0], Take);

        void Take()
        {
            game.Tap(adverts.claimButton.videoRewardButton!);
            game.RunFor(4);
            game.Settle();
            Assert.Equal(1, Game.instance.freeRewardManager.freeRewardUserData.dailyRewards[(int)DailyRewardSlot.AdReward].amount);
            Assert.False(adverts.adKeptBackLabels[0].Node.ActiveInTree, "a step watched keeps nothing more");
            Assert.True(adverts.adKeptBackLabels[1].Node.ActiveInTree, "the next step says what it would keep");
        }
    }

    /// <summary>The hub's tile of the next advert in the day's ladder of them.</summary>
    private (int, Label, Action?) VideoAtTheCap()
    {
        ReachTheCap();
        var tile = game.Open<HomeScreen>().videoRewardEntry!;
        game.Settle();
        return (NextVideoMoney(), tile.keptBackLabel, () => WatchTheNextVideo(tile.collectButton));
    }

    /// <summary>The ladder of adverts, each rung paid in turn.</summary>
    private (int, Label, Action?) LadderAtTheCap()
    {
        ReachTheCap();
        game.Open<HomeScreen>();
        var ladder = UIManager.Dialog<UIUnlockRewardDialogBox>();
        ladder.SetupDialog(null);
        ladder.Show();
        game.Settle();
        var rung = ladder.rewardEntries[0];
        return (NextVideoMoney(), rung.keptBackLabel, Take);

        void Take()
        {
            WatchTheNextVideo(rung.collectButton);
            Assert.False(rung.keptBackLabel.Node.ActiveInTree, "a rung collected keeps nothing more");
        }
    }

    /// <summary>The calendar of login rewards that greets a new day, with today's gift and its bonus for an advert waiting.</summary>
    private (int, Label, Action?) LoginAtTheCap()
    {
        ReachTheCap();
        game.KeepsGreetings = true;
        game.Restart();
        var calendar = ((HomeScreen)GameDriver.CurrentScreen!).dailyLoginRewardWidget;
        Assert.True(calendar.Node.Active, "the day's rewards greet the club");
        var today = Databases.current.dailyLoginRewardDatabase.data[0];
        var money = today.freeRewards.Concat(today.vipRewards).Where(reward => reward.isCash).Sum(reward => reward.rewardValue);
        var kept = calendar.Node.SelfAndDescendants().Single(node => node.Name == "cashCapKept").FindAllInChildren<Label>().Last();
        return (money, kept, Take);

        void Take()
        {
            game.Tap("claimDailyReward");
            game.Settle();
            game.WatchAdvert(
                calendar.dayEntries[0].watchAdRewardEntry.rewardData.collectButton,
                () => Game.instance.freeRewardManager.freeRewardUserData.dailyAdRewardCounter == 1);
            Assert.False(kept.Node.ActiveInTree, "nothing is left to keep once both are collected");
        }
    }

    /// <summary>A level of the career road ready to be claimed, its money doubled for an advert.</summary>
    private (int, Label, Action?) RoadAtTheCap()
    {
        var row = OpenRoadAt(MoneyLevel);
        var slot = row.topLevelRewards.Single(slot => slot.Node.Active);
        Assert.True(slot.shownMoney > 0, "the level pays money");
        return (slot.shownMoney, slot.keptBackLabel, Take);

        void Take() =>
            game.WatchAdvert(row.claimButtonWithAd, () => Game.instance.careerXPManager.careerXPUserData.level > MoneyLevel);
    }

    /// <summary>The road's last level, with its choice between money and influence open.</summary>
    private (int, Label, Action?) ChoiceAtTheCap()
    {
        var row = OpenRoadAt(TopLevel);
        game.Tap(row.topLevelClaimButton);
        game.Settle();
        var money = ((CareerRoadScreen)GameDriver.CurrentScreen!).dilemmaWidget.firstOptionRewardData;
        return (money.shownMoney, money.keptBackLabel, () => game.Tap("firstOptionClaimButton"));
    }

    /// <summary>The hub's tile of the store's gift of the day, a gift of money, collected in the store.</summary>
    private (int, Label, Action?) GiftTileAtTheCap()
    {
        GiftOfMoneyAtTheCap();
        var tile = game.Open<HomeScreen>().freeSlotWidget;
        game.Settle();
        return (GiftOfMoney, tile.keptBackLabel, Take);

        void Take()
        {
            game.Tap("freeGift");
            var store = game.PlayUntil<StoreScreen>();
            game.Settle();
            var gift = store.dailyRewardEntries[(int)DailyRewardSlot.FreeReward];
            Assert.True(gift.keptBackLabel!.Node.ActiveInTree, "the store, where the gift is collected, says what the cap keeps");
            game.Tap(gift.claimButton.button);
            game.Settle();
        }
    }

    /// <summary>Last week's place on the leaderboard, paid as it is collected.</summary>
    private (int, Label, Action?) BoardAtTheCap()
    {
        // The board's own prizes are influence; a band that the tuning makes pay money, as the game and the backend both read it.
        game.Arrange(account => PayMoneyFor(account.Design<ReputationWeeklyRewardsDesignData>().rewards));
        game.MissCupDays(4);
        game.EarnLeaderboardReward();
        ReachTheCap();
        var boards = Game.instance.leaderboardManager;
        PayMoneyFor(boards.weeklyReputationRewardsTable.AllRewards);
        var standing = boards.tables.GetPreviousLeaderboardPosition(LeaderboardRewardsTables.LeaderboardRewardType.ReputationWeekly);
        var prize = boards.weeklyReputationRewardsTable.GetReward(standing)?.money ?? 0;
        Assert.True(prize > 0, "the week's place pays money");
        var dialog = UIManager.Dialog<UILeaderboardRewardDialogBox>();
        dialog.Setup(null);
        game.Settle();
        return (prize, dialog.keptBackLabel, Take);

        void Take()
        {
            game.Tap(dialog.collectButton);
            game.Settle();
            Assert.False(dialog.IsRunning);
        }
    }

    /// <summary>Makes each band of a board's prizes pay money besides its influence, until the test ends.</summary>
    private void PayMoneyFor(List<LeaderboardRewardEntry> inBands)
    {
        foreach (var band in inBands)
        {
            var before = band.money;
            band.money = BoardMoney;
            mUndo += () => band.money = before;
        }
    }

    /// <summary>The question before a cricketer on the bench is let go, for the money that it pays.</summary>
    private (int, Label, Action?) ReleaseAtTheCap()
    {
        ReachTheCap();
        var screen = game.Open<SquadScreen>();
        game.TapThrough("tabAllRounder", "bench0", "profileButton", "releaseButton");
        var dialog = screen.releaseDialog;
        return (Coins(dialog.releaseExp), dialog.keptBackLabel, () => game.Tap(dialog.confirmButton));
    }

    /// <summary>A cricketer's profile, whose release button names the fee before the question does.</summary>
    private (int, Label, Action?) ProfileAtTheCap()
    {
        ReachTheCap();
        var screen = game.Open<SquadScreen>();
        game.TapThrough("tabAllRounder", "bench0", "profileButton");
        var profile = screen.playerDialogBox;
        return (Coins(profile.releaseExp), profile.releaseKeptLabel, Take);

        void Take()
        {
            game.Tap(profile.releaseButton!);
            game.Settle();
            game.Tap(screen.releaseDialog.confirmButton);
        }
    }

    /// <summary>A sponsor's offer, whose signing fee is paid as it is signed.</summary>
    private (int, Label, Action?) OfferAtTheCap()
    {
        ReachTheCap();
        var offer = game.Open<SponsorScreen>().sponsorsOptions[0];
        game.Settle();
        return (Coins(offer.data.upfrontMoneyLabel!), offer.data.upfrontKeptLabel!, Take);

        void Take()
        {
            game.Tap(offer.signButton);
            game.Settle();
            Assert.NotNull(Game.instance.sponsorManager.currentSponsor);
        }
    }

    /// <summary>A bundle that holds money, on its card in the store and in the closer look at it, both before it is bought.</summary>
    private (int, Label, Action?) BundleAtTheCap()
    {
        ReachTheCap();
        var store = game.Open<StoreScreen>();
        game.ShowStorePage("offers");
        var card = store.bundlesGrid.Node.FindAllInChildren<UIStoreScreenBundleShopEntry>()
            .First(entry => entry.Node.ActiveInTree && entry.storeBundleEntry.softCurrencyContainer.Active);
        return (Coins(card.storeBundleEntry.softCurrencyLabel), card.storeBundleEntry.keptBackLabel, Take);

        void Take()
        {
            game.Tap(card.infoButton!);
            var dialog = game.AwaitDialog<UIPurchaseBundleDialogBox>();
            Assert.True(dialog.bundleShopEntry.storeBundleEntry.keptBackLabel.Node.ActiveInTree, "the closer look says it too");
            dialog.Hide();
            game.Settle();
            game.Tap(card.financesButton!.button);
            game.PlayUntil<PackRevealScreen>();
            game.RevealWholePack();
        }
    }

    /// <summary>A scouting trip that found nobody, whose money is refunded when it is claimed.</summary>
    private (int, Label, Action?) RefundAtTheCap()
    {
        // The first trip is free, so it refunds no money.
        game.Arrange(account => account.Scouting.freeScoutingCompleted = true);
        ReachTheCap();
        game.Open<ScoutingScreen>();
        game.TapThrough("scoutBatter", "sendScout");
        game.ShutTheWorld();
        game.Cheat(ConsoleCommands.UnlockAllPlayers);
        game.TapThrough("rushButton");
        ReachTheCap();
        game.Open<HomeScreen>();
        var screen = game.Open<ScoutingScreen>();
        game.Settle();
        var refund = Game.instance.player.team.scoutingUserData.scoutingJob!.currencySpentMoney;
        return (refund, screen.refundKeptLabel, Take);

        void Take()
        {
            game.Tap(screen.claimRefundButton);
            game.Settle();
            Assert.False(screen.refundKeptLabel.Node.ActiveInTree, "a refund claimed keeps nothing more");
        }
    }

    private UICareerRoadRewardEntry OpenRoadAt(int level)
    {
        game.ReachLevel(level, isBarFull: true);
        ReachTheCap();
        game.CloseDialogs();
        game.Open<ClubScreen>();
        game.Tap("careerRoadButton");
        var road = game.PlayUntil<CareerRoadScreen>();
        game.RunUntil(road.infiniteScroll.GetIsInteractable);
        return Driver.FindAll($"level{level}").Single().Get<UICareerRoadRewardEntry>()!;
    }

    private static int NextVideoMoney()
    {
        var rewards = Game.instance.freeRewardManager.freeRewardUserData;
        var video = FreeRewardDesignData.instance.GetCurrentEntry(
            Game.instance.leagueManager.leagueUserData.highestLeagueReached, rewards.currentVideoRewardTier)!;
        Assert.Equal(FinanceKinds.Currency.Money, video.GetCurrency());
        return video.itemValue;
    }

    private void WatchTheNextVideo(Button inWatch)
    {
        var tier = Game.instance.freeRewardManager.freeRewardUserData.currentVideoRewardTier;
        game.WatchAdvert(inWatch, () => Game.instance.freeRewardManager.freeRewardUserData.currentVideoRewardTier > tier);
    }

    /// <summary>The node of the kind that holds a figure.</summary>
    private static Node Holder<T>(Label inFigure)
        where T : Component
    {
        var node = inFigure.Node;
        while (node.Get<T>() is null)
            node = node.Parent!;
        return node;
    }

    /// <summary>The hub's tile of what the fans have paid since the last visit.</summary>
    private (int, Label, Action?) IncomeAtTheCap()
    {
        game.ComeBackAfter(TimeSpan.FromDays(1));
        ReachTheCap();
        var tile = game.Open<HomeScreen>().Node.FindAllInChildren<UIHomeScreenPassiveIncomeWidget>().Single();
        game.Settle();
        Assert.True(tile.claimButton.Interactable, "the fans' money waits to be collected");
        return (Game.instance.freeRewardManager.GetFansPassiveIncome(), tile.keptBackLabel, Take);

        void Take()
        {
            game.Tap(tile.claimButton);
            game.Settle();
            Assert.False(tile.claimButton.Interactable);
        }
    }

    /// <summary>The day's shot at a prize, which pays the target that it hits as it hits it.</summary>
    private (int, Label, Action?) PrizeShotAtTheCap()
    {
        ReachTheCap();
        var shot = game.Open<PrizeShotScreen>();
        game.RunUntil(() => !shot.interactionBlocker.Active);
        game.Tap("target2");
        game.RunUntil(() => shot.claimButtonContainer.Active);
        var hit = shot.prizeShotEntries.Single(entry => entry.Node.Name == "target2");
        var prize = Databases.current.prizeShotRewardDatabase.data.First(prize => prize.ID == hit.GetEntryID());
        Assert.Equal(PrizeShotRewardDatabase.RewardType.Cash, prize.itemType);
        return (prize.itemValue, hit.rewardData.keptBackLabel, () => game.Tap("claimButton"));
    }

    /// <summary>A pack bought at the cap, up to its money card; what the card shows has been paid, so nothing is left to take.</summary>
    private (int, Label, Action?) PackAtTheCap()
    {
        ReachTheCap();
        var store = game.Open<StoreScreen>();
        game.ShowStorePage("packs");
        game.Tap(store.packGrid.Get<UIBaseShopEntry>(1).financesButton!.button);
        var reveal = game.PlayUntil<PackRevealScreen>();
        for (var tap = 0; tap < 60 && GameDriver.CurrentScreen == reveal; tap++)
        {
            reveal.revealSequenceButtons[0].Click();
            game.Settle();
            if (reveal.Node.SelfAndDescendants().Select(node => node.Get<UIPackRevealScreenCard>()).OfType<UIPackRevealScreenCard>()
                .FirstOrDefault(card => card.currencyLabel.Node.ActiveInTree) is { } money)
                return (Coins(money.currencyLabel), money.keptBackLabel, null);
        }

        throw new InvalidOperationException("The pack showed no money.");
    }

    /// <summary>A sum of money written whole, as the store writes what a bundle holds.</summary>
    private static string Whole(int inSum) =>
        $"{GameUtility.GetCurrencyIcon(FinanceKinds.Currency.Money)}{(inSum < 0 ? "-" : "+")}{Math.Abs(inSum):#,##0}";

    /// <summary>A figure written whole.</summary>
    private static int Coins(Label figure) =>
        int.Parse(new string([.. Shown.WithoutIcon(figure.Text).Where(char.IsAsciiDigit)]), CultureInfo.InvariantCulture);
}
