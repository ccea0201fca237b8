/*
 * Runs a career season by season through a driven game and prints what came of it. Run checks the
 * arguments and the folder first, then launches the game and sets a player, a witness, score cards
 * and decade times on it before the first season. A driver failure ends the play but not the
 * report, which is printed for the seasons that were completed. The exit code reflects only such
 * failures, not the disagreements or faults that the report lists.
 */
namespace Stumpfire.Tools;

/// <summary>Plays a career from an empty data folder and prints a line for each season.</summary>
public sealed class CareerCommand : ICommand
{
    private const int LastSeasons = 5;
    private const int SeasonsADecade = 10;

    public string Name => "career";
    public string Summary => "--seasons N [--seed S] [--sitting MATCHES] [--money COINS] [--never-improve] [--diary] [--keep DIR]  Plays a whole career; with --keep, in DIR, which must hold nothing yet, and leaves it there for STUMPFIRE_DATA_DIR=DIR ./play";

    public int Run(string[] arguments)
    {
        // Only --seasons has no fallback, so leaving it out shows the usage. Money of -1 stands
        // for no held amount and becomes null below, while 0 is a real amount to hold. A --keep
        // that yields an empty word is refused, but leaving it out is fine.
        if (arguments.NumberAfter("--seasons") is not { } seasons
            || arguments.NumberAfter("--seed", fallback: 1) is not { } seed
            || arguments.NumberAfter("--sitting", CareerPlayer.UsualSitting) is not (> 0 and var sitting)
            || arguments.NumberAfter("--money", -1) is not (>= -1 and var money)
            || arguments.WordAfter("--keep") is "")
            return this.ExplainUsage();

        var kept = arguments.WordAfter("--keep") is { } chosen ? Path.GetFullPath(chosen) : null;
        // Checked before the launch, so that a folder with something in it is refused before a
        // game is started on it. A folder that does not exist yet passes.
        if (kept is not null && Directory.Exists(kept) && Directory.EnumerateFileSystemEntries(kept).Any())
        {
            Console.Error.WriteLine($"{kept} is not empty; a career is played from a folder that holds nothing yet.");
            return Arguments.MisusedExitCode;
        }

        using var game = GameDriver.Launch(seed, keptIn: kept);
        var player = new CareerPlayer(game)
        {
            ImprovesSquad = !arguments.Contains("--never-improve"),
            MatchesPerSitting = sitting,
            HeldMoney = money < 0 ? null : money,
            Diary = arguments.Contains("--diary") ? Console.WriteLine : null,
        };
        var witness = new Witness(game) { Diary = arguments.Contains("--diary") ? Console.WriteLine : null };
        var scoreCards = new ScoreCards(game);
        var times = new DecadeTimes(game, player);

        var (played, errors) = (0, 0);
        List<SeasonReport> reports = [];
        try
        {
            // The count is declared outside the try and rises only after a season's report is in,
            // so after a failure it holds the completed seasons. Inside the body it is still one
            // behind, hence played + 1: the tenth season runs with played at 9.
            for (; played < seasons; played++)
            {
                reports.Add(player.PlaySeason());
                Console.WriteLine(reports[^1]);
                if ((played + 1) % SeasonsADecade == 0)
                    Console.WriteLine(times.Take(played + 1));
            }
        }
        catch (DriverException failure)
        {
            Console.WriteLine(failure);
            errors++;
        }

        // Gives the seasons after the last full decade their own line: 23 seasons print at 10, 20
        // and here at 23. After exactly 20, or none, there is nothing left to print.
        if (played % SeasonsADecade != 0)
            Console.WriteLine(times.Take(played));

        witness.Disagreements.ForEach(Console.WriteLine);
        Console.WriteLine($"shown and saved disagree: {witness.Disagreements.Count}");
        Console.WriteLine($"prize screens read at the money cap: {witness.AtTheCap.Values.Sum()}"
            + (witness.AtTheCap.Count == 0 ? "" : $" ({string.Join(", ", witness.AtTheCap.Select(kind => $"{kind.Key} {kind.Value}"))})"));
        Console.WriteLine($"read against the save: {string.Join(", ", witness.Readings.Select(kind => $"{kind.Key} {kind.Value}"))}");
        scoreCards.Faults.ForEach(Console.WriteLine);
        Console.WriteLine($"score cards read: {scoreCards.CardsRead}, run rates read: {scoreCards.RatesRead}");
        Console.WriteLine($"score cards that do not add up: {scoreCards.Faults.Count}");
        Console.WriteLine($"cups won: {player.Honours}");
        Console.WriteLine($"seasons: {played}");
        Console.WriteLine($"stand-in gain: {player.StandInGain:0.00}");
        player.Clashes.ForEach(Console.WriteLine);
        Console.WriteLine($"cricketers on both sides: {player.MatchesWithBothSides}");
        Console.WriteLine($"cricketers on two clubs: {player.TwoClubCases}");
        // TakeLast gives what there is when fewer than five seasons were completed, so a short
        // career sums all of its reports.
        Console.WriteLine(
            $"new cricketers offered in the last {LastSeasons} seasons: {reports.TakeLast(LastSeasons).Sum(report => report.NewOffered)}");
        Console.WriteLine($"first-innings wins: {player.FirstInningsWins} of {player.MatchesPlayed}");
        Console.WriteLine($"errors: {errors}");
        if (kept is not null)
            Console.WriteLine($"The career is kept in {kept}; STUMPFIRE_DATA_DIR={kept} ./play opens it.");

        // Zero or one, since the first DriverException leaves the loop.
        return errors;
    }
}
