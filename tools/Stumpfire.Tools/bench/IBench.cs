using System.Diagnostics;
using System.Globalization;

namespace Stumpfire.Tools;

/// <summary>Measures one subject. Every class that implements this is run by <c>./dev bench</c>.</summary>
public interface IBench
{
    string Name { get; }

    IEnumerable<Figure> Measure();
}

/// <summary>One measured number; its name ends in its unit.</summary>
public readonly record struct Figure(string Name, double Value)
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

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name}: {Value:0.###}");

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
