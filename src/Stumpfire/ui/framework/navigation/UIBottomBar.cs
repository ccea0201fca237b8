/*
 * Passes button presses to the app state manager and turns tab presses into screen changes.
 * ApplyOptions resets the bar to a screen's options, after which the setters adjust single
 * buttons. Tabs and screens act on each other: OnValueChanged asks UIManager for a screen, and
 * OnScreenChanged lights the tab of the screen that came. The flag mTriggeredChangeScreen and the
 * silent setting of toggles keep this from going round in a loop. OnFrame keeps the side slots and
 * the tutorial lock up to date.
 */
using System.Collections;

namespace Stumpfire.UI;

/// <summary>
/// Back, continue and the menu. It passes its buttons on to the app, and keeps the menu in step with the screen.
/// </summary>
public partial class UIBottomBar : Component
{
    private const float AntiSpamSeconds = 0.25f;

    public Node bottomBar = null!;
    public Node menuContainer = null!;
    public Node continueButtonContainer = null!;
    public Node continueButtonFullScreenHitArea = null!;
    public Node backButtonContainer = null!;
    public Node refreshButtonContainer = null!;
    public Node[] backButtonArrowContainer = [];
    public Node[] backButtonTextContainer = [];
    public Node bottomBarInputBlocker = null!;
    public Node loadingContinueButton = null!;
    public Node[] anyBottomBarButtonEnabledContainer = [];
    public Button buttonContinue = null!;
    public Image continueButtonTimerFill = null!;
    public Label continueButtonLabel = null!;
    public Button backButton = null!;
    public Node[] liveGameContainers = [];
    public Button refreshButton = null!;
    public UIFinancesButton buyButton = null!;
    /// <summary>
    /// Parallel to navigationScreens: the toggle and the group at one index belong together.
    /// </summary>
    public Toggle[] navigationToggles = [];
    public BottomBarScreens[] navigationScreens = [];
    public Toggle[] noninteractiveIfTutorialToggles = [];

    /// <summary>
    /// True while OnValueChanged is inside ChangeScreen, so that toggle changes raised in that time
    /// are ignored.
    /// </summary>
    private bool mTriggeredChangeScreen;

    /// <summary>
    /// Beside the menu the back button has a place of its own, held while it is hidden so that the tabs never move, and
    /// matched on the other side so that they stay centred.
    /// </summary>
    private Node mBackSlot = null!, mBalance = null!;

    private static UIManager ui => UIManager.instance;

    public void OnStart()
    {
        buttonContinue.Clicked += OnContinueButton;
        backButton.Clicked += OnBackButton;
        refreshButton.Clicked += OnRefreshButton;
        foreach (var (toggle, group) in navigationToggles.Zip(navigationScreens))
            toggle.ValueChanged += isOn => OnValueChanged(isOn, group);

        // Removing the handler first leaves a single subscription even if OnStart runs again.
        ui.OnScreenChanged -= OnScreenChanged;
        ui.OnScreenChanged += OnScreenChanged;
    }

    public void OnContinueButton()
    {
        // The full-screen hit area comes here without passing through the button, so the button's
        // state has to be checked here.
        if (buttonContinue.Interactable)
            App.instance.appStateManager.OnContinueButton();
    }

    public void OnBackButton() => App.instance.appStateManager.OnBackButton();

    public void OnRefreshButton() => App.instance.appStateManager.OnRefreshButton();

