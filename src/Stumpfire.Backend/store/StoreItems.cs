/*
 * Prices the catalogue's items, decides whether a club may buy one, and carries out the sale.
 * Purchases gets an item through OnSale, which refuses what is not offered, and passes it to Sell,
 * which does not check the offer again. Sell charges, grants the contents and last notes the
 * purchase in the account's store record. The offer check reads that same record, so a sale can
 * change what is offered next.
 */
using static Stumpfire.Rules.Career.FinanceKinds;

namespace Stumpfire.Backend;

/// <summary>What the catalogue's items cost, who may buy them, and what a buyer gets.</summary>
internal static class StoreItems
{
    /// <summary>
    /// The order matters: Amounts walks this array, so PriceOf sells an item priced in both
    /// currencies for money.
    /// </summary>
    private static readonly Currency[] Tender = [Currency.Money, Currency.Influence];

    [Operation]
    public static Catalog List(Account account, GetCatalogItemsCall _) =>
        new([.. account.Tables.storeBundlesDatabase.data.Select(item => item.catalogItem)]);

    /// <summary>No price experiment is run, so every store has the catalogue's prices.</summary>
    [Operation]
    public static StorePrices Prices(Account account, GetStoreItemsCall _) =>
        new([.. account.Tables.storeBundlesDatabase.data.Select(Priced)]);

    public static PricedItem Priced(StoreBundleEntry item) => new(item.itemID, item.catalogItem.VirtualCurrencyPrices);

    public static StoreBundleEntry Find(Account account, string id) =>
        account.Tables.storeBundlesDatabase.GetData(id) ?? throw Refusal.NotFound($"The store has no item {id}.");

    /// <summary>
    /// Purchases calls this when an order starts and again when it is confirmed, so an offer that
    /// has ended in between is refused before anything is charged.
    /// </summary>
    public static StoreBundleEntry OnSale(Account account, string id)
    {
        var item = Find(account, id);
        Require.Allowed(account.HasCareer && IsOffered(account, item), $"The store does not offer {id} to this club now.");
        return item;
    }

    public static bool IsShownInSlot(Account account, string id) =>
        account.Design<StoreDesignData>().IsShownInSlot(id, account.Store.ownedBundles);

    public static CostData PriceOf(StoreBundleEntry item) =>
        Amounts(item.catalogItem.VirtualCurrencyPrices).FirstOrDefault()
        ?? throw Refusal.NotAllowed($"{item.itemID} is not sold for the game's currencies.");

    /// <summary>Charges for an item and hands over everything in it. Its packs arrive unopened.</summary>
    public static void Sell(Account account, StoreBundleEntry item)
    {
        // PriceOf throws for an item priced in neither currency, so charging first keeps such an
        // item from being handed over free.
        account.Wallet.Spend(PriceOf(item), Category.Misc);
        GrantCurrencies(account, item);
        GrantContents(account, item.storeBundleData);
        if (item.Is(StoreTags.PrizeShot))
            account.FreeRewards.premiumPrizeShotAccessCount++;

        NotePurchase(account, item);
    }

    public static bool Is(this StoreBundleEntry item, string tag) => item.catalogItem.Tags.Contains(tag);

    private static bool IsOffered(Account account, StoreBundleEntry item)
    {
        // A place in a slot is enough by itself, and skips the limits and conditions below.
        if (IsShownInSlot(account, item.itemID))
            return true;

        var store = account.Store;
        var kits = account.Customisation.unlockedKitStyleIDs;
        // A conversion bundle must also be the cohort bundle that StoreOffers.Update last
        // accepted.
        return !StoreOwnership.IsUsedUp(item.catalogItem, item.storeBundleData, store, kits, account.Now)
            && (!item.Is(StoreTags.Conversion) || store.cohortBundleID == item.itemID)
            && Conditions.Hold(account, item.requirementExpression, item.itemID);
    }

    private static IEnumerable<CostData> Amounts(Dictionary<string, int> byCode) =>
        Tender.Where(currency => byCode.ContainsKey(GetCurrencyKey(currency)))
            .Select(currency => new CostData(currency, byCode[GetCurrencyKey(currency)]));

    private static void GrantCurrencies(Account account, StoreBundleEntry item)
    {
        // Without a sale the amounts are paid as listed. The cast drops fractions: 25 at a
        // multiplier of 1.5 pays 37.
        var multiplier = account.Design<StoreDesignData>().GetSaleItem(item.itemID, account.Now)?.saleMultiplier ?? 1;
        foreach (var grant in Amounts(item.catalogItem.Bundle?.BundledVirtualCurrencies ?? []))
            account.Wallet.Earn(grant.currency, (int)(grant.amount * multiplier), Category.Misc);
    }

    private static void GrantContents(Account account, StoreBundleCustomData contents)
    {
        var copies = account.Design<StoreDesignData>().storeBundleFootballerDuplicates;
        var chatPacks = account.Customisation.unlockedChatPacks;
        contents.footballerRewardsIDs.ForEach(id => Cards.Add(account, id, copies));
        contents.kitRewardIDs.ForEach(id => Looks.UnlockKit(account, id));
        contents.badgeRewardsIDs.ForEach(id => Looks.UnlockEmblem(account, id));
        chatPacks.AddRange([.. contents.chatMessageRewardsIDs.Except(chatPacks)]);
        foreach (var pack in contents.packs.Concat(contents.footballerPacks))
            Rewards.GrantPack(account, pack.id, pack.amount);

        // Extend must not run for a length of 0: once today's login is claimed, it would still
        // move the pass's end to the coming midnight and make the club a VIP until then.
        if (contents.vipPassLength > 0)
            Vip.Extend(account, contents.vipPassLength);
    }

    private static void NotePurchase(Account account, StoreBundleEntry item)
    {
        var store = account.Store;
        var owned = store.ownedBundles.Find(bundle => bundle.key == item.itemID);
        if (owned is null)
            store.ownedBundles.Add(owned = new() { key = item.itemID });

        owned.times++;
        if (item.Is(StoreTags.DailyRotation))
            owned.unlockedPurchaseTime = EndOfRotation(account, item).Ticks;

        store.lastPurchaseTimeUTC = account.NowTicks;
        // Once a bundle has set this, later purchases of other items leave it set.
        store.disableInterstitialAds |= item.Is(StoreTags.Bundle);
    }

    /// <summary>The midnight at which an item that is on offer today leaves the store.</summary>
    private static DateTime EndOfRotation(Account account, StoreBundleEntry item)
    {
        var today = Rotations.StoreIndex(account.World);
        // Counts the unbroken run of days, from today up to maxDailyTick, on which the item's
        // condition holds. If today is 5 and the condition holds for 5 and 6 but not 7, the count
        // is 2, and the item leaves at the midnight that ends tomorrow.
        var days = Enumerable.Range(today, account.Design<StoreDesignData>().maxDailyTick - today + 1)
            .TakeWhile(index => Conditions.Hold(account, item.requirementExpression, item.itemID, index));
        return account.Now.Date.AddDays(days.Count());
    }
}
