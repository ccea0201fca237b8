namespace Stumpfire.Tools;

public sealed partial class GameDriver
{
    /// <summary>Taps each in turn, letting the game answer in between.</summary>
    public void TapThrough(params string[] namesOrTexts)
    {
        foreach (var name in namesOrTexts)
        {
            Tap(name);
            Settle();
        }
    }

    /// <summary>Runs developer commands and waits for the backend's answers.</summary>
    public void Cheat(params Action[] commands)
    {
        Array.ForEach(commands, command => command());
        RunFor(1);
        Settle();
    }

    /// <summary>Taps a button that plays an advert, past the notice that comes before the first.</summary>
    public void WatchAdvert(string button, Func<bool> isRewarded)
    {
        Tap(button);
        AwaitAdvert(isRewarded);
    }

    /// <summary>Taps a button that plays an advert, past the notice that comes before the first.</summary>
    public void WatchAdvert(Component button, Func<bool> isRewarded)
    {
        Tap(button);
        AwaitAdvert(isRewarded);
    }

    private void AwaitAdvert(Func<bool> isRewarded)
    {
        Settle();
        if (IsShowing<GDPRDialogBox>())
            Tap(UIManager.Dialog<GDPRDialogBox>().ConfirmButton);
        RunUntil(isRewarded, Patience, "the advert's reward");
        Settle();
    }

    public void StartTrainingAndScouting()
    {
        Cheat(ConsoleCommands.AddFunds);
        Open<TrainingScreen>();
        TapThrough("selectFootballerButton", "tabBowler", "trainee0", "trainButton");
        Open<ScoutingScreen>();
        TapThrough("scoutBowler", "sendScout");
    }
}
