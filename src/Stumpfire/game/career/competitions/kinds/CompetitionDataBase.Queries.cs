/*
 * Sets out the questions that LeagueManager and the screens can put to one competition: its
 * rounds, its times, the player's next match and results not yet seen. The virtual members let a
 * kind answer for itself, as EliteLeagueData does for GetTimeToNewStart, while the static one
 * takes the kind as an argument and needs no instance. The bodies here throw
 * NotImplementedException.
 */
namespace Stumpfire.Career;

public partial class CompetitionDataBase
{
    public static TimeSpan GetTimeToNewCompetitionInstance(CompetitionsDatabase.Competition inCompetition) => throw new NotImplementedException();
    public virtual bool IsFinishedForPlayer() => throw new NotImplementedException();
    public virtual bool IsPlayerInGroupStage() => throw new NotImplementedException();
    public virtual bool IsNextFixtureToday() => throw new NotImplementedException();
    public virtual int GetCurrentRound() => throw new NotImplementedException();
    public virtual int GetMaxRoundNumber() => throw new NotImplementedException();
    public virtual TimeSpan GetTimeToNewStart() => throw new NotImplementedException();
    public virtual TimeSpan GetTimeSpanToMatchEnd(MatchData? inMatchData) => throw new NotImplementedException();
    public virtual MatchData? GetNextPlayerMatchData() => throw new NotImplementedException();
    public virtual LeagueData? GetPlayerGroupStage() => throw new NotImplementedException();
    public virtual MatchData? GetUnseenMatchResults(out Dictionary<string, string>? playfabIds) => throw new NotImplementedException();
    public MatchData? GetUnseenMatchResults() => throw new NotImplementedException();
}
