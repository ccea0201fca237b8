using System.Diagnostics;
using System.Globalization;

namespace Stumpfire.Tools;

/// <summary>Measures one subject. Every class that implements this is run by <c>./dev bench</c>.</summary>
public interface IBench
{
    string Name { get; }

    /// <summary>The options that the bench takes after its name, for the usage line; empty when it takes none.</summary>
    string Options => "";

    /// <summary>Takes the words after the benches' names; false when one of them is not an option of this bench.</summary>
    bool TakeOptions(string[] options) => options.Length == 0;

    IEnumerable<Figure> Measure();
}

/// <summary>One measured number; its name ends in its unit.</summary>
/// <param name="Note">A line printed under the figure, such as where a peak was.</param>
public readonly record struct Figure(string Name, double Value, string? Note = null)
{
    /// <summary>The mean time of <paramref name="action"/> in milliseconds, after a warm-up.</summary>
    public static Figure Milliseconds(string name, int repeats, Action action)
    {
        Repeat(repeats / 10 + 1, action);
        var start = Stopwatch.GetTimestamp();
        Repeat(repeats, action);
        return new Figure($"{name}_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds / repeats);
    }

    /// <summary>The mean number of bytes that <paramref name="action"/> allocates, after a warm-up.</summary>
    public static Figure Bytes(string name, int repeats, Action action)
    {
        Repeat(repeats / 10 + 1, action);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Repeat(repeats, action);
        return new Figure($"{name}_bytes", (double)(GC.GetAllocatedBytesForCurrentThread() - before) / repeats);
    }

    public static Figure Median(string name, IEnumerable<double> samples) => Percentile(name, 0.5, samples);

    public static Figure P99(string name, IEnumerable<double> samples) => Percentile(name, 0.99, samples);

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Name}: {Value:0.###}") + (Note is null ? "" : $"\n{Note}");

    /// <summary>The value that a share of the samples, from 0 to 1, does not exceed.</summary>
    private static Figure Percentile(string name, double share, IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToArray();
        return new Figure(name, sorted[(int)Math.Ceiling(share * sorted.Length) - 1]);
    }

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
            action();
    }
}
