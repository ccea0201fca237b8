/*
 * Runs one match as a chain of internal steps. OnUpdate advances the steps that depend on time or
 * loading, OnContinueButton those that wait for the player, and both go through SetState, which
 * records the step and then does its entry work. After the last ball the chain leads through the
 * rewards, the standings and the coach report to either EndSeasonState or the way out. The
 * backend's answer to the match report is held until the player goes on from the result, and only
 * then changes the career's data.
 */
using State = Stumpfire.Rules.Career.CareerStates.State;

namespace Stumpfire.Career;

/// <summary>One match against another club, from loading the two sides to the league table afterwards.</summary>
public partial class MatchSimulationState : GameState
{
    /// <summary>
    /// The order matters: isUnreported compares with PostMatchRewards, so steps up to the rewards
    /// must stay before it and later ones after it.
    /// </summary>
    public enum InternalState
    {
        None = -1,
        PrepareTeams,
        RevealOpponentTeam,
        LoadingIntoMatch,
        PreMatch,
        MatchInProgress,
        PostMatchRewards,
        PostMatchRewardsMultiplayer,
        PostMatchLeague,
        PostMatchFriendly,
        PostMatchCoachReport,
        EndSeason,
        LoadingOutOfMatch,
    }

    /// <summary>
    /// stadiumType gives Away only when there is a home team that is not the player's, so it reads
    /// Home while no home team is set.
    /// </summary>
    public enum Stadium
    {
        Home,
        Away,
        Hollowmere,
    }

    public override State state => State.MatchSimulationState;

    public InternalState internalState { get; private set; } = InternalState.None;

    /// <summary>Whose ground the match is at, seen from the player's side.</summary>
    public Stadium stadiumType => match.GetHomeTeam() is { isPlayerTeam: false } ? Stadium.Away : Stadium.Home;

    private static MatchManager match => game.matchManager;
    private static AdvertisementManager adverts => App.instance.advertisementManager;

    public override UIManager.Screen[] GetScreenSet() => UIManager.matchScreenSet;

    // The base entry, which loads the match screens, waits until the opponent has been revealed.
    public override void OnEnter()
    {
        Update3DPlayerUsage();
        (mStartedLoadingScreens, mIsReported, mHasPlayerGoneOn, heldResult, mWaitingResult) = (false, false, false, null, null);
        // The step left over from the last visit is still in internalState, and this call moves it
        // back to the start.
        SetState(InternalState.PrepareTeams);
        // An advert is preloaded only when at least one location could show it.
        if (adverts.InterstitialAdsActive() && Enum.GetValues<DesignData.AdLocation>().Any(adverts.CanWatchInterstitialAdd))
            adverts.PreloadInterstitial();
    }

    public override void OnExit(GameState? inNextState, Action? onDone)
    {
        // If the next state keeps the screens, as EndSeasonState does, it is entered inside this
        // call and can still read the match result. The result is cleared only afterwards.
        base.OnExit(inNextState, onDone);
        mMatchEndResult = null;
    }

    public override void OnUpdate()
    {
        // Picks up an answer that arrived while the game was not ready. It runs first because its
        // handler may change the step that the switch below reads.
        HandleWaitingResult();
        // Second half of a start begun by StartMatch. ContinueStartMatch sets MatchInProgress, so
        // the switch below can already update the match in this same pass.
        if (mStartingMatch)
        {
            match.ContinueStart();
            ContinueStartMatch();
        }

        switch (internalState)
        {
            case InternalState.PrepareTeams:
                UpdateIntro();
                break;
            // The guard itself runs the timer down, and it is evaluated only when the step
            // matches, so no time passes in other steps. The reveal lasts 1 second and the loading
            // at least 0.5.
            case InternalState.RevealOpponentTeam when RunDownTransition():
                SetState(InternalState.LoadingIntoMatch);
                break;
            case InternalState.LoadingIntoMatch when RunDownTransition():
                LoadScreensThenStart();
                break;
            case InternalState.PreMatch:
                UpdateCountdown();
                break;
            case InternalState.MatchInProgress:
                match.OnUpdate();
                break;
        }
    }

    public void SetState(InternalState inState)
    {
        // Asking for the current step does nothing. OnMatchEndComplete therefore sets None first,
        // so that the PostMatchRewards entry runs again once the result is in.
        if (inState == internalState)
            return;

        Log.Info($"Match sim state: {inState}");
        // Set before the switch, since entry work such as OnContinueButton or a nested SetState
        // relies on the new step.
        internalState = inState;
        switch (inState)
        {
            case InternalState.PrepareTeams:
                mMatchLoadingScreenIntroTimer = 0f;
                break;
            case InternalState.RevealOpponentTeam:
                mTransitionTimer = opponentRevealTime;
                break;
            case InternalState.LoadingIntoMatch:
                mTransitionTimer = matchLoadingTime;
                break;
            case InternalState.PreMatch:
                mPreMatchTimer = preMatchStateDuration;
                ui.ChangeScreen<PreMatchScreen>(true);
                break;
            case InternalState.MatchInProgress:
                BeginPlay();
                break;
            case InternalState.PostMatchRewards:
                AwaitResult();
                break;
            case InternalState.PostMatchLeague:
                ShowStandings();
                break;
            // Passes straight on: OnContinueButton sees this step and picks the end of the season
            // or the way out, so one press on the standings leads past it.
            case InternalState.PostMatchCoachReport:
                OnContinueButton();
                break;
            case InternalState.EndSeason:
                game.OnMatchEnd();
                states.ChangeState(State.EndSeasonState);
                break;
            case InternalState.LoadingOutOfMatch:
                CloseMatch();
                break;
        }
    }

    public override void OnContinueButton()
    {
        switch (internalState)
        {
            case InternalState.PreMatch:
                StartMatch();
                break;
            // Until the match is finished, a press during play does nothing.
            case InternalState.MatchInProgress when match.matchState == MatchManager.MatchState.MatchFinished:
                SetState(InternalState.PostMatchRewards);
                break;
            case InternalState.PostMatchRewards:
                SetState(InternalState.PostMatchLeague);
                break;
            case InternalState.PostMatchLeague or InternalState.PostMatchFriendly:
                SetState(InternalState.PostMatchCoachReport);
                break;
            case InternalState.PostMatchCoachReport:
                // The league has taken in the backend's answer by now, so this match counts. With
                // play-offs still running the season is not over, and the player returns to the
                // hub.
                SetState(isSeasonOver ? InternalState.EndSeason : InternalState.LoadingOutOfMatch);
                break;
            case InternalState.EndSeason:
                SetState(InternalState.LoadingOutOfMatch);
                break;
            case InternalState.LoadingOutOfMatch:
                // Requested before the change of state, whose exit may unload the match screens.
                ui.ChangeScreen<LoadingScreen>(true);
                // An active tutorial returns to the new-player flow instead of the hub.
                states.ChangeState(game.tutorialManager.mIsTutorialActive ? State.NewGameState : State.FrontendState);
                break;
        }
    }
}
