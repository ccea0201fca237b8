/*
 * Takes a round for its fixtures; the body throws NotImplementedException.
 */
namespace Stumpfire.Career;

public partial class LeagueData
{
    public List<MatchData> GetFixtureMatches(int inRound) => throw new NotImplementedException();
}
