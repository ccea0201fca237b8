/*
 * Reports store purchases, opened packs, sponsor deals, free rewards and prize shots. A handler
 * sends a usage event through Record, a telemetry event through Publish, or both, and reports
 * currency movements separately with a reason and a product id. Record goes out under Guarded,
 * while Publish hands a builder to the telemetry queue, so the two channels do not depend on each
 * other. EarnFrom turns a product's reward into an earning, and DescribeCards turns a pack entry
 * into text.
 */
using static Stumpfire.Career.FinancesManager;
using Tarnwick.TalvexEvents;
using static Stumpfire.Rules.Career.FinanceKinds;

namespace Stumpfire.Services;

public partial class TalvexManager
{
    /// <summary>
    /// A null product is ignored. The steps below are independent checks, not alternatives, so one
    /// purchase can produce several events.
    /// </summary>
    public void OnStorePurchase(StoreProduct? inStoreProduct)
    {
        if (inStoreProduct is not { } product)
            return;

        if (product.IsBundlePurchase())
            Publish(() => new SpecialOffers { Type = product.id });

        // The order of the tests matters: a bundle gets an empty reward text even if it also holds
        // currency, and the item text is the fallback when there is no currency reward.
        var reward = product.IsBundlePurchase() ? ""
            : product.HasCurrencyReward() ? product.GetCurrencyRewardText()
            : product.GetItemRewardText();
        Record(AnalyticsEvent.StorePurchase, ("id", product.id), ("cost", product.GetCostText()), ("reward", reward));
        // A product that answers yes to both tests is reported once, as a Pack.
        if (product.IsFootballerPackPurchase() || product.IsFootballerPurchase())
            OnVirtualCurrencyPurchaseEvent(product, product.IsFootballerPackPurchase() ? VCPEvent.Pack : VCPEvent.PlayerPurchase);

        // Buying money with influence is an exchange, so it is reported as two movements under the
        // same product id: the influence spent and the money gained.
        if (product.IsMoneyPurchase())
        {
            OnVirtualCurrencyPurchaseEvent(
                product.id, VCPEvent.SoftCurrencyPurchase, Currency.Influence, product.GetCurrencyCost(Currency.Influence));
            OnVirtualCurrencyEarningEvent(
                product.id, VCEEvent.SoftCurrencyPurchase, Currency.Money, product.GetCurrencyReward(Currency.Money));
        }
    }

    /// <summary>
    /// Isactive is tested before the store is asked, because the lookup goes through the current
    /// game. An id that the store does not know ends the method before anything is sent.
    /// </summary>
    public void OnRMStorePurchase(PurchasedProduct inProduct)
    {
        if (!Game.isActive || game.storeManager.GetStoreProductById(inProduct.Id) is not { } product)
            return;

        EarnFrom(product, VCEEvent.SoftCurrencyPurchase, Currency.Money);
        EarnFrom(product, VCEEvent.HardCurrencyPurchase, Currency.Influence);
        // The step through decimal matters if the cost is a float: 4.99f widened straight to
        // double is about 4.98999977, while by way of decimal it is 4.99.
        Publish(() => new InAppPurchase
        {
            PurchaseValue = (double)(decimal)product.GetUsdCost(),
            LocalCurrency = inProduct.CurrencyCode,
            LocalPrice = $"{inProduct.LocalPrice}",
            ProductId = product.id,
            ProductFamily = product.GetCategoryString(),
            Receipt = inProduct.Receipt,
        });
        WalletCheckpoint(WalletCheckpointReason.IAP);
    }

    public void OnOpenPack(
        string inPackType, IEnumerable<PackResultEntry> inResult, bool videoWatchedAtStart, bool videoWatchedAfterOpening)
    {
        // Joined once, before either event is built, so both carry the same text. An entry whose
        // cricketer is not found still takes a place: a found card 7 with count 2 followed by an
        // unknown one gives "7_Name:2;".
        var cards = string.Join(';', inResult.Select(DescribeCards));
        Record(AnalyticsEvent.PackReveal, ("packType", inPackType), ("result", cards));
        Publish(() => new CardPackOpening
        {
            Type = inPackType,
            Result = cards,
            VideoWatchedAtStart = videoWatchedAtStart,
            VideoWatchedAfterOpening = videoWatchedAfterOpening,
        });
    }

