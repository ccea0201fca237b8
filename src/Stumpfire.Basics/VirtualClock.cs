namespace Stumpfire.Basics;

/// <summary>
/// A clock that moves only when told to, in a place where local time is UTC. Time that passes moves both its date and its
/// steady count; a date set by hand moves the date alone, as a device's clock does.
/// </summary>
public sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    private long passedTicks;
    private long setByHandTicks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() =>
        new(start.UtcTicks + GetTimestamp() + Interlocked.Read(ref setByHandTicks), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref passedTicks);

    /// <summary>Lets time pass.</summary>
    public void Advance(TimeSpan span)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(span, TimeSpan.Zero);
        Interlocked.Add(ref passedTicks, span.Ticks);
    }

    /// <summary>Moves the date, either way, as somebody setting the device's clock would.</summary>
    public void SetByHand(TimeSpan change) => Interlocked.Add(ref setByHandTicks, change.Ticks);
}
