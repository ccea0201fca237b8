namespace Stumpfire.Platform;

/// <summary>Fetches everything that the store can sell.</summary>
public sealed record GetCatalogItemsCall(string CatalogVersion) : BackendCall<Catalog>;

/// <summary>The store's products, in their order.</summary>
public sealed record Catalog(List<CatalogItem> Items);

/// <summary>One product. Amounts are by currency code; "RM" is real money in US cents.</summary>
public sealed record CatalogItem
{
    public string ItemId { get; init; } = "";
    public string DisplayName { get; init; } = "";
    public List<string> Tags { get; init; } = [];

    /// <summary>JSON text that says what a bundle holds besides currencies.</summary>
    public string? CustomData { get; init; }

    public Dictionary<string, int> VirtualCurrencyPrices { get; init; } = [];
    public CatalogBundle? Bundle { get; init; }
}

/// <summary>The currencies that a product grants.</summary>
public sealed record CatalogBundle
{
    public Dictionary<string, int> BundledVirtualCurrencies { get; init; } = [];
}

/// <summary>Fetches the prices of a store that an experiment puts in place of the catalogue's.</summary>
public sealed record GetStoreItemsCall(string CatalogVersion, string StoreId) : BackendCall<StorePrices>;

/// <summary>The products of one store.</summary>
public sealed record StorePrices(List<PricedItem> Items);

/// <summary>A product with its price in a store or an order.</summary>
public sealed record PricedItem(string ItemId, Dictionary<string, int> VirtualCurrencyPrices);

/// <summary>The first step of a purchase: opens an order.</summary>
public sealed record StartPurchaseCall(string CatalogVersion, List<OrderLine> Items, string? StoreId = null) : BackendCall<Order>;

/// <summary>A product asked for in an order.</summary>
public sealed record OrderLine(string ItemId, int Quantity = 1);

/// <summary>The second step of a purchase: pays for the order in one currency.</summary>
public sealed record PayForPurchaseCall(string OrderId, string Currency, string ProviderName) : BackendCall<Order>;

/// <summary>The last step of a purchase: grants what was paid for.</summary>
public sealed record ConfirmPurchaseCall(string OrderId) : BackendCall<Order>;

/// <summary>A purchase under way, with the price of each of its lines.</summary>
public sealed record Order(string OrderId, List<PricedItem> Contents);
