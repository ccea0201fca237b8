namespace Stumpfire.Rules.Career;

/// <summary>Where a career stands: the part of the game the player is in, and the step within a new game or a season's end.</summary>
public static class CareerStates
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

    public enum EndSeason
    {
        None,
        Rewards,
        CoachReport,
        SeasonStateScreen,
        SeasonResultsScreen,
        Exit,
    }

    public enum NewGame
    {
        TutorialStages,
        TutorialSeries,
        Exit,
        Count,
    }
}
