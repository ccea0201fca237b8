using static Stumpfire.Rules.Model.FreeRewardUserData;
using static Stumpfire.Tools.GameDriver;

namespace Stumpfire.Tools;

// The store's gifts, and packs for what the squad has no better use for.
public sealed partial class CareerPlayer
{
    /// <summary>A pack is bought for money only from a purse this many times as large.</summary>
    private const int PursePerPack = 5;

    private const int MostPacksPerSitting = 6;

    private int packsThisSitting;
    private bool hasBoughtNobodyNew;

    private static DailyRewardSlotData? AdvertSlot =>
        Club.freeRewardUserData.dailyRewards.FirstOrDefault(slot => slot.slot == DailyRewardSlot.AdReward);

    private void CollectGifts()
    {
        if (Club.freeRewardUserData.dailyRewards.Any(slot => slot is { slot: DailyRewardSlot.FreeReward, claimed: false }))
        {
            Tap(OpenStore("daily").dailyRewardEntries[(int)DailyRewardSlot.FreeReward].claimButton.button);
            TakePrizeShot();
        }

        WatchAdverts();
    }

    /// <summary>The store's adverts of the day, each of which pays money but the last, which gives a pack.</summary>
    private void WatchAdverts()
    {
        while (AdvertSlot is { claimed: false, amount: var watched })
        {
            var adverts = OpenStore("daily").dailyRewardEntries[(int)DailyRewardSlot.AdReward];
            game.WatchAdvert(adverts.claimButton.videoRewardButton!, () => AdvertSlot is not { claimed: false } now || now.amount > watched);
            Settle();
            if (CurrentScreen is PackRevealScreen)
            {
                game.RunUntil(() => game.Line.Unanswered == 0);
                Note("watches the store's last advert of the day for its pack");
            }
        }
    }

    /// <summary>A player buys a few packs at one sitting, and none after one that brought nobody new.</summary>
    private void BuyPacks()
    {
        while (IsBuyingPacks && Influence >= Product(PackType.EpicIAP).GetInfluenceCost() + SpareInfluence)
            Buy(PackType.EpicIAP);

        while (IsBuyingPacks && !IsSaving && Money >= Product(PackType.NormalIAP).GetMoneyCost() * PursePerPack)
            Buy(PackType.NormalIAP);
    }

    private bool IsBuyingPacks => packsThisSitting < MostPacksPerSitting && !hasBoughtNobodyNew;

    private void SitDownToShop() => (packsThisSitting, hasBoughtNobodyNew) = (0, false);

    private static StoreProduct Product(PackType pack) => PackProduct($"{pack}");

    private void Buy(PackType pack)
    {
        var held = Squad.cricketers.Count;
        Tap(OpenStore("packs").packGrid.Get<UIBaseShopEntry>((int)pack).financesButton!.button);
        game.PlayUntil<PackRevealScreen>();

        // The reveal opens before the backend has answered, and the next pack is chosen by the balance that the answer brings.
        game.RunUntil(() => game.Line.Unanswered == 0);
        Note($"buys the {pack} pack");
        packsThisSitting++;
        hasBoughtNobodyNew |= Squad.cricketers.Count == held;
    }

    private StoreScreen OpenStore(string page)
    {
        var store = Visit<StoreScreen>();
        game.ShowStorePage(page);
        return store;
    }

    private void TakePrizeShot()
    {
        OpenStore("daily");
        Tap("prizeShotButton");
        var screen = game.PlayUntil<PrizeShotScreen>();
        game.RunUntil(() => !screen.interactionBlocker.Active);
        if (screen.premiumButtonContainer.Active)
            return;

        Tap("target2");
        game.RunUntil(() => screen.claimButtonContainer.Active);
        Tap("claimButton");
    }
}
