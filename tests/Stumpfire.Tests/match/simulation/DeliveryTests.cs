/*
 * Follows a match ball by ball: how an outcome is drawn, how it is booked to batter, bowler and
 * side, and who comes in next. The first two tests call the drawing functions directly. Most of
 * the others set the switches they need, call Start, force outcomes with Bowl and then read User,
 * who bats, and Opponent, who bowls. Some consequences, such as a new batter taking his place, are
 * read only after Match.OnUpdate.
 */
using static Stumpfire.Rules.Match.BallPlayState;
using static Stumpfire.Rules.Match.SimTeam;

namespace Stumpfire.Tests;

public class DeliveryTests : SimulationTest
{
    [Fact]
    public void Drawn_outcomes_follow_the_weights()
    {
        // With this many draws the commonest share, 0.3140, has a standard deviation of about
        // 0.001, so the tolerance of 0.003 leaves nearly three of them.
        const int Draws = 200_000;
        // Indexed by the number of the outcome, so an added outcome needs an entry here. The
        // shares sum to 0.9999 because they are rounded.
        float[] expected =
        [
            0.0129f, 0.0261f, 0.0074f, 0.0053f, 0.1801f, 0.3140f, 0.1847f, 0.0083f, 0f, 0.1698f, 0.0055f,
            0.0058f, 0.0186f, 0.0068f, 0.0546f,
        ];
        var counts = new int[Count];
        float[] chances = [];
        for (var i = 0; i < Draws; i++)
        {
            var outcome = GetRandomOutcome(
                0.5f, HoldStrike.Off, Stance.Steady, 0.5f, FieldSetup.Balanced, Stance.Steady, out chances, out _);
            counts[(int)outcome]++;
        }

        for (var i = 0; i < Count; i++)
        {
            // The calculated chance is held to a tight tolerance and the counted share to a loose
            // one, which tells a wrong weight from a wrong draw.
            Assert.Equal(expected[i], chances[i], 0.0001f);
            Assert.Equal(expected[i], (float)counts[i] / Draws, 0.003f);
        }
    }

    /// <summary>
    /// Each weight is spelled out as its factors, a base for the outcome and then the multipliers:
    /// 0.0283 * 0.3 * 2 * 3 = 0.05094. A single factor of zero rules an outcome out, as with the
    /// six in the last row.
    /// </summary>
    [Theory]
    [InlineData(Outcome.WicketCaught, 2f, Stance.Bold, Stance.Bold, FieldSetup.Attacking, 0.0283f * 0.3f * 2 * 3)]
    [InlineData(Outcome.NoRuns, -0.5f, Stance.AllOut, Stance.AllOut, FieldSetup.Defensive, 0.15f * 1.5f * 0.75f * 3 * 2)]
    [InlineData(Outcome.FourRunsBoundary, 0.5f, Stance.AllOut, Stance.Steady, FieldSetup.Attacking, 0.0919f * 1.5f * 4 * 1.5f)]
    [InlineData(Outcome.WicketBowled, 0f, Stance.Cautious, Stance.Cautious, FieldSetup.Balanced, 0.014f * 0.3f * 0.5f)]
    [InlineData(Outcome.SixRunsBoundary, 1f, Stance.Cautious, Stance.Bold, FieldSetup.Balanced, 0f)]
    public void Quality_stances_and_field_multiply(
        Outcome outcome, float lead, Stance batting, Stance bowling, FieldSetup field, float weight) =>
        Assert.Equal(weight, GetNormalizedProbabilities(lead, HoldStrike.Off, batting, 0f, field, bowling)[(int)outcome], 1e-6f);

    [Fact]
    public void A_redraw_sees_a_changed_choice_but_keeps_a_forced_outcome()
    {
        Start();
        var ball = Over.GetCurrentBall();
        Over.CalculateOutcome();
        // Shows that two runs were possible before the strike is held; without this the zero below
        // would prove nothing.
        Assert.NotEqual(0f, ball.outcomeList[(int)Outcome.DoubleRun]);

        User.SetHoldStrike(User.otherBatter, true);
        Over.CalculateOutcome();
        Assert.Equal(0f, ball.outcomeList[(int)Outcome.DoubleRun]);

        // This outcome is forced, so the plain recalculation after it must leave it alone.
        ball.CalculateOutcome(false, true, Outcome.MultipleRuns);
        Over.CalculateOutcome();
        Assert.Equal(Outcome.MultipleRuns, ball.outcome);
    }

