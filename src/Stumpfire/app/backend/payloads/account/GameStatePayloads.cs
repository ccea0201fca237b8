/*
 * Carries the game's previous state and the season and new-game sub-states in a request, with a
 * tutorial checkpoint that may be null, and the resulting record, or null, in the answer.
 */
namespace Stumpfire.Shell;

/// <summary>The parameters of <see cref="AzureFunction.UpdateGameStateUserData"/>.</summary>
public class RequestSetGameStateUserData : RequestBase
{
    public GameState.State previousGameState;
    public EndSeasonState.InternalState currentEndSeasonState;
    public EndSeasonState.InternalState previousEndSeasonState;
    public NewGameState.InternalState currentNewGameState;
    public TutorialCheckpointSaveData? tutorialCheckpoint;
}

/// <summary>The game-state record after an update.</summary>
public class SetGameStateUserDataResult
{
    public GameStateUserData? gameStateUserData;
}
