/*
 * Drives the match view. OnStart clears away the previous presentation and sets up the simulation;
 * from then on Update ticks it each frame and FollowSimulation looks for a new over or a newly
 * decided ball. Present either starts a routine that plays the ball or marks it as shown at once.
 * While mRoutineRunning is up no further ball is picked up, so balls are shown one after another.
 * Only the manager held in instance does any of this.
 */
namespace Stumpfire.Match;

/// <summary>Plays a simulated match on the pitch: it ticks the simulation and shows each ball before the ball counts.</summary>
public partial class SimManager : Component
{
    public enum PauseSource
    {
        UI,
        PlayerInput,
        Tutorial,
        /// <summary>
        /// Gives mPaused its length, so it must stay last.
        /// </summary>
        Count,
    }

    public enum CameraType
    {
        Static,
        Swapping,
    }

    public const float veryShortMatchUpdateTick = 0.25f;

    public static SimData? presetSimData;
    /// <summary>
    /// The manager started last. Any other one stops updating, because Update compares itself with
    /// this.
    /// </summary>
    public static SimManager instance = null!;
    public static bool skipMatch
    {
        get => MatchView.skipMatch;
        set => MatchView.skipMatch = value;
    }

    public static bool autoSelectPlayers
    {
        get => MatchView.autoSelectPlayers;
        set => MatchView.autoSelectPlayers = value;
    }

    /// <summary>The fixture about to be played, for its pitch. Without one, the league's next fixture decides.</summary>
    public static MatchData? presetFixture;

    public int speedMultiplier = 5;
    public int simulationsPerFrame = 2;
    public float dotPositionOnPitch01 = 1;
    public BallTrail[] ballTrails = [];

    /// <summary>
    /// One flag for each source, so lifting the tutorial's pause leaves the player's in force. The
    /// match is paused while any flag is up.
    /// </summary>
    private readonly bool[] mPaused = new bool[(int)PauseSource.Count];
    private readonly List<Routine> mActiveRoutines = [];
    private SimData mSimData = null!;
    /// <summary>
    /// The ball presented last. FollowSimulation compares against it so that a ball is presented
    /// once, however many frames it stays current.
    /// </summary>
    private BallPlayState mCurrentBall = null!;
    private OverPlayState? mCurrentOverState;
    private int mCurrentBallIndex;
    private int mStartingSpeed;
    private float mVeryShortUpdateTimer;
    private Pitch.PitchType mPitchType;

    public SimData simData => mSimData;
    public int startingSpeed => mStartingSpeed;
    public bool routineRunning => mRoutineRunning;
    public Pitch.PitchType pitchType => mPitchType;
    public bool paused => IsPaused();
    public bool isPausedByPlayer => mPaused[(int)PauseSource.PlayerInput];

    private static FeatureToggleDesignData.MatchMode matchMode => FeatureToggleDesignData.instance.matchMode;
    private static bool isLongMatch => FeatureToggleDesignData.instance.isLongMatchMode;
    private static MatchScreen? screen => MatchScreen.instance;

    /// <summary>
    /// None is tested before the wicket range, so an undecided ball is clear whatever its enum
    /// value. The range relies on the wickets being ordered up to WicketRunOut.
    /// </summary>
    public static Color GetOutcomeColor(BallPlayState outcome) => outcome.outcome switch
    {
        BallPlayState.Outcome.None => Color.Clear,
        <= BallPlayState.Outcome.WicketRunOut => Color.Red.Pastel(),
        BallPlayState.Outcome.FourRunsBoundary => Color.Blue.Pastel(),
        BallPlayState.Outcome.SixRunsBoundary => Color.Green.Pastel(),
        _ => Color.Grey.Pastel(),
    };

    /// <summary>The surface of the match about to start: its own fixture's, else the next league fixture's.</summary>
    public static Pitch.PitchType upcomingPitch =>
        (presetFixture ?? Game.instance.leagueManager.GetNextCareerMatchData())?.p ?? Pitch.PitchType.Standard;

