/*
 * Runs the screen where a club's emblem, home kit and away kit are tried on and then saved. Each
 * of the three has a stored ID and a selected ID, which are read together on entry; SelectKit and
 * SelectEmblem change only the selected one. Leaving starts OnExitCheck, which compares the pairs
 * and saves the emblem first and the kits second, each only if it differs. Both saves are handed a
 * callback that ends in OnSaved, and that moves the player on. The tab mode and the home or away
 * mode are separate states, and together they decide what is shown.
 */
namespace Stumpfire.UI;

/// <summary>The kit and emblem editor. Choices are only tried on until the player leaves, which saves them.</summary>
public partial class EditApperanceScreen : ClubFormScreen
{
    private const int NoChoice = -1;

    public Button backButton = null!, tutorialConfirmButton = null!;
    public Toggle kitsHomeToggle = null!, kitsAwayToggle = null!;
    /// <summary>
    /// Kept in the order of Mode, since a toggle's position is cast to a Mode and Modes are used as
    /// indexes here.
    /// </summary>
    public Toggle[] navigationToggles = [];
    public UITeamData uiTeamData = null!;
    public Node homeAwayContainer = null!, tutorialPanel = null!, teamNameEntryWidget = null!, nationalityContainer = null!;
    public Node[] itemContainers = [], objectsToDisable = [], preRegKitContainers = [], preRegEmblemContainers = [];

    /// <summary>
    /// The baseline that the selected IDs are compared with. Nothing but ReadStoredChoices writes
    /// it, so a choice counts as changed until the stored looks are read again.
    /// </summary>
    private int mOriginalEmblemID = NoChoice, mOriginalKitID = NoChoice, mOriginalAwayKitID = NoChoice;
    private int mSelectedEmblemID = NoChoice, mSelectedKitID = NoChoice, mSelectedAwayKitID = NoChoice;
    private Action? mOnExitAction;
    private Mode mMode = Mode.Emblems;
    private KitsMode mKitsMode = KitsMode.Home;
    private bool mIsActive;

    public enum Mode
    {
        Kits,
        Emblems,
    }

    public enum KitsMode
    {
        Home,
        Away,
    }

    public override Button ownBackButton => backButton;

    protected override Button nameGuardedButton => tutorialConfirmButton;

    private static TeamCustomisationManager customisation => Game.instance.teamCustomisationManager;

    private static bool isNewGame => Game.instance.gameStateManager.currentState is NewGameState;

    private static bool isPreRegisteredUser => App.instance.playfabAccountManager.IsPreRegisteredUser();

    private bool showsHomeKits => mKitsMode == KitsMode.Home;

    /// <summary>
    /// Returns the field itself, so an assignment goes to the kit of the current mode. In Away mode
    /// SelectKit(7) sets mSelectedAwayKitID to 7 and leaves the home choice alone.
    /// </summary>
    private ref int shownKitID => ref showsHomeKits ? ref mSelectedKitID : ref mSelectedAwayKitID;

    public override void OnStart()
    {
        base.OnStart();
        ReadStoredChoices();
        SetupItems(inIsTutorial: false, onStart: true);
        Localisation.OnLanguageChange += OnLanguageChanged;
        foreach (var (mode, toggle) in navigationToggles.Index())
            toggle.ValueChanged += isOn => OnValueChanged(mode, isOn);

        kitsHomeToggle.ValueChanged += WhenOn(ViewHomeKits);
        kitsAwayToggle.ValueChanged += WhenOn(ViewAwayKits);
        leftButton.Clicked += OnLeftButton;
        rightButton.Clicked += OnRightButton;
        backButton.Clicked += OnScreenBackButton;
        tutorialConfirmButton.Clicked += OnTutorialConfirmButton;
    }

    public override void OnEnter()
    {
        mIsActive = true;
        ShowNewGameParts();
        base.OnEnter();
        uiTeamData.Setup(club, showsHomeKits);
        // Reading again drops whatever was tried on but not saved during an earlier visit.
        ReadStoredChoices();
        UpdateFlag();
        customisation.ResetNewBadgeNotification();
        customisation.ResetNewKitNotification();
        mOnExitAction = null;
        RefreshList(isNewGame, isPreRegisteredUser);
        TurnToCurrentSelection();
    }

    public override void OnExit()
    {
        base.OnExit();
        mIsActive = false;
    }

    /// <summary>
    /// With a change pending, the save is started and the key press is reported as handled, so the
    /// screen stays until OnSaved leaves it. Without one, the base screen decides.
    /// </summary>
    public override UIManager.NavigationResult OnBackButton()
    {
        if (!HasEmblemChanged() && !HasKitChanged())
            return base.OnBackButton();

        OnExitCheck(null);
        return UIManager.NavigationResult.HandledByScreen;
    }

    public void OnScreenBackButton() => App.instance.appStateManager.OnBackButton();

    public void OnTutorialConfirmButton() => OnExitCheck(null);

