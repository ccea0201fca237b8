/*
 * Checks how matches, rest, treatment and injuries change a cricketer's fitness, and how scores
 * change form. Tests report figures for the starting batter with PlayMatch, move the clock with
 * Wait, and read fitness points and state together through State. Rest is worked out from elapsed
 * time when a login, a timer update or another match reaches the backend.
 */
using static Stumpfire.Rules.Model.Cricketer;

namespace Stumpfire.Backend.Tests;

public class FitnessTests : SquadScenario
{
    private int Batter => Starter(Position.Batter);

    [Fact]
    public void A_match_tires_the_eleven_and_time_restores_it()
    {
        PlayMatch(figures: Figures(fitness: 45));
        // The match itself costs 5 points on top of the reported figure: 45 - 5 = 40. The reserve
        // didn't play and stays at 100.
        Assert.Equal((40, Fitness.Tired), State(Squad));
        Assert.Equal(100, Squad.GetFootballer(Reserve(Position.Batter))!.fitnessNum);

        Wait(1);
        // One hour restores 20 points, from 40 to 60, and two more bring the remaining 40. The
        // login then applies the rest just as the timer call does.
        Assert.Equal((60, Fitness.Tired), State(Timers()));
        Assert.True(Assert.Single(Timers().fitnessTimers) > backend.Now.Ticks);

        Wait(2);
        player.LogIn();
        Assert.Equal((100, Fitness.Normal), State(Squad));
        Assert.Empty(Squad.fitnessTimers);
    }

    [Fact]
    public void Rest_that_the_game_has_not_seen_still_counts_and_a_report_cannot_heal()
    {
        PlayMatch(figures: Figures(fitness: 45));
        Wait(2);
        PlayMatch(figures: Figures(fitness: 30));
        // Two hours lift the stored 40 to 80. The report of 30 is 10 below the 40 last stored, so
        // 10 is taken off, and then 5 for the match, which gives 65.
        Assert.Equal(80 - 10 - 5, State(Squad).Points);

        PlayMatch(figures: Figures(fitness: 100));
        // A reported rise is ignored, so only the 5 for the match comes off.
        Assert.Equal(65 - 5, State(Squad).Points);
    }

    [Fact]
    public void An_advert_restores_a_little_and_influence_the_rest()
    {
        PlayMatch(figures: Figures(fitness: 45));
        // The match leaves 40 and the advert adds 10, so influence has to buy the last 50 points.
        // The funds are set to exactly that price.
        var price =
            (int)MathF.Ceiling(Design<DesignData>().hcCostPerFitnessRecovered[(int)Squad.GetFootballer(Batter)!.rarity] * 50);
        SetFunds(price);

        Assert.Equal(50, State(Treat(watchAd: true)).Points);
        Assert.Equal(100, State(Treat(watchAd: false)).Points);
        Assert.Equal(0, player.Influence);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_injury_ends_with_time_or_influence(bool pays)
    {
        PlayMatch(figures: Figures(fitness: 30, Fitness.Injured));
        Assert.Equal(Fitness.Injured, State(Timers()).State);
        Assert.Single(Squad.injuryTimers);
        player.Refused(AzureFunction.RequestRecoverFitness, new RequestRecoverFitness { playerID = Batter, watchAd = true });
        var influence = player.Influence;

        // Paying heals at once, so no time passes in that case. Otherwise three hours must end the
        // injury and leave influence untouched.
        Wait(pays ? 0 : 3);
        var squad = pays ? Treat(watchAd: false) : Timers();

        Assert.Equal((100, Fitness.Normal), State(squad));
        Assert.Empty(squad.injuryTimers);
        Assert.Equal(pays, player.Influence < influence);
    }

    [Theory]
    [InlineData(60, Form.VeryHigh)]
    [InlineData(15, Form.Standard)]
    [InlineData(0, Form.VeryLow)]
    public void Form_follows_a_run_of_scores(int runs, Form expected)
    {
        // The same score is repeated for three matches, and only the form after the last is
        // compared.
        for (var match = 0; match < 3; match++)
            PlayMatch(figures: new PlayerMatchData { cricketPlayerID = Batter, runs = runs, ballsInPlay = 20, fitness = 100 });

        Assert.Equal(expected, Squad.GetFootballer(Batter)!.form);
    }

    private PlayerMatchData Figures(int fitness, Fitness state = Fitness.Tired) =>
        new() { cricketPlayerID = Batter, fitness = fitness, fitnessState = state };

    private (int Points, Fitness State) State(SquadUserData squad) =>
        (squad.GetFootballer(Batter)!.fitnessNum, squad.GetFootballer(Batter)!.fitness);

    /// <summary>
    /// Brings fitness and injuries up to the current clock and returns the squad after that update.
    /// </summary>
    private SquadUserData Timers() => player.Call<SquadUserData>(AzureFunction.RequestUpdateSquadTimers);

    private SquadUserData Treat(bool watchAd) => player.Call<RecoverFitnessResult>(
        AzureFunction.RequestRecoverFitness, new RequestRecoverFitness { playerID = Batter, watchAd = watchAd }).squadUserData!;
}
