/*
 * Keeps fitness and injuries as end times, and works out the present state from them on demand.
 * SetFitness and Injure start a recovery, Rest brings one cricketer up to the present, and CatchUp
 * does so for the whole squad and rebuilds its timer lists. An end time of 0 means that nothing is
 * running, and since SetFitness and Injure each clear the other's timer, at most one of the two
 * runs for a man they have set.
 */
using static Stumpfire.Rules.Model.Cricketer;

namespace Stumpfire.Backend;

/// <summary>Fitness that returns by the hour and injuries that heal.</summary>
/// <remarks>
/// Time is applied only when the game is about to be served the squad, never behind its back: the stored fitness is
/// then what a match started from, and so tells what the match cost.
/// </remarks>
internal static class Recovery
{
    public const int FullFitness = 100;

    [CloudFunction(AzureFunction.RequestUpdateSquadTimers)]
    public static SquadUserData CatchUp(Account account)
    {
        var squad = account.Squad;
        squad.players.ForEach(player => Rest(account, player));
        squad.fitnessTimers = [.. squad.players.Select(player => player.fitnessUTC).Where(end => end != 0).Order()];
        squad.injuryTimers = [.. squad.players.Select(player => player.injuryUTC).Where(end => end != 0).Order()];
        return squad;
    }

    [CloudFunction(AzureFunction.RequestRecoverFitness)]
    public static RecoverFitnessResult Treat(Account account, RequestRecoverFitness request)
    {
        var player = account.Member(request.playerID);
        var design = account.Design<DesignData>();
        // Brings him up to date first, so that the price covers only what is still missing; an
        // injury whose time has passed leaves him at 100 and costs nothing.
        Rest(account, player);

        if (request.watchAd)
        {
            Require.Allowed(player.fitness != Fitness.Injured, "An advert does not heal an injury.");
            SetFitness(account, player, player.fitnessNum + (int)design.fitnessRecoveredWatchAd);
        }
        else
        {
            // The price depends on the injury and fitness that SetFitness is about to overwrite,
            // so it is taken first.
            account.Wallet.Spend(CostData.Influence(Price(design, player)), FinanceKinds.Category.Footballers);
            SetFitness(account, player, FullFitness);
        }

        return new() { squadUserData = CatchUp(account), financesResult = account.Wallet.Result() };
    }

    /// <summary>Ends any injury and starts the climb back from a level of fitness.</summary>
    public static void SetFitness(Account account, CricketerUserData player, int fitness)
    {
        Show(account, player, Math.Clamp(fitness, 0, FullFitness));
        var missing = FullFitness - player.fitnessNum;
        // The time at which he will reach 100: at 10 points an hour, a man at 70 gets an end time
        // three hours ahead.
        player.fitnessUTC = missing == 0 ? 0 : account.NowTicks + missing * TicksPerPoint(account);
        player.injuryUTC = 0;
    }

    public static void Injure(Account account, CricketerUserData player)
    {
        var seconds = account.Design<DesignData>().recoverInjuryTimeSeconds[(int)player.rarity];
        player.fitness = Fitness.Injured;
        player.injuryUTC = account.Now.AddSeconds(seconds).Ticks;
        player.fitnessUTC = 0;
    }

    public static void Rest(Account account, CricketerUserData player)
    {
        // The timer that is not running is 0, so the larger is the one that counts. When either
        // has run out he is at full fitness, after an injury too.
        var end = Math.Max(player.injuryUTC, player.fitnessUTC);
        if (end == 0)
            return;

        if (Timers.HasPassed(account, end))
            SetFitness(account, player, FullFitness);
        else if (player.fitness != Fitness.Injured)
            Show(account, player, Math.Max(0, FullFitness - PointsUntil(account, end)));
    }

    [Reaction]
    private static void RestWhileAway(Account account, LoggedIn _)
    {
        if (account.HasCareer)
            CatchUp(account);
    }

    private static void Show(Account account, CricketerUserData player, int fitness)
    {
        player.fitnessNum = fitness;
        // Takes the first bound that the fitness reaches, and its index becomes the Fitness value.
        // The bounds must therefore run from high to low in the order of that enum: with 70, 40
        // and 0, a fitness of 50 gives index 1.
        player.fitness = (Fitness)Array.FindIndex(account.Design<DesignData>().fitnessThresholds, bound => fitness >= bound);
    }

    /// <summary>
    /// An injury has a flat price by rarity; otherwise each missing point is charged and the sum
    /// rounded up, so 25 points at 0.3 come to 7.5 and cost 8.
    /// </summary>
    private static int Price(DesignData design, CricketerUserData player) => player.fitness == Fitness.Injured
        ? design.recoverInjuryCosts[(int)player.rarity]
        : (int)MathF.Ceiling(design.hcCostPerFitnessRecovered[(int)player.rarity] * (FullFitness - player.fitnessNum));

    /// <summary>
    /// Rounds up, so a point counts only once it is fully regained: at six minutes a point, 45
    /// minutes left are 7.5 points, taken as 8, and he shows 92.
    /// </summary>
    private static int PointsUntil(Account account, long end) =>
        (int)Math.Ceiling((double)(end - account.NowTicks) / TicksPerPoint(account));

    private static long TicksPerPoint(Account account) =>
        (long)(TimeSpan.TicksPerHour / (double)account.Design<DesignData>().fitnessRecoveredPerHour);
}