    /// <summary>
    /// Switching tabs can report both the toggle that goes off and the one that comes on. Only the
    /// latter acts, and only if it names another mode.
    /// </summary>
    public void OnValueChanged(int inMode, bool inValue)
    {
        if (!inValue || (Mode)inMode == mMode)
            return;

        mMode = (Mode)inMode;
        TurnToCurrentSelection();
    }

    public void ViewHomeKits()
    {
        ChangeKitsMode(KitsMode.Home);
        navigationToggles[(int)Mode.Emblems].Interactable = true;
    }

    /// <summary>
    /// Away kits are viewed with the Kits tab on and the Emblems tab locked; ViewHomeKits unlocks
    /// it again.
    /// </summary>
    public void ViewAwayKits()
    {
        ChangeKitsMode(KitsMode.Away);
        navigationToggles[(int)Mode.Kits].IsOn = true;
        navigationToggles[(int)Mode.Emblems].Interactable = false;
    }

    public void ChangeKitsMode(KitsMode inMode)
    {
        if (inMode == mKitsMode)
            return;

        // Has to be set before the lines below, because showsHomeKits and shownKitID both follow
        // it.
        mKitsMode = inMode;
        uiTeamData.Setup(club, showsHomeKits);
        // The kit being tried on goes back over the stored one. If the table has no such ID, the
        // card stays as Setup drew it.
        if (Databases.current.teamKitDatabase.GetEntry(shownKitID) is { } kit)
            uiTeamData.kitMaker?.Setup(kit, inSetupBadge: true);

        // Setting the card up has brought the stored emblem back.
        uiTeamData.uiTeamEmblemWidget?.UpdateWidgetShape(mSelectedEmblemID);
        // The kit carries a badge widget of its own, so the tried-on emblem has to be given to it
        // as well.
        uiTeamData.kitMaker?.badge?.UpdateWidgetShape(mSelectedEmblemID);
        TurnToCurrentSelection();
    }

    public bool IsViewingHomeKit() => mMode == Mode.Kits && showsHomeKits;

    public void SelectKit(int inID) => shownKitID = inID;

    public void SelectEmblem(int inID) => mSelectedEmblemID = inID;

    public bool HasEmblemChanged() => HasChanged(mSelectedEmblemID, mOriginalEmblemID);

    public bool HasKitChanged() =>
        HasChanged(mSelectedKitID, mOriginalKitID) || HasChanged(mSelectedAwayKitID, mOriginalAwayKitID);

    public void OnExitCheck(Action? inOnExitAction)
    {
        // Stored before any save begins, because OnSaved reads it.
        mOnExitAction = inOnExitAction;
        UpdateNewEntries();
        CheckForEmblemChange();
    }

    public void CheckForEmblemChange()
    {
        // When the kits have changed too, their save is passed on as the follow-up, so that
        // OnSaved is not handed over until the last save.
        if (HasEmblemChanged())
            customisation.SetNewEmblemSelection(mSelectedEmblemID, HasKitChanged() ? CheckForKitChange : OnSaved);
        else
            CheckForKitChange();
    }

    public void CheckForKitChange()
    {
        // Both kit IDs are sent even if one differs: with home changed from 3 to 5 and away still
        // 8, the call gets 5 and 8.
        if (HasKitChanged())
            customisation.SetNewKitSelection(mSelectedKitID, mSelectedAwayKitID, OnSaved);
    }

    protected override void OnFrame()
    {
        if (teamNameEntryWidget.ActiveInTree)
            CheckName();
    }

    protected override void OnLateFrame()
    {
        if (mIsActive)
            UpdateVisibility();
    }

    /// <summary>
    /// The event belongs to Localisation and not to this screen, so a handler left on it would keep
    /// a destroyed screen reachable.
    /// </summary>
    protected override void OnDestroyed() => Localisation.OnLanguageChange -= OnLanguageChanged;

    /// <summary>
    /// With 4 stored, choosing 9 is a change, going back to 4 is none, and NoChoice never is.
    /// </summary>
    private static bool HasChanged(int inChoice, int inStored) => inChoice != NoChoice && inChoice != inStored;

    private static Action<bool> WhenOn(Action inAction) => isOn =>
    {
        if (isOn)
            inAction();
    };

    private void ReadStoredChoices()
    {
        var looks = club.teamCustomisationUserData;
        mSelectedEmblemID = mOriginalEmblemID = looks.selectedEmblemID;
        mSelectedKitID = mOriginalKitID = looks.selectedKitStyleID;
        mSelectedAwayKitID = mOriginalAwayKitID = looks.selectedAwayKitStyleID;
    }

    private void ShowNewGameParts()
    {
        nationalityContainer.Active = teamNameEntryWidget.Active = tutorialPanel.Active = isNewGame;
        InterfaceUtility.SetActive([.. preRegKitContainers, .. preRegEmblemContainers], isNewGame && isPreRegisteredUser);
        InterfaceUtility.SetActive(objectsToDisable, !isNewGame);
        if (isNewGame)
            ShowName(Team.GetRandomName());
    }

    private void OnSaved()
    {
        if (isNewGame)
            mOnExitAction?.Invoke();
        else
            UIManager.instance.ChangeScreen<ClubScreen>();
    }
}
