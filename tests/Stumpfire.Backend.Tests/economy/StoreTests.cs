/*
 * Checks what the store sells, when, to whom and at what price. Most purchases go through an
 * order, a payment and a confirmation, wrapped by Buy, and the report that follows returns the
 * documents that the purchase changed. Packs and single cricketers are bought with one direct call
 * instead. Tests move the clock to reach rotating offers and the end of the VIP pass, and compare
 * balances with the starting funds.
 */
namespace Stumpfire.Backend.Tests;

public class StoreTests : EconomyTest
{
    /// <summary>
    /// The test framework builds a new instance for each test, so each begins with 50,000 money and
    /// 1000 influence.
    /// </summary>
    public StoreTests() => SetFunds(50_000, 1000);

    [Fact]
    public void An_order_is_charged_and_granted_together_and_only_once()
    {
        // The count before the purchase is the baseline, so the test doesn't depend on which packs
        // a new career holds.
        var packs = PacksHeld("EpicIAP");
        var order = player.Send(OrderOf("bundle_starter")).OrderId;
        var report = new RequestParsePurchases { itemID = "hlw_cricket_bundle_starter" };
        // Until the order is paid it can't be confirmed, and payment is refused in another
        // currency or from another career. The accepted payment moves no funds, and the purchase
        // can't be reported yet.
        player.Refused(new ConfirmPurchaseCall(order));
        player.Refused(new PayForPurchaseCall(order, "MN", "Title"));
        backend.NewCareer().Refused(new PayForPurchaseCall(order, "IN", "Title"));
        Assert.Equal((0, 0), GainFrom(() => player.Send(new PayForPurchaseCall(order, "IN", "Title"))));
        player.Refused(AzureFunction.RequestParsePurchases, report);

        // Restarting between payment and confirmation shows that a paid order outlives the running
        // backend. The first confirmation takes 40 influence and gives 3000 money. The second is
        // accepted but changes nothing, so a repeated confirmation does no harm.
        backend.Restart();
        Assert.Equal((3000, -40), GainFrom(() => player.Send(new ConfirmPurchaseCall(order))));
        Assert.Equal((0, 0), GainFrom(() => player.Send(new ConfirmPurchaseCall(order))));
        Assert.Equal(40, player.Call<ParsePurchaseResult>(AzureFunction.RequestParsePurchases, report).financeResult!.hcSpent);
        Assert.Equal(packs + 1, PacksHeld("EpicIAP"));
        player.Refused(OrderOf("bundle_starter"));
    }

    [Fact]
    public void Funds_that_are_spent_before_the_confirmation_buy_nothing()
    {
        var order = player.Send(OrderOf("bundle_money_one")).OrderId;
        player.Send(new PayForPurchaseCall(order, "IN", "Title"));
        // The payment was accepted while funds were ample. The balance is checked again at
        // confirmation, where 19 influence is too little.
        SetFunds(0, 19);

        Assert.Equal(BackendErrorCode.CannotAfford, player.Refused(new ConfirmPurchaseCall(order)).Code);
    }

    /// <summary>
    /// Refusal depends on the career's state as well as on the name: bundle_cohort_strike is
    /// refused here, yet can be bought once its cohort is running and the level is reached.
    /// </summary>
    [Theory]
    [InlineData("bundle_a_pack")]
    [InlineData("bundle_cohort_strike")]
    [InlineData("bundle_promotion1")]
    [InlineData("bundle_relegation")]
    [InlineData("no_such_thing")]
    public void What_the_store_does_not_show_cannot_be_ordered(string item) => player.Refused(OrderOf(item));

    [Fact]
    public void A_slots_next_bundle_opens_when_the_one_before_is_bought()
    {
        // This purchase must come first, because it opens bundle_b_boss, which then costs 155
        // influence.
        var bought = Buy("bundle_trailblazer");

        Assert.True(bought.squadUserData!.HasFootballer(172));
        Assert.Contains(1, bought.teamCustomisationUserData!.unlockedChatPacks);
        Assert.Equal((0, -155), GainFrom(() => Buy("bundle_b_boss")));
    }

    [Fact]
    public void A_rotating_bundle_is_sold_once_in_each_of_its_turns()
    {
        // Moving one day at a time until index 5 is current frees the test from the clock's
        // starting date. The loop ends only if the rotation contains that index.
        while (Document<StoreGlobalData>().currentStoreIndex != 5)
            WaitDays(1);

        player.Refused(OrderOf("bundle_daily_floodlit"));
        var owned = Buy("bundle_daily_heritage").storeUserData!.ownedBundles.Single();
        // The lock is counted from midnight of the current day, not from the moment of purchase,
        // and ends three days later.
        Assert.Equal(backend.Now.Date.AddDays(3).Ticks, owned.unlockedPurchaseTime);
        player.Refused(OrderOf("bundle_daily_heritage"));

        // Seventeen days on, the lock has passed and the bundle is on sale again.
        WaitDays(17);
        Assert.Contains(19, Buy("bundle_daily_heritage").teamCustomisationUserData!.unlockedKitStyleIDs);
    }

