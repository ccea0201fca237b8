/*
 * Arranges each state through the driver or the design data, then opens the screen that shows it,
 * so the arranging has to stay ahead of the opening.
 */
namespace Stumpfire.Tools;

/// <summary>
/// What takes a while to come round: a month's place, a doubled prize, a club's own bundle, a sale.
/// </summary>
public sealed class RareOffersChapter : IGalleryChapter
{
    private const int MoneyLevel = 17;

    public void Walk(GameDriver game, Photographer camera)
    {
        game.MissCupDays(4);
        game.EarnLeaderboardReward(isMonthly: true);
        game.Open<ReputationScreen>();
        game.AwaitDialog<UILeaderboardRewardDialogBox>();
        camera.Shoot("monthly");
        game.TapThrough("collectButton");

        game.ReachLevel(MoneyLevel, isBarFull: true);
        // The screen is opened once, as the delegate is made; the wait then asks that same scroll
        // whether it can be used.
        game.RunUntil(game.Open<CareerRoadScreen>().infiniteScroll.GetIsInteractable);
        game.RunFor(2);
        camera.Shoot("double");

        var now = TimeManager.UTCNow();
        // Puts the present inside every sale's dates, held as UTC ticks: begun a day ago, over in
        // two days.
        foreach (var sale in StoreDesignData.instance.storeSaleItems)
            (sale.startDateUTC, sale.endDateUTC) = (now.AddDays(-1).Ticks, now.AddDays(2).Ticks);
        game.Open<StoreScreen>();
        game.ShowStorePage("offers");
        camera.Shoot("ownOffer");
        game.ShowStorePage("influence");
        camera.Shoot("sale");
    }
}
