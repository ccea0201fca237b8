namespace Stumpfire.Model;

/// <summary>How far the player has got in entering the next of each online competition.</summary>
public class NextCompetitionStates
{
    public PreCompetitionState superCupState;
    public PreCompetitionState championsCupState;
    public PreCompetitionState vipLeagueState;
}

/// <summary>The steps of entering a competition.</summary>
public enum PreCompetitionState
{
    NotEntered,
    CollectEntryReward,
    Entered,
    Count,
}
