/*
 * Plays matches in a loaded stadium and compares what is seen with what the simulation decided.
 * The constructor loads the scenes, finds the driver and starts a match; the tests then force an
 * outcome on the coming ball or let play run on. PlayUntil steps the host frame by frame until a
 * condition holds, and its callback watches figures, ball and camera on the way, because much of
 * what is checked lasts only a moment.
 */
using Stumpfire.Tests.Foundations;
using static Stumpfire.Rules.Match.BallPlayState;
using MatchMode = Stumpfire.Rules.Design.FeatureToggleDesignData.MatchMode;

namespace Stumpfire.Tests;

public sealed class MatchViewTests : HostedTest, IDisposable
{
    private readonly StadiumScene stadium;
    private readonly SimManager driver;

    public MatchViewTests()
    {
        Databases.current.teamEmblemDatabase ??= new() { data = [new() { ID = 0 }] };
        Scenes.Persistent.Add(Presentation.Build());
        ArtSceneManager.instance.LoadBootScenes();
        // Loading is spread over frames, so the stadium is asked for only once the manager reports
        // that it is ready.
        PlayUntil(() => ArtSceneManager.instance.isReady);
        stadium = ArtSceneManager.instance.ChangeScene<StadiumScene>()!;
        stadium.matchActiveContainers[0].Active = true;
        driver = stadium.Node.FindInChildren<SimManager>()!;
        SimManager.autoSelectPlayers = true;
        StartMatch();
    }

    private SimData Match => driver.simData;

    /// <summary>
    /// Looked up afresh at each use, so a test that follows one ball must keep it in a local.
    /// </summary>
    private BallPlayState NextBall => Match.GetCurrentInning().GetCurrentOver().GetCurrentBall();

    /// <summary>
    /// Listing IDisposable again on the class makes a call through the interface land here first.
    /// The mode sits on a shared instance and would otherwise carry over into later tests; the
    /// inherited Dispose then does the rest.
    /// </summary>
    void IDisposable.Dispose()
    {
        FeatureToggleDesignData.instance.matchMode = MatchMode.Long;
        Dispose();
    }

    [Theory]
    [InlineData(Outcome.SingleRun, 1)]
    [InlineData(Outcome.DoubleRun, 2)]
    [InlineData(Outcome.TripleRun, 3)]
    [InlineData(Outcome.NoRuns, 0)]
    public void The_batters_run_every_run_even_after_a_six(Outcome outcome, int runs)
    {
        Bowl(Outcome.SixRunsBoundary);
        // The striker starts at positive X, so side, the sign of the end he last left, starts at
        // 1.
        var (striker, crossings, side) = (driver.activeBatter, 0, 1);

        Bowl(outcome, CountCrossings);
        // The pause holds back the next ball while the batters finish, so no crossing from another
        // ball is counted.
        driver.Pause(SimManager.PauseSource.UI);
        PlayUntil(() => !striker.isMoving && !driver.otherBatter.isMoving, CountCrossings);
        Play(0.2f);

        Assert.Equal(runs, crossings);
        // An odd number of runs leaves the batters at changed ends: after three, the other one is
        // on strike.
        Assert.Equal(runs % 2 == 0, driver.activeBatter == striker);

        void CountCrossings()
        {
            // The product turns negative once he is past the middle, and flipping side arms the
            // check for the way back. Two runs go from plus to minus (1) and back to plus (2).
            if (striker.position.X * side < 0)
                (crossings, side) = (crossings + 1, -side);
        }
    }

    [Theory]
    [InlineData(Outcome.FourRunsBoundary, true, false)]
    [InlineData(Outcome.SixRunsBoundary, true, false)]
    [InlineData(Outcome.TripleRun, false, false)]
    [InlineData(Outcome.WicketCaught, false, false)]
    [InlineData(Outcome.WicketBowled, false, true)]
    [InlineData(Outcome.WicketRunOut, false, true)]
    public void What_is_seen_agrees_with_the_outcome(Outcome outcome, bool crossesRope, bool breaksStumps)
    {
        for (var ball = 0; ball < 5; ball++)
        {
            var (crossed, broken) = (false, false);
            Bowl(outcome, () =>
            {
                // Crossing the rope is remembered from whichever frame shows it, while broken is
                // overwritten each frame. The last frame decides, so stumps still down from the
                // previous ball do not count.
                crossed |= driver.routineRunning && driver.DistanceToBounds(driver.GetCurrentBall()) < 0;
                broken = stadium.Node.FindAllInChildren<Wicket>().Any(wicket => wicket.isBroken);
            });
            Assert.Equal((crossesRope, breaksStumps), (crossed, broken));
        }
    }

    /// <summary>A way of drawing that the window did not rehearse as the ground loaded stalls the frame that first shows it.</summary>
    [Fact]
    public void Every_way_the_ground_draws_in_a_match_was_rehearsed_when_it_loaded()
    {
        var (view, drawn) = (new DrawList(), new HashSet<string>());
        foreach (var outcome in (Outcome[])[Outcome.SixRunsBoundary, Outcome.FourRunsBoundary, Outcome.WicketBowled, Outcome.Wide])
            Bowl(outcome, Look);
        stadium.AnimateGlow(0.1f, 0.1f, 0.1f, Color.Yellow);
        var glowing = Time.UnscaledElapsed + 0.2f;
        PlayUntil(() => Time.UnscaledElapsed > glowing, Look);

        // Without this check, an empty set of drawings would pass the next line.
        Assert.Contains(drawn, way => way.StartsWith("Stadium/Pitch", StringComparison.Ordinal));
        Assert.Empty(drawn.Except(World.RehearsedWays));

        void Look()
        {
            stadium.activeCamera.Record(view);
            drawn.UnionWith(view.Calls.Select(call => World.WayOf(call.Material, call.Overrides)));
        }
    }

