/*
 * Supplies the reading, measuring and buying steps on which the reward and store tests are built.
 * A test acts through player calls, events raised on the account or clock changes, and then
 * compares balances or documents read back from the backend.
 */
namespace Stumpfire.Backend.Tests;

/// <summary>A new career, and the moves that the tests of rewards and the store share.</summary>
public abstract class EconomyTest : NewCareerTest
{
    /// <summary>
    /// Every read makes a new backend call, so two reads may show different moments.
    /// </summary>
    protected FreeRewardUserData FreeRewards => player.Call<FreeRewardUserData>(AzureFunction.GetFreeRewardUserData);

    protected void WaitDays(double days) => backend.Clock.Advance(TimeSpan.FromDays(days));

    protected T Document<T>() where T : TitleData =>
        Json.Read<T>(player.Send(new TitleDataCall([typeof(T).Name])).Data[typeof(T).Name])!;

    protected int PacksHeld(string key) => player.Record<PackUserData>().packs.Find(pack => pack.key == key)?.amount ?? 0;

    protected (int Money, int Influence) GainFrom(Action action)
    {
        // Balances are taken before and after the action, so spending shows as a negative number:
        // a purchase for 40 influence gives -40.
        var (money, influence) = (player.Money, player.Influence);
        action();
        return (player.Money - money, player.Influence - influence);
    }

    protected DailyLoginRewardResult LogInForReward(bool watchAd = false) =>
        player.Call<DailyLoginRewardResult>(
            AzureFunction.RequestDailyLoginReward, new RequestDailyLoginReward { watchAd = watchAd });

    /// <summary>
    /// Raises a home league win straight on the account, without going through a match call.
    /// </summary>
    protected void FinishLeagueMatch() => player.Arrange(account => account.Raise(
        new MatchPlayed(
            MatchKind.Played, CompetitionsDatabase.Competition.CareerLeague, MatchHistoryEntry.Result.Win, IsHome: true)));

    protected static StartPurchaseCall OrderOf(string item) => new("1", [new($"hlw_cricket_{item}")]);

    protected ParsePurchaseResult Buy(string item)
    {
        // The steps must run in this order: order, pay, confirm, then report. Single requires the
        // item to be priced in exactly one currency.
        var order = player.Send(OrderOf(item));
        player.Send(new PayForPurchaseCall(order.OrderId, order.Contents[0].VirtualCurrencyPrices.Keys.Single(), "Title"));
        player.Send(new ConfirmPurchaseCall(order.OrderId));
        return player.Call<ParsePurchaseResult>(
            AzureFunction.RequestParsePurchases, new RequestParsePurchases { itemID = order.Contents[0].ItemId });
    }
}
