using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Tools;

/// <summary>
/// A club back after days away with several cup results waiting, each told in turn; then the same club at the money cap, with
/// the season's prizes, a cup's prize, the hub's income, level and advert, the ladder of adverts, the day's login rewards, a
/// pack's money, the store's gift, adverts and prize shot, a weekly objective, a sponsor's met target and the prizes of cups
/// missed while away, the hub's gift, the career road's levels, a sponsor's offer, the question before a cricketer is let go, a
/// bundle, the leaderboard's prize and the scouts' refund saying what the cap keeps back.
/// </summary>
public sealed class AwayAtTheCapChapter : IGalleryChapter
{
    private const int GiftOfMoney = 2500;
    private const int MissedDays = 6;
    private const int MoneyLevel = 17;
    private const int TopLevel = 49;
    private const int BoardMoney = 4000;

    private static CareerCupData Cup => GameDriver.Leagues.leagueUserData.careerCupData!;

    public void Walk(GameDriver game, Photographer camera)
    {
        RevealWhatWaits(game, camera);
        AtTheCap(game, camera);
    }

    private static void RevealWhatWaits(GameDriver game, Photographer camera)
    {
        game.Cheat(ConsoleCommands.ResolveCupWinForPlayer);
        game.ComeBackAfter(TimeSpan.FromDays(1));
        var card = game.OpenCard(Competition.Cup);
        camera.Shoot("away-waiting");
        game.Tap(card.revealResultsButton!);
        for (var told = 0; told < 8 && GameDriver.CurrentScreen is not CupScreen; told++)
        {
            game.PlayUntil<PostMatchHistoryScreen>();
            camera.Shoot($"away-{told + 1}");
            game.ContinueUntil<PostMatchLeagueScreen>();
            game.RunFor(1.5f);
            camera.Shoot($"away-{told + 1}");
            game.Continue();
            game.Settle();
        }

        game.ContinueUntil<CompetitionScreen>();
    }

    private static void AtTheCap(GameDriver game, Photographer camera)
    {
        ReachTheCap(game);
        game.SkipToLastMatch(wins: true);
        game.TapThrough("CompetitionScreenTab", "leagueButton", "roundButton");
        game.Continue();
        var match = game.PlayUntil<MatchScreen>();
        game.SkipToResult();
        game.Tap(match.continueButton);
        game.ContinueUntil<EndSeasonRewardsScreen>();
        game.RunFor(3);
        camera.Shoot("cap");
        game.ContinueUntil<HomeScreen>();
        game.CloseDialogs();

        game.ComeBackAfter(TimeSpan.FromDays(1));
        game.Open<HomeScreen>();
        game.Settle();
        camera.Shoot("cap");

        // The ladder of adverts that the hub's advert tile leads up.
        var ladder = UIManager.Dialog<UIUnlockRewardDialogBox>();
        ladder.SetupDialog(null);
        ladder.Show();
        game.Settle();
        camera.ShootAs($"{nameof(UIUnlockRewardDialogBox)}.cap");
        game.CloseDialogs();

        // The day's login rewards, today's gift and the advert's bonus waiting.
        game.Tap(game.Open<HomeScreen>().dailyLoginRewardButton);
        game.Settle();
        camera.Shoot("cap-calendar");
        game.TapThrough("claimDailyReward", "closeDailyLogin");

        game.Cheat(ConsoleCommands.ResolveCupWinForPlayer);
        game.ComeBackAfter(TimeSpan.Zero);
        game.Tap(game.OpenCard(Competition.Cup).revealResultsButton!);
        game.ContinueUntil<TournamentResultsScreen>();
        game.RunFor(2);
        camera.Shoot("cap");
        game.ContinueUntil<CompetitionScreen>();
        PackAtTheCap(game, camera);
        GiftAtTheCap(game, camera);
        ObjectiveAtTheCap(game, camera);
        SponsorAtTheCap(game, camera);
        MissedPrizesAtTheCap(game, camera);
        RoadAtTheCap(game, camera);
        ReleaseAtTheCap(game, camera);
        BundleAtTheCap(game, camera);
        BoardAtTheCap(game, camera);
        RefundAtTheCap(game, camera);
    }

    /// <summary>A bench cricketer's profile, whose release button names the fee, then the question before he is let go.</summary>
    private static void ReleaseAtTheCap(GameDriver game, Photographer camera)
    {
        game.CloseDialogs();
        ReachTheCap(game);
        var screen = game.Open<SquadScreen>();
        game.TapThrough("tabAllRounder", "bench0", "profileButton");
        game.Settle();
        camera.Shoot("cap-profile");
        game.TapThrough("releaseButton");
        game.Settle();
        camera.Shoot("cap-release");
        screen.releaseDialog.Hide();
    }

