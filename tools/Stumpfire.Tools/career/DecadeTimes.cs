using System.Collections.Concurrent;
using System.Diagnostics;

namespace Stumpfire.Tools;

/// <summary>
/// What a career's matches cost as it grows: the time of a match from the home screen to the home screen again, and the
/// backend's time for the calls whose work grows with the squad.
/// </summary>
public sealed class DecadeTimes
{
    private static readonly string[] Watched =
        [nameof(AzureFunction.OnMatchEnd), nameof(AzureFunction.RequestOpenMatchRewardPack), nameof(AzureFunction.RequestPurchasePack)];

    private readonly ConcurrentQueue<(string Function, double Milliseconds, int Length)> calls = [];
    private readonly List<double> matches = [];

    public DecadeTimes(GameDriver game, CareerPlayer player)
    {
        game.FunctionTimed += (function, milliseconds, length) =>
        {
            if (Watched.Contains(function))
                calls.Enqueue((function, milliseconds, length));
        };
        player.MatchPlayed += matches.Add;
    }

    /// <summary>The line of the seasons since the last, and starts counting afresh.</summary>
    public string Take(int lastSeason)
    {
        List<(string Function, double Milliseconds, int Length)> taken = [];
        while (calls.TryDequeue(out var call))
            taken.Add(call);

        var line = $"seasons to {lastSeason,3}: {matches.Count} matches, {Mean(matches):0} ms a match" +
            string.Concat(Watched.Select(function => Describe(function, [.. taken.Where(call => call.Function == function)])));
        matches.Clear();
        return line;

        static string Describe(string function, List<(string Function, double Milliseconds, int Length)> seen) =>
            seen.Count == 0 ? "" : $"; {function} {seen.Count}x median {Median(seen.ConvertAll(call => call.Milliseconds)):0.0} ms, " +
                $"{Mean(seen.ConvertAll(call => (double)call.Length)) / 1024:0} KB";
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
}
