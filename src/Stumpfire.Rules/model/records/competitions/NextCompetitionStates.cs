namespace Stumpfire.Rules.Model;

/// <summary>How far the player has got in entering the next of each online competition.</summary>
public class NextCompetitionStates
{
    public PreCompetitionState superCupState;
    public PreCompetitionState championsCupState;
    public PreCompetitionState vipLeagueState;

    /// <summary>The other kinds are not entered this way.</summary>
    public PreCompetitionState GetState(CompetitionsDatabase.Competition inCompetition) => inCompetition switch
    {
        CompetitionsDatabase.Competition.SuperCup => superCupState,
        CompetitionsDatabase.Competition.ChampionsCup => championsCupState,
        CompetitionsDatabase.Competition.VIPLeague => vipLeagueState,
        _ => PreCompetitionState.NotEntered,
    };
}

/// <summary>The steps of entering a competition.</summary>
public enum PreCompetitionState
{
    NotEntered,
    CollectEntryReward,
    Entered,
    Count,
}
