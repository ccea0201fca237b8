/*
 * Checks login rewards, store bundles and weekly objectives by comparing the balance and the
 * managers' data before and after each claim or purchase. The managers are looked up at each use,
 * so the same properties serve after a restart. Time moves on in two ways: a restart with a day
 * added shows what a returning player finds, and a step of the host shows what changes during
 * play.
 */
namespace Stumpfire.Journeys;

/// <summary>The managers of rewards, objectives and the store against the real backend.</summary>
public sealed class EconomyManagerTests : CareerJourney
{
    private const string Starter = "hlw_cricket_bundle_starter";

    /// <summary>
    /// xUnit builds the class anew for each test, so each one starts with the catalogue loaded. A
    /// restart loads it again, and a test that reads bundles after one must wait again.
    /// </summary>
    public EconomyManagerTests() => game.RunUntil(() => Store.hasCatalog);

    private static StoreManager Store => Game.instance.storeManager;
    private static FreeRewardManager Rewards => Game.instance.freeRewardManager;
    private static WeeklyObjectiveManager Objectives => Game.instance.weeklyObjectiveManager;
    private static int Money => Game.instance.financesManager.money;

    [Fact]
    public void ALoginRewardIsPaidOnceAndComesBackTheNextDay()
    {
        var (start, claims) = (Money, 0);
        Rewards.RequestDailyLoginReward(false, () => claims++, null);
        // Asked for again before the first request is answered: only one of the two may call back,
        // and the balance rises by 500, not 1,000.
        Rewards.RequestDailyLoginReward(false, () => claims++, null);
        game.Settle();
        Assert.Equal((1, start + 500, false), (claims, Money, Rewards.IsDailyLoginRewardUnlocked()));

        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal((true, 1), (Rewards.IsDailyLoginRewardUnlocked(), Rewards.freeRewardUserData.dailyLoginCounter));
        Assert.True(Rewards.GetTimeToVideoRewardunlock() > TimeSpan.Zero);
    }

    [Fact]
    public void ABoughtBundleMakesWayForTheNextInItsSlot()
    {
        var (start, isBought) = (Money, false);
        Game.instance.financesManager.ExecuteTransaction(
            new() { influenceAmount = 40, category = FinanceKinds.Category.Misc });
        game.Settle();
        Assert.Contains(Store.GetAllAvailableBundles(), bundle => bundle.id == Starter);
        Store.PurchaseCatalogItem(Store.GetStoreProductById(Starter)!, () => isBought = true);
        game.RunUntil(() => isBought);
        // The influence added above leaves money alone, so the whole rise of 3,000 comes from the
        // bundle.
        Assert.Equal(start + 3000, Money);

        game.Restart();
        game.RunUntil(() => Store.hasCatalog);
        var shown = Store.GetAllAvailableBundles().ConvertAll(bundle => bundle.id);
        Assert.DoesNotContain(Starter, shown);
        Assert.Contains("hlw_cricket_bundle_a_pack", shown);
    }

    [Fact]
    public void ARotatingBundleCountsDownToTheEndOfItsLastDay()
    {
        // Fixes the day of the rotation, so that the time left does not depend on when the test
        // runs.
        StoreGlobalData.instance.currentStoreIndex = 5;
        var left = Store.GetDailyRotationTimeLeft(Store.GetStoreProductById("hlw_cricket_bundle_daily_heritage")!);

        // The time left is the rest of today and two whole days: with 6 hours to the next daily
        // deals, 54 hours.
        Assert.Equal(Store.GetTimeToNewDailyDeals() + TimeSpan.FromDays(2), left);
        Assert.Equal(5, StoreGlobalData.instance.currentStoreIndex);
    }

    [Fact]
    public void CohortBundlesTakeTurnsAndStartOverWithoutRepeatingTheLast()
    {
        GameDriver.Club.careerXPUserData.level = 10;
        foreach (var expected in new[] { "strike", "gloves", "strike" })
        {
            // Clearing the expiry makes each refresh choose again instead of keeping the active
            // bundle. With two to choose from, the third turn comes back to the first.
            Store.cohortBundleExpiryTime = default;
            Store.RefreshActiveCohortBundle();
            Assert.Equal($"hlw_cricket_bundle_cohort_{expected}", Store.userData.cohortBundleID);
        }
    }

    [Fact]
    public void AWeeklyStepIsClaimedAndTheNextWeekIsFetchedDuringPlay()
    {
        var week = Objectives.GetCurrentObjective()!;
        var step = week.criterias[0];
        Assert.Empty(Objectives.GetUnclaimedRewards());
        // No callback is given, so the list of unclaimed rewards is watched instead: the step
        // enters it when completed and leaves it when claimed.
        Objectives.Debug_CompleteWeeklyObjective(step.key, null);
        game.RunUntil(() => Objectives.GetUnclaimedRewards().Contains(step));
        Objectives.ClaimWeeklyObjectiveReward(step.key, null);
        game.RunUntil(() => !Objectives.GetUnclaimedRewards().Contains(step));

        var isRefreshed = false;
        // A week passes in one step without a restart, so the new objective can only come from the
        // refresh below.
        game.Host.Step((float)TimeSpan.FromDays(7).TotalSeconds);
        Objectives.RefreshWeeklyObjective(() => isRefreshed = true);
        game.RunUntil(() => isRefreshed);
        Assert.NotEqual(week.ID, Objectives.GetCurrentObjective()!.ID);
        Assert.Equal(Objectives.globalData!.currentObjectiveID, Objectives.freeRewardUserData.weeklyObjectiveID);
        Assert.Empty(Objectives.GetUnclaimedRewards());
    }
}
