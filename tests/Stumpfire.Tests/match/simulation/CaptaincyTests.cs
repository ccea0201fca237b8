using static Stumpfire.Rules.Match.BallPlayState;
using static Stumpfire.Rules.Match.SimTeam;

namespace Stumpfire.Tests;

/// <summary>The computer's captaincy, as it runs a skipped match for both sides.</summary>
public class CaptaincyTests : SimulationTest
{
    /// <summary>
    /// Whatever it lost with the bat, the side that batted first bowls at a chase with every wicket in hand as freely as the
    /// chasing side bowled at it: a bowler at his breakout point soon goes all out.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void The_side_that_batted_first_goes_all_out_with_the_ball_whatever_it_lost_with_the_bat(int lost)
    {
        SimManager.skipMatch = true;
        Start();
        Bowl(Outcome.WicketBowled, lost);
        Bowl(Outcome.SingleRun, SimData.oversPerInning * SimData.ballsPerOver - lost);
        Assert.Equal(SimData.MatchState.InningFirstHalfFinished, Match.state);

        Match.SetState(SimData.MatchState.InningSecondHalf);
        var stances = new HashSet<Stance>();
        for (var ball = 0; ball < 2 * SimData.ballsPerOver; ball++)
        {
            User.currentBowler.energy01 = User.currentBowler.energyBreakoutPoint01;
            Bowl(Outcome.NoRuns);
            stances.Add(User.bowlingStance);
        }

        Assert.Equal(lost, User.wickets);
        Assert.Contains(Stance.AllOut, stances);
    }

    /// <summary>
    /// Each side sets its guard at the start of the innings it bowls, even when the estimate, which knows nothing of the sides'
    /// cricketers and makes any chase look hopeless, tells it that it is winning.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.95f)]
    public void A_side_bowling_at_a_chase_sets_its_guard_whatever_the_estimate_says(float estimate)
    {
        SimManager.skipMatch = true;
        Start();
        Bowl(Outcome.NoRuns, 3);
        Assert.Equal(FieldSetup.Defensive, Opponent.fieldSetup);
        Bowl(Outcome.SingleRun, SimData.oversPerInning * SimData.ballsPerOver - 3);

        Match.SetState(SimData.MatchState.InningSecondHalf);
        MatchStatistics.currentMatchSample.winRate = [1 - estimate, estimate];
        Bowl(Outcome.NoRuns, 3);
        Assert.Equal(FieldSetup.Defensive, User.fieldSetup);
    }
}
