using static Stumpfire.Model.FreeRewardUserData;
using static Stumpfire.Tools.GameDriver;

namespace Stumpfire.Tools;

// The store's gifts, and packs for what the squad has no better use for.
public sealed partial class CareerPlayer
{
    private const int EpicPack = 1;

    /// <summary>Kept back for injuries.</summary>
    private const int SpareInfluence = 20;

    private void VisitStore()
    {
        if (Club.freeRewardUserData.dailyRewards.Any(slot => slot is { slot: DailyRewardSlot.FreeReward, claimed: false }))
        {
            Tap(OpenStore("daily").dailyRewardEntries[(int)DailyRewardSlot.FreeReward].claimButton.button);
            TakePrizeShot();
        }

        while (ImprovesSquad && Influence >= EpicPackPrice + SpareInfluence)
        {
            Tap(OpenStore("packs").packGrid.Get<UIBaseShopEntry>(EpicPack).financesButton!.button);
            game.PlayUntil<PackRevealScreen>();
            Note("buys an epic pack");
        }

        GoHome();
    }

    private static int EpicPackPrice =>
        Game.instance.storeManager.storeItems.First(item => !item.IsBundlePurchase()
            && item.GetPacks().Concat(item.GetFootballerPacks()).Any(pack => pack.id == nameof(PackType.EpicIAP)))
            .GetInfluenceCost();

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
