namespace Stumpfire.Backend;

/// <summary>
/// The ways to buy. An order is charged and granted together, on confirmation, so none is ever paid and not granted.
/// </summary>
internal static class Purchases
{
    private enum Stage
    {
        Opened,
        Payable,
        Granted,
    }

    /// <summary>The game buys one thing at a time, so a new order replaces the last.</summary>
    private sealed class LatestOrder
    {
        public string Id { get; set; } = "";
        public string ItemId { get; set; } = "";
        public Stage Stage { get; set; }
    }

    [Operation]
    public static Order Start(Account account, StartPurchaseCall call)
    {
        Require.Valid(call.Items is [{ Quantity: 1 }], "An order is for one of one item.");
        var item = StoreItems.OnSale(account, call.Items[0].ItemId);
        return Answer(account, account.Private.Set(new LatestOrder { Id = account.World.NewId(), ItemId = item.itemID }));
    }

    [Operation]
    public static Order Pay(Account account, PayForPurchaseCall call)
    {
        var order = Find(account, call.OrderId);
        if (order.Stage == Stage.Opened)
        {
            var price = StoreItems.PriceOf(StoreItems.Find(account, order.ItemId));
            Require.Valid(
                call.Currency == FinanceKinds.GetCurrencyKey(price.currency), "The item has no price in that currency.");
            account.Wallet.RequireFunds(price.currency, price.amount);

            order.Stage = Stage.Payable;
        }

        return Answer(account, order);
    }

    [Operation]
    public static Order Confirm(Account account, ConfirmPurchaseCall call)
    {
        var order = Find(account, call.OrderId);
        Require.Allowed(order.Stage != Stage.Opened, "The order has not been paid for.");
        if (order.Stage == Stage.Payable)
            StoreItems.Sell(account, StoreItems.OnSale(account, order.ItemId));

        order.Stage = Stage.Granted;
        return Answer(account, order);
    }

    /// <summary>
    /// Reports what a confirmed order has changed. It grants and stores nothing, so that a disk that the confirmation filled
    /// still tells the player what was bought; the order stays until the next one replaces it.
    /// </summary>
    [CloudFunction(AzureFunction.RequestParsePurchases)]
    public static ParsePurchaseResult Report(Account account, RequestParsePurchases request)
    {
        var order = account.Private.Find<LatestOrder>();
        Require.Allowed(
            order is { Stage: Stage.Granted } && order.ItemId == request.itemID, "The club has not just bought that.");

        var finances = account.Wallet.Result();
        StoreItems.PriceOf(StoreItems.Find(account, order.ItemId)).Split(out finances.scSpent, out finances.hcSpent);
        return new()
        {
            financeResult = finances,
            squadUserData = account.Squad,
            storeUserData = account.Store,
            teamCustomisationUserData = account.Customisation,
            packUserData = account.Packs,
            freeRewardUserData = account.FreeRewards,
        };
    }

    /// <summary>Buys an item and opens one of its packs at once. Without an item it opens a pack already won.</summary>
    [CloudFunction(AzureFunction.RequestPurchasePack)]
    public static PurchasePackResult BuyPack(Account account, RequestPurchasePack request)
    {
        if (!string.IsNullOrEmpty(request.storeItemID))
        {
            var item = StoreItems.OnSale(account, request.storeItemID);
            var packs = item.storeBundleData.packs.Concat(item.storeBundleData.footballerPacks);
            Require.Valid(
                !item.Is(StoreTags.Bundle) && packs.Any(pack => pack.id == request.packID), "The item is not that pack.");
            StoreItems.Sell(account, item);
        }

        return new() { openPackResult = Packs.OpenHeld(account, new() { key = request.packID }), storeUserData = account.Store };
    }

    /// <summary>Sells one card of a cricketer, at the price of his rating's band.</summary>
    [CloudFunction(AzureFunction.RequestStoreSoloPlayer)]
    public static StoreSoloPlayerResult BuyCricketer(Account account, RequestStoreSoloPlayer request)
    {
        var id = request.footballerID;
        Require.Valid(Array.Exists(account.Tables.playerDatabase.data, entry => entry.id == id), $"There is no cricketer {id}.");
        var rating = account.RatingsOf(new CricketerUserData { id = id }).overallForUI;
        var band = account.Design<StoreDesignData>().soloPlayerCostBands.Find(band =>
            rating >= band.minOVR && rating <= band.maxOVR)
            ?? throw Refusal.NotAllowed("The cricketer is not for sale.");
        account.Wallet.Spend(CostData.Influence(band.cost), FinanceKinds.Category.Footballers);
        Cards.Add(account, id, 1);
        return new() { squadUserData = account.Squad, financeResult = account.Wallet.Result() };
    }

    private static LatestOrder Find(Account account, string id) =>
        account.Private.Find<LatestOrder>() is { } order && order.Id == id
            ? order
            : throw Refusal.NotFound($"There is no order {id}.");

    private static Order Answer(Account account, LatestOrder order) =>
        new(order.Id, [StoreItems.Priced(StoreItems.Find(account, order.ItemId))]);
}