    public void OnMatchPackEvent(int inSoftAmount, int inHardAmount) =>
        Spend(nameof(VCPEvent.MatchRewardPackRush), VCPEvent.MatchRewardPackRush, inSoftAmount, inHardAmount);

    public void OnSignSponsor(Sponsor inSponsor)
    {
        Record(AnalyticsEvent.SignSponsor, ("sponsorID", inSponsor.databaseId));
        OnVirtualCurrencyEarningEvent($"{inSponsor.databaseId}", VCEEvent.SponsorReward, Currency.Money, inSponsor.upfrontMoney);
    }

    /// <summary>
    /// Any target other than Principal is paid the secondary bonus. The target is part of the
    /// product id, which keeps the claims on one sponsor apart.
    /// </summary>
    public void OnClaimSponsorTarget(Sponsor inSponsor, SponsorTarget inTarget)
    {
        var design = SponsorsDesignData.instance;
        var fee = inTarget == SponsorTarget.Principal
            ? design.GetPrincipalBonus(inSponsor.bonusMoney)
            : design.GetSecondaryBonus(inSponsor.bonusMoney);
        OnVirtualCurrencyEarningEvent($"{inSponsor.databaseId}_{inTarget}", VCEEvent.SponsorReward, Currency.Money, fee);
    }

    public void OnSponsorComplete(int inSponsorID, int inReward, bool inSuccess) =>
        Record(AnalyticsEvent.SponsorComplete, ("sponserID", inSponsorID), ("reward", inReward), ("success", inSuccess));

    public void OnFreeReward(int inAmount, Currency inCurrency, bool inWatchAd, int inVideoTier)
    {
        // Those who read the event expect the money key, whatever the currency.
        Record(AnalyticsEvent.FreeReward, ("amount", $"{FinancesManager.GetCurrencyKey(Currency.Money)}={inAmount}"), ("watchAd", inWatchAd));
        // A watched video is an earning whose id carries its tier, such as "VideoReward_2".
        // Without a video, FreeDeal is published as well and the earning has no product id of its
        // own.
        if (inWatchAd)
        {
            OnVirtualCurrencyEarningEvent($"VideoReward_{inVideoTier}", VCEEvent.VideoReward, inCurrency, inAmount);
        }
        else
        {
            Publish(() => new FreeDeal());
            OnVirtualCurrencyEarningEvent(VCEEvent.FreeReward, inCurrency, inAmount);
        }
    }

    /// <summary>
    /// An id with no named placement does not fail: the cast accepts it and the text is then the
    /// bare number.
    /// </summary>
    public void OnWatchAd(int inVideoId, int inVideoTier) =>
        Publish(
            () => new VideoDeal { VideoId = $"{(AdvertisementManager.AdPlacementType)inVideoId}", VideoSequence = inVideoTier });

    /// <summary>
    /// The player id matters for footballer rewards alone: a value of "3" for player 41 becomes
    /// "3_41", and other reward types leave the id out.
    /// </summary>
    public void OnPrizeShot(PrizeShotRewardDatabase.PrizeShotRewardDatabaseEntry inReward, int inPlayerID) =>
        Publish(() => new PrizeShot
        {
            PrizeShotType = inReward.vipReward ? "Golden" : "Lucky",
            RewardType = inReward.itemType.ToString(),
            RewardValue = inReward.GetRewardValue()
                + (inReward.itemType == PrizeShotRewardDatabase.RewardType.Footballer ? $"_{inPlayerID}" : ""),
        });

    /// <summary>
    /// A reward of zero or less sends nothing, so a caller may try several currencies on one
    /// product without checking first.
    /// </summary>
    private void EarnFrom(StoreProduct inProduct, VCEEvent inReason, Currency inCurrency)
    {
        if (inProduct.GetCurrencyReward(inCurrency) is > 0 and var amount)
            OnVirtualCurrencyEarningEvent(inReason, inCurrency, amount);
    }

    private static string DescribeCards(PackResultEntry inEntry) =>
        game.player.team.squadManager.GetCricketer(inEntry.id) is { } cricketer
            ? $"{inEntry.id}_{cricketer.GetShortFormName()}:{inEntry.cardCount}"
            : "";
}