    /// <summary>
    /// The order counts: menuContainer is set before SetContinueButtonActive, which reads it to
    /// decide whether the back button shows its text. The buy button is hidden here, so
    /// SetupBuyButton has to be called afterwards to show it.
    /// </summary>
    public void ApplyOptions(UINavigationScreenOptions inOptions)
    {
        SetContinueButtonTimerFill(0);
        SetBackButtonInteractable(ui.hasBackstack);
        SetBuyButtonActive(false);
        refreshButtonContainer.Active = inOptions.showRefreshButton;
        backButtonContainer.Active = inOptions.showBackButton;
        menuContainer.Active = inOptions.showBottomBarNavigationMenu;
        SetContinueButtonActive(inOptions.showsContinueButton);
        continueButtonFullScreenHitArea.Active = inOptions.makeContinueButtonHitAreaFullScreen;
        InterfaceUtility.SetActive(anyBottomBarButtonEnabledContainer, inOptions.showBackButton || inOptions.showsContinueButton);
        SetContinueButtonLabel(Localisation.Localise(inOptions.continueLabel));
        SetContinueButtonLiveMode(false);
    }

    /// <summary>The back button says its name only while it has the bar to itself.</summary>
    public void SetContinueButtonActive(bool inActive)
    {
        continueButtonContainer.Active = inActive;
        InterfaceUtility.SetActive(backButtonTextContainer, !inActive && !menuContainer.Active);
        InterfaceUtility.SetActive(backButtonArrowContainer, true);
    }

    public void SetContinueButtonLabel(string inText, bool inLoading = false)
    {
        continueButtonLabel.Text = inText;
        loadingContinueButton.Active = inLoading;
    }

    /// <summary>
    /// Turning it on replaces the label and, as inLoading defaults to false, hides the spinner.
    /// Turning it off leaves the label as it is.
    /// </summary>
    public void SetContinueButtonLiveMode(bool inIsLive)
    {
        InterfaceUtility.SetActive(liveGameContainers, inIsLive);
        if (inIsLive)
            SetContinueButtonLabel(Texts.WatchLive.Localise());
    }

    public void SetContinueButtonTimerFill(float inValue01) => continueButtonTimerFill.FillAmount = inValue01;

    public void SetContinueButtonInteractable(bool inInteractable) => buttonContinue.Interactable = inInteractable;

    public void SetBackButtonInteractable(bool inInteractable) => backButton.Interactable = inInteractable;

    public void SetBackButtonActive(bool inActive) => backButton.Node.Active = inActive;

    public void SetupBuyButton(
        string inActionLabelText,
        int inCurrencyCost,
        int inInfluenceCost,
        string? inRealMoneyCost,
        Action? inOnButtonAction,
        Action? inOnRushVideoAction,
        bool inButtonInteractableByDefault,
        bool inWatchedRushAd)
    {
        SetBuyButtonActive(true);
        buyButton.Setup(
            inActionLabelText, inCurrencyCost, inInfluenceCost, inRealMoneyCost,
            inOnButtonAction, inOnRushVideoAction, inButtonInteractableByDefault, inWatchedRushAd);
    }

    public void SetBuyButtonInteractable(bool inInteractable) => buyButton.SetInteractable(inInteractable);

    public void SetBuyButtonActive(bool inActive) => buyButton.Node.Active = inActive;

    /// <summary>Keeps a double click from going through two screens.</summary>
    public void TriggerAntiSpamCooldown()
    {
        if (Node.ActiveInTree)
        {
            // A call during a cooldown starts it anew: one made 0.2 seconds in puts off the
            // unblocking to 0.45 seconds.
            StopAllRoutines();
            StartRoutine(BlockBriefly());
        }
    }

    public void DisableBlocker() => bottomBarInputBlocker.Active = false;

    /// <summary>
    /// Gives null for a screen of no group: FindIndex returns -1, and ElementAtOrDefault has no
    /// element there.
    /// </summary>
    public Toggle? GetMenuOptionToggle(UIManager.Screen inScreen) =>
        navigationToggles.ElementAtOrDefault(Array.FindIndex(navigationScreens, group => group.screens.Contains(inScreen)));

    public void SetActive(bool inActive) => Node.Active = inActive;

