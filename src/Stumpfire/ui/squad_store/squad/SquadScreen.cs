/*
 * Holds the state of the squad screen and drives it from entry to exit. OnStart hooks up the
 * controls, OnEnter refreshes and shows the data, OnUpdate spreads the building of cards and
 * pop-ups over frames, and OnExit records what to reopen and clears up. RefreshData rebuilds the
 * cards only if mIsDataDirty is set, and Rebuild sets it and refreshes in one step. The pop-ups
 * and requests act on mSelectedCricketer, which a refresh looks up again by id because the squad's
 * objects may have been replaced.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>
/// The club's cricketers, one position at a time. Swaps show at once and are sent before anything else happens.
/// </summary>
public partial class SquadScreen : UIScreen
{
    /// <summary>
    /// This array and the ratings, containers and injury markers below have one entry for each
    /// position, with the position's enum value as the index.
    /// </summary>
    public Toggle[] positionToggles = [];
    public Label[] positionRatings = [];
    public SceneObjectArray[] positionContainers = [];
    public Node[] positionInjuryContainers = [];
    public Button battingOrderButton = null!, bowlingOrderButton = null!, formationButton = null!;
    public Button trainingButton = null!, gotoStoreButton = null!;
    public Canvas squadCanvas = null!;
    public UITeamData teamData = null!;
    public Label batterCount = null!, bowlerCount = null!, allrounderCount = null!;
    public Slider tierProgress = null!;
    public Label tiers = null!;
    public UIMatchPrepWidget? matchPreparationWidget;
    public Node getMoreFootballerButton = null!, backgroundContainer = null!;
    public NodeGroup mainCanvasGroup = null!;
    public UICurrencyWidget financesWidget = null!, influenceWidget = null!, fansWidget = null!;
    public ActivateGameObjects tutorialIntro = null!;
    public Toggle infoToggle = null!;

    private Cricketer.Position mSelectedPosition = Cricketer.Position.Batter;
    private Cricketer? mSelectedCricketer;
    private FormationData mCurrentFormation = null!;
    /// <summary>
    /// Asks the next RefreshData to set up the cards again. Ratings, tier and formation are
    /// refreshed without it.
    /// </summary>
    private bool mIsDataDirty = true;
    /// <summary>
    /// Noted on exit, so that coming back, say from training, reopens the dialog on the same
    /// cricketer.
    /// </summary>
    private bool mPlayerDialogActive;

    private static Team club => Game.instance.player.team;

    private static SquadManager squad => club.squadManager;

    private static TutorialManager tutorial => Game.instance.tutorialManager;

    public override void OnStart()
    {
        base.OnStart();
        PositionTabs.Bind(positionToggles, OnPositionToggled);
        battingOrderButton.Clicked += OnPlayerOrderButton;
        bowlingOrderButton.Clicked += OnPlayerOrderButton;
        formationButton.Clicked += OnFormationButton;
        trainingButton.Clicked += OnTrainingButton;
        gotoStoreButton.Clicked += OnStoreButton;
        infoToggle.ValueChanged += OnInfoToggleChanged;
        // The lambda puts off reading helpPopout until the tap. Passing helpPopout.Open itself
        // would read the property here and build the pop-up at the start.
        mHelpButton.Clicked += () => helpPopout.Open();
        financesWidget.Setup(FinanceKinds.Currency.Money);
        influenceWidget.Setup(FinanceKinds.Currency.Influence);
        fansWidget.Setup(FinanceKinds.Currency.Fans);
    }

    public override void OnEnter()
    {
        mainCanvasGroup.Alpha = 1;
        // The squad may have changed while another screen was up, so each entry rebuilds the
        // cards.
        SetDataDirty();
        scrollBehaviour.OnEnter();
        base.OnEnter();
        RefreshData();
        // Comes after RefreshData, which has swapped the selection for the squad's current object,
        // or for null if the squad no longer has him.
        if (mSelectedCricketer is not null && mPlayerDialogActive)
            playerDialogBox.Show(mSelectedCricketer);

        // The silent change does not call the tab's handler, so the containers are shown by hand
        // on the next line.
        positionToggles[(int)mSelectedPosition].SetSilently(true);
        ShowPositionContainers();
        PopupTutorialIntro();
        if (tutorial.mIsTutorialActive)
            tutorial.RegisterTutorialEventListener(OnTutorialEvent);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        scrollBehaviour.OnUpdate();
        // Cards come before pop-ups: a pop-up is built only on a frame with no cards left to deal,
        // and after the screen has finished coming into view.
        if (mCardsToDeal.Count > 0)
            DealMoreCards();
        else if (!isComingIntoView)
            LaterPart.BuildNext(mPanels);

        if (Game.isActive && squad.ShouldRecoverTimers())
            OnRecoverTimer();
    }

    public override void OnExit()
    {
        ReportSquadChange();
        // Must be read before ClosePanels, which hides the dialog and would make this false.
        mPlayerDialogActive = mProfile.ifBuilt?.isVisible == true;
        ClosePanels();
        if (!mPlayerDialogActive)
            mSelectedCricketer = null;

        // Uses the field, as the getter of particlesContainer would build the whole pop-up just to
        // switch off its light.
        SetActive(mUpgradeLight, false);
        tutorialIntro.Enabled = false;
        base.OnExit();
        // The chosen option is static and outlives the screen, so it is put back here. The silent
        // change raises no event, hence the direct call.
        infoToggle.SetSilently(false);
        OnInfoToggleChanged(false);
        // What follows reaches the club and tutorial through Game.instance, which needs a running
        // game.
        if (!Game.isActive)
            return;

        squad.ClearAllNewPlayers();
        // The tutorial may have ended while the screen was up.
        tutorial.UnregisterTutorialEventListener(OnTutorialEvent);
    }

    /// <summary>Chooses the tab that the screen opens on.</summary>
    public void Setup(Cricketer.Position inPosition) => mSelectedPosition = inPosition;

    public void SetSquadCanvas(bool enabled)
    {
        squadCanvas.Enabled = enabled;
        Navigation.SetMode(enabled ? UINavigation.Mode.ShowBoth : UINavigation.Mode.Hidden);
    }

    /// <summary>
    /// Asks through ifBuilt so that the question builds nothing; a pop-up not yet built counts as
    /// hidden. The select, swap, formation and help pop-ups are not counted.
    /// </summary>
    public bool AnyPopupVisible() =>
        mUpgrade.ifBuilt?.isVisible == true || mProfile.ifBuilt?.isVisible == true || mRelease.ifBuilt?.isVisible == true;

    public void OnInfoToggleChanged(bool inIsOn) =>
        UIPlayerData.currentOption = inIsOn ? UIPlayerData.StatOption.option2 : UIPlayerData.StatOption.option1;

    public void SetDataDirty() => mIsDataDirty = true;

    public void OnQuickReleaseCallback() => Rebuild();

    public void OnQuickReleaseButton() { }

    public void OnScoutingButton() { }

    public void RefreshData()
    {
        if (mIsDataDirty)
            RefreshSquad();

        RefreshTeamRating();
        RefreshCollectionTier();
        if (Game.isActive)
        {
            Game.instance.notificationsManager.RefreshNotifications();
            Navigation.topBar.UpdateToDoContainer();
            RefreshFinances();
        }

        RefreshFormation();
        matchPreparationWidget?.Setup(
            tutorial.mIsTutorialActive
                ? TutorialGameData.GetNextMatchData()
                : Game.instance.leagueManager.GetNextCareerMatchData());
        mIsDataDirty = false;
    }

    private void PopupTutorialIntro() => tutorialIntro.Enabled = true;

    private void Rebuild()
    {
        SetDataDirty();
        RefreshData();
    }

    /// <summary>
    /// An answer may arrive when another screen is up. Changing back to this one is then enough, as
    /// OnEnter rebuilds it.
    /// </summary>
    private void RefreshScreen()
    {
        if (UIManager.instance.currentScreen is SquadScreen)
            Rebuild();
        else
            UIManager.instance.ChangeScreen<SquadScreen>();
    }

    private void RefreshSquad()
    {
        SetupCricketers();
        // Only ids from 0 up are looked up; a selection with a negative id is kept as it is.
        if (mSelectedCricketer is { databaseId: >= 0 } selected)
            mSelectedCricketer = squad.GetCricketer(selected.databaseId);

        teamData.Setup(club);
        mProfile.ifBuilt?.Refresh();
        getMoreFootballerButton.Active = true;
        foreach (var (position, marker) in positionInjuryContainers.Index())
            marker.Active = squad.HasInjuredPlayers((Cricketer.Position)position);
    }

    /// <summary>
    /// Shows the mean of each position's starters, cut down to a whole number: 80, 81 and 81 add up
    /// to 242, and a third of that, 80.67, shows as 80. A position without starters shows 0, as
    /// dividing by a count of zero would give no usable number.
    /// </summary>
    private void RefreshTeamRating()
    {
        foreach (var (position, label) in positionRatings.Index())
        {
            var starters = squad.GetStarters((Cricketer.Position)position);
            var sum = 0;
            foreach (var starter in starters)
                sum += starter.GetOverallForUI();

            SetOptionalTextIntValue(label, starters.Count == 0 ? 0 : (int)((double)sum / starters.Count));
        }
    }

    /// <summary>
    /// record.tiers indexes the points needed for the next tier, so 30 points of 40 fill the bar to
    /// 0.75. Once it reaches the length of the array there is no next tier and the bar stays full.
    /// The label counts from one: a record of 0 reads 1.
    /// </summary>
    private void RefreshCollectionTier()
    {
        var record = Game.instance.packManager.userData;
        var required = DesignData.instance.collectionPointsRequired;
        var progress = record.tiers < required.Length
            ? Maths.Clamp01(record.collectionPoints / (float)required[record.tiers])
            : 1;
        SetOptionalTextIntValue(tiers, record.tiers + 1);
        // Starts from the slider's present value, so the bar moves on from where it stands instead
        // of from empty.
        LerpSlider(EasingUtility.Easing.Linear, tierProgress.NormalizedValue, progress, tierProgress, speed: 1, inTimer: 0);
    }

    private void RefreshFormation()
    {
        mCurrentFormation = DesignData.instance.GetFormation(club.squadUserData.formationIndex);
        SetOptionalTextIntValue(batterCount, mCurrentFormation.batterCount);
        SetOptionalTextIntValue(bowlerCount, mCurrentFormation.bowlerCount);
        SetOptionalTextIntValue(allrounderCount, mCurrentFormation.allrounderCount);
    }

    private void RefreshFinances()
    {
        var finances = Game.instance.financesManager;
        financesWidget.OnValueChange(finances.money);
        influenceWidget.OnValueChange(finances.influence);
        fansWidget.OnValueChange(finances.fans);
    }

    private void OnFormationButton() => formationPopup?.Show(mCurrentFormation);

    /// <summary>
    /// Every position but Bowler opens the batting order, which matches the sharing of the buttons
    /// in positionContainers.
    /// </summary>
    private void OnPlayerOrderButton()
    {
        var order = mSelectedPosition == Cricketer.Position.Bowler
            ? Cricketer.PlayerOrder.Bowling
            : Cricketer.PlayerOrder.Batting;
        Leave<PlayerOrderScreen>(inAfter: screen => screen.Setup(order));
    }

    private void OnStoreButton() => Leave<StoreScreen>(inAfter: store => store.SetStoreScrollTarget(StoreScreen.Mode.Packs));

    /// <summary>
    /// The trainee is looked up when the screen changes, after the sync, since the selected object
    /// may be out of date by then. If he is already training, his job is opened; otherwise he is
    /// passed on himself, or null when nobody is selected.
    /// </summary>
    private void OnTrainingButton() => Leave<TrainingScreen>(inBefore: training =>
    {
        var trainee = mSelectedCricketer is null ? null : squad.GetCricketer(mSelectedCricketer.databaseId);
        if (trainee?.GetTrainingJob() is { } job)
            training.Setup(job);
        else
            training.Setup(trainee);
    });

    /// <summary>Sends the swaps first, so that the next screen is set up from the squad that the backend answers with.</summary>
    private void Leave<T>(Action<T>? inBefore = null, Action<T>? inAfter = null) where T : UIScreen =>
        AfterSyncing(() => UIManager.instance.ChangeScreen(true, inBefore, inAfter));

    /// <summary>What only one tab shows.</summary>
    public class SceneObjectArray(params Node[] inNodes)
    {
        public Node[] sceneObjects = inNodes;
    }
}
