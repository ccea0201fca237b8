namespace Stumpfire.UI;

/// <summary>Explains the controls, the first time that the player bats and the first time that the player bowls.</summary>
public partial class UIMatchScreenIntro : Component
{
    public Node[] battingIntroContainers = [], bowlingIntroContainers = [], offContainers = [];

    /// <returns>Whether an explanation is now shown.</returns>
    public bool Show(bool forceShowMatchIntro)
    {
        var bats = LiveMatch.currentInnings?.battingTeam.isPlayerTeam == true;
        var key = bats ? nameof(TutorialPlayerPrefKey.MatchScreen_Batting) : nameof(TutorialPlayerPrefKey.MatchScreen_Bowling);
        var shows = forceShowMatchIntro || !(LiveMatch.isTutorialRunning || Preferences.Has(key));
        InterfaceUtility.SetActive(battingIntroContainers, shows && bats);
        InterfaceUtility.SetActive(bowlingIntroContainers, shows && !bats);
        InterfaceUtility.SetActive(offContainers, !shows);
        if (shows && !forceShowMatchIntro)
            Preferences.SetInt(key, 1);
        return shows;
    }

    public void Hide() => InterfaceUtility.SetActive(offContainers, true);
}