    /// <summary>
    /// Handles both a toggle turning on and a press on a tab that is on already. A toggle turning
    /// off does nothing, nor does a press without an active game or during a match simulation.
    /// </summary>
    public void OnValueChanged(bool inIsOn, BottomBarScreens inGroup)
    {
        if (mTriggeredChangeScreen || !inIsOn || !Game.isActive
            || Game.instance.gameStateManager.currentState is MatchSimulationState)
        {
            return;
        }

        // GetScreen also moves the group's index. In a group of one screen, a press from within
        // gives (0 + 1) % 1 = 0, the screen already shown, and the check below ends it there.
        var next = inGroup.GetScreen(ui.currentScreen);
        if (ui.currentScreen?.ScreenType == next)
            return;

        mTriggeredChangeScreen = true;
        ui.ChangeScreen(next, AfterChangeScreenCallback: screen => (screen as StoreScreen)?.SetBottomBarState(true));
        mTriggeredChangeScreen = false;
    }

    /// <summary>
    /// For null or a screen of no group the index is -1 throughout and the tabs keep their state,
    /// so the last one stays lit.
    /// </summary>
    public void OnScreenChanged(UIScreen? inScreen)
    {
        foreach (var (toggle, group) in navigationToggles.Zip(navigationScreens))
        {
            var index = inScreen is null ? -1 : Array.IndexOf(group.screens, inScreen.ScreenType);
            if (index < 0 || !toggle.IsRunning || toggle.IsOn)
                continue;

            // The group's index follows the screen shown, so that the next press steps on from
            // there. The toggle is set silently, or it would ask for a screen change of its own.
            // Arriving at the group's home this way also empties the back stack; a tab that was
            // already on has been passed over above.
            group.SetScreenIndex(index);
            toggle.SetSilently(true);
            if (index == 0)
                ui.ClearNavigationStack();
        }
    }

    protected override void OnFrame()
    {
        // With the menu the slot is held at 112 even if the back button is hidden. Without the
        // menu it shows only with the back button, and null lifts the fixed width.
        mBackSlot.Active = backButtonContainer.Active || menuContainer.Active;
        mBackSlot.GetOrAdd<LayoutItem>().Width = menuContainer.Active ? ButtonHeight : null;
        mBalance.Active = menuContainer.Active;

        // Without an active game these tabs are locked too, and the tutorial manager is not
        // consulted.
        var isFree = Game.isActive && !Game.instance.tutorialManager.mIsTutorialActive;
        foreach (var toggle in noninteractiveIfTutorialToggles)
            toggle.Interactable = isFree;
    }

    /// <summary>
    /// The manager may be gone before the bar is, hence the null check.
    /// </summary>
    protected override void OnDestroyed() => UIManager.instance?.OnScreenChanged -= OnScreenChanged;

    private IEnumerator BlockBriefly()
    {
        bottomBarInputBlocker.Active = true;
        yield return Wait.RealSeconds(AntiSpamSeconds);
        DisableBlocker();
    }

    /// <summary>The screens of one menu toggle, of which the first is their home.</summary>
    public class BottomBarScreens(params UIManager.Screen[] inScreens)
    {
        public UIManager.Screen[] screens = inScreens;
        /// <summary>
        /// Starts at -1 so that a first step from within the group lands on 0.
        /// </summary>
        public int index = -1;

        public bool IsScreenSet(UIScreen? inScreen) => inScreen is not null && screens.Contains(inScreen.ScreenType);

        /// <summary>The group's home from outside it, and its next screen from within.</summary>
        public UIManager.Screen GetScreen(UIScreen? inCurrentScreen)
        {
            // Each call changes the index. With three screens, 2 is followed by (2 + 1) % 3 = 0
            // from within, and from outside the result is 0 whatever came before. A group needs at
            // least one screen, as an empty one would fail on the next line.
            index = IsScreenSet(inCurrentScreen) ? (index + 1) % screens.Length : 0;
            return screens[index];
        }

        public void SetScreenIndex(int inIndex) => index = inIndex;
    }
}