    /// <summary>A bundle that holds money, in the store and in the closer look at it.</summary>
    private static void BundleAtTheCap(GameDriver game, Photographer camera)
    {
        ReachTheCap(game);
        var store = game.Open<StoreScreen>();
        game.ShowStorePage("offers");
        game.Settle();
        camera.Shoot("cap-offers");
        var card = store.bundlesGrid.Node.FindAllInChildren<UIStoreScreenBundleShopEntry>()
            .First(entry => entry.Node.ActiveInTree && entry.storeBundleEntry.softCurrencyContainer.Active);
        game.Tap(card.infoButton!);
        game.AwaitDialog<UIPurchaseBundleDialogBox>();
        game.Settle();
        camera.ShootAs($"{nameof(UIPurchaseBundleDialogBox)}.cap");
        game.CloseDialogs();
    }

    /// <summary>
    /// Last week's place on the leaderboard. The board's own prizes are influence; its bands are made to pay money too, as the
    /// game and the backend both read them, to show the dialog at the cap.
    /// </summary>
    private static void BoardAtTheCap(GameDriver game, Photographer camera)
    {
        Action? undo = null;
        game.Arrange(account => PayMoney(account.Design<ReputationWeeklyRewardsDesignData>().rewards, ref undo));
        game.EarnLeaderboardReward();
        ReachTheCap(game);
        var boards = Game.instance.leaderboardManager;
        PayMoney(boards.weeklyReputationRewardsTable.AllRewards, ref undo);
        UIManager.Dialog<UILeaderboardRewardDialogBox>().Setup(null);
        game.Settle();
        camera.ShootAs($"{nameof(UILeaderboardRewardDialogBox)}.cap");
        game.CloseDialogs();
        undo?.Invoke();
    }

    private static void PayMoney(List<LeaderboardRewardEntry> inBands, ref Action? refUndo)
    {
        foreach (var band in inBands)
        {
            var before = band.money;
            band.money = BoardMoney;
            refUndo += () => band.money = before;
        }
    }

    /// <summary>A scouting trip, not the free first one, that found nobody: its money waits to be refunded.</summary>
    private static void RefundAtTheCap(GameDriver game, Photographer camera)
    {
        game.Arrange(account => account.Scouting.freeScoutingCompleted = true);
        ReachTheCap(game);
        game.Open<ScoutingScreen>();
        game.TapThrough("scoutBatter", "sendScout");
        game.ShutTheWorld();
        game.Cheat(ConsoleCommands.UnlockAllPlayers);
        game.TapThrough("rushButton");
        ReachTheCap(game);
        game.Open<HomeScreen>();
        game.Open<ScoutingScreen>();

        // The notice that the safe is full, raised by the developer's funds, has gone by.
        game.RunFor(6);
        camera.Shoot("cap-refund");
    }

    /// <summary>The career road with a level of money ready, and the choice of money or influence at its end.</summary>
    private static void RoadAtTheCap(GameDriver game, Photographer camera)
    {
        game.ReachLevel(MoneyLevel, isBarFull: true);
        ReachTheCap(game);
        OpenRoad(game);
        camera.Shoot("cap");

        game.ReachLevel(TopLevel, isBarFull: true);
        ReachTheCap(game);
        OpenRoad(game);
        game.Tap("topLevelClaimButton");
        game.Settle();
        camera.Shoot("cap-choice");
        game.Tap("laterButton");
    }

    private static void OpenRoad(GameDriver game)
    {
        game.CloseDialogs();
        game.Open<ClubScreen>();
        game.Open<CareerRoadScreen>();
        game.RunFor(1);
    }

    /// <summary>What the club spends between the pictures takes it under the cap; the developer's funds take it back.</summary>
    private static void ReachTheCap(GameDriver game)
    {
        for (var gift = 0; gift < 6 && Game.instance.financesManager.money < DesignData.instance.cashAmountCap; gift++)
            game.Cheat(ConsoleCommands.AddFunds);
    }

    /// <summary>The store's gift of the day, made a gift of money.</summary>
    private static void GiftAtTheCap(GameDriver game, Photographer camera)
    {
        game.Arrange(account =>
        {
            var gift = account.FreeRewards.dailyRewards[(int)FreeRewardUserData.DailyRewardSlot.FreeReward];
            (gift.rewardType, gift.amount, gift.claimed) = (FreeRewardUserData.RewardType.SC, GiftOfMoney, false);
        });
        game.ComeBackAfter(TimeSpan.Zero);
        ReachTheCap(game);
        game.Open<HomeScreen>();
        game.Settle();
        camera.Shoot("cap-gift");
        game.Open<StoreScreen>();
        game.ShowStorePage("daily");
        game.Settle();
        camera.Shoot("cap");

        // The day's shot at a prize, whose targets turn over once one is hit.
        var shot = game.Open<PrizeShotScreen>();
        game.RunUntil(() => !shot.interactionBlocker.Active);
        camera.Shoot("cap-targets");
        game.Tap("target2");
        game.RunUntil(() => shot.claimButtonContainer.Active);
        game.RunFor(1);
        camera.ShootAs($"{nameof(PrizeShotScreen)}.cap");
        game.Tap("claimButton");
        game.Settle();
    }

