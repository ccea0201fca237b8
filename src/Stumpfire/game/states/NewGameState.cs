namespace Stumpfire.Career;

/// <summary>The new-player flow: two tutorials, then the offer to back up the save.</summary>
public class NewGameState : GameState
{
    public enum InternalState
    {
        TutorialStages,
        TutorialSeries,
        Exit,
        Count,
    }

    public override State state => State.NewGameState;
}
