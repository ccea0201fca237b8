/*
 * Drives a scouting trip through its three states: available, in progress and completed. Visit
 * first settles a trip or report that has run out and then changes to the screen; OnEnter takes
 * the club's scouting data and SetState fills the matching body. While the screen is open,
 * OnUpdate watches for the scout's return and for lapsed offers. Requests to the manager end in
 * Reenter, which refreshes the current screen, so the display follows the stored state.
 */
using static Stumpfire.Career.ScoutingManager;
using static Stumpfire.Rules.Career.ScoutingKinds;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>
/// Sends the scout out for a position and waits for him. It is entered afresh after every answer of the backend.
/// </summary>
public partial class ScoutingScreen : UIScreen
{
    public Node[] stateContainers = [];
    public Node scoutingPositionContainer = null!;
    public Label[] scoutingPositions = [];
    public Image[] scoutingPositionBackings = [];
    public Label scoutingTimeRequired = null!;
    public UIScoutingScreenPositionWidget[] scoutingPositionButtons = [];
    public ToggleGroup toggleGroup = null!;
    public Button[] viewSquadButton = [];
    public UIFinancesButton startScoutingButton = null!;
    public UIRushTimerButton? rushScoutingTimerButton;

    /// <summary>
    /// Taken on entry and kept until the next one; OnRestartButton compares its state with the
    /// club's live data.
    /// </summary>
    private ScoutingUserData mScoutingUserData = null!;
    private State mCurrentState;
    /// <summary>
    /// Count stands for no position chosen.
    /// </summary>
    private Cricketer.Position mSelectedPosition = Cricketer.Position.Count;

    private static ScoutingManager scouting => Game.instance.scoutingManager;

    private static Team club => Game.instance.player.team;

    /// <summary>
    /// The stored state stays in progress after the time is up, until CompleteScouting is called;
    /// this detects that gap.
    /// </summary>
    private static bool isScoutBack =>
        club.scoutingUserData is { state: State.InProgress, scoutingJob: { } job } && job.IsComplete();

    /// <summary>Enters the screen, whether or not it has been loaded yet.</summary>
    public static void Visit()
    {
        // Only a loaded screen remembers a report's deadline, so the check for lapsed offers is
        // made on the instance.
        if (UIManager.instance.GetScreen<ScoutingScreen>() is { } screen)
            screen.TryEnterScreen();
        else
            TryEnterScreenStatic();
    }

    public static void TryEnterScreenStatic()
    {
        if (isScoutBack)
            scouting.CompleteScouting(Enter);
        else
            Enter();
    }

    public void TryEnterScreen()
    {
        // The deadline comes from the last report shown, so the live state is checked too: the job
        // may have been restarted since.
        if (hasReportLapsed && club.scoutingUserData.state == State.Completed)
            scouting.RestartScouting(isRefundDue, Enter);
        else
            TryEnterScreenStatic();
    }

    /// <summary>
    /// Handlers are added here and not in OnEnter, which runs again on each refresh and would
    /// attach them repeatedly.
    /// </summary>
    public override void OnStart()
    {
        base.OnStart();
        foreach (var (index, button) in scoutingPositionButtons.Index())
        {
            button.Setup((Cricketer.Position)index);
            button.toggle.ValueChanged += isOn => OnToggleScoutingPosition(isOn, button.position);
        }

        Array.ForEach(viewSquadButton, button => button.Clicked += () => UIManager.Dialog<UISquadDialogBox>().Show());
        rushScoutingTimerButton?.Setup(() => OnRush(inWatchAd: false), () => OnRush(inWatchAd: true));
        Array.ForEach(scoutedFootballers, widget => widget.OnPurchase += OnPurchaseScoutedFootballer);
        claimRefundButton.Clicked += () => OnRestartButton(inClaimRefund: true);
        restartButton.Clicked += OnDiscardButton;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        // Must come before SetState, which reads the job and the free-trip flag from this field.
        mScoutingUserData = club.scoutingUserData;
        SetState(mScoutingUserData.state);
        Game.instance.notificationsManager.RemoveNotification(NotificationKinds.Notification.ScoutingCompleted);
    }

    public override void OnUpdate()
    {
        if (mCurrentState == State.Completed)
            UpdateReport();

        // A request that is under way may itself end the trip or the report.
        if (Game.isActive && UILoadingDialogBox.openCount == 0)
        {
            if (isScoutBack)
                scouting.CompleteScouting(Reenter);
            else if (hasReportLapsed)
                OnRestartButton(isRefundDue);
        }

        base.OnUpdate();
    }

