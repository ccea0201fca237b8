namespace Stumpfire.Platform;

/// <summary>Notices when the game stops responding.</summary>
public interface IWatchdog
{
    void Start();

    /// <summary>Polled every frame: describes a stall since the last poll, or answers null.</summary>
    string? TakeReport();
}

/// <summary>Reports a long gap between two frames, once the game is running again.</summary>
public sealed class StallWatchdog(TimeProvider clock) : IWatchdog
{
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(5);

    private long lastPoll;

    public void Start() => lastPoll = clock.GetTimestamp();

    public string? TakeReport()
    {
        var gap = clock.GetElapsedTime(lastPoll);
        lastPoll = clock.GetTimestamp();
        return gap > LongestFrame ? $"No frame for {(long)gap.TotalMilliseconds} ms" : null;
    }
}
