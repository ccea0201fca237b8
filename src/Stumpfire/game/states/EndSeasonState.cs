namespace Stumpfire.Career;

/// <summary>Closes a league season and sets up the next.</summary>
public class EndSeasonState : GameState
{
    public enum InternalState
    {
        None,
        Rewards,
        CoachReport,
        SeasonStateScreen,
        SeasonResultsScreen,
        Exit,
    }

    public override State state => State.EndSeasonState;
}
