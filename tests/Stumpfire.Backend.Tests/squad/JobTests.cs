/*
 * Checks the two jobs that run over time: training a cricketer and sending out a scout. Each is
 * started, may be rushed, and can be completed only when its time is up. Waits and prices come
 * mainly from the design documents, so the tests follow changes in balance. Repeated calls to
 * collect, buy or refund are refused, and the funds are compared with those noted at the start.
 */
using static Stumpfire.Rules.Model.Cricketer;

namespace Stumpfire.Backend.Tests;

public class JobTests : SquadScenario
{
    [Fact]
    public void Training_takes_money_and_time_and_gives_cards_once()
    {
        var (design, id, money) = (Design<DesignData>(), Starter(Position.Batter), player.Money);
        var collect = new RequestCompleteTraining { footballerID = id };
        player.Call(AzureFunction.RequestStartTraining, new RequestStartTraining { footballerID = id });
        Assert.Equal(money - design.GetTrainingCost(Squad.GetFootballer(id)!.rarity).amount, player.Money);

        var other = Starter(Position.Bowler);
        // Four ways to clash while slot 0 is busy: the same cricketer in another slot, another
        // cricketer in the default slot 0, slot number 3, and slot 1 claimed as VIP by a career
        // that has bought no pass here.
        RequestStartTraining[] clashes =
        [
            new() { footballerID = id, slotIndex = 1 },
            new() { footballerID = other },
            new() { footballerID = other, slotIndex = 3 },
            new() { footballerID = other, slotIndex = 1, isVIP = true },
        ];
        Assert.All(clashes, request => player.Refused(AzureFunction.RequestStartTraining, request));

        var advert = new RequestRushTraining { footballerID = id, watchAd = true };
        for (var watched = 0; watched < design.rushTrainingAdCap; watched++)
            player.Call(AzureFunction.RequestRushTraining, advert);
        player.Refused(AzureFunction.RequestRushTraining, advert);
        // Even with every allowed advert watched, some training time is left, so collecting is
        // still refused.
        player.Refused(AzureFunction.RequestCompleteTraining, collect);

        // Waits only for what the adverts left over. If three adverts saved 1800 seconds each, the
        // wait would be 1.5 hours shorter. Dividing by 3600.0 keeps the fraction of an hour.
        Wait(design.trainingTimeHours - design.rushTrainingAdCap * design.rushWatchAdTrainingTimeReductionSeconds / 3600.0);
        player.Call(AzureFunction.RequestCompleteTraining, collect);
        player.Refused(AzureFunction.RequestCompleteTraining, collect);
        Assert.Equal(design.trainingDuplicatesReward, Cards);
    }

    [Fact]
    public void The_first_trip_is_free_and_its_finds_are_sold_once_while_the_report_lasts()
    {
        var money = player.Money;
        Send();
        player.Refused(AzureFunction.RequestCompleteScouting);
        Wait(Design<ScoutingDesignData>().jobTimeHours);
        var report = Job(AzureFunction.RequestCompleteScouting).scoutingResult;
        // A cricketer can appear more than once in the report, so finds are counted by distinct
        // ID: four must be new to the squad.
        Assert.Equal(4, report.DistinctBy(find => find.id).Count(find => !Squad.HasFootballer(find.id)));

        player.Call(AzureFunction.RequestPurchaseScoutedFootballer, Buy(report[0]));
        player.Refused(AzureFunction.RequestPurchaseScoutedFootballer, Buy(report[0]));
        // Only the purchase price is missing from the starting money, which proves both that the
        // trip was free and that the refused second purchase cost nothing.
        Assert.Equal(money - report[0].purchaseCost, player.Money);
        Assert.Equal(Position.Bowler, player.Inspect(account => account.PositionOf(account.Member(report[0].id))));

        var redrawn = Job(AzureFunction.RequestRerollScoutingFootballers).scoutingResult;
        // A redraw keeps the cricketer already bought and replaces all the others, so his is the
        // only ID in both reports. It's allowed once, and finds from the old report can no longer
        // be bought.
        Assert.Equal([report[0].id], redrawn.Select(find => find.id).Intersect(report.Select(find => find.id)));
        player.Refused(AzureFunction.RequestRerollScoutingFootballers);
        player.Refused(AzureFunction.RequestPurchaseScoutedFootballer, Buy(report[1]));

        // One hour past the purchase window, even a find from the current report is refused. This
        // trip did find cricketers, so only a restart without a refund is accepted.
        Wait(Design<ScoutingDesignData>().purchaseTimeHours + 1);
        player.Refused(AzureFunction.RequestPurchaseScoutedFootballer, Buy(redrawn[1]));
        player.Refused(AzureFunction.RequestRestartScouting, new RequestRestartScouting { claimRefund = true });
        player.Call(AzureFunction.RequestRestartScouting, new RequestRestartScouting());
        Send();
        // The second trip is no longer free: its cost comes off in addition to the cricketer's
        // price.
        Assert.Equal(money - report[0].purchaseCost - Design<ScoutingDesignData>().scoutingCost[0].amount, player.Money);

        static RequestPurchaseScoutedFootballer Buy(ScoutedFootballer find) => new() { footballerID = find.id, seed = find.seed };
    }

    [Fact]
    public void A_trip_that_finds_nobody_is_refunded_with_its_rush()
    {
        // New cricketers keep joining the world, so only one that they cannot join leaves the scout nobody to find.
        player.Arrange(account => account.Tables.playerDatabase.newcomers = null);
        player.Call(AzureFunction.DebugUnlockAllPlayers);
        // The free trip is marked as used so that this one costs money and there is something to
        // refund.
        player.Arrange(account => account.Scouting.freeScoutingCompleted = true);
        // Noted before the trip and the rush. The first takes money and the second influence, and
        // the refund must restore both exactly, once.
        var funds = (player.Money, player.Influence);

        Send();
        player.Call(AzureFunction.RequestRushScouting, new RequestRushScouting());
        Assert.True(Job(AzureFunction.RequestCompleteScouting).canClaimRefund);
        Assert.True(player.Money < funds.Money && player.Influence < funds.Influence);

        player.Call(AzureFunction.RequestRestartScouting, new RequestRestartScouting { claimRefund = true });
        player.Refused(AzureFunction.RequestRestartScouting, new RequestRestartScouting { claimRefund = true });
        Assert.Equal(funds, (player.Money, player.Influence));
    }

    /// <summary>
    /// The position is fixed, and the check that the bought cricketer plays as a bowler relies on
    /// it.
    /// </summary>
    private void Send() =>
        player.Call(
            AzureFunction.RequestStartScouting, new RequestStartScouting { position = Position.Bowler, isTutorialScout = true });

    private ScoutingJob Job(AzureFunction function) => player.Call<ScoutingResult>(function).scoutingUserData!.scoutingJob!;
}