    [Fact]
    public void A_ball_waits_until_the_source_that_paused_it_resumes()
    {
        driver.Pause(SimManager.PauseSource.UI);
        // Resuming from a source that did not pause must leave the other source's pause in force,
        // even over 20 seconds of play.
        driver.UnPause(SimManager.PauseSource.Tutorial);
        var ball = NextBall;
        Play(20);
        Assert.False(ball.visualsShown || driver.routineRunning);

        driver.UnPause(SimManager.PauseSource.UI);
        PlayUntil(() => ball.visualsShown);
    }

    [Fact]
    public void An_over_lengthened_by_wides_has_a_trail_for_every_ball()
    {
        // Wides do not use up the over, so nine of them stay within one over and each needs a
        // trail of its own.
        for (var wide = 0; wide < 9; wide++)
            Bowl(Outcome.Wide);
        Assert.Equal(9, driver.ballTrails.Count(trail => trail.colouredRenderer.Points.Count > 0));
    }

    [Fact]
    public void A_figure_that_never_arrives_does_not_hang_the_match()
    {
        Bowl(Outcome.NoRuns);
        // At speed 0 the figures cannot reach their places, so the ball ends only if the driver
        // gives up waiting before the limit in PlayUntil.
        driver.bowler.speed = driver.activeBatter.speed = 0;
        Bowl(Outcome.WicketRunOut);
        Assert.Equal(1, Match.GetPlayerTeam().wickets);
    }

    [Fact]
    public void A_match_abandoned_in_mid_run_leaves_nothing_behind_for_the_next()
    {
        var walkingSpeed = driver.activeBatter.speed;
        NextBall.CalculateOutcome(false, true, Outcome.TripleRun);
        // Waits for the running speed to be in force, so that the match is abandoned before the
        // walking speed has been restored.
        PlayUntil(() => driver.activeBatter.speed > walkingSpeed);
        stadium.OnMatchEnd();

        stadium.matchActiveContainers[0].Active = true;
        StartMatch();
        Assert.Equal(walkingSpeed, driver.activeBatter.speed);
        Bowl(Outcome.SingleRun);
        Assert.Equal(1, Match.GetPlayerTeam().runs);
    }

    [Theory]
    [InlineData(MatchMode.Long)]
    [InlineData(MatchMode.Highlights)]
    [InlineData(MatchMode.VeryShort)]
    public void A_match_finishes_whatever_is_done_to_its_speed_and_pause(MatchMode mode)
    {
        FeatureToggleDesignData.instance.matchMode = mode;
        // The fixed seed repeats the same presses in each run.
        var (random, wasPresented) = (new Random(7), false);
        PlayUntil(() => Match.state == SimData.MatchState.Finished, seconds: 3000, onFrame: () =>
        {
            wasPresented |= driver.routineRunning;
            // Nothing else here starts the second innings, and it must wait until the driver's
            // routine has ended.
            if (Match.state == SimData.MatchState.InningFirstHalfFinished && !driver.routineRunning)
                Match.SetState(SimData.MatchState.InningSecondHalf);
            // A pause ends with a chance of 1 in 10 per frame but begins with 1 in 200, so most
            // frames are played.
            if (random.Next(driver.paused ? 10 : 200) == 0)
                driver.PlayOrPause();
            if (random.Next(50) == 0)
                driver.simulationsPerFrame =
                    driver.startingSpeed * (int)(Time.Scale = random.Next(4) == 0 ? 1 : driver.speedMultiplier);
        });
        Assert.Equal(mode != MatchMode.VeryShort, wasPresented);
    }

    [Fact]
    public void The_controls_never_hide_the_bowler_or_the_striker_as_the_ball_is_bowled()
    {
        PlayUntil(() => driver.bowler.animator.IsIn("IsBowling"));
        PlayUntil(() => !driver.bowler.isMoving, () =>
        {
            foreach (var figure in new[] { driver.bowler, driver.activeBatter })
            {
                // The position as a share of the screen, from 0 to 1. The bounds keep both figures
                // clear of the edges, where the controls lie.
                var share = stadium.activeCamera.WorldToScreen(figure.position).XY() / Host.ScreenSize;
                Assert.InRange(share.X, 0.2f, 0.8f);
                Assert.InRange(share.Y, 0.31f, 0.75f);
            }
        });
    }

    private void StartMatch()
    {
        driver.OnStart([PracticeSide.Create(true, 0.5f), PracticeSide.Create(false, 0.5f)], null);
        Match.mForceStartBatting = true;
        Match.SetState(SimData.MatchState.CoinFlip);
        Match.SetState(SimData.MatchState.InningFirstHalf);
    }

    /// <summary>Plays until the ball has been shown and applied.</summary>
    private void Bowl(Outcome outcome, Action? onFrame = null)
    {
        var ball = NextBall;
        // The outcome is fixed before the driver reaches the ball, so the driver presents this
        // result.
        ball.CalculateOutcome(false, true, outcome);
        PlayUntil(() => NextBall != ball, onFrame);
    }

    /// <summary>
    /// Counts game time in steps of a thirtieth of a second, not real time. The condition is tested
    /// before each step, so one that already holds returns without a frame or a callback.
    /// </summary>
    private void PlayUntil(Func<bool> condition, Action? onFrame = null, float seconds = 90)
    {
        const float Frame = 1f / 30;
        for (var played = 0f; !condition(); played += Frame)
        {
            Assert.True(played < seconds, "It did not happen in time.");
            Host.Step(Frame);
            onFrame?.Invoke();
        }
    }
}
