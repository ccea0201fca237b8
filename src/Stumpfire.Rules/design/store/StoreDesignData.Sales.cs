/*
 * Finds the sales running at a given moment, for one product or for a whole currency. The caller
 * passes the time in, and a null list means no sale.
 */
namespace Stumpfire.Rules.Design;

public partial class StoreDesignData
{
    /// <summary>A stretch of time in which a product gives more of its currency.</summary>
    public class StoreSaleItem
    {
        public string itemID = null!;
        public float saleMultiplier;
        /// <summary>
        /// Counted in DateTime ticks, as is the end; nothing converts time zones, so the time
        /// passed in must be UTC.
        /// </summary>
        public long startDateUTC;
        public long endDateUTC;
        public long uniqueID;

        /// <summary>
        /// Both ends are excluded. The entries below leave their dates at 0, so they are inactive
        /// until dates are set.
        /// </summary>
        public bool IsActive(DateTime inNow) => inNow.Ticks > startDateUTC && inNow.Ticks < endDateUTC;

        /// <summary>
        /// Negative once the sale has ended.
        /// </summary>
        public TimeSpan GetTimeRemaining(DateTime inNow) => TimeSpan.FromTicks(endDateUTC - inNow.Ticks);
    }

    public List<StoreSaleItem> storeSaleItems =
    [
        new() { itemID = "hlw_cricket_bundle_influence_four", saleMultiplier = 2 },
        new() { itemID = "hlw_cricket_bundle_influence_five", saleMultiplier = 2 },
        new() { itemID = "hlw_cricket_bundle_influence_six", saleMultiplier = 2 },
    ];

    public bool IsTokenSaleActive(DateTime inNow) => IsSaleActive("influence", inNow);

    public bool IsCashSaleActive(DateTime inNow) => IsSaleActive("money", inNow);

    public StoreSaleItem? GetSaleItem(string inItemID, DateTime inNow) =>
        storeSaleItems?.Find(sale => sale.itemID == inItemID && sale.IsActive(inNow));

    /// <summary>
    /// The currency is recognised by a case-sensitive word within the product ID.
    /// </summary>
    private bool IsSaleActive(string inWordOfID, DateTime inNow) =>
        storeSaleItems?.Exists(sale => sale.itemID.Contains(inWordOfID, StringComparison.Ordinal) && sale.IsActive(inNow)) ?? false;
}
