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

    /// <summary>Has the backend give the club a pack, and goes to its reveal.</summary>
    public PackRevealScreen OpenGiftedPack(string packId)
    {
        var packs = Game.instance.packManager;
        AzureFunction.RequestAddPack.Call<AddPackResult>(new RequestAddPack { key = packId, amount = 1 }, _ =>
            packs.OpenPacks(packId, result => UIManager.instance.ChangeScreen<PackRevealScreen>(true, screen => screen.AddPackReveal(packId, result))));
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
    private void SkipGreetings()
    {
        if (!KeepsGreetings && CurrentScreen is HomeScreen home)
        {
            Preferences.SetInt(nameof(TutorialPlayerPrefKey.HomeScreen), 1);
            home.dailyLoginRewardWidget.Node.Active = home.tutorialIntro.Node.Active = false;
            RunFrames(1);
        }
    }
}
