namespace Stumpfire.Shell;

public partial class App
{
    private const string FirstClubName = "Hollowmere FC";

    /// <summary>Wipes the player's records and starts a new career.</summary>
    public void StartFreshGame()
    {
        userDataManager.ResetPlayerUserData(OnNewGame);
        analytics.appsflyer.SendNewCareerEvent();
    }

    public void OnNewGame()
    {
        snapshotCache.DeleteAll();
        clientVersionManager.OnNewGame();
        PlayfabUtilities.UpdateDisplayName(FirstClubName);
        GoToGame(CareerStates.State.NewGameState);
    }

    public void ContinueGame() => GoToGame(CareerStates.State.FrontendState);

    /// <summary>Starts a game session that enters the state once its managers are ready.</summary>
    public void GoToGame(CareerStates.State inState)
    {
        game = new Game();
        game.OnGameReady += () => GoToGameReadyState(inState);
        game.OnStart();
        UpdateGameMetaData();
    }

    public void GoToGameReadyState(CareerStates.State inState)
    {
        var states = Game.instance.gameStateManager;
        states.GetState<GameReadyState>().SetNextState(inState);
        states.ChangeState<GameReadyState>();
    }

    public void QuitToMainMenu()
    {
        EndGame();
        UIManager.instance.ChangeScreen<TitleScreen>(true);
        UpdateGameMetaData();
    }

    /// <summary>Leaves the current game state, which unloads its screens, and destroys the session.</summary>
    public void EndGame()
    {
        game?.gameStateManager.currentState?.OnExit(null, null);
        game?.Destroy();
        game = null;
    }

    public void UpdateGameMetaData() => CrashReport.Set("GameActive", Game.isActive.ToString());
}
