using System.Diagnostics;

namespace Stumpfire.Tools;

/// <summary>Prints the figures of every bench, or of those named, as <c>name: value</c> lines.</summary>
public sealed class BenchCommand : ICommand
{
    public string Name => "bench";
    public string Summary => "[NAME...]  Measures speed and allocation";

    public int Run(string[] arguments)
    {
        var benches = Discover.All<IBench>();
        var names = benches.ConvertAll(bench => bench.Name);
        if (arguments.Except(names).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no bench \"{unknown}\". Choose from: {string.Join(", ", names)}.");
            return Arguments.MisusedExitCode;
        }

        if (arguments is not [var only])
            return (arguments.Length == 0 ? names : [.. arguments]).Count(name => !RunAlone(name));

        Console.WriteLine($"# {only}");
        foreach (var figure in benches[names.IndexOf(only)].Measure())
            Console.WriteLine(figure);
        return 0;
    }

    /// <summary>
    /// In a process of its own, a bench finds no code compiled, no cache filled and no memory taken by another.
    /// </summary>
    private bool RunAlone(string bench)
    {
        using var process = Process.Start("dotnet", [typeof(BenchCommand).Assembly.Location, Name, bench]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
