namespace Stumpfire.Tools;

public sealed partial class GameDriver
{
    /// <summary>Leaves the pop-ups that open a session for the caller to deal with.</summary>
    public bool KeepsGreetings { get; set; }

    /// <summary>Plays league matches, each of which puts a pack in a slot, and comes back to the hub.</summary>
    public void EarnMatchPacks(int matches)
    {
        for (var i = 0; i < matches; i++)
        {
            PlayLeagueMatch();
            ContinueUntil<HomeScreen>();
            CloseDialogs();
        }
    }

    /// <summary>Buys one of the store's packs with developer funds, which leads to its reveal.</summary>
    public PackRevealScreen BuyPack(string packId)
    {
        var product = PackProduct(packId);
        var finances = Game.instance.financesManager;
        while (finances.influence < product.GetInfluenceCost() || finances.money < product.GetMoneyCost())
        {
            ConsoleCommands.AddFunds();
            Settle();
        }

        RunFor(3);
        return Open<PackRevealScreen>(screen => screen.AddStorePurchase(product.id, packId));
    }

    /// <summary>The store's offer of the pack on its own.</summary>
    public static StoreProduct PackProduct(string packId) =>
        Game.instance.storeManager.storeItems.First(item =>
            !item.IsBundlePurchase() && item.GetPacks().Concat(item.GetFootballerPacks()).Any(pack => pack.id == packId));

    /// <summary>Earns the first match prize, whose pack holds a card behind an advert, and goes to its reveal.</summary>
    public PackRevealScreen OpenMatchPrize()
    {
        EarnMatchPacks(Game.instance.freeRewardManager.freeRewardUserData.matchPrizeTarget);
        Tap("claimMatchPrize");
        Tap(AwaitDialog<UIPurchaseFootballerPackDialogBox>().financesButton.button);
        return PlayUntil<PackRevealScreen>();
    }

    /// <summary>Taps through a pack reveal until all its cards lie side by side.</summary>
    public void RevealEveryCard() => TapRevealWhile(screen => !screen.revealAllContainer.Active);

    /// <summary>Taps through a pack reveal to the screen that opened it.</summary>
    public void RevealWholePack() => TapRevealWhile(_ => true);

    private void TapRevealWhile(Func<PackRevealScreen, bool> isUnfinished)
    {
        const int MostTaps = 60;
        for (var i = 0; i < MostTaps && CurrentScreen is PackRevealScreen screen && isUnfinished(screen); i++)
        {
            screen.revealSequenceButtons[0].Click();
            Settle();
        }
    }

    /// <summary>Puts the daily reward away unclaimed, and counts the welcome as read.</summary>
    public void SkipGreetings()
    {
        if (!KeepsGreetings && CurrentScreen is HomeScreen home)
        {
            Preferences.SetInt(nameof(TutorialPlayerPrefKey.HomeScreen), 1);
            home.dailyLoginRewardWidget.Node.Active = home.tutorialIntro.Node.Active = false;
            RunFrames(1);
        }
    }
}
