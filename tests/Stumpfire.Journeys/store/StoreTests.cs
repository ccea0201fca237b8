/*
 * Buys and claims in the store as a player would, and checks that prices, gains and prizes shown
 * match what the purse, squad and packs hold afterwards. Most tests open a store page through
 * OpenStore, note the holdings, tap a button and compare; purchases that hold cards go through
 * BuyAndReveal, which opens the pack as well. The prize shots share TakeShot, which works out the
 * expected gain from the prize table. Holdings are read live from the game, so they have to be
 * noted before the tap.
 */
using Currency = Stumpfire.Rules.Career.FinanceKinds.Currency;

namespace Stumpfire.Journeys;

public sealed class StoreTests : IDisposable
{
    private readonly GameDriver game = GameDriver.NewCareer();

    /// <summary>
    /// A tuple of plain numbers, so a stored Purse stays as it was while the game goes on, and two
    /// of them compare by value.
    /// </summary>
    private static (int money, int influence) Purse =>
        (Game.instance.financesManager.GetBalance(Currency.Money), Game.instance.financesManager.GetBalance(Currency.Influence));

    /// <summary>
    /// A cricketer counts once plus once for each duplicate, so one with two duplicates makes 3. A
    /// pack that yields only known cricketers therefore still raises the count.
    /// </summary>
    private static int CardsHeld => GameDriver.Club.squadManager.cricketers.Sum(cricketer => 1 + cricketer.userData!.dupls);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("money", "<sprite=3>20", "<sprite=0>+2.5k", 2500, -20)]
    [InlineData("influence", "<sprite=0>5k", "<sprite=3>+10", -5000, 10)]
    public void A_double_click_buys_currency_once_at_the_price_shown(
        string page, string price, string gain, int money, int influence)
    {
        var store = OpenStore(page, withFunds: true);
        var entry = (page == "money" ? store.moneyGrid : store.influenceGrid).Get<UIBaseShopEntry>(0);
        // The labels carry sprite tags for the currency icon, so the expected texts include them.
        Assert.Equal((price, gain), (entry.financesButton!.currencyLabel.Text.Trim(), entry.rewardCurrencyLabels[0].Text));
        var before = Purse;

        game.Tap(entry.financesButton.button);
        // The second tap waits only until the game is idle, so it falls on the same button
        // straight after the first purchase.
        game.RunUntil(() => GameDriver.IsIdle);
        game.Tap(entry.financesButton.button);
        // The purse is read after a restart, so the purchase must also have lasted. If both taps
        // had bought, the money row would end at +5000 and -40 instead of +2500 and -20.
        game.Restart();

        Assert.Equal((before.money + money, before.influence + influence), Purse);
    }

    [Fact]
    public void A_refused_purchase_leaves_nothing_for_the_next_one_to_run_twice()
    {
        var bundle = Bundles(OpenStore("offers", withFunds: false)).First();
        var (completions, packs) = (0, PacksHeld());
        // The callback is set once, before the refused attempt, and counts how often a purchase
        // completes over both attempts.
        bundle.SetOnPurchaseAction(() => completions++, true);
        // Errors are tolerated only around the refused purchase. Those it logged are taken away
        // before the tolerance ends, so that any error from the second attempt fails the test.
        game.ToleratesErrors = true;
        bundle.OnPurchaseButton();
        game.AwaitDialog<UIPlayfabErrorDialogBox>().Hide();
        UILoadingDialogBox.ResetAndHide();
        game.TakeErrors();
        game.ToleratesErrors = false;
        game.Cheat(ConsoleCommands.AddFunds);

        // Opening the bundle's one pack a second time would be refused, and logged.
        bundle.OnPurchaseButton();
        game.PlayUntil<PackRevealScreen>();
        game.RevealWholePack();

        // One completion for two attempts, and no pack left over, since the bought pack has been
        // opened.
        Assert.Equal((1, 0), (completions, PacksHeld() - packs));
    }

    [Fact]
    public void Too_little_money_buys_nothing_and_leads_to_the_money_page()
    {
        var store = OpenStore("packs", withFunds: false);
        var before = (Purse, CardsHeld);

        game.Tap(store.packGrid.Get<UIBaseShopEntry>(0).financesButton!.button);
        game.AwaitDialog<UISmallInfoDialogBox>();
        // The extra second lets anything bought by mistake arrive, and lets the store finish
        // turning to the money page.
        game.RunFor(1);

        Assert.Equal(before, (Purse, CardsHeld));
        Assert.True(Driver.CanTap(store.moneyGrid.Get<UIBaseShopEntry>(0).financesButton!.button.Node));
    }

    [Fact]
    public void A_pack_is_paid_for_and_opened_and_the_store_reopens_on_its_page()
    {
        var store = OpenStore("packs", withFunds: true);
        var (influence, cards) = (Purse.influence, CardsHeld);

        // The entry at index 1 costs 60 influence and holds at least 6 cards, as the assertions
        // below expect.
        BuyAndReveal(store.packGrid.Get<UIBaseShopEntry>(1).financesButton!);

        Assert.Equal(influence - 60, Purse.influence);
        Assert.True(CardsHeld >= cards + 6);
        Assert.True(game.PlayUntil<StoreScreen>().modes[(int)StoreScreen.Mode.Packs].IsOn);
    }

    [Fact]
    public void Every_rarity_among_a_packs_odds_is_named_in_full_at_one_size_in_every_language()
    {
        foreach (var language in Localisation.supportedLanguages)
        {
            // The language is set before the store is opened, so the page is built with the new
            // texts; the layout is then forced, as the sizes below are meaningless before it.
            Localisation.SetCurrentLanguage(language);
            var store = OpenStore("packs", withFunds: false);
            Canvas.LayOutAll();
            var names = store.packGrid.Node.FindAllInChildren<UIPurchaseFootballerPackGuaranteeEntry>()
                .Where(entry => entry.Node.ActiveInTree).Select(entry => entry.rarity).ToList();

            // The dearest pack holds every rarity, the longest name among them.
            Assert.Equal(
                Enumerable.Range(0, (int)Cricketer.Rarity.Count).Select(rarity => ((Cricketer.Rarity)rarity).GetText()).Order(),
                names.Select(name => name.Text).Distinct().Order());
            // A fitted size below the set size would mean that the name had been shrunk to fit,
            // which counts as a failure just as overflowing does.
            Assert.All(names, name => Assert.True(
                name.FittedFontSize == name.FontSize && !name.Overflows,
                $"{language}: {name.Text} is {name.PreferredSize.X} wide in {name.Node.WorldRect.Width}"));
        }
    }

    [Theory]
    [InlineData("Opening Stand", 40)]
    [InlineData("Trailblazer", 120)]
    public void A_single_bundle_is_revealed_and_leaves_the_store(string name, int price)
    {
        var store = OpenStore("offers", withFunds: true);
        var (influence, cards) = (Purse.influence, CardsHeld);

        BuyAndReveal(Bundles(store).Single(entry => entry.headerLabel!.Text == name).financesButton!);

        Assert.Equal(influence - price, Purse.influence);
        Assert.True(CardsHeld > cards);
        // The bundles are read from the store as it stands after the reveal, not from the list
        // used for buying.
        Assert.DoesNotContain(Bundles(game.PlayUntil<StoreScreen>()), entry => entry.headerLabel!.Text == name);
    }

    [Fact]
    public void Each_daily_deal_is_taken_once_and_returns_at_midnight()
    {
        var store = OpenStore("daily", withFunds: true);
        // The list is copied first, so the loop is not disturbed if claiming changes the rewards.
        foreach (var slot in Game.instance.freeRewardManager.freeRewardUserData.dailyRewards.ToList())
        {
            // The advert slot works differently and has its own test below.
            if (slot.slot == FreeRewardUserData.DailyRewardSlot.AdReward)
                continue;

            var before = (Purse, CardsHeld);
            game.Tap(store.dailyRewardEntries[(int)slot.slot].claimButton.button);
            game.RunFor(1);
            // Some rewards open the reveal screen and others do not. When it opens, it must carry
            // the daily pack's name for the pack slot and some other name for the rest.
            if (GameDriver.CurrentScreen is PackRevealScreen reveal)
            {
                var isPack = slot.slot == FreeRewardUserData.DailyRewardSlot.SCPackReward;
                Assert.Equal(isPack, reveal.packNameLabel.Text == Shop.PackOf(PackType.Daily).GetName());
            }

            game.RevealWholePack();
            store = game.PlayUntil<StoreScreen>();

            Assert.NotEqual(before, (Purse, CardsHeld));
            Assert.False(store.dailyRewardEntries[(int)slot.slot].claimButton.IsRunning);
            // Matches only a price in influence; a slot without a price, or with one in another
            // currency, is covered just by the change in holdings above.
            if (slot.GetPrice() is { currency: Currency.Influence } price)
                Assert.Equal(before.Purse.influence - price.amount, Purse.influence);
        }

        // Comes back 40 seconds before the deals renew, so the first slot can be seen still taken.
        // The 70 seconds allowed below leave 30 to spare for the renewal.
        game.Restart(Game.instance.storeManager.GetTimeToNewDailyDeals() - TimeSpan.FromSeconds(40));
        game.CloseDialogs();
        store = game.Open<StoreScreen>();
        Assert.False(store.dailyRewardEntries[0].claimButton.IsRunning);
        game.RunUntil(() => store.dailyRewardEntries.All(entry => entry.claimButton.IsRunning), 70);
    }

    [Fact]
    public void The_store_counts_the_free_gift_and_each_new_offer_and_drops_as_soon_as_one_is_taken()
    {
        var store = OpenStore("daily", withFunds: false);
        // The free gift adds one to the daily tab and to the store's total. With 3 new offers the
        // badges go from (4, 1, 3) to (3, 0, 3) once the gift is taken, and to (2, 0, 2) once an
        // offer is looked at.
        var offers = Game.instance.storeManager.GetNewBundleCount();
        Assert.True(offers > 0);
        Assert.Equal((offers + 1, 1, offers), Badges());

        game.Tap(store.dailyRewardEntries[(int)FreeRewardUserData.DailyRewardSlot.FreeReward].claimButton.button);
        game.RunFor(1);
        game.RevealWholePack();
        store = game.PlayUntil<StoreScreen>();
        Assert.Equal((offers, 0, offers), Badges());

        game.ShowStorePage("offers");
        // Opening an offer's information is enough to stop it counting as new; nothing is bought
        // here.
        game.Tap(Bundles(store).OfType<UIStoreScreenBundleShopEntry>().First(entry => entry.newContainer!.Active).infoButton!);
        game.Settle();
        game.CloseDialogs();
        Assert.Equal((offers - 1, 0, offers - 1), Badges());

        // The store's tab, then the store's own daily and offers tabs; a hidden badge counts 0.
        static (int, int, int) Badges()
        {
            var counts = new[] { "StoreScreenTab", "dailyTab", "offersTab" }
                .Select(tab => Driver.FindAll(tab).Single().FindInChildren<UINotificationWidget>(includeInactive: true)!)
                .Select(badge => badge.yellowNotificationContainer.Active ? int.Parse(badge.counterLabel!.Text) : 0)
                .ToArray();
            return (counts[0], counts[1], counts[2]);
        }
    }

    [Fact]
    public void The_advert_slot_pays_four_times_and_then_gives_a_pack()
    {
        App.instance.advertisementManager.SeenTargetingAdsNotice();
        var adverts = OpenStore("daily", withFunds: false).dailyRewardEntries[(int)FreeRewardUserData.DailyRewardSlot.AdReward];
        // The promised amounts are copied before the first advert, then met one by one in label
        // order. The watch after the last of them must bring a pack instead of money.
        foreach (var promise in adverts.adRewardsLabels.Select(label => label.Text).ToList())
        {
            var money = Purse.money;
            Watch();
            Assert.Equal(promise, Shop.GainText(Purse.money - money));
        }

        Watch();
        game.PlayUntil<PackRevealScreen>();

        // Runs four seconds for the advert to play out, then waits for the reward to settle before
        // the caller reads the purse.
        void Watch()
        {
            game.Tap(adverts.claimButton.videoRewardButton!);
            game.RunFor(4);
            game.Settle();
        }
    }

    [Fact]
    public void The_pass_is_bought_from_its_dialog_and_tells_whoever_offered_it_once()
    {
        game.Cheat(ConsoleCommands.AddFunds);
        var (influence, purchases) = (Purse.influence, 0);
        var dialog = UIManager.Dialog<UIVipDialogBox>();
        dialog.SetupDialog(() => purchases++);
        dialog.Show();

        game.Tap(dialog.vipStoreEntry.financesButton!.button);
        game.Settle();

        // The pass costs 250 influence, the callback has run exactly once, and the dialog has
        // closed by itself.
        Assert.Equal((influence - 250, 1, false), (Purse.influence, purchases, dialog.IsRunning));
    }

    [Fact]
    public void Dragging_or_the_wheel_turns_one_page()
    {
        var store = OpenStore("packs", withFunds: false);
        var middle = Host.Current.ScreenSize / 2;

        // Dragging left from packs brings the money page, and the wheel step below turns back to
        // packs. Each must move one page only.
        game.Drag(middle, middle - new Vector2(100, 0));
        game.RunFor(1);
        Assert.True(store.modes[(int)StoreScreen.Mode.Money].IsOn);

        game.Scroll(store.gridTransform.Parent!, 1);
        game.RunFor(1.5f);
        Assert.True(store.modes[(int)StoreScreen.Mode.Packs].IsOn);
    }

    [Fact]
    public void The_free_shot_and_bought_shots_pay_the_prize_that_is_shown()
    {
        OpenStore("daily", withFunds: true);
        game.Tap("prizeShotButton");
        TakeShot(game.PlayUntil<PrizeShotScreen>());

        for (var i = 0; i < 6; i++)
        {
            // Claiming the free shot leads back to the prize screen, so the first bought shot goes
            // on from there. Claiming a bought shot leads to the hub, so later rounds have to open
            // the screen again.
            var screen = i == 0 ? game.PlayUntil<PrizeShotScreen>() : game.Open<PrizeShotScreen>();
            game.RunUntil(() => screen.premiumButtonContainer.Active);
            var influence = Purse.influence;
            game.Tap(screen.prizeShotShopEntry.financesButton!.button);
            game.Settle();
            // The 25 influence is gone before the shot is taken, so TakeShot notes the purse after
            // the price and compares the prize alone.
            Assert.Equal((influence - 25, "Shot: 1/1"), (Purse.influence, screen.shotLabel.Text));
            TakeShot(screen);
            game.PlayUntil<HomeScreen>();
            game.CloseDialogs();
        }
    }

    [Fact]
    public void A_drawn_prize_is_resolved_before_it_is_claimed()
    {
        var table = Databases.current.prizeShotRewardDatabase;
        // Takes the last non-premium prize of the player's league as the only result the draw can
        // resolve to.
        var prize = table.GetEntries(inIsPremium: false, GameDriver.Season.leagueID)[^1];
        var certainDraw = new PrizeShotRewardDatabase.PrizeShotRewardDatabaseEntry
        {
            itemType = PrizeShotRewardDatabase.RewardType.Random,
            leagueID = prize.leagueID,
            itemDropRate = 1,
            alternativeIDs = [prize.ID],
        };
        // Placed at the head of the table before the screen opens, so that this draw is the one
        // that comes up. The slot must then hold the real prize's ID, not that of the random
        // entry.
        table.data = [certainDraw, .. table.data];
        var screen = game.Open<PrizeShotScreen>();

        TakeShot(screen);

        Assert.Equal(prize.ID, screen.prizeShotEntries[1].GetEntryID());
    }

    [Fact]
    public void A_page_is_filled_by_the_first_frame_that_shows_it_and_the_rest_soon_after()
    {
        // Opened directly and watched until the screen is current, so the money shelf is checked
        // as soon as the store appears, with no settling time in between.
        StoreScreen.Open(StoreScreen.Mode.Money);
        game.RunUntil(() => UIManager.instance.currentScreen is StoreScreen);
        var store = (StoreScreen)UIManager.instance.currentScreen!;
        Assert.True(store.moneyGrid.itemCount > 0);

        // The pages not asked for have four more frames to fill.
        game.RunFrames(4);
        Assert.All([store.bundlesGrid, store.packGrid, store.influenceGrid], shelf => Assert.True(shelf.HasActiveEntries()));
    }

    private static IEnumerable<UIBaseShopEntry> Bundles(StoreScreen store) =>
        store.bundlesGrid.Node.FindAllInChildren<UIBaseShopEntry>();

    private static int PacksHeld() => Game.instance.packManager.GetAvailablePacks().Sum(pack => pack.amount);

    /// <summary>
    /// Takes one shot at the second target and checks its prize. A shot must already be available,
    /// whether free or bought; the last tap claims the prize and leaves it to the caller to wait
    /// for the next screen.
    /// </summary>
    private void TakeShot(PrizeShotScreen screen)
    {
        var (purse, packs) = (Purse, PacksHeld());
        game.RunUntil(() => !screen.interactionBlocker.Active);
        game.Tap("target2");
        game.RunUntil(() => screen.claimButtonContainer.Active);

        // The slot at index 1 belongs to "target2", since slots count from 0.
        var slot = screen.prizeShotEntries[1];
        var prize = Databases.current.prizeShotRewardDatabase.data.Single(entry => entry.ID == slot.GetEntryID());
        // Gives the amount only for the kind of prize that was won, and 0 otherwise. A cash prize
        // of 500 thus expects money up by 500 and both influence and packs unchanged.
        int Won(PrizeShotRewardDatabase.RewardType type, int amount) => prize.itemType == type ? amount : 0;
        // The holdings are compared before the claim is tapped, so the prize has to be credited by
        // the time the claim button shows.
        Assert.Equal(purse.money + Won(PrizeShotRewardDatabase.RewardType.Cash, prize.itemValue), Purse.money);
        Assert.Equal(purse.influence + Won(PrizeShotRewardDatabase.RewardType.Token, prize.itemValue), Purse.influence);
        Assert.Equal(packs + Won(PrizeShotRewardDatabase.RewardType.Pack, prize.itemQuantity), PacksHeld());
        // A negative ID means that the prize is no cricketer; any other must already be in the
        // squad.
        Assert.True(slot.GetFootballerID() < 0 || GameDriver.Club.squadManager.GetCricketer(slot.GetFootballerID()) is not null);
        game.Tap("claimButton");
    }

    /// <summary>
    /// Funds are added before the store opens, so its buttons are first shown with the money in
    /// hand.
    /// </summary>
    private StoreScreen OpenStore(string page, bool withFunds)
    {
        if (withFunds)
            game.Cheat(ConsoleCommands.AddFunds);

        var store = game.Open<StoreScreen>();
        game.ShowStorePage(page);
        return store;
    }

    private void BuyAndReveal(UIFinancesButton price)
    {
        game.Tap(price.button);
        game.PlayUntil<PackRevealScreen>();
        game.RevealWholePack();
    }
}
