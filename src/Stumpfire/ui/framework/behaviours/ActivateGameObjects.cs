namespace Stumpfire.UI;

/// <summary>The hints that are shown once on a device. Each is remembered in the preferences under its name.</summary>
public enum TutorialPlayerPrefKey
{
    HomeScreen,
    SquadScreen,
    MatchScreen_Bowling,
    MatchScreen_Batting,
    Count,
}

/// <summary>Shows and hides other things as its own node is switched on and off.</summary>
public class ActivateGameObjects : Component
{
    public bool showOnceOnly;
    public TutorialPlayerPrefKey playerPrefKey = TutorialPlayerPrefKey.Count;
    public Mode mode;
    public Node[] targets = [];
    public NodeGroup[] canvasTargets = [];

    public enum Mode
    {
        OffOnEnable,
        OffOnDisable,
        OnWhenPlayerBatting,
        OnWhenPlayerBowling,
        OnEnterScreen,
    }

    public void OnStateChanged(bool inIsEnabling)
    {
        var simulation = SimManager.instance?.simData;
        var isShown = mode switch
        {
            Mode.OffOnEnable => !inIsEnabling,
            Mode.OffOnDisable => inIsEnabling,
            Mode.OnWhenPlayerBatting =>
                inIsEnabling && simulation?.GetTeam(getBattingTeam: true).isPlayerTeam == true && ClaimShowing(),
            Mode.OnWhenPlayerBowling =>
                inIsEnabling && simulation?.GetTeam(getBattingTeam: false).isPlayerTeam == true && ClaimShowing(),
            _ => inIsEnabling && ClaimShowing(),
        };

        InterfaceUtility.SetActive(targets, isShown);
        Array.ForEach(canvasTargets, group => group.Alpha = isShown ? 1 : 0);
    }

    protected override void OnEnabled() => OnStateChanged(true);

    protected override void OnDisabled() => OnStateChanged(false);

    /// <summary>
    /// A once-only hint is not used up by the tutorial. It is written down as it shows, so that a game that ends without
    /// quitting does not show it again.
    /// </summary>
    private bool ClaimShowing()
    {
        if (!showOnceOnly)
            return true;

        if (!Game.isActive || Game.instance.tutorialManager.mIsTutorialActive || Preferences.Has(playerPrefKey.ToString()))
            return false;

        Preferences.SetInt(playerPrefKey.ToString(), 1);
        Preferences.Save();
        return true;
    }
}
