/*
 * Checks the win estimates that MatchStatistics samples from a match in progress. The tests bowl
 * forced balls to reach a known score and then read the estimate, which must follow the chase,
 * leave the real match as it was and settle to almost no allocation.
 */
using static Stumpfire.Rules.Match.BallPlayState;

namespace Stumpfire.Tests;

public class WinRateTests : SimulationTest
{
    private float ChasingWinRate => MatchStatistics.CalculateRandomMatchSample(Match).GetWinRate(wasFirstBowlingTeam: true);

    [Fact]
    public void The_chase_is_estimated_from_the_innings_break_to_its_last_ball()
    {
        DebugUtility.autoSelectPlayers = true;
        Start();
        Bowl(Outcome.NoRuns, 59);
        Bowl(Outcome.DoubleRun);
        Assert.Equal(SimData.MatchState.InningFirstHalfFinished, Match.state);
        Assert.Equal(1f, ChasingWinRate);

        Match.SetState(SimData.MatchState.InningSecondHalf);
        // Two runs are needed to tie and three to win. Five balls remain here, and one after the
        // next four dots.
        Bowl(Outcome.NoRuns, 55);
        Assert.InRange(ChasingWinRate, 0.85f, 0.999f);
        Bowl(Outcome.NoRuns, 4);
        Assert.InRange(ChasingWinRate, 0.08f, 0.25f);

        Bowl(Outcome.DoubleRun);
        Assert.Null(Match.GetWinner());
        // A tie counts as half a win.
        Assert.Equal(0.5f, ChasingWinRate);
    }

    [Fact]
    public void An_estimate_leaves_the_match_alone_and_is_forgotten_by_the_next()
    {
        Start();
        Bowl(Outcome.SixRunsBoundary, 12);
        Assert.InRange(ChasingWinRate, 0f, 0.1f);
        Assert.Equal((72, 0), (User.runs, Opponent.runs));

        new SimData().OnStart([User, Opponent]);
        Assert.Equal([0.5f, 0.5f], MatchStatistics.currentMatchSample.winRate);
    }

    [Fact]
    public void Sampled_balls_allocate_nothing()
    {
        Start();
        // This first sample sets up whatever is kept for reuse, so that the second can be measured
        // alone.
        MatchStatistics.CalculateRandomMatchSample(Match);
        var before = GC.GetAllocatedBytesForCurrentThread();
        MatchStatistics.CalculateRandomMatchSample(Match);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4096);
    }
}
