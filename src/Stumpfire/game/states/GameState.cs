namespace Stumpfire.Career;

/// <summary>A part of the career that the player can be in, with the screens that it needs.</summary>
public abstract class GameState
{
    public enum State
    {
        GameReadyState,
        FrontendState,
        MatchSimulationState,
        NewGameState,
        EndSeasonState,
        PostMatchCompetitionState,
        None,
    }

    public abstract State state { get; }
}
