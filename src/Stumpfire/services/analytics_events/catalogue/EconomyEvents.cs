/*
 * Declares the telemetry events for currency, purchases, packs and rewards. The getter and setter
 * of a field must use the same type, because Get returns the default for a stored value of another
 * type. Limits lead to log warnings and do not shorten the text.
 */
namespace Tarnwick.TalvexEvents;

/// <summary>Currency was earned.</summary>
public sealed class VirtualCurrencyEarning() : EventRecord("virtual_currency_earning")
{
    /// <summary>
    /// A double here but an int in VirtualCurrencyPurchase, so fractions can be earned in this
    /// event and not spent in the other.
    /// </summary>
    [Required] public double CurrencyAmount { get => Get<double>(); set => Set(value); }
    [Required(256)] public string CurrencyName { get => Text(); set => Set(value); }
    [Required] public long HcBalance { get => Get<long>(); set => Set(value); }
    [Required(256)] public string ProductFamily { get => Text(); set => Set(value); }
    [Required(256)] public string ProductId { get => Text(); set => Set(value); }
    [Required] public long ScBalance { get => Get<long>(); set => Set(value); }
}

/// <summary>Currency was spent.</summary>
public sealed class VirtualCurrencyPurchase() : EventRecord("virtual_currency_purchase")
{
    [Required] public int CurrencyAmount { get => Get<int>(); set => Set(value); }
    /// <summary>
    /// The limit is 50 here and 256 in the earning event, so a name of 60 characters draws a
    /// warning in this one alone.
    /// </summary>
    [Required(50)] public string CurrencyName { get => Text(); set => Set(value); }
    [Required] public long HcBalance { get => Get<long>(); set => Set(value); }
    [Required(256)] public string ProductFamily { get => Text(); set => Set(value); }
    [Required(256)] public string ProductId { get => Text(); set => Set(value); }
    [Required] public long ScBalance { get => Get<long>(); set => Set(value); }
}

/// <summary>Something was bought for real money.</summary>
public sealed class InAppPurchase() : EventRecord("in_app_purchase")
{
    [Required(10)] public string LocalCurrency { get => Text(); set => Set(value); }
    [Required(50)] public string LocalPrice { get => Text(); set => Set(value); }
    [Required(256)] public string ProductFamily { get => Text(); set => Set(value); }
    [Required(256)] public string ProductId { get => Text(); set => Set(value); }
    [Required] public double PurchaseValue { get => Get<double>(); set => Set(value); }
    /// <summary>
    /// A null or empty receipt is refused with an error, and Fill then warns again that the field
    /// is missing; the purchase is still sent, without this key.
    /// </summary>
    [Required(5000)] public string Receipt { get => Text(); set => Set(value); }
    /// <summary>
    /// OnRMStorePurchase sets neither this nor TransactionId, so its events go out without either
    /// key.
    /// </summary>
    [Optional(2000)] public string SignedReceipt { get => Text(); set => Set(value); }
    [Optional(5000)] public string TransactionId { get => Text(); set => Set(value); }
}

/// <summary>A bundle was bought.</summary>
public sealed class SpecialOffers() : EventRecord("special_offers")
{
    [Required(256)] public string Type { get => Text(); set => Set(value); }
}

/// <summary>A pack was opened.</summary>
public sealed class CardPackOpening() : EventRecord("card_pack_opening")
{
    /// <summary>
    /// A pack with one unknown card gives an empty text, which Set refuses, so the key is missing.
    /// Two unknown cards give ";", which is kept.
    /// </summary>
    [Required(256)] public string Result { get => Text(); set => Set(value); }
    [Required(256)] public string Type { get => Text(); set => Set(value); }
    [Optional] public bool VideoWatchedAfterOpening { get => Get<bool>(); set => Set(value); }
    [Optional] public bool VideoWatchedAtStart { get => Get<bool>(); set => Set(value); }
}

/// <summary>A reward was collected without a video.</summary>
public sealed class FreeDeal() : EventRecord("free_deal");

/// <summary>An advert ended.</summary>
public sealed class VideoDeal() : EventRecord("video_deal")
{
    [Required(10)] public string VideoId { get => Text(); set => Set(value); }
    /// <summary>
    /// A tier of 0 is a set value and is sent.
    /// </summary>
    [Optional] public int VideoSequence { get => Get<int>(); set => Set(value); }
}

/// <summary>A prize shot paid out.</summary>
public sealed class PrizeShot() : EventRecord("prize_shot")
{
    [Required(256)] public string PrizeShotType { get => Text(); set => Set(value); }
    [Required(256)] public string RewardType { get => Text(); set => Set(value); }
    /// <summary>
    /// For footballers OnPrizeShot adds the player's id to this text.
    /// </summary>
    [Required(1000)] public string RewardValue { get => Text(); set => Set(value); }
}