    /// <summary>Starts a match between the session's two clubs.</summary>
    public void OnStart(SimData? inSimData)
    {
        instance = this;
        // Must be read before presetFixture is cleared, because upcomingPitch looks there first.
        // Clearing it keeps the fixture from deciding the pitch of a later match.
        mPitchType = upcomingPitch;
        presetFixture = null;
        OnStart(MatchSides.Pick(Game.instance.matchManager), inSimData);
    }

    /// <summary>Starts a match between two sides, the player's first.</summary>
    public void OnStart(SimTeam[] inTeams, SimData? inSimData)
    {
        instance = this;
        // Taken at the first start only, so later changes to simulationsPerFrame do not alter
        // startingSpeed.
        if (mStartingSpeed == 0)
            mStartingSpeed = simulationsPerFrame;
        // Comes before Setup, so that no routine of the last match goes on against the new
        // simulation. It also sets the ball index to 0, which OnNewBallStart is given below.
        AbandonPresentation();
        Setup(inTeams, inSimData);

        // A scripted scenario is already under way, so it has no toss.
        if (inSimData is null or Tutorial_SimFullMatch)
            screen?.coinFlipWidget.Setup();
        else
            OnNewBallStart(mCurrentBallIndex);

        foreach (var (index, trail) in ballTrails.Index())
            trail.OnStart(screen?.GetIndicator(index));
        bowler.allowRandomMovement = activeBatter.allowRandomMovement = otherBatter.allowRandomMovement = false;
    }

    public void Setup(SimTeam[] inTeams, SimData? inSimData)
    {
        mSimData = inSimData ?? new SimData(null);
        mSimData.OnStart(inTeams);
        mSimData.OnStateChanged = OnMatchStateChanged;
    }

    public void OnReload() => instance = null!;

    /// <summary>
    /// Flips the player's own flag only; a pause from the UI or the tutorial stays.
    /// </summary>
    public void PlayOrPause() => mPaused[(int)PauseSource.PlayerInput] ^= true;

    public void Pause(PauseSource inSource)
    {
        mPaused[(int)inSource] = true;
        Log.Info($"<color=cyan>Pause {inSource}</color>");
    }

    public void UnPause(PauseSource inSource)
    {
        mPaused[(int)inSource] = false;
        Log.Info($"<color=cyan>UnPause {inSource}</color>");
    }

    public bool IsPaused() => mPaused.Contains(true);

    public void SetSkipMatch(bool inValue) => skipMatch = inValue;

    /// <summary>
    /// The "or" belongs to the pattern, so the later conditions apply to both halves. A missing
    /// player team fails the last pattern, and so does one that still has to choose a bowler or
    /// batter.
    /// </summary>
    public bool CanShowVisuals(SimData.MatchState inState) =>
        inState is SimData.MatchState.InningFirstHalf or SimData.MatchState.InningSecondHalf && !paused && !mRoutineRunning &&
        mSimData.GetPlayerTeam() is { needsBowlerSelection: false, needsBatterSelection: false };

    /// <summary>
    /// AddTrailsUpTo makes the index valid before a ball's routine starts.
    /// </summary>
    public Node GetCurrentBall() => ballTrails[mCurrentBallIndex].Node;

    protected override void OnFrame() => Update();

    protected override void OnDestroyed()
    {
        // These values are static and outlive the component, so they would otherwise carry over
        // into the next match.
        OnReload();
        (presetSimData, presetFixture, skipMatch, autoSelectPlayers) = (null, null, false, false);
    }

    private void Update()
    {
        if (instance != this)
            return;

        // Ticks on each frame, also during a pause or a ball's routine. Those hold back only the
        // presentation here.
        Tick();
        if (CanShowVisuals(mSimData.state))
            FollowSimulation();
        else
            SetOverCompleteCamera();
        mBreakCamera.Active = !mSimData.isInPlay && !mRoutineRunning;
        ReadDeveloperKeys();
    }

    private static void OnMatchStateChanged(SimData.MatchState inState)
    {
    }

    partial void ReadDeveloperKeys();

