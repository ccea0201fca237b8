/*
 * Shows the coming fixture and steps through the reveal of the teams while a timer runs down to
 * the match. OnEnter draws the fixture and takes hold of the simulation state, whose timer
 * OnUpdate then reads. A press of either button and the end of the timer both lead to
 * ProceedToKickOff, which advances the screen state and passes continue on to the app.
 * UpdateScreen turns each state into visible nodes and animator triggers.
 */
namespace Stumpfire.UI;

/// <summary>Counts down to a match, which any press of continue starts early.</summary>
public partial class PreMatchScreen : UIScreen
{
    /// <summary>
    /// NextState steps through these by adding 1 and compares with Exit, so the order is part of
    /// the logic and Count must stay last.
    /// </summary>
    public enum InternalState { MatchAttendance, TeamIntro, HomeTeam, AwayTeam, TeamTalk, Exit, Count }

    private const string ShowHomeTeam = "ShowHomeTeam", ShowAwayTeam = "ShowAwayTeam";
    private const string ShowTeamTalks = "ShowTeamTalks", ShowOutro = "ShowOutro", OutroClip = "TeamTalkOutro";
    /// <summary>
    /// Lies outside the selectable IDs as long as those start at 0, and keeps the kick-off button
    /// locked during the team talk.
    /// </summary>
    private const int NoTeamTalk = -1;

    public Node[] homeMatchContainers = [], awayMatchContainers = [], neutralGroundMatchContainers = [];
    public Toggle likeStadiumToggle = null!;
    public UITeamData homeTeamData = null!, awayTeamData = null!;
    public UILeagueData leagueData = null!;
    public UICompetitionsData? competitionData;
    public Node? leagueMatchContainer, cupMatchContainer, tutorialMatchContainer, friendlyMatchContainer;
    public Button continueButton = null!, kickOffbutton = null!;
    public Node? waitingForOpponentContainer, onlineLoadingContainer;
    public Node teamRevealContainer = null!;
    public Node[] objectsToDisable = [], onlineTimerContainers = [];
    public Animator teamRevealAnimator = null!;
    public Label onlineTimerLabel = null!, attendanceValue = null!;
    public Image onlineTimerFill = null!;

    /// <summary>
    /// Null until ShowFixture has run, and OnUpdate does not count down before then.
    /// </summary>
    private MatchSimulationState? mMatchSimulationState;
    private InternalState mScreenState;
    private int mSelectedTeamTalkID = NoTeamTalk;
    private Button? mTargetButton;
    private bool mStadiumLikeStatus;

    public int selectedFirstHalfOption => mSelectedTeamTalkID;
    public bool likesStadium => mStadiumLikeStatus;

    /// <summary>
    /// True while the career is still in its new game state, which hides both the continue button
    /// and the countdown.
    /// </summary>
    private static bool isTutorial => Game.instance.gameStateManager.GetState() == CareerStates.State.NewGameState;

    public override void OnStart()
    {
        base.OnStart();
        continueButton.Clicked += OnScreenContinueButton;
        kickOffbutton.Clicked += OnKickOffButton;
        likeStadiumToggle.ValueChanged += OnStadiumLikeToggle;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        (mSelectedTeamTalkID, mTargetButton) = (NoTeamTalk, null);
        // The assignment inside the call sets the state and draws it in one step, so a screen
        // entered again starts from the fixture.
        UpdateScreen(mScreenState = InternalState.MatchAttendance);
        onlineLoadingContainer?.Active = false;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // Checked on each update, so the button unlocks soon after ChangeSelection stores an ID.
        if (mScreenState == InternalState.TeamTalk)
            mTargetButton?.Interactable = mSelectedTeamTalkID != NoTeamTalk;
        // Waits for the outro clip to finish, since hiding the container earlier would cut the
        // fade short.
        if (mScreenState == InternalState.Exit && teamRevealAnimator.IsIn(OutroClip) && teamRevealAnimator.IsFinished)
            InterfaceUtility.SetActive([teamRevealContainer, waitingForOpponentContainer], false);
        if (mMatchSimulationState != null)
            CountDown(mMatchSimulationState);
    }

    public override void OnExit()
    {
        base.OnExit();
        // The null check covers leaving the screen when there is no game instance.
        Game.instance?.matchManager.ReCalculate(true);
    }

    public void UpdateScreen(InternalState inState)
    {
        switch (inState)
        {
            case InternalState.MatchAttendance:
                ShowFixture();
                break;
            case InternalState.TeamIntro:
                InterfaceUtility.SetActive(objectsToDisable, false);
                teamRevealContainer.Active = true;
                break;
            case InternalState.HomeTeam:
                teamRevealAnimator.SetTrigger(ShowHomeTeam);
                break;
            case InternalState.AwayTeam:
                Reveal(ShowAwayTeam, inOffersKickOff: true);
                break;
            case InternalState.TeamTalk:
                // Reveal shows the kick-off button first, then it is locked until a team talk is
                // chosen. Setting mTargetButton is what lets OnUpdate unlock it.
                Reveal(ShowTeamTalks, inOffersKickOff: true);
                (mTargetButton = kickOffbutton).Interactable = false;
                break;
            case InternalState.Exit:
                Reveal(ShowOutro, inOffersKickOff: false);
                break;
            default:
                Log.Error("We should not be in here, screen should always be in one of the above states");
                break;
        }
    }

