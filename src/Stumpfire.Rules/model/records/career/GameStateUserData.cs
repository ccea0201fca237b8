namespace Stumpfire.Rules.Model;

/// <summary>Where the career stands, so that the next start resumes there.</summary>
public class GameStateUserData : PlayfabData
{
    public CareerStates.State previousState;
    public CareerStates.EndSeason postSeasonCurrentState;
    public CareerStates.EndSeason postSeasonPreviousState;
    public CareerStates.NewGame newGameCurrentState = CareerStates.NewGame.Count;

    /// <summary>The last checkpoint of the tutorial that this career reached, kept with it so that a copy brings it back.</summary>
    public TutorialCheckpointSaveData? tutorialCheckpoint;
}