    [Fact]
    public void A_wide_counts_once_and_is_bowled_again()
    {
        Start();
        // Over and bowler are taken now, because the last ball below completes the over and the
        // checks are about this one.
        var (over, bowler) = (Over, Opponent.currentBowler);
        var remaining = new List<int>();
        foreach (var outcome in Enumerable.Repeat(Outcome.NoRuns, 5).Append(Outcome.Wide))
        {
            Bowl(outcome);
            remaining.Add(Match.GetRemainingBalls());
        }

        // The sixth delivery is the wide, which leaves one ball to bowl and the bowler's over
        // unfinished.
        Assert.Equal([5, 4, 3, 2, 1, 1], remaining);
        Assert.Equal(0, bowler.oversBowled);
        Assert.Equal(1.2f, MatchHistoryEntry.Of(User, Opponent).homeNetRunRate, 1e-5f); // a run in five legal balls

        Bowl(Outcome.NoRuns);
        Assert.Equal((1, 0, 1, 1), (bowler.oversBowled, bowler.maidenOvers, bowler.runsConceded, over.GetTotalRuns()));
        // The 7 counts every delivery, the wide included, whereas the run rate divides by the six
        // legal balls.
        Assert.Equal("1-0 (7)", User.GetMatchResult());
        Assert.Equal(1f, MatchHistoryEntry.Of(User, Opponent).homeNetRunRate);
    }

    [Theory]
    [InlineData(Outcome.SingleRun, true)]
    [InlineData(Outcome.DoubleRun, false)]
    [InlineData(Outcome.WicketLBW, false)]
    public void The_last_ball_decides_who_faces_the_next_over(Outcome outcome, bool keepsStrike)
    {
        // Lets batters and bowlers be chosen without waiting for the user, so play can pass into
        // the next over.
        SimManager.autoSelectPlayers = true;
        Start();
        var (striker, partner) = (User.currentBatter, User.otherBatter);
        Bowl(Outcome.NoRuns, 5);
        Bowl(outcome);
        Match.OnUpdate();

        // After a single the batters have crossed, and the change of ends brings the striker back
        // to face. After two runs, or when he is out, the change of ends gives the strike to his
        // partner.
        Assert.Same(keepsStrike ? striker : partner, User.currentBatter);
    }

    [Fact]
    public void Play_waits_for_the_user_to_send_in_a_batter_who_has_not_batted()
    {
        Start();
        var dismissed = User.currentBatter;
        Bowl(Outcome.WicketCaught);
        // No batter has been sent in yet, so this four stays pending: the total remains 0, and the
        // runs go to the promoted man once he is chosen.
        Bowl(Outcome.FourRunsBoundary);
        Assert.Equal(0, User.runs);
        Assert.Matches(@"^c N\. \d+$", dismissed.reasonOut);
        Assert.Throws<InvalidOperationException>(() => User.SelectNextBatter(dismissed));

        var promoted = User.players[^1];
        User.SelectNextBatter(promoted);
        Match.OnUpdate();
        Assert.Equal(4, promoted.runs);
        // This holds only if the man promoted from last place has moved up into the first three,
        // ahead of all who have yet to bat.
        Assert.Equal(User.players.Skip(3), User.GetRemainingBatters().Except(User.battersHistory));
    }

    [Fact]
    public void The_guard_lasts_two_overs()
    {
        // Keeps the computer captain from changing the guard during the count.
        DebugUtility.useAI = false;
        Start();
        Opponent.fieldSetup = FieldSetup.Defensive;
        // Eleven balls stop one short of two overs, so the guard is checked on both sides of its
        // limit.
        Bowl(Outcome.NoRuns, 11);
        Assert.Equal(FieldSetup.Defensive, Opponent.fieldSetup);
        Bowl(Outcome.NoRuns);
        Assert.Equal(FieldSetup.Balanced, Opponent.fieldSetup);
    }

