/*
 * Splits the wanted actions into lives, plays each on a seed of its own and prints how it went. A
 * fault does not stop the lives after it; it only turns the exit code to 1. The closing lines sum
 * up all lives together.
 */
namespace Stumpfire.Tools;

/// <summary>Sets monkeys on careers of every age, and prints each fault with the seed that repeats it.</summary>
public sealed class MonkeyCommand : ICommand
{
    private const int ActionsInALife = 1250;
    private const int UsualActions = 100_000;

    public string Name => "monkey";
    public string Summary => "[--actions N] [--seed S]  Clicks, drags, types, resizes, quits and kills at random";

    public int Run(string[] arguments)
    {
        if (arguments.NumberAfter("--actions", UsualActions) is not { } wanted
            || arguments.NumberAfter("--seed", 0) is not (>= 0 and var seed))
            return this.ExplainUsage();

        List<MonkeyLife> lives = [];
        // For 3000 actions from seed 5 this plays 1250, 1250 and 500 on seeds 5, 6 and 7.
        for (var left = wanted; left > 0; left -= ActionsInALife)
        {
            var life = MonkeyLife.Live(seed++, Math.Min(left, ActionsInALife));
            Console.WriteLine($"seed {life.Seed} ({life.Start}): {(life.Fault is null ? "sound" : $"FAULT\n{life.Fault}")}");
            lives.Add(life);
        }

        var faults = lives.Count(life => life.Fault is not null);
        Console.WriteLine($"not reached: {string.Join(' ', Unreached(lives))}");
        Console.WriteLine($"actions: {lives.Sum(life => life.Actions)}");
        Console.WriteLine($"faults: {faults}");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>
    /// A type counts as reached if any one life saw it; ordinal order keeps the line independent of
    /// the culture.
    /// </summary>
    private static IEnumerable<string> Unreached(List<MonkeyLife> lives) =>
        GameDriver.ScreenAndDialogTypes
            .Except(lives.SelectMany(life => life.Seen))
            .Select(type => type.Name)
            .Order(StringComparer.Ordinal);
}
