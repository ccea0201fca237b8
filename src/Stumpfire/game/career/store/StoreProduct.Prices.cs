/*
 * Reads prices and granted currencies from the catalogue item, with a store override taking the
 * place of its prices. Currencies are looked up by key, and a missing one reads as 0. Sales come
 * from the design data and are checked against the clock on each access.
 */
namespace Stumpfire.Career;

// What a product costs, the currencies that it grants, and its sale.
public partial class StoreProduct
{
    private const string RealMoneyCode = "RM";
    private const float CentsPerDollar = 100f;

    /// <summary>
    /// The override replaces the whole table and is not merged: a currency that it leaves out costs
    /// 0, whatever the catalogue says.
    /// </summary>
    private Dictionary<string, int> prices => mStoreOverrideItem?.VirtualCurrencyPrices ?? mItem.VirtualCurrencyPrices;
    private Dictionary<string, int> grants => mItem.Bundle?.BundledVirtualCurrencies ?? [];
    private StoreDesignData.StoreSaleItem? sale => StoreDesignData.instance.GetSaleItem(id, TimeManager.UTCNow());

    /// <summary>It is sold for real money.</summary>
    public bool IsIAP() => mItem.VirtualCurrencyPrices.GetValueOrDefault(RealMoneyCode) > 0;

    public int GetCurrencyCost(FinanceKinds.Currency inCurrency) =>
        prices.GetValueOrDefault(FinanceKinds.GetCurrencyKey(inCurrency));

    public int GetMoneyCost() => GetCurrencyCost(FinanceKinds.Currency.Money);

    public int GetInfluenceCost() => GetCurrencyCost(FinanceKinds.Currency.Influence);

    /// <summary>
    /// Stored in cents: 499 gives 4.99. Follows the override, while IsIAP looks at the catalogue's
    /// own price.
    /// </summary>
    public float GetUsdCost() => prices.GetValueOrDefault(RealMoneyCode) / CentsPerDollar;

    public string GetStorePriceString() => Game.instance.storeManager.GetIAPPriceString(this);

    public bool HasCurrencyReward() => mItem.Bundle?.BundledVirtualCurrencies != null;

    public int GetCurrencyReward(FinanceKinds.Currency inCurrency) =>
        grants.GetValueOrDefault(FinanceKinds.GetCurrencyKey(inCurrency));

    public bool HasTag(string inTag) => StoreDesignData.instance.HasTag(id, inTag);

    /// <summary>
    /// Needs custom data as well as a running sale; the multiplier needs just the sale.
    /// </summary>
    public bool IsItemOnSale() => GetStoreBundleCustomData() != null && sale != null;

    public float GetItemSaleMultiplier() => sale?.saleMultiplier ?? 1f;

    public TimeSpan GetItemTimeRemaining() => sale?.GetTimeRemaining(TimeManager.UTCNow()) ?? TimeSpan.Zero;

    public string GetCostText() => AmountsText(prices);

    public string GetCurrencyRewardText() => AmountsText(grants);

    /// <summary>
    /// One amount reads RM=499; several are joined by semicolons, and none gives an empty string.
    /// </summary>
    private static string AmountsText(Dictionary<string, int> inAmounts) =>
        string.Join(';', inAmounts.Select(amount => $"{amount.Key}={amount.Value}"));
}
