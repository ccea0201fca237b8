namespace Stumpfire.Backend.Tests;

/// <summary>A new career, and the moves that the tests of rewards and the store share.</summary>
public abstract class EconomyTest : IDisposable
{
    private protected readonly TestBackend backend = new();
    private protected readonly TestPlayer player;

    protected EconomyTest() => player = backend.NewCareer();

    protected FreeRewardUserData FreeRewards => player.Call<FreeRewardUserData>(AzureFunction.GetFreeRewardUserData);

    public void Dispose()
    {
        backend.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void WaitDays(double days) => backend.Clock.Advance(TimeSpan.FromDays(days));

    protected T Document<T>() where T : TitleData =>
        Json.Read<T>(player.Send(new TitleDataCall([typeof(T).Name])).Data[typeof(T).Name])!;

    protected int PacksHeld(string key) => player.Record<PackUserData>().packs.Find(pack => pack.key == key)?.amount ?? 0;

    protected void SetFunds(int money, int influence) => player.Arrange(account =>
    {
        account.Wallet.Open(FinancesManager.Currency.Money, money);
        account.Wallet.Open(FinancesManager.Currency.Influence, influence);
    });

    protected (int Money, int Influence) GainFrom(Action action)
    {
        var (money, influence) = (player.Money, player.Influence);
        action();
        return (player.Money - money, player.Influence - influence);
    }

    protected DailyLoginRewardResult LogInForReward(bool watchAd = false) =>
        player.Call<DailyLoginRewardResult>(
            AzureFunction.RequestDailyLoginReward, new RequestDailyLoginReward { watchAd = watchAd });

    protected void FinishLeagueMatch() => player.Arrange(account => account.Raise(
        new MatchPlayed(
            MatchKind.Played, CompetitionsDatabase.Competition.CareerLeague, MatchHistoryEntry.Result.Win, IsHome: true)));

    protected static StartPurchaseCall OrderOf(string item) => new("1", [new($"hlw_cricket_{item}")]);

    protected ParsePurchaseResult Buy(string item)
    {
        var order = player.Send(OrderOf(item));
        player.Send(new PayForPurchaseCall(order.OrderId, order.Contents[0].VirtualCurrencyPrices.Keys.Single(), "Title"));
        player.Send(new ConfirmPurchaseCall(order.OrderId));
        return player.Call<ParsePurchaseResult>(
            AzureFunction.RequestParsePurchases, new RequestParsePurchases { itemID = order.Contents[0].ItemId });
    }
}