    [Fact]
    public void A_cohort_bundle_runs_no_longer_than_its_turn_and_needs_its_level()
    {
        player.Call(AzureFunction.RequestUpdateStoreBundlesData, new RequestUpdateStoreBundlesData
        {
            cohortBundleID = "hlw_cricket_bundle_cohort_strike",
            cohortBundleExpiryTimeUTC = long.MaxValue,
            bundlesSeen = ["made up", "hlw_cricket_bundle_starter"],
        });
        var store = player.Record<StoreUserData>();
        // The requested expiry of long.MaxValue is cut to 48 hours from now, and of the two
        // bundles reported as seen only the one that exists is kept.
        Assert.Equal((backend.Now.AddHours(48).Ticks, 1), (store.cohortBundleExpiryTimeUTC, store.bundlesSeen.Count));
        player.Refused(OrderOf("bundle_cohort_strike"));

        // The running cohort alone isn't enough. The same order succeeds once the level is 4.
        player.Arrange(account => account.Experience.level = 4);
        Assert.True(Buy("bundle_cohort_strike").squadUserData!.HasFootballer(190));
    }

    [Fact]
    public void A_pack_is_opened_as_it_is_bought_and_only_at_its_own_price()
    {
        var request = new RequestPurchasePack { storeItemID = "hlw_cricket_pack_epic", packID = "LegendaryIAP" };
        var held = PacksHeld("EpicIAP");
        player.Refused(AzureFunction.RequestPurchasePack, request);

        request.packID = "EpicIAP";
        Assert.NotEmpty(player.Call<PurchasePackResult>(AzureFunction.RequestPurchasePack, request).openPackResult!.packResult!);
        // The epic pack costs 60 of the 1000 influence. The number held is unchanged because the
        // pack is opened within the purchase.
        Assert.Equal((940, held), (player.Influence, PacksHeld("EpicIAP")));
    }

    [Fact]
    public void A_single_cricketer_costs_what_his_rating_band_says()
    {
        var request = new RequestStoreSoloPlayer { footballerID = 242 };
        var bought = player.Call<StoreSoloPlayerResult>(AzureFunction.RequestStoreSoloPlayer, request);
        Assert.True(bought.squadUserData!.HasFootballer(242));
        // The price is 550, leaving 450 of 1000. The second request is answered with success set
        // to false instead of being refused.
        Assert.Equal(450, player.Influence);
        Assert.False(player.Call<StoreSoloPlayerResult>(AzureFunction.RequestStoreSoloPlayer, request).financeResult!.success);
    }

    [Fact]
    public void A_bought_prize_shot_is_one_premium_shot()
    {
        var shot = new RequestPrizeShotReward { targetID = 6 };
        Buy("item_prize_shot");
        Assert.Equal(1, player.Record<FreeRewardUserData>().premiumPrizeShotAccessCount);

        player.Call(AzureFunction.RequestPrizeShotReward, shot);
        var shots = player.Record<FreeRewardUserData>();
        // Using the bought shot takes the count from 1 to 0 and stamps only the premium time. The
        // basic time stays 0, so the ordinary shot isn't used up.
        Assert.Equal((0, 0L), (shots.premiumPrizeShotAccessCount, shots.basicPrizeShotInteractionTimeUTC));
        Assert.NotEqual(0L, shots.premiumPrizeShotInteractionTimeUTC);
        Assert.Contains("premium", player.Refused(AzureFunction.RequestPrizeShotReward, shot).Message);
    }

    [Fact]
    public void The_VIP_pass_pays_with_thirty_logins()
    {
        LogInForReward();
        Buy("item_vip_pass");
        Assert.True(player.Call<DailyPackResult>(AzureFunction.RequestDailyPack, new RequestDailyPack()).proPack);

        // Thirty days after the purchase, a login still brings 2500 money along with 5 influence.
        // One day later only the influence is paid.
        WaitDays(30);
        Assert.Equal((2500, 5), GainFrom(() => LogInForReward()));
        WaitDays(1);
        Assert.Equal((0, 5), GainFrom(() => LogInForReward()));
    }

    [Fact]
    public void The_profile_shows_a_VIP_while_the_pass_runs()
    {
        Buy("item_vip_pass");
        Assert.True(player.LogIn().Profile!.HasTagContaining(GameUtility.VIP_TAG));

        // The tag is read from the profile in a new login answer, so each check has to log in
        // again.
        WaitDays(32);
        Assert.False(player.LogIn().Profile!.HasTagContaining(GameUtility.VIP_TAG));
    }
}
