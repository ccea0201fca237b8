/*
 * Plays whole matches that nobody watches and checks that the finished records agree with each
 * other. Each match comes back complete from MatchStatistics.PlayUnwatched, and two private
 * asserts then recount an innings from its balls, batters and bowlers. The remaining tests compare
 * win shares over many matches and the text of the developer batch. The base class collects logged
 * errors, so a match that adds up but complains on the way still fails.
 */
namespace Stumpfire.Tests;

public class WholeMatchTests : SimulationTest
{
    [Theory]
    [InlineData(false, 11, 2000)]
    [InlineData(true, 11, 1000)]
    [InlineData(false, 7, 200)]
    [InlineData(false, 5, 200)]
    [InlineData(true, 3, 200)]
    public void Every_match_finishes_and_adds_up(bool isTutorial, int size, int matches)
    {
        for (var i = 0; i < matches; i++)
        {
            // The user's rating follows the last digit of i, as in 0.7 for i = 27, so lopsided
            // matches are played as well as even ones.
            var match = MatchStatistics.PlayUnwatched(
                [PracticeSide.Create(true, i % 10 / 10f, size), PracticeSide.Create(false, 0.5f, size)],
                isTutorial ? new TutorialMatchFormat() : null);

            Assert.Equal(SimData.MatchState.Finished, match.state);
            foreach (var innings in new[] { match.inningFirstHalf, match.inningSecondHalf })
            {
                AssertAddsUp(innings);
                AssertBowlersTookTurns(innings);
            }

            var chase = match.inningSecondHalf;
            // The chase must stop on the ball that wins it. A side on 81 against 80 after a single
            // passes, since 81 - 1 is not above 80; one more single would give 82 - 1 and fail.
            Assert.True(chase.battingTeam.runs - match.GetLastCompleteBall()!.runs <= chase.bowlingTeam.runs);
            Assert.True(
                match.GetWinner() == chase.battingTeam || chase.battingTeam.isBowledOut || match.GetRemainingOvers() == 0);
        }
    }

    [Fact]
    public void A_stronger_side_wins_more_often()
    {
        // A tie adds 0 to the average, so the band for equal sides reaches a little further below
        // a half than above it.
        Assert.InRange(WinShare(0.5f), 0.44, 0.55);
        Assert.InRange(WinShare(0.8f), 0.65, 0.95);

        static double WinShare(float rating) => Enumerable.Range(0, 600)
            .Select(_ => MatchStatistics.PlayUnwatched([PracticeSide.Create(true, rating), PracticeSide.Create(false, 0.5f)]))
            .Average(match => match.GetWinner() is { isPlayerTeam: true } ? 1 : 0);
    }

    [Fact]
    public void The_developer_batch_lists_every_score_and_leaves_its_sides_alone()
    {
        var batch = MatchStatistics.CalculateRandomMatchSample([User, Opponent]);

        Assert.Equal(500, batch.results.Length);
        Assert.All(batch.results, line => Assert.Matches(@"^Team A (\(bwl\))?: \d+ / \d+ Team B: \d+ / \d+$", line));
        Assert.All(User.players, player => Assert.Equal(0, player.ballsInPlay));
    }

    private static void AssertAddsUp(InningHalfState innings)
    {
        var (side, bowlers) = (innings.battingTeam, innings.bowlingTeam.players);
        Assert.Equal(side.runs, side.players.Sum(batter => batter.runs) + side.extraRuns);
        // An over that was not reached is null, and Sum skips nulls.
        Assert.Equal(side.runs, innings.overStates.Sum(over => over?.GetTotalRuns()));
        var balls = innings.overStates.OfType<OverPlayState>().SelectMany(over => over.ballStates)
            .Where(ball => ball?.IsComplete() == true).ToList();
        // Byes are not charged to a bowler, so they are added back below: 60 runs with 3 byes
        // leave 57 conceded. Run outs are treated likewise for wickets.
        var byes = balls.Where(ball => ball.outcome is BallPlayState.Outcome.Bye or BallPlayState.Outcome.LegBye).Sum(ball => ball.runs);
        var runOuts = balls.Count(ball => ball.outcome == BallPlayState.Outcome.WicketRunOut);
        Assert.Equal(side.runs, bowlers.Sum(bowler => bowler.runsConceded) + byes);
        Assert.Equal(side.runs, bowlers.Sum(bowler => bowler.runsConcededHistory.Values.Sum()) + byes);
        Assert.Equal(side.wickets, bowlers.Sum(bowler => bowler.wicketsTaken) + runOuts);
        Assert.Equal(side.wickets, side.players.Count(batter => batter.lostWicket));
        Assert.Equal(innings.GetBallsPlayed(), bowlers.Sum(bowler => bowler.ballsBowled));
        var wides = balls.Count(ball => ball.outcome == BallPlayState.Outcome.Wide);
        // A wide counts as a ball played but not as one the batter faced.
        Assert.Equal(innings.GetBallsPlayed() - wides, side.players.Sum(batter => batter.ballsInPlay));
        Assert.Equal(innings.GetLegalBalls() / SimData.ballsPerOver, bowlers.Sum(bowler => bowler.oversBowled));
        Assert.Equal(innings.GetLegalBalls(), bowlers.Sum(bowler => bowler.legalBallsBowled));
    }

    private static void AssertBowlersTookTurns(InningHalfState innings)
    {
        var players = innings.bowlingTeam.players;
        var spells = new List<SimPlayer>();
        for (var over = 0; over <= innings.currentOverIndex; over++)
        {
            var bowler = Assert.Single(players, player => player.runsConcededHistory.ContainsKey(over));
            Assert.NotSame(spells.LastOrDefault(), bowler);
            // This over is not yet in spells, so the count covers earlier ones. A bowler may pass
            // the limit only when the others have reached it too, leaving out the previous bowler,
            // who may not bowl twice running.
            if (IsAtLimit(bowler))
                Assert.All(players.Except([spells[^1]]), other => Assert.True(IsAtLimit(other)));
            spells.Add(bowler);
        }

        bool IsAtLimit(SimPlayer player) => spells.Count(spell => spell == player) >= SimData.maxBowlsPerPlayer;
    }
}