    [Theory]
    [InlineData(50.5f, 0.005f, Cricketer.Fitness.Tired)]
    [InlineData(10.5f, 0.065f, Cricketer.Fitness.Exhausted)]
    public void Only_the_users_tired_players_risk_injury(float fitness, float chance, Cricketer.Fitness state)
    {
        foreach (var player in new[] { User.players[0], Opponent.players[0] })
        {
            player.fitness = fitness;
            player.UpdateFitness(Stance.Steady);
        }

        Assert.Equal(chance, User.players[0].injuryChance, 1e-6f);
        // The opponent's man tires just the same, but his chance of injury stays at zero.
        Assert.Equal((0f, state), (Opponent.players[0].injuryChance, Opponent.players[0].fitnessState));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_user_gets_their_wish_only_by_winning_the_toss_and_keeps_an_earned_boost(bool wantsToBowl)
    {
        User.team.isMatchBuffed = true;
        // Twenty tosses make it all but certain that both sides of the coin come up.
        for (var toss = 0; toss < 20; toss++)
        {
            Match.OnStart([User, Opponent]);
            Match.SetPlayerPick(true, wantsToBowl);
            Match.SetState(SimData.MatchState.CoinFlip);
            // The user calls tails, and GetTeam(false) is the side that bowls. Tails with a wish
            // to bowl puts him there, and so does heads with a wish to bat, because losing the
            // toss gives him the opposite of his wish.
            Assert.Equal(Match.coinLandedTails == wantsToBowl, Match.GetTeam(false) == User);
        }

        Assert.True(User.team.isMatchBuffed);
    }

    [Fact]
    public void A_batters_strokes_add_up_to_the_runs_credited_to_him_and_a_wide_is_no_ball_faced()
    {
        Start();
        var striker = User.currentBatter;
        foreach (var outcome in new[] { Outcome.Wide, Outcome.NoBall, Outcome.Bye, Outcome.LegBye, Outcome.FourRunsBoundary })
        {
            // Puts the striker back on strike before each ball, as the runs of the ball before may
            // have moved him to the other end.
            User.ForceActiveBatter(User.currentBatters[0] == striker);
            Bowl(outcome);
        }

        Assert.Equal((4, 4), (striker.runs, striker.runHistory.Sum()));
        Assert.Equal((0, 1), (striker.GetRuns(1), striker.GetRuns(4)));
        Assert.Equal(striker.runs + User.extraRuns, User.runs);
        // Five deliveries were bowled and only the wide is left out; the no-ball counts as faced.
        Assert.Equal(4, striker.ballsInPlay);
    }

    [Theory]
    [InlineData(Outcome.Bye, 1, 0, 0, true)]
    [InlineData(Outcome.LegBye, 1, 0, 0, true)]
    [InlineData(Outcome.Wide, 1, 1, 0, false)]
    [InlineData(Outcome.NoBall, 1, 1, 0, false)]
    [InlineData(Outcome.WicketRunOut, 0, 0, 0, true)]
    [InlineData(Outcome.WicketCaught, 0, 0, 1, true)]
    [InlineData(Outcome.WicketBowled, 0, 0, 1, true)]
    public void A_bowler_answers_only_for_what_is_his_own_doing(
        Outcome outcome, int runs, int conceded, int taken, bool isMaiden)
    {
        DebugUtility.autoSelectPlayers = true;
        Start();
        var (bowler, striker) = (Opponent.currentBowler, User.currentBatter);
        var isExtraBall = outcome is Outcome.Wide or Outcome.NoBall;

        // The number of byes is fixed to the row's runs, as the expected total depends on it.
        Bowl(outcome, 1, byes: outcome is Outcome.Bye or Outcome.LegBye ? runs : null);
        // Completes the over, since a maiden is only settled then: five more balls, or six after a
        // wide or no-ball.
        Bowl(Outcome.NoRuns, SimData.ballsPerOver - (isExtraBall ? 0 : 1));

        Assert.Equal((runs, striker.lostWicket ? 1 : 0), (User.runs, User.wickets));
        // Byes and leg byes do not spoil a maiden, but a wide or no-ball does. A run-out costs the
        // side a wicket without crediting the bowler.
        Assert.Equal((conceded, taken, isMaiden ? 1 : 0), (bowler.runsConceded, bowler.wicketsTaken, bowler.maidenOvers));
        Assert.Equal((conceded, taken), (bowler.runsConcededHistory[0], bowler.wicketsTakenHistory[0]));
        if (outcome == Outcome.WicketRunOut)
            Assert.Equal(("", true), (striker.bowlerWhenOut, striker.reasonOut.StartsWith("run out (", StringComparison.Ordinal)));
        else if (striker.lostWicket)
            Assert.Equal($"b {bowler.GetName(false)}", striker.bowlerWhenOut);
    }

    [Fact]
    public void A_bowler_sent_out_fresh_keeps_his_limit_of_overs()
    {
        Start();
        var best = Opponent.players.MaxBy(player => player.GetStat01(false))!;
        for (var over = 0; over < 4; over++)
        {
            // He bowls the first and third overs and somebody else the two between and after,
            // which brings him to two overs.
            if (over % 2 == 0)
                Opponent.SelectNextBowler(best);
            Bowl(Outcome.NoRuns, SimData.ballsPerOver);
        }

        Assert.Equal((2, 2), (best.oversBowled, best.maidenOvers));
        best.energy01 = 0;

        Opponent.ForceResetBowlerOverBowled();

        Assert.Equal(best.data.startingEnergy, best.energy01);
        // The reset gives back his energy but not his overs, so he stays out of the choice.
        Assert.True(best.hasBowledOut);
        Assert.DoesNotContain(best, Opponent.GetEligibleBowlers(true));
    }

    [Fact]
    public void No_bowler_is_brought_on_once_the_innings_is_over()
    {
        SimData.oversPerInning = 1;
        Start();
        Bowl(Outcome.NoRuns, SimData.ballsPerOver);

        Assert.Equal(SimData.MatchState.InningFirstHalfFinished, Match.state);
        // The history must not have gained a second bowler, and the current one must still be the
        // man who bowled the over.
        Assert.Single(Opponent.bowlerHistory.Distinct());
        Assert.Equal(1, Opponent.currentBowler.oversBowled);
    }
}
