namespace Stumpfire.UI;

/// <summary>How the bars and the backdrop look while a screen is shown.</summary>
public record UINavigationScreenOptions
{
    public CareerStates.State navigationOptionsState = CareerStates.State.FrontendState;
    public UIManager.BackgroundType backgroundType = UIManager.BackgroundType.None;
    public UINavigation.Mode mode = UINavigation.Mode.ShowBoth;
    public bool showsContinueButton;
    public bool makeContinueButtonHitAreaFullScreen;
    public bool showSettingsButton;
    public bool showHomeButton = true;
    public bool showBackButton = true;
    public bool showRefreshButton;
    public bool showBottomBarNavigationMenu = true;
    public ContinueLabel continueLabel = ContinueLabel.Home;
    public bool showTopBarBacking = true;
    public bool showFinancesPanel = true;
    public bool showInfluencePanel = true;
    public bool showBalancePanel = true;
    public bool showFansPanel = true;
    public bool showOptionsPanel;
    public bool showProfilePanel = true;
    public bool showToDoPanel = true;
    public bool financeWidgetsInteractable = true;
    public bool clearBackNavigationOnEnter;
    public bool addToBackStack = true;
    public bool showMenuButton = true;
    public bool showContinueToLabel;
    public bool showNavigationBar = true;
    public bool enableArtGreyscale;
    public UIScreen.ArtScene artScene = UIScreen.ArtScene.None;
    public bool playScreenTransitionSoundOnEnter = true;

    public enum ContinueLabel
    {
        [LocalisationID(Texts.Keys.Continue)]
        Continue,

        [LocalisationID(Texts.Keys.Home)]
        Home,

        [LocalisationID(Texts.Keys.PlayMatch)]
        PlayMatch,
    }

    /// <summary>One of the five screens of the menu.</summary>
    public static UINavigationScreenOptions Hub() => Detail() with { showBackButton = false };

    /// <summary>A screen that is reached from another and has a way back to it, beside the menu.</summary>
    public static UINavigationScreenOptions Detail() => new() { backgroundType = UIManager.BackgroundType.Frontend };

    /// <summary>A step of a sequence, whose only way on is the continue button.</summary>
    public static UINavigationScreenOptions Step(ContinueLabel inLabel = ContinueLabel.Continue) => Hub() with
    {
        showsContinueButton = true,
        continueLabel = inLabel,
        showBottomBarNavigationMenu = false,
        showProfilePanel = false,
        showToDoPanel = false,
        financeWidgetsInteractable = false,
        addToBackStack = false,
    };

    /// <summary>A screen without bars, which is never returned to.</summary>
    public static UINavigationScreenOptions Bare() => Hub() with { mode = UINavigation.Mode.Hidden, addToBackStack = false };

    public UINavigationScreenOptions OverStadium() =>
        this with { backgroundType = UIManager.BackgroundType.None, artScene = UIScreen.ArtScene.StadiumScene };

    public UINavigationScreenOptions During(CareerStates.State inState) => this with { navigationOptionsState = inState };
}
