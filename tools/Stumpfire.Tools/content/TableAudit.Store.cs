namespace Stumpfire.Tools;

public sealed partial class TableAudit
{
    private const string MoneyCode = "MN";
    private const string InfluenceCode = "IN";

    private IEnumerable<string> ProductIds => Get<StoreBundlesDatabase>().data.Select(product => product.itemID);

    private void CheckCatalogue()
    {
        foreach (var (product, _, at) in Rows((StoreBundlesDatabase table) => table.data))
        {
            var contents = product.storeBundleData;
            at.Require(ProductIds.Count(id => id == product.itemID) == 1, $"there is another {product.itemID}");
            at.Require(
                product.catalogItem.VirtualCurrencyPrices.ToList() is [{ Key: MoneyCode or InfluenceCode, Value: > 0 }],
                "a product has one price, in money or in influence");
            at.RequireKnown("pack", PackIds, contents.packs.Concat(contents.footballerPacks).Select(pack => pack.id));
            at.RequireKnown(
                "cricketer", CricketerIds, contents.footballerRewardsIDs.Concat(contents.footballerPool.footballerIDs));
            at.RequireKnown("chat pack", ChatPackIds, contents.chatMessageRewardsIDs);
            at.RequireKnown("kit", KitIds, contents.kitRewardIDs);
            at.RequireKnown("emblem", EmblemIds, contents.badgeRewardsIDs);
            if (product.requirementExpression != "")
                CheckCondition(at, product.requirementExpression);
        }
    }

    private void CheckStoreLists()
    {
        var store = Get<StoreDesignData>();
        RequireKnown("product", ProductIds, (StoreDesignData design) => design.storeBundlesPopupOrder);
        RequireKnown("product", ProductIds, (StoreDesignData design) => design.mostPopular);
        RequireKnown("product", ProductIds, (StoreDesignData design) => design.bestValue);
        At<StoreDesignData>(nameof(store.storeSaleItems))
            .RequireKnown("product", ProductIds, store.storeSaleItems.Select(sale => sale.itemID));

        var slots = Rows((StoreDesignData design) => design.smallBundleRotationList)
            .Concat(Rows((StoreDesignData design) => design.mediumBundleRotationList))
            .Concat(Rows((StoreDesignData design) => design.largeBundleRotationList));
        foreach (var (bundle, _, at) in slots)
            at.RequireKnown("product", ProductIds, bundle.itemID);
    }

    /// <summary>Each currency buys the other, so a round trip through the store must lose.</summary>
    private void CheckExchangeRates()
    {
        static double Rate(CatalogItem item, string paid, string granted) =>
            item.VirtualCurrencyPrices.GetValueOrDefault(paid) is > 0 and var price
                ? (item.Bundle?.BundledVirtualCurrencies.GetValueOrDefault(granted) ?? 0) / (double)price
                : 0;

        var products = Rows((StoreBundlesDatabase table) => table.data).ToList();
        var bestInfluenceRate = products.Max(product => Rate(product.Row.catalogItem, MoneyCode, InfluenceCode));
        foreach (var (product, _, at) in products)
            at.Require(
                Rate(product.catalogItem, InfluenceCode, MoneyCode) * bestInfluenceRate < 1,
                "it pays out more than its price can be bought for");
    }
}
