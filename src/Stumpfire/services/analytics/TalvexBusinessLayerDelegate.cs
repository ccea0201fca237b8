/*
 * Builds the publisher's init, session and match events from the account, the app and the current
 * match record. Each report method reads those values when it is called, then queues the event;
 * most also copy it to the telemetry log through QueueAndMirror. Match facts must therefore
 * already be in CurrentMatchInfo when ReportMatchEvent runs.
 */
using Tarnwick;
using Tarnwick.TalvexEvents;

namespace Stumpfire.Services;

/// <summary>Fills the session and match events with the game's facts. They are sent for staging accounts too.</summary>
public class TalvexBusinessLayerDelegate : ITalvexBusinessLayerDelegate
{
    public void ReportInitEvent()
    {
        var account = App.instance.playfabAccountManager;
        new Init
        {
            // A CustomID account is reported as Guest; other kinds keep their enum name.
            LoginType = account.accountType == AccountType.CustomID ? "Guest" : account.accountType.ToString(),
            GameVersion = App.version,
            AbTestName = account.ExperimentVariants,
            Variant = account.ExperimentVariables,
        }.QueueAndMirror();
    }

    public void ReportClientInitEvent()
    {
        new ClientInit { GameVersion = App.version }.QueueAndMirror();
        // Queued without a mirror, so the notification setting does not enter the telemetry log.
        new ClientInitExtended { NotificationsEnabled = App.instance.notifications.IsEnabled() }.Queue();
    }

    public void ReportSessionEvent(long duration) => new Session { SessionLength = duration }.QueueAndMirror();

    public void ReportMatchEvent(Guid matchId, long duration, double preciseDuration)
    {
        // The record supplies the match's id and facts; from the arguments the event takes the
        // duration. A result still empty, as it is from the start of a match until OnMatchResult,
        // goes out as "Unfinished".
        var match = App.instance.analytics.talvex.CurrentMatchInfo;
        new Tarnwick.TalvexEvents.Match
        {
            MatchId = match.matchID,
            Duration = duration,
            Level = match.competition,
            LevelId = match.matchID,
            MatchNumber = match.roundNumber,
            HomeAway = match.homeaway,
            PlayingEleven = match.playerStartingEleven,
            OppositionPlayingEleven = match.opponentStartingEleven,
            PlayingElevenFitnessStart = match.playerStartingElevenFitnessStart,
            PlayingElevenFitnessEnd = match.playerStartingElevenFitnessEnd,
            HalfTimeTeamTalk = [match.playerTeamTalk, match.opponentTeamTalk],
            Result = match.result is "" ? "Unfinished" : match.result,
            Type = match.competitionType.ToString(),
            Metadata = match.metadata,
        }.QueueAndMirror();
    }
}
