/*
 * Carries the game-state change sent to the backend and the record that comes back.
 */
namespace Stumpfire.Rules.Shell;

/// <summary>The parameters of <see cref="AzureFunction.UpdateGameStateUserData"/>.</summary>
public class RequestSetGameStateUserData : RequestBase
{
    public CareerStates.State previousGameState;
    public CareerStates.EndSeason currentEndSeasonState;
    public CareerStates.EndSeason previousEndSeasonState;
    public CareerStates.NewGame currentNewGameState;
    /// <summary>
    /// May be null, so an update can be sent without a checkpoint.
    /// </summary>
    public TutorialCheckpointSaveData? tutorialCheckpoint;
}

/// <summary>The game-state record after an update.</summary>
public class SetGameStateUserDataResult
{
    /// <summary>
    /// Nullable, so check it before replacing a local record.
    /// </summary>
    public GameStateUserData? gameStateUserData;
}
