/*
 * Runs the store: OnStart wires the tabs once, OnEnter turns the player away or else rewinds the
 * scroll and fills the page, and OnExit takes the tutorial listeners off again. A page is chosen
 * by switching its tab on, which the scroll component answers by sliding there. While the screen
 * is open, OnUpdate fills shelves and renews the countdowns about once a minute. ShowTutorialPack
 * is static, so what a tutorial event set in one visit still decides which containers the next
 * visit shows.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>The store: a row of pages with the day's deals, the bundles, the packs and the two currencies.</summary>
public partial class StoreScreen : UIScreen
{
    private const float TimerIntervalSeconds = 60;

    /// <summary>
    /// Set by tutorial events and read by ShowTutorialContainers; it belongs to no single screen
    /// instance.
    /// </summary>
    public static bool ShowTutorialPack;

    public UIStoreScreenDailyRewardEntry[] dailyRewardEntries = [];
    public Label[] dailyRewardRefreshTime = [];
    public Label[] timerLabels = [];
    public Node removeAdsContainer = null!;
    public Button viewPackURLButton = null!;
    public Node gridTransform = null!;
    public Button tutorialPackButton = null!;
    public Node[] showIfTutorialContainers = [];
    public Node[] hideIfTutorialContainers = [];
    public Mode currentMode = Mode.None;

    /// <summary>The tab of each <see cref="Mode"/>.</summary>
    public Toggle[] modes = new Toggle[Enum.GetNames(typeof(Mode)).Length - 1];

    private StoreScreenScroll mScroll = null!;
    /// <summary>
    /// Starts at the full interval, so the first frame that adds any time passes the limit and
    /// fills the countdowns at once instead of a minute late.
    /// </summary>
    private float mUpdateTimer = TimerIntervalSeconds;

    /// <summary>
    /// A static flag outlives the screens, so it is cleared when the frame loop stops.
    /// </summary>
    static StoreScreen() => FrameLoop.Stopped += () => ShowTutorialPack = false;

    public enum Mode
    {
        /// <summary>
        /// Below zero so that the real pages number from 0 and can index modes, whose length leaves
        /// this member out: five names make four tabs.
        /// </summary>
        None = -1,
        Money,
        Influence,
        Packs,
        DailyReward,
    }

    private static StoreManager store => Game.instance.storeManager;

    private static TutorialManager tutorial => Game.instance.tutorialManager;

    /// <summary>Changes to the store if need be, and scrolls to the section.</summary>
    public static void Open(Mode inMode)
    {
        // With the store already open the tab can be switched directly; otherwise the target has
        // to wait for the callback that hands over the new screen.
        if (UIManager.instance.currentScreen is StoreScreen current)
        {
            current.SetStoreScrollTarget(inMode);
        }
        else
        {
            UIManager.instance.ChangeScreen<StoreScreen>(AfterChangeScreenCallback: screen =>
                screen.SetStoreScrollTarget(inMode));
        }
    }

    public static void ShowFootballerPackPurchasePopup(StoreProduct inProduct, Action? inOnConfirmPurchase) =>
        UIManager.Dialog<UIPurchaseFootballerPackDialogBox>().Show(inProduct, inOnConfirmPurchase);

    public override void OnStart()
    {
        base.OnStart();
        viewPackURLButton.Clicked += OnPackURLButton;
        foreach (var (tab, _) in mScroll.stages)
        {
            // Turning to a page may bring unfilled shelves into sight, so the rest are filled at
            // once rather than one by one in OnUpdate.
            tab.ValueChanged += isOn =>
            {
                if (isOn)
                    FillAllShelves();
            };
        }
    }

    public override void OnEnter()
    {
        // Checked before anything else, since the rest of the entry needs a catalog; base.OnEnter
        // is not run for a player who is turned away.
        if (!store.hasCatalog || store.state == DeviceStore.State.FailedToInitialize)
        {
            TurnAway();
            return;
        }

        store.RefreshActiveCohortBundle();
        base.OnEnter();

        // Whoever comes back from opening a purchase is still browsing the same page, whose shelves are filled first.
        mScroll.Rewind(inKeepPage: UIManager.instance.previousScreen == UIManager.Screen.PackRevealScreen);
        RefreshData();
        SetupDailyReward();
        removeAdsContainer.Active = App.instance.advertisementManager.InterstitialAdsActive();
        // Listeners are added on each entry during the tutorial and removed in OnExit, so they do
        // not pile up over several visits.
        if (tutorial.mIsTutorialActive)
        {
            tutorialPackButton.Clicked += OnTutorialPackButton;
            tutorial.RegisterTutorialEventListener(OnTutorialTrigger);
        }

        ShowTutorialContainers();
        UIPlayerData.HidePlayerConditions();
    }

    /// <summary>
    /// Removes the listeners whether or not this entry added them, and drops the shelves still
    /// waiting to be filled. Game.instance may already be gone here, hence the null check.
    /// </summary>
    public override void OnExit()
    {
        // The tutorial may have ended since the store was entered.
        Game.instance?.tutorialManager.UnregisterTutorialEventListener(OnTutorialTrigger);
        tutorialPackButton.ClearListeners();
        mUnfilledShelves.Clear();
        UIPlayerData.ShowPlayerConditions();
        base.OnExit();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        FillAnotherShelf();
        // Unscaled time keeps the countdown going when game time is slowed or paused.
        mUpdateTimer += Time.UnscaledDelta;
        if (mUpdateTimer > TimerIntervalSeconds)
        {
            mUpdateTimer = 0;
            UpdateStoreTime();
        }
    }

    public void SetStoreScrollTarget(Mode inMode)
    {
        currentMode = inMode;
        // Switching the tab on is what starts the slide, through the handler in StoreScreenScroll.
        // None gives index -1, for which ElementAtOrDefault returns null, so no tab changes.
        modes.ElementAtOrDefault((int)inMode)?.IsOn = true;
    }

    /// <summary>
    /// The menu and the container for enabled buttons are opposites: exactly one of them is
    /// switched on.
    /// </summary>
    public void SetBottomBarState(bool inShowMenu)
    {
        var bar = UIManager.instance.navigation.bottomBar;
        bar.menuContainer.Active = inShowMenu;
        SetActive(bar.anyBottomBarButtonEnabledContainer, !inShowMenu);
    }

    public void SetupDailyReward()
    {
        // Zip stops at the shorter side, so surplus entries keep their state and surplus rewards
        // are not shown.
        foreach (var (entry, slot) in dailyRewardEntries.Zip(Game.instance.freeRewardManager.freeRewardUserData.dailyRewards))
            entry.Setup(slot);

        ShowTimeToMidnight(dailyRewardRefreshTime);
    }

    public void UpdateStoreTime()
    {
        ShowTimeToMidnight(timerLabels);
        // A true result puts up the loading dialog, which OnNewStoreDataRequested takes down once
        // the new data is in.
        if (store.UpdateStoreTime(OnNewStoreDataRequested))
            UILoadingDialogBox.ShowDialog();
    }

    public void OnNewStoreDataRequested()
    {
        // Parsed before the refresh so that the screen is rebuilt from the new data, all of it
        // behind the loading dialog.
        StoreGlobalData.instance.ParseResult();
        UIManager.instance.RefreshCurrentScreen(true);
        UILoadingDialogBox.HideDialog();
    }

    public void OnPackURLButton() => StudioPages.OpenPackInfo();

    public void OnTutorialTrigger(TutorialEvent inEvent)
    {
        // Events other than the two named leave the flag as it was. While it is true, each further
        // event therefore scrolls to the packs again.
        ShowTutorialPack = inEvent.tutorialEventTypeName switch
        {
            TutorialGameUtility.Tutorial_Event_EnableTutorialPack => true,
            TutorialGameUtility.Tutorial_Event_DisableTutorialPack => false,
            _ => ShowTutorialPack,
        };
        if (ShowTutorialPack)
            SetStoreScrollTarget(Mode.Packs);

        ShowTutorialContainers();
    }

    private static void ShowTimeToMidnight(Label[] inLabels) =>
        SetTextOptional(inLabels, Amounts.TimeLeft(store.GetTimeToNewDailyDeals()));

    private static void TurnAway()
    {
        var dialog = UIManager.Dialog<UIConfirmDialogBox>();
        // Both callbacks lead to the app store and there is no cancel button; the home screen is
        // opened beneath the dialog.
        dialog.Setup(
            UIConfirmDialogBox.Icon.DeviceWarning,
            Texts.StoreClosedTitle.Localise(),
            Texts.StoreClosedBody.Localise(),
            App.OpenAppStore,
            App.OpenAppStore,
            inShowCancelButton: false);
        dialog.Show();
        dialog.ShowBackground();
        UIManager.instance.ChangeScreen<HomeScreen>();
    }

    private void OnTutorialPackButton() => Game.instance.packManager.GenerateTutorialPack(result =>
        UIManager.instance.LoadScreen<PackRevealScreen>(reveal =>
        {
            // The result is handed to the reveal before the event is raised, so whatever reacts to
            // the event finds the pack already added.
            reveal.AddTutorialPackReveal(Shop.PackOf(PackType.NormalMatch).id, result);
            tutorial.TriggerTutorialEvent(TutorialGameUtility.Tutorial_Event_OpenTutorialPack);
        }));

    private void ShowTutorialContainers()
    {
        SetActive(showIfTutorialContainers, ShowTutorialPack);
        SetActive(hideIfTutorialContainers, !ShowTutorialPack);
    }
}
