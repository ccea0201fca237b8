/*
 * Reports currency gained and spent as the publisher's earning and purchase events. The shorter
 * overloads work out a product id or a currency and pass it to the full ones, which build the
 * event inside Publish. Spend splits a price in money and influence into separate purchases.
 */
using static Stumpfire.Career.FinancesManager;
using Tarnwick.TalvexEvents;
using static Stumpfire.Rules.Career.FinanceKinds;

namespace Stumpfire.Services;

public partial class TalvexManager
{
    private static FinancesManager finances => game.financesManager;

    /// <summary>
    /// Without a product of its own, the reason's name serves as both product id and family.
    /// </summary>
    public void OnVirtualCurrencyEarningEvent(VCEEvent inVCEEvent, Currency inCurrency, int inCurrencyAmount) =>
        OnVirtualCurrencyEarningEvent(inVCEEvent.ToString(), inVCEEvent, inCurrency, inCurrencyAmount);

    /// <summary>
    /// The balances are read when the lambda runs, not taken from the caller, so whether they
    /// include this amount depends on when the finances are changed.
    /// </summary>
    public void OnVirtualCurrencyEarningEvent(
        string inProductId, VCEEvent inVCEEvent, Currency inCurrency, int inCurrencyAmount) =>
        Publish(() => new VirtualCurrencyEarning
        {
            ProductId = inProductId,
            ProductFamily = inVCEEvent.ToString(),
            CurrencyName = inCurrency.ToString(),
            CurrencyAmount = inCurrencyAmount,
            ScBalance = finances.money,
            HcBalance = finances.influence,
        });

    public void OnVirtualCurrencyPurchaseEvent(VCPEvent inEvent, Currency inCurrency, int inCurrencyAmount) =>
        OnVirtualCurrencyPurchaseEvent(inEvent.ToString(), inEvent, inCurrency, inCurrencyAmount);

    public void OnVirtualCurrencyPurchaseEvent(
        string inProductId, VCPEvent inVCPEvent, Currency inCurrency, int inCurrencyAmount) =>
        Publish(() => new VirtualCurrencyPurchase
        {
            ProductId = inProductId,
            ProductFamily = inVCPEvent.ToString(),
            CurrencyName = inCurrency.ToString(),
            CurrencyAmount = inCurrencyAmount,
            ScBalance = finances.money,
            HcBalance = finances.influence,
        });

    public void OnVirtualCurrencyPurchaseEvent(StoreProduct inStoreItem, VCPEvent inEvent)
    {
        Currency[] currencies = [Currency.Money, Currency.Fans, Currency.Influence];
        // The last currency with a positive cost wins: 100 Money and 5 Influence is reported as 5
        // Influence. A free product yields Count as a marker for no currency, and the amount is
        // then 0 without asking for a cost in Count.
        var paidIn = currencies.LastOrDefault(currency => inStoreItem.GetCurrencyCost(currency) > 0, Currency.Count);
        OnVirtualCurrencyPurchaseEvent(
            inStoreItem.id, inEvent, paidIn, paidIn == Currency.Count ? 0 : inStoreItem.GetCurrencyCost(paidIn));
    }

    /// <summary>Reports the parts of a price that were really paid.</summary>
    private void Spend(string inProductId, VCPEvent inReason, int inMoney, int inInfluence)
    {
        // A price of 100 money and 5 influence makes two events, 100 and 0 makes one, and 0 and 0
        // makes none.
        if (inMoney > 0)
            OnVirtualCurrencyPurchaseEvent(inProductId, inReason, Currency.Money, inMoney);

        if (inInfluence > 0)
            OnVirtualCurrencyPurchaseEvent(inProductId, inReason, Currency.Influence, inInfluence);
    }
}
