using System.Collections.Concurrent;
using System.Diagnostics;
using Stumpfire.Backend;

namespace Stumpfire.Tools;

/// <summary>
/// What a career's matches cost as it grows: the time of a match from the home screen to the home screen again, and the
/// backend's time for the calls whose work grows with the squad.
/// </summary>
public sealed class DecadeTimes
{
    private static readonly string[] Watched =
        [nameof(AzureFunction.OnMatchEnd), nameof(AzureFunction.RequestOpenMatchRewardPack), nameof(AzureFunction.RequestPurchasePack)];

    private readonly string folder;
    private readonly ConcurrentQueue<Call> calls = [];
    private readonly List<double> matches = [];

    public DecadeTimes(GameDriver game, CareerPlayer player)
    {
        folder = game.Host.DataFolder;
        game.FunctionTimed += (function, milliseconds, length, collecting) =>
        {
            if (Watched.Contains(function))
                calls.Enqueue(new(function, milliseconds, length, collecting));
        };
        player.MatchPlayed += matches.Add;
    }

    /// <summary>The line of the seasons since the last, and starts counting afresh.</summary>
    public string Take(int lastSeason)
    {
        List<Call> taken = [];
        while (calls.TryDequeue(out var call))
            taken.Add(call);

        var line = $"seasons to {lastSeason,3}: {matches.Count} matches, {Mean(matches):0} ms a match" +
            string.Concat(Watched.Select(function => Describe(function, [.. taken.Where(call => call.Function == function)]))) +
            $"; {Save()}";
        matches.Clear();
        return line;

        // A call that met a collection waited for it, whoever asked for it: such calls are counted, and the median is given
        // again without them.
        static string Describe(string function, List<Call> seen)
        {
            if (seen.Count == 0)
                return "";

            var stalled = seen.FindAll(call => call.Collecting > 0);
            var clear = seen.FindAll(call => call.Collecting == 0);
            return $"; {function} {seen.Count}x median {Median(seen.ConvertAll(call => call.Milliseconds)):0.0} ms, "
                + $"{Mean(seen.ConvertAll(call => (double)call.Length)) / 1024:0} KB, "
                + $"{stalled.Count} met a collection ({Mean(stalled.ConvertAll(call => call.Collecting)):0.0} ms each), "
                + $"median without them {Median(clear.ConvertAll(call => call.Milliseconds)):0.0} ms";
        }
    }

    /// <summary>How much room the save takes: the file, its journal and its copies.</summary>
    private string Save()
    {
        long Size(string file) => File.Exists(file) ? new FileInfo(file).Length : 0;
        var save = Path.Combine(folder, SaveFile.FileName);
        var copies = Directory.Exists(Path.Combine(folder, "backups"))
            ? Directory.GetFiles(Path.Combine(folder, "backups"), "*.db").Sum(Size)
            : 0;
        return $"{SaveFile.FileName} {Size(save) / 1024} KB, journal {Size(save + "-wal") / 1024} KB, copies {copies / 1024} KB";
    }

    private static double Mean(List<double> values) => values.Count == 0 ? 0 : values.Average();

    // The first calls of a run also pay for preparing the code, and a collection may fall in any call.
    private static double Median(List<double> values) => values.Count == 0 ? 0 : values.Order().ElementAt(values.Count / 2);

    /// <summary>Times one match.</summary>
    public static double Time(Action play)
    {
        var start = Stopwatch.GetTimestamp();
        play();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <param name="Collecting">The milliseconds of the call that the process stood still for a collection.</param>
    private sealed record Call(string Function, double Milliseconds, int Length, double Collecting);
}
