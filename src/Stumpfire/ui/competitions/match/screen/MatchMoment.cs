/*
 * Takes a snapshot of the live match whose parts are compared by value, so that two unequal
 * snapshots mean the panels need refilling. Anything new that a panel shows has to be added here,
 * or its change will go unnoticed.
 */
namespace Stumpfire.UI;

/// <summary>All that can change what the match screen's panels show. Comparing two costs far less than refilling them.</summary>
internal readonly record struct MatchMoment(
    SimData.MatchState state,
    BallPlayState ball,
    bool isBallShown,
    int runs,
    MatchMoment.Cricketer first,
    MatchMoment.Cricketer second,
    MatchMoment.Cricketer bowler,
    int striker,
    SimTeam.FieldSetup field,
    int guardUses)
{
    /// <summary>
    /// Needs an over under way, two batters and a bowler, as none is checked for null.
    /// </summary>
    public static MatchMoment Of(SimData inMatch)
    {
        var innings = inMatch.GetCurrentInning();
        var (batting, bowling, ball) = (innings.battingTeam, innings.bowlingTeam, innings.GetCurrentOver().GetCurrentBall());
        // A bowler has no strike to hold, hence the constant false.
        var bowler = new Cricketer(bowling.currentBowler, bowling.currentBowler.energy01, bowling.bowlingStance, false);
        return new(
            inMatch.state, ball, ball.IsComplete(), batting.runs, Batter(0), Batter(1), bowler,
            batting.currentBatterIndex, bowling.fieldSetup, bowling.guardUses);

        // Energy is copied out beside the player, because the same player tires and the reference
        // alone would still compare equal.
        Cricketer Batter(int inSlot) => new(
            batting.currentBatters[inSlot], batting.currentBatters[inSlot].energy01, batting.battingStance[inSlot],
            batting.holdStrike[inSlot]);
    }

    public readonly record struct Cricketer(SimPlayer player, float energy01, SimTeam.Stance stance, bool holdsStrike);
}
