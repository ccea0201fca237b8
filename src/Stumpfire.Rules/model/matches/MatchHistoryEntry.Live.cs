/*
 * Turns two SimTeam objects into a MatchHistoryEntry: Of copies each side's totals and passes its
 * players through FiguresOf. Of leaves leagueID and seed at 0, for its caller to fill.
 * BaseHistoryEvent stands apart from that path and holds who acted, when and where.
 */
namespace Stumpfire.Rules.Model;

// The record of a match that the simulation has played, and what happened in it.
public partial class MatchHistoryEntry
{
    /// <summary>
    /// The net run rates mirror each other: averages of 8.5 and 7 give 1.5 and -1.5.
    /// </summary>
    public static MatchHistoryEntry Of(SimTeam inHome, SimTeam inAway) => new()
    {
        homeTeamPlayfabID = inHome.team.playfabID,
        awayTeamPlayfabID = inAway.team.playfabID,
        homeRuns = inHome.runs,
        awayRuns = inAway.runs,
        homeWickets = inHome.wickets,
        awayWickets = inAway.wickets,
        homeNetRunRate = inHome.averageRunRatePerOver - inAway.averageRunRatePerOver,
        awayNetRunRate = inAway.averageRunRatePerOver - inHome.averageRunRatePerOver,
        homeOVR = inHome.GetSquadOverall(),
        awayOVR = inAway.GetSquadOverall(),
        homeTeamPlayerData = inHome.players.ConvertAll(FiguresOf),
        awayTeamPlayerData = inAway.players.ConvertAll(FiguresOf),
    };

    /// <summary>
    /// Leaves isCaptain false; fitness halves round to the even number, so 86.5 becomes 86.
    /// </summary>
    private static PlayerMatchData FiguresOf(SimPlayer inPlayer) => new()
    {
        cricketPlayerID = inPlayer.data.id,
        runs = inPlayer.runs,
        ballsInPlay = inPlayer.ballsInPlay,
        ballsBowled = inPlayer.ballsBowled,
        runConceded = inPlayer.runsConceded,
        wicketsTaken = inPlayer.wicketsTaken,
        fitnessState = inPlayer.fitnessState,
        fitness = (int)MathF.Round(inPlayer.fitness),
    };

    /// <summary>Something that a player did at a moment of a match.</summary>
    public class BaseHistoryEvent
    {
        private const float TimeSteps = 100f;

        public int footballerID;
        public float timeStamp;
        public int teamIndex;
        public Vector2? pitchPosition;

        public void SetTimeStamp(float inTimeStamp, FixVec2 inPosition)
        {
            // Cuts to hundredths instead of rounding: 12.349 becomes 12.34.
            timeStamp = MathF.Truncate(inTimeStamp * TimeSteps) / TimeSteps;
            // The position stays null if the event is stamped while isPlaying is true.
            if (!DebugUtility.isPlaying)
                pitchPosition = (Vector2)inPosition;
        }

        public override string ToString()
        {
            // Looks the cricketer up in the current tables, so these must be loaded before an
            // event is printed.
            var cricketer = new Cricketer(footballerID);
            return FormattableString.Invariant(
                $"(Time: {timeStamp:0.0},{cricketer.visualData.nameAccessor},{cricketer.data.position})");
        }
    }
}
