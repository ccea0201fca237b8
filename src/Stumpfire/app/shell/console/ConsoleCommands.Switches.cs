namespace Stumpfire.Shell;

public static partial class ConsoleCommands
{
    private const float NotchHeight = 100f;

    public static void ActivateFakePortraits() => GameUtility.localUseGeneratedPersonDataOveride = true;

    public static void UnlockStarsOnBadge(int StarNumber) => DebugUtility.starsUnlocked = StarNumber;

    public static void ForcePenaltyShootout() => DebugUtility.forcePenalties = true;

    public static void EnableCrowdBars() => DebugUtility.enableCrowdBars = true;

    public static void ToggleForceCoinFlip()
    {
        DebugUtility.forceCoinFlip ^= true;
        menu.Refresh();
    }

    public static void ResetTutorialStatus()
    {
        DebugUtility.showTutorials = true;
        Refresh();
    }

    public static void Enable3DPlayers() =>
        Flip(Enable3DPlayers, ref DebugUtility.use3DPlayers, "Disable 3D Players", "Enable 3D Players");

    public static void EnableSkipMatches() =>
        Flip(EnableSkipMatches, ref DebugUtility.skipMatches, "Disable Skip Matches", "Enable Skip Matches");

    public static void EnableAutoSelectPlayers() =>
        Flip(
            EnableAutoSelectPlayers, ref MatchView.autoSelectPlayers, "Disable Auto Select Players",
            "Enable Auto Select Players");

    public static void ToggleShowHiddenOVR() =>
        Flip(ToggleShowHiddenOVR, ref DebugUtility.showHiddenOVR, "Hide Hidden OVR", "Show Hidden OVR");

    public static void ToggleInjuryTrigger() =>
        Flip(ToggleInjuryTrigger, ref DebugUtility.triggerInjury, "Disable Injury Trigger", "Enable Injury Trigger");

    public static void PlayHome() => Flip(PlayHome, ref DebugUtility.forcePlayHome, "Disable always home", "Always play home");

    public static void DisableHighlights() =>
        Flip(DisableHighlights, ref DebugUtility.enableHighlights, "Disable replays", "Enable replays");

    public static void ShowAllBundles()
    {
        Flip(ShowAllBundles, ref DebugUtility.showAllBundles, "Hide store bundles", "Show all store bundles");
        if (ui.currentScreen is StoreScreen)
            Refresh();
    }

    public static void OverrideDSP() => Count(OverrideDSP, "DSP", ref DebugUtility.dspOverride, inStep: 1, inHighest: 5);

    public static void OverrideTotalValue() =>
        Count(OverrideTotalValue, "TotalValue", ref DebugUtility.totalValueOverride, inStep: 5, inHighest: 150);

    public static void OverrideInstallDay() =>
        Count(OverrideInstallDay, "InstallDay", ref DebugUtility.installDayOverride, inStep: 1, inHighest: 8);

    public static void SetmatchType(FeatureToggleDesignData.MatchMode inMode) =>
        FeatureToggleDesignData.instance.matchMode = inMode;

    public static void AddNotch()
    {
        var screen = Host.Current.ScreenSize;
        UIManager.safeArea = new Rect(0, NotchHeight, screen.X, screen.Y - (2 * NotchHeight));
        DebugUtility.testNotch = true;
    }

    public static void EnableFPSCounter()
    {
        if (Scenes.FindAll<FPSDisplay>(includeInactive: true).FirstOrDefault() is { } counter)
        {
            counter.Enabled ^= true;
            Relabel(EnableFPSCounter, counter.Enabled ? "Hide fps counter" : "Show fps counter");
        }
    }

    public static void DisplayFPS() => SwitchAll(Scenes.FindAll<FPSDisplay>(includeInactive: true), true);

    public static void UISetActive(bool enabled) => SwitchAll(Scenes.FindAll<Canvas>(includeInactive: true), enabled);

    public static void StopAllAnimators() => SwitchAll(ui.currentScreen?.Node.FindAllInChildren<Animator>() ?? [], false);

    public static void HideDebugButton() => ui.navigation.topBar.debugMenu.Node.SetActive(false);

    private static void SwitchAll(IEnumerable<Component> inComponents, bool inEnabled) =>
        inComponents.ToList().ForEach(component => component.Enabled = inEnabled);

    private static void Flip(Action inCommand, ref bool inFlag, string inLabelWhenOn, string inLabelWhenOff)
    {
        inFlag = !inFlag;
        Relabel(inCommand, inFlag ? inLabelWhenOn : inLabelWhenOff);
    }

    private static void Count(Action inCommand, string inName, ref int inCounter, int inStep, int inHighest)
    {
        inCounter = inCounter + inStep > inHighest ? 0 : inCounter + inStep;
        Relabel(inCommand, $"{inName} = {inCounter} ( press for +{inStep} )");
        Refresh();
    }
}
