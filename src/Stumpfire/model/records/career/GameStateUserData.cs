namespace Stumpfire.Model;

/// <summary>Where the career stands, so that the next start resumes there.</summary>
public class GameStateUserData : PlayfabData
{
    public GameState.State previousState;
    public EndSeasonState.InternalState postSeasonCurrentState;
    public EndSeasonState.InternalState postSeasonPreviousState;
    public NewGameState.InternalState newGameCurrentState = NewGameState.InternalState.Count;

    /// <summary>The last checkpoint of the tutorial that this career reached, kept with it so that a copy brings it back.</summary>
    public TutorialCheckpointSaveData? tutorialCheckpoint;
}
