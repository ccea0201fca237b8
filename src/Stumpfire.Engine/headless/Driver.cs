using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Stumpfire.Engine;

/// <summary>Something that a test or tool meant to do and a player could not have done.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <summary>Runs the engine on a headless host and works it as a player would. A logged error fails the next frame.</summary>
public partial class Driver : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> errors = [];

    public Driver(HeadlessHost host)
    {
        Host = host;
        FrameLoop.Start(host);
        Log.Written += Record;
    }

    public HeadlessHost Host { get; }

    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>Runs before each frame: the place to let another thread catch up with the virtual clock.</summary>
    public Action? BeforeFrame { get; set; }

    /// <summary>Runs after each frame: the place to draw it.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>While set, errors are kept for <see cref="TakeErrors"/> instead of failing the run.</summary>
    public bool ToleratesErrors { get; set; }

    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> taken = [];
        while (errors.TryDequeue(out var error))
            taken.Add(error);

        return taken;
    }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            BeforeFrame?.Invoke();
            Host.Step(FrameSeconds);
            AfterFrame?.Invoke();
            if (!ToleratesErrors && !errors.IsEmpty)
                throw new DriverException(string.Join('\n', TakeErrors().Select(error => $"{error.Message}\n{error.Stack}")));
        }
    }

    public void RunFor(float seconds) => RunFrames(Maths.CeilToInt(seconds / FrameSeconds));

    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw Failure($"Waited in vain for {what}.");
    }

    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var framesLeft = seconds / FrameSeconds; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                return false;

            RunFrames();
        }

        return true;
    }

    public void Dispose()
    {
        FrameLoop.Stop();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
    }

    private static DriverException Failure(string problem) => new($"{problem} On screen: {string.Join(" | ", VisibleTexts())}");

    private void Record(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            errors.Enqueue(entry);
    }
}
