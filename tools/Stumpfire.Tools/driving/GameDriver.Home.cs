namespace Stumpfire.Tools;

public sealed partial class GameDriver
{
    /// <summary>Leaves the pop-ups that open a session for the caller to deal with.</summary>
    public bool KeepsGreetings { get; set; }

    /// <summary>Taps through a pack reveal to the screen that opened it.</summary>
    public void RevealWholePack()
    {
        const int MostTaps = 60;
        for (var i = 0; i < MostTaps && CurrentScreen is PackRevealScreen; i++)
        {
            Tap("revealButton");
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