    /// <summary>The week's objectives with a step of money met and not yet claimed.</summary>
    private static void ObjectiveAtTheCap(GameDriver game, Photographer camera)
    {
        var weekly = Game.instance.weeklyObjectiveManager;
        var step = weekly.GetCurrentObjective()!.criterias.First(step => step.reward.itemType == RewardItemType.SC);
        game.Cheat(() => weekly.Debug_CompleteWeeklyObjective(step.key, null));
        ReachTheCap(game);
        game.Tap(game.Open<SponsorScreen>().challengeToggle);
        game.Settle();
        camera.Shoot("cap-weekly");
    }

    /// <summary>A sponsor's deal played out, with its met targets to collect.</summary>
    private static void SponsorAtTheCap(GameDriver game, Photographer camera)
    {
        ReachTheCap(game);
        var screen = game.Open<SponsorScreen>();
        game.TapThrough("dealToggle");
        if (screen.sponsorSelection.Active)
        {
            game.Settle();
            camera.Shoot("cap-offers");
            game.Tap(screen.sponsorsOptions[0].signButton);
            game.Settle();
        }

        game.Open<HomeScreen>();
        game.EarnMatchPacks(Game.instance.sponsorManager.currentSponsor!.length);
        ReachTheCap(game);
        game.Open<SponsorScreen>();
        game.TapThrough("dealToggle");
        game.RunFor(2);
        camera.Shoot("cap");

        // Just under the cap each met target says what the cap would keep of it as the balance stands; once the first has
        // filled the safe, the rest say that all of theirs is kept.
        var room = SponsorsDesignData.instance.GetSecondaryBonus(Game.instance.sponsorManager.currentSponsor!.data.bonusFee) / 3;
        game.Arrange(account => account.Wallet.Open(FinanceKinds.Currency.Money, DesignData.instance.cashAmountCap - room));
        game.ComeBackAfter(TimeSpan.Zero);
        screen = game.Open<SponsorScreen>();
        game.TapThrough("dealToggle");
        game.RunFor(2);
        camera.Shoot("under-cap");
        if (screen.sponsorProgress.targets.FirstOrDefault(target => target.collectButton.IsRunning) is { } met)
        {
            game.Tap(met.collectButton);
            game.Settle();
            game.CloseDialogs();
            game.RunFor(2);
            camera.Shoot("under-cap-collected");
        }
    }

    /// <summary>Cups that ended while the club was away, with their prizes waiting to be claimed.</summary>
    private static void MissedPrizesAtTheCap(GameDriver game, Photographer camera)
    {
        game.MissCupDays(MissedDays);
        ReachTheCap(game);
        game.Open<HomeScreen>();
        UIManager.Dialog<UIMissedResultsDialogBox>().Show(UIMissedResultsDialogBox.Mode.Competitions);
        game.AwaitMissedResults();
        camera.ShootAs("UIMissedResultsDialogBox.cap");
        game.CloseDialogs();
    }

    /// <summary>A pack bought at the cap, up to its money card, which says what the cap kept of it.</summary>
    private static void PackAtTheCap(GameDriver game, Photographer camera)
    {
        var store = game.Open<StoreScreen>();
        game.ShowStorePage("packs");
        game.Tap(store.packGrid.Get<UIBaseShopEntry>(1).financesButton!.button);
        var reveal = game.PlayUntil<PackRevealScreen>();
        for (var tap = 0; tap < 60 && GameDriver.CurrentScreen == reveal && !IsMoneyOnShow(reveal); tap++)
        {
            reveal.revealSequenceButtons[0].Click();
            game.Settle();
        }

        game.RunFor(2);
        camera.Shoot("cap");

        // The pack ends on its cards laid out together, the money's small card among them.
        for (var tap = 0; tap < 60 && GameDriver.CurrentScreen == reveal && !IsGridOnShow(reveal); tap++)
        {
            reveal.revealSequenceButtons[0].Click();
            game.Settle();
        }

        game.RunFor(2);
        camera.Shoot("cap-all");
        game.RevealWholePack();
    }

    private static bool IsGridOnShow(PackRevealScreen inReveal) =>
        inReveal.revealAllPlayerData.Any(card => Canvas.Shows(card.currencyLabel.Node));

    private static bool IsMoneyOnShow(PackRevealScreen inReveal) =>
        inReveal.Node.SelfAndDescendants().Select(node => node.Get<UIPackRevealScreenCard>()).OfType<UIPackRevealScreenCard>()
            .Any(card => card.currencyLabel.Node.ActiveInTree);
}