    /// <summary>
    /// Available returns early because the steps after it need a job, which the other two states
    /// are taken to have.
    /// </summary>
    public void SetState(State inState)
    {
        mCurrentState = inState;
        SetActive(stateContainers, true, (int)inState);
        if (inState == State.Available)
        {
            OfferTrip();
            return;
        }

        var job = mScoutingUserData.scoutingJob!;
        UpdateScoutingPosition(job.position);
        if (inState == State.InProgress)
            rushScoutingTimerButton?.ShowJob(job);
        else
            ShowReport(job);
    }

    public bool IsAnyPositionSelected() => mSelectedPosition != Cricketer.Position.Count;

    /// <summary>
    /// Switching off is ignored, so when one toggle replaces another only the new one counts.
    /// Clearing the choice therefore takes a separate call, as in OfferTrip.
    /// </summary>
    public void OnToggleScoutingPosition(bool inToggleOn, Cricketer.Position inPosition)
    {
        if (!inToggleOn)
            return;

        UpdateScoutingPosition(inPosition);
        startScoutingButton.SetInteractable(IsAnyPositionSelected());
    }

    /// <summary>
    /// Given Count, it hides the badge and returns before the lookups, as Count lies past the last
    /// position's name and colour.
    /// </summary>
    public void UpdateScoutingPosition(Cricketer.Position inPosition)
    {
        mSelectedPosition = inPosition;
        scoutingPositionContainer.Active = IsAnyPositionSelected();
        if (!IsAnyPositionSelected())
            return;

        SetTextOptional(scoutingPositions, PositionTabs.Names[(int)inPosition]);
        SetColor(scoutingPositionBackings, UIColors.instance.footballerPositionColors[(int)inPosition]);
    }

    public void OnStartScoutingButton(bool inIsTutorialScout) =>
        scouting.StartScouting(mSelectedPosition, inIsTutorialScout, Reenter);

    public void OnRush(bool inWatchAd) => scouting.RushScouting(inWatchAd, () => OnRushComplete(inWatchAd));

    private static void Enter() => UIManager.instance.ChangeScreen<ScoutingScreen>();

    private static void Reenter() => UIManager.instance.RefreshCurrentScreen();

    /// <summary>
    /// The player may have left while the request ran, and refreshing would then act on another
    /// screen. A rush that ended the trip goes on to complete it; otherwise the screen is just
    /// refreshed.
    /// </summary>
    private void OnRushComplete(bool inWatchedAd)
    {
        if (UIManager.instance.currentScreen is not ScoutingScreen)
            return;

        if (inWatchedAd)
            rushScoutingTimerButton?.AnimateWatchAdRush();

        if (isScoutBack)
            scouting.CompleteScouting(Reenter);
        else
            Reenter();
    }

    /// <summary>
    /// Resets the choice, then prices the trip. The send button starts disabled until
    /// OnToggleScoutingPosition sees a position chosen.
    /// </summary>
    private void OfferTrip()
    {
        ReplayReveal();
        toggleGroup.SwitchAllOff();
        UpdateScoutingPosition(Cricketer.Position.Count);
        foreach (var button in scoutingPositionButtons)
        {
            // A position can be chosen only while the database holds a cricketer of it whom the
            // club lacks; if it lists twelve and all twelve are in the squad, the toggle is
            // disabled.
            button.toggle.Interactable = Databases.current.playerDatabase.GetCricketerDataOfPosition(button.position)
                .Exists(entry => !club.squadManager.HasCricketer(entry.id));
        }

        var design = ScoutingDesignData.instance;
        // The first trip costs nothing: the price is looked up only once the free one is
        // completed. The same flag is passed on as the tutorial flag when the scout is sent.
        var (isFree, money, influence) = (!mScoutingUserData.freeScoutingCompleted, 0, 0);
        if (!isFree)
            design.GetScoutingCost(club.leagueUserData.highestLeagueReached, out money, out influence);

        scoutingTimeRequired.Text = GetSimpleTimeSpanString(TimeSpan.FromHours(design.jobTimeHours));
        startScoutingButton.Setup(
            Texts.ScoutingSend.Localise(), money, influence, null, () => OnStartScoutingButton(isFree),
            inButtonInteractableByDefault: false);
    }
}
