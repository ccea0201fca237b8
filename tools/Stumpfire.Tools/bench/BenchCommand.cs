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
            return 2;
        }

        foreach (var bench in benches.Where(bench => arguments.Length == 0 || arguments.Contains(bench.Name)))
        {
            foreach (var figure in bench.Measure())
                Console.WriteLine($"{bench.Name}.{figure}");
        }
        return 0;
    }
}
