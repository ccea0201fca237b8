/*
 * Takes a match from two placed clubs to the first ball. SetupMatchVsAI fills both slots and loads
 * the opponent before the state is entered. From then on OnUpdate drives the timed steps here:
 * UpdateIntro waits for both teams, RunDownTransition times the reveal and the loading, and
 * LoadScreensThenStart loads the screens. Starting spans two calls: StartMatch seeds the match and
 * raises mStartingMatch, and the next update finishes through ContinueStartMatch.
 */
namespace Stumpfire.Career;

public partial class MatchSimulationState
{
    public const float matchLoadingTime = 0.5f;
    public const float opponentRevealTime = 1f;
    public const float preMatchStateDuration = 20f;

    private const float IntroDuration = 1f;
    private const int HomeSlot = 0;
    private const int AwaySlot = 1;

    private float mTransitionTimer;
    private float mMatchLoadingScreenIntroTimer;
    private bool mStartedLoadingScreens;
    private bool mStartingMatch;
    private float mPreMatchTimer = preMatchStateDuration;

    public int seed { get; private set; }

    public float preMatchTimer => mPreMatchTimer;

    /// <summary>
    /// Runs from 1 down to 0: with 5 of the 20 seconds left it is 0.25.
    /// </summary>
    public float preMatchTimer01 => preMatchTimer / preMatchStateDuration;

    /// <summary>Favours the player's club when the league marks its next round for a boost.</summary>
    public static void ApplyTutorialLeagueBoost(Team inTeam)
    {
        if (Game.isActive)
        {
            // Assigned either way, so an older boost is cleared. A missing fixture, a missing list
            // or a round beyond the list's end counts as no boost.
            inTeam.isMatchBuffed = inTeam.isPlayerTeam
                && !league.isInPlayoffs
                && careerLeague.GetNextMatchData() is { } fixture
                && careerLeague.matchesBuffed?.ElementAtOrDefault(fixture.r) == true;
        }
    }

    /// <summary>
    /// Can only switch 3D players on: a value that is already true stays true when the feature is
    /// inactive.
    /// </summary>
    public static void Update3DPlayerUsage() =>
        DebugUtility.use3DPlayers |= FeatureToggleDesignData.instance.IsFeatureActive(FeatureToggleDesignData.Features.Players3D);

    public void SetSeed(int inSeed) => seed = inSeed;

    /// <summary>Places both clubs and starts loading the opponent. Call it before changing to this state.</summary>
    public void SetupMatchVsAI(string? inOpponentID, bool isAwayGame, SaveData? inOpponentSaveData)
    {
        // Only kept here; StartMatch hands it to the match just before match.OnStart.
        seed = RandomUtility.GetRandom(0, int.MaxValue);
        DebugUtility.isOnlineMatch = false;
        var playsAway = isAwayGame && !DebugUtility.forcePlayHome;
        playerTeam.isPlayerTeam = true;
        match.SetupTeam(playerTeam, playsAway ? AwaySlot : HomeSlot);
        if (string.IsNullOrEmpty(inOpponentID))
            throw new InvalidOperationException("OpponentID not set");

        SetupOpponent(inOpponentID, inOpponentSaveData, playsAway ? HomeSlot : AwaySlot);
    }

    public void StartMatch()
    {
        // LoadScreensThenStart may call this on several updates, and the continue button can too;
        // the flag stops a second start while one is under way.
        if (!mStartingMatch)
        {
            match.SetRandomSeed(seed, false);
            match.OnStart(game);
            mStartingMatch = true;
        }
    }

    public void ContinueStartMatch()
    {
        mStartingMatch = false;
        SetState(InternalState.MatchInProgress);
        // BeginPlay has usually requested this screen already through SetState, so it is opened
        // here only if no change is running.
        if (ui.currentScreen is not MatchScreen && !ui.isChangingScreen)
            ui.ChangeScreen<MatchScreen>(true);
    }

    private static void SetupOpponent(string inID, SaveData? inSaveData, int inSlot)
    {
        // Captured because match is looked up afresh on each use, while the callback may come
        // later and must reach the manager that this opponent was set up for.
        var owner = match;
        var opponent = new Team();
        owner.SetupTeam(opponent, inSlot);
        if (inSaveData != null)
            opponent.OnStart(inID, inSaveData, OnAIOpponentSetup);
        else
            opponent.OnStart(inID, OnAIOpponentSetup, ignoreOfflineTeamData: false);

        void OnAIOpponentSetup()
        {
            opponent.squadManager.GenerateCricketers();
            owner.SetMatchSetup(true);
        }
    }

    private static void BeginPlay()
    {
        if (ui.currentScreen is not MatchScreen)
        {
            match.ReCalculate(true);
            ui.ChangeScreen<MatchScreen>(true);
        }

        match.StartMatch();
    }

    private void UpdateIntro()
    {
        if (!match.AllTeamsReady())
            return;

        // Zero marks the first update with both teams ready, so this work is done before time is
        // added. With updates of 0.4 seconds the timer reads 0, 0.4, 0.8 and 1.2, and the fourth
        // moves on to the reveal.
        if (mMatchLoadingScreenIntroTimer == 0f)
        {
            ApplyTutorialLeagueBoost(match.GetPlayerTeam());
            match.CalculateHomeTeam();
        }
        else if (mMatchLoadingScreenIntroTimer > IntroDuration)
        {
            SetState(InternalState.RevealOpponentTeam);
        }

        mMatchLoadingScreenIntroTimer += Time.UnscaledDelta;
    }

    private bool RunDownTransition()
    {
        // Stays true on later updates until SetState sets a new time, which lets
        // LoadScreensThenStart be polled once the delay is over.
        mTransitionTimer -= Time.UnscaledDelta;
        return mTransitionTimer <= 0f;
    }

    private void LoadScreensThenStart()
    {
        // The first call requests the screens; later ones wait until the UI is ready.
        if (!mStartedLoadingScreens)
        {
            base.OnEnter();
            mStartedLoadingScreens = true;
        }
        else if (ui.isReady)
        {
            StartMatch();
        }
    }

    // Running out starts nothing by itself: the pre-match screen presses continue.
    private void UpdateCountdown()
    {
        bottomBar.SetContinueButtonTimerFill(preMatchTimer01);
        mPreMatchTimer = Math.Max(mPreMatchTimer - Time.UnscaledDelta, 0f);
    }
}
