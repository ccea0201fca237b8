/*
 * Runs the chosen benches, or every bench when none is named. The words up to the first one
 * starting with "--" are names and the rest are options, which each chosen bench must accept
 * before anything is measured. A single bench is measured in this process; several are each handed
 * to a child process running this same command with one name, so the recursion stops one level
 * down.
 */
using System.Diagnostics;

namespace Stumpfire.Tools;

/// <summary>Prints the figures of every bench, or of those named, as <c>name: value</c> lines.</summary>
public sealed class BenchCommand : ICommand
{
    public string Name => "bench";

    public string Summary =>
        "[NAME...] [OPTION...]  Measures speed and allocation"
        + string.Concat(Discover.All<IBench>().Where(bench => bench.Options != "")
            .Select(bench => $"\n{"",12}{bench.Name} {bench.Options}"));

    public int Run(string[] arguments)
    {
        var benches = Discover.All<IBench>();
        var names = benches.ConvertAll(bench => bench.Name);
        var firstOption = Array.FindIndex(arguments, word => word.StartsWith("--", StringComparison.Ordinal));
        // For "home --x 3" the names are [home] and the options [--x, 3].
        var (chosen, options) = firstOption < 0 ? (arguments, []) : (arguments[..firstOption], arguments[firstOption..]);
        if (chosen.Except(names).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no bench \"{unknown}\". Choose from: {string.Join(", ", names)}.");
            return Arguments.MisusedExitCode;
        }

        var running = chosen.Length == 0 ? names : [.. chosen];
        // The instance asked here is the one measured below, so options it stores are still there.
        if (running.Select(name => benches[names.IndexOf(name)]).FirstOrDefault(bench => !bench.TakeOptions(options)) is { } refusing)
        {
            Console.Error.WriteLine(refusing.Options == ""
                ? $"The bench \"{refusing.Name}\" takes no options."
                : $"The bench \"{refusing.Name}\" takes: {refusing.Options}");
            return Arguments.MisusedExitCode;
        }

        // The exit code is the number of benches whose process failed, 0 when all succeeded.
        if (running is not [var only])
            return running.Count(name => !RunAlone(name, options));

        Console.WriteLine($"# {only}");
        foreach (var figure in benches[names.IndexOf(only)].Measure())
            Console.WriteLine(figure);
        return 0;
    }

    /// <summary>
    /// In a process of its own, a bench finds no code compiled, no cache filled and no memory taken by another.
    /// </summary>
    private bool RunAlone(string bench, string[] options)
    {
        using var process = Process.Start("dotnet", [typeof(BenchCommand).Assembly.Location, Name, bench, .. options]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