    public void NextState()
    {
        // The away team leads straight to Exit, past TeamTalk. Elsewhere the state moves on by
        // one: MatchAttendance (0) becomes TeamIntro (1).
        mScreenState = mScreenState == InternalState.AwayTeam ? InternalState.Exit : mScreenState + 1;
        // A step from Exit gives Count, which has nothing to draw and would only reach the error
        // branch of UpdateScreen.
        if (mScreenState <= InternalState.Exit)
            UpdateScreen(mScreenState);
    }

    public void OnScreenContinueButton() => ProceedToKickOff();

    public void OnKickOffButton() => ProceedToKickOff();

    /// <summary>
    /// The screen state advances before the app hears of the press, so this screen has already
    /// updated itself when the app reacts.
    /// </summary>
    public void ProceedToKickOff()
    {
        NextState();
        App.instance.appStateManager.OnContinueButton();
    }

    public void OnStadiumLikeToggle(bool inValue) => mStadiumLikeStatus = inValue;

    public void ChangeSelection(int inID) => mSelectedTeamTalkID = inID;

    private void ShowFixture()
    {
        var game = Game.instance;
        mMatchSimulationState = game.gameStateManager.GetState<MatchSimulationState>();
        var venue = mMatchSimulationState.stadiumType;
        // The venue's number picks the group to show, so the three groups must follow the order of
        // the Stadium enum.
        InterfaceUtility.SetActive([homeMatchContainers, awayMatchContainers, neutralGroundMatchContainers], true, (int)venue);
        // Only an away ground can be liked. The toggle keeps its own flag, so switching on its
        // parent in objectsToDisable below does not bring it back at home.
        likeStadiumToggle.Node.Active = venue == MatchSimulationState.Stadium.Away;
        continueButton.Node.Active = !isTutorial;

        homeTeamData.Setup(game.matchManager.GetHomeTeam());
        awayTeamData.Setup(game.matchManager.GetAwayTeam());
        ShowConditions(game.matchManager.GetHomeTeam());
        leagueData.Setup(game.player.team.leagueUserData.careerLeagueData!.leagueID);
        competitionData?.Setup(CompetitionsDatabase.Competition.CareerLeague);
        // Switches objectsToDisable back on, which TeamIntro turned off on an earlier visit.
        InterfaceUtility.SetActive([leagueMatchContainer, .. objectsToDisable], true);
        InterfaceUtility.SetActive([cupMatchContainer, tutorialMatchContainer, friendlyMatchContainer], false);
        InterfaceUtility.SetActive([waitingForOpponentContainer, kickOffbutton.Node, teamRevealContainer], false);

        var adverts = App.instance.advertisementManager;
        if (adverts.CanWatchInterstitialAdd(DesignData.AdLocation.PreMatch))
            adverts.RequestAdvert(AdvertisementManager.AdPlacementType.MatchInterstitial, null, AdvertisementManager.NoTier);
    }

    /// <summary>At home the crowd is the club's own fans; another club's following is not known here.</summary>
    private void ShowConditions(Team inHome)
    {
        // An opponent's home ground gives 0, which hides the crowd line instead of showing an
        // empty stadium.
        var crowd = inHome.isPlayerTeam ? Game.instance.financesManager.fans : 0;
        mCrowdLine.Active = crowd > 0;
        attendanceValue.Text = GameUtility.ConvertToNumberWithCommas(crowd);
        mSurfaceLabel.Text = SurfaceNames[(int)SimManager.upcomingPitch].Localise();
    }

    /// <summary>
    /// The two buttons take turns: continue goes away with the first reveal that passes here, and
    /// kick-off appears only if the state offers it.
    /// </summary>
    private void Reveal(string inTrigger, bool inOffersKickOff)
    {
        teamRevealAnimator.SetTrigger(inTrigger);
        continueButton.Node.Active = false;
        kickOffbutton.Node.Active = inOffersKickOff;
    }

    private void CountDown(MatchSimulationState inState)
    {
        var isCounting = inState.preMatchTimer > 0;
        // A missing loading container counts as inactive and so does not hide the timer.
        InterfaceUtility.SetActive(onlineTimerContainers, isCounting && !isTutorial && onlineLoadingContainer is not { Active: true });
        // At zero or below, the timer takes the same path as a press of continue, and the label
        // and bar are left as they were.
        if (!isCounting)
        {
            onlineLoadingContainer?.Active = false;
            ProceedToKickOff();
            return;
        }

        onlineTimerLabel.Text = GameUtility.FormatTimeInSeconds(inState.preMatchTimer);
        onlineTimerFill.FillAmount = inState.preMatchTimer01;
    }
}
