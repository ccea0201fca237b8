namespace Stumpfire.Tools;

public sealed partial class KillLoop
{
    /// <summary>
    /// The first seconds of a first start on a new machine, cut into as many spans as there are kills: the window opens,
    /// the logo shows, shaders compile on two threads, the save is made and the first screen comes.
    /// </summary>
    private static readonly TimeSpan ColdStartSpan = TimeSpan.FromSeconds(7);

    /// <summary>When each display was lost, and how the game ended.</summary>
    public List<string> DisplaysLost { get; } = [];

    /// <summary>Starts that ended in a crash of native code or the runtime, each with when its display was lost.</summary>
    public List<string> NativeCrashes { get; } = [];

    /// <summary>Starts after a lost display that put a question about the save to the player.</summary>
    public List<string> AskedAfter { get; } = [];

    /// <summary>
    /// Starts the real game on a new machine again and again and kills its X server once in each span of its first seconds,
    /// at a chance moment of it. The game must end as its close button ends it, or at worst plainly, and the next start
    /// must find its save as it would after a quit or a cut in the power, with nothing to ask.
    /// </summary>
    public void LoseDisplays(int times)
    {
        for (var time = 0; time < times; time++)
        {
            var after = ColdStartSpan * ((time + random.NextDouble()) / times);
            using var start = new ColdStart();
            var clock = System.Diagnostics.Stopwatch.StartNew();
            var isRunning = start.Await(_ => clock.Elapsed >= after);
            start.KillServer();
            var code = start.AwaitExit();
            Kills[Moment.DisplayLost]++;
            var where = $"display lost {after.TotalSeconds:0.00} s into a cold start{(isRunning ? "" : ", which had ended")}";
            DisplaysLost.Add($"{after.TotalSeconds:0.00} s: exit {code?.ToString() ?? "never"}");
            Remember($"{where}, exit {code?.ToString() ?? "never"}");

            if (code is null)
                Stuck.Add($"{where}: the game never ended.\n{start.Log[^Math.Min(start.Log.Length, ShortMessage)..]}");
            else if (code > ColdStart.HighestPlainExit)
                NativeCrashes.Add($"{where}: exit {code}\n{start.Said[^Math.Min(start.Said.Length, ShortMessage)..]}");
            if (start.NextStartFinds is { } trouble)
                AskedAfter.Add($"{where}, exit {code}: the next start asks: {trouble.Sentence}");
        }
    }
}
