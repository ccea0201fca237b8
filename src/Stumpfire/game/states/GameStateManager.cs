/*
 * Holds one instance of each career state and passes updates and button presses to the current
 * one. ChangeState lets the old state exit, and Enter then stores the new state, makes it current
 * and starts it. The stored data comes from the team or from the backend, and isReady is set once
 * it is there. The Update methods change that data and send it through UpdateUserData, which first
 * clears post-season steps that no longer apply.
 */
namespace Stumpfire.Career;

/// <summary>Decides which part of the career the player is in, and stores it so that a restart resumes there.</summary>
public class GameStateManager : BaseGameManager
{
    /// <summary>
    /// These instances are reused for each visit, so their fields outlive it; a state must reset in
    /// OnEnter whatever should start afresh.
    /// </summary>
    private readonly GameState[] mStates =
    [
        new GameReadyState(), new FrontendState(), new MatchSimulationState(), new NewGameState(), new EndSeasonState(),
        new PostCompetitionMatchState(),
    ];

    private bool mCameFromMatchSimulationState;
    private GameState? mCurrentState;

    public GameState? currentState => mCurrentState;

    public GameStateUserData userData { get; private set; } = new();

    public override void OnStart()
    {
        base.OnStart();
        Array.ForEach(mStates, state => state.OnStart());
        // Data already on the team makes the manager ready at once; otherwise readiness waits for
        // ParseResult.
        if (team.data.gameStateUserData is { } stored)
        {
            userData = stored;
            isReady = true;
            return;
        }

        AzureFunction.GetGameStateUserData.Call<GameStateUserData>(OnGameStateDataRetrieved);
    }

    public void OnGameStateDataRetrieved(GameStateUserData inResult) => ParseResult(inResult);

    public void ParseResult(GameStateUserData? inResult)
    {
        // A null result throws here, so isReady is not set.
        userData = inResult ?? throw new InvalidOperationException("Failed to parse GameStateUserData");
        App.instance.userDataManager.SetData(userData);
        isReady = true;
    }

    public override void OnUpdate() => currentState?.OnUpdate();

    public CareerStates.State GetState() => currentState?.state ?? CareerStates.State.None;

    /// <summary>
    /// Derived types match too, so asking for a base class gives the first match in the order of
    /// mStates. A type without a match throws.
    /// </summary>
    public T GetState<T>() where T : GameState => mStates.OfType<T>().First();

    public bool DidComeFromMatchSimulationState() => mCameFromMatchSimulationState;

    public void ChangeState<T>() where T : GameState => ChangeState(GetState<T>().state);

    /// <summary>The old state stays current until its screens have been unloaded.</summary>
    public void ChangeState(CareerStates.State inState)
    {
        var next = mStates.First(state => state.state == inState);
        if (currentState == null)
        {
            Enter(next);
            return;
        }

        // Taken before the exit, since Enter replaces the current state. The next state can then
        // ask where the player came from.
        mCameFromMatchSimulationState = currentState is MatchSimulationState;
        currentState.OnExit(next, () => Enter(next));
    }

    public void OnContinueButton() => currentState?.OnContinueButton();

    public void OnBackButton() => currentState?.OnBackButton();

    public void OnBackNavigation() => currentState?.OnBackNavigation();

    public void OnRefreshButton() => UIManager.instance.currentScreen?.OnRefreshButton();

    public void SetPreviousState(CareerStates.State inState)
    {
        // A restart during a match thus resumes from the state before it: FrontendState, then a
        // match, still leaves FrontendState stored. GameReadyState likewise finds the older value
        // when it is entered.
        var canResumeThere = inState is not (CareerStates.State.GameReadyState or CareerStates.State.MatchSimulationState);
        if (canResumeThere && inState != userData.previousState)
        {
            userData.previousState = inState;
            UpdateUserData();
        }
    }

    public void UpdatePostSeasonStates(
        CareerStates.EndSeason inPostSeasonCurrentState, CareerStates.EndSeason inPostSeasonPreviousState)
    {
        userData.postSeasonCurrentState = inPostSeasonCurrentState;
        userData.postSeasonPreviousState = inPostSeasonPreviousState;
        UpdateUserData();
    }

    public void UpdateNewGameState(CareerStates.NewGame inCurrentNewGameState)
    {
        if (inCurrentNewGameState != userData.newGameCurrentState)
        {
            userData.newGameCurrentState = inCurrentNewGameState;
            UpdateUserData();
        }
    }

    /// <summary>Keeps the tutorial's last checkpoint with the career, or forgets it when given none.</summary>
    public void UpdateTutorialCheckpoint(TutorialCheckpointSaveData? inCheckpoint)
    {
        userData.tutorialCheckpoint = inCheckpoint;
        UpdateUserData();
    }

    public void UpdateUserData()
    {
        // Post-season steps last only while EndSeasonState is the stored state. Going from there
        // to FrontendState resets both to None, so the next season's end starts from its first
        // step.
        if (userData.previousState != CareerStates.State.EndSeasonState)
            userData.postSeasonCurrentState = userData.postSeasonPreviousState = CareerStates.EndSeason.None;

        // The whole record is sent each time, whichever field changed.
        var request = new RequestSetGameStateUserData
        {
            previousGameState = userData.previousState,
            currentEndSeasonState = userData.postSeasonCurrentState,
            previousEndSeasonState = userData.postSeasonPreviousState,
            currentNewGameState = userData.newGameCurrentState,
            tutorialCheckpoint = userData.tutorialCheckpoint,
        };
        AzureFunction.UpdateGameStateUserData.Call(request);
    }

    private void Enter(GameState inState)
    {
        // The session can end while the old state's screens unload.
        if (Game.instance?.gameStateManager != this)
            return;

        // Stored before OnEnter, because EndSeasonState may save a step while entering, and
        // UpdateUserData would clear that step if the older state were still stored. The current
        // state is also set first, so that a change requested during OnEnter exits the right
        // state.
        SetPreviousState(inState.state);
        mCurrentState = inState;
        inState.OnEnter();
    }
}