    /// <summary>
    /// A stopped routine does not reach its own last lines, so what it would have put back is put
    /// back here: the waiting flags, and the batters' speed, which ExecuteRuns triples while they
    /// run.
    /// </summary>
    private void AbandonPresentation()
    {
        StopAllRoutines();
        mActiveRoutines.Clear();
        mRoutineRunning = mWaitingOnBowlerToMoveBack = mWaitingOnRuns = mCancelRuns = false;
        (mCurrentBallIndex, mFieldSetupForTextAnimation) = (0, SimTeam.FieldSetup.Count);
        activeBatter.speed = otherBatter.speed = BatterSpeed;
        ClearField();
    }

    private void Tick()
    {
        if (isLongMatch)
        {
            // A long match updates the simulation every frame; the other modes do so on a timer.
            mSimData.OnUpdate();
        }
        else if (Enum.IsDefined(matchMode) && (mVeryShortUpdateTimer -= Time.UnscaledDelta) <= 0)
        {
            // The timer is set anew rather than topped up, so a frame lasting a full second yields
            // one update, not four.
            mVeryShortUpdateTimer = veryShortMatchUpdateTick;
            mSimData.OnUpdate();
            // Balls that are not animated do not pass through ShowResult, so the screen hears of
            // them here. There is no complete ball at first, hence the null check.
            if (mSimData.state > SimData.MatchState.CoinFlip && mSimData.GetLastCompleteBall() is { } ball)
                screen?.OnNewBall(ball);
        }
    }

    private void FollowSimulation()
    {
        var over = mSimData.GetCurrentInning().GetCurrentOver();
        if (over != mCurrentOverState)
            BeginOver(over);

        var ball = over.GetCurrentBall();
        // A ball is current before it is decided. It is passed over until it has an outcome, and
        // again once it has been presented.
        if (ball == mCurrentBall || ball.outcome == BallPlayState.Outcome.None)
            return;
        (mCurrentBall, mCurrentBallIndex) = (ball, over.GetBallIndex());
        // Counted before this ball's routine is added. The ball is presented all the same.
        if (mActiveRoutines.Count >= 2)
            Log.Error("Simultaneous routines");
        Present(ball);
    }

    /// <summary>
    /// Clears the extra trails of a lengthened over too, since they remain in ballTrails.
    /// </summary>
    private void BeginOver(OverPlayState inOver)
    {
        (mCurrentOverState, mHasSetup) = (inOver, false);
        foreach (var trail in ballTrails)
        {
            trail.UpdatePosition(Vector3.Zero, Vector3.Zero, clearRenderers: true);
            trail.indicator?.Setup(null);
        }
    }

    private void Present(BallPlayState inBall)
    {
        var isHighlights = matchMode == FeatureToggleDesignData.MatchMode.Highlights;
        // A long match animates each ball and a highlights match only those that require it. In
        // the short modes the rest are marked as shown at once, so that the simulation need not
        // wait for a routine.
        if (!DebugUtility.skipMatches && (isLongMatch || (isHighlights && inBall.requiresHighlight)))
        {
            if (isHighlights)
            {
                screen?.shortMatchScoreCard.Close();
                ShowHighlightObjects();
            }
            // Must precede the routine, which works with the trail at this index.
            AddTrailsUpTo(mCurrentBallIndex);
            mActiveRoutines.Add(StartRoutine(ExecuteBallAnimation()));
        }
        else if (!isLongMatch)
        {
            inBall.visualsShown = true;
            // Opened only if closed, as this point is reached for one ball after another.
            if (isHighlights && screen?.shortMatchScoreCard is { Node.Active: false } card)
                card.Open(null);
        }
    }

    private static void ShowHighlightObjects()
    {
        foreach (var node in screen?.highlightsOnlyObjects ?? [])
            node.Active = true;
    }

    /// <summary>Wides and no-balls lengthen an over without limit.</summary>
    private void AddTrailsUpTo(int inIndex)
    {
        // With six trails, index 7 adds two, for the seventh and eighth deliveries.
        while (ballTrails.Length <= inIndex)
        {
            var trail = BallTrail.Build();
            Node.AddChild(trail.Node);
            // The length is read before the trail is appended, so it equals the new trail's index,
            // matching the numbering in OnStart.
            trail.OnStart(screen?.GetIndicator(ballTrails.Length));
            ballTrails = [.. ballTrails, trail];
        }
    }
}
