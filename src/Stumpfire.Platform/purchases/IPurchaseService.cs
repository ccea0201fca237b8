namespace Stumpfire.Platform;

/// <summary>How a purchase ended.</summary>
public enum PurchaseOutcome
{
    Completed,
    Pending,
    Cancelled,
    Unavailable,
}

/// <summary>What the device store tells about a purchase that it has confirmed.</summary>
public sealed record PurchasedProduct(string Id, string CurrencyCode, decimal LocalPrice, string Receipt);

/// <summary>The device store's products for real money.</summary>
public interface IPurchaseService
{
    /// <summary>Answers whether the service could be set up.</summary>
    Task<bool> SetUp(IReadOnlyList<string> productIds);

    /// <summary>The price in the player's currency; empty for a product that is not on sale.</summary>
    string PriceText(string productId);

    Task<PurchaseOutcome> Purchase(string productId);
}

/// <summary>Sells nothing, but reports itself set up, so that the rest of the store opens.</summary>
public sealed class NoPurchases : IPurchaseService
{
    public Task<bool> SetUp(IReadOnlyList<string> productIds) => Task.FromResult(true);

    public string PriceText(string productId) => "";

    public Task<PurchaseOutcome> Purchase(string productId) => Task.FromResult(PurchaseOutcome.Unavailable);
}
