namespace Stumpfire.Backend;

/// <summary>
/// The backend's time: the machine's, except that it never runs backwards. When the machine's clock is set back it goes on
/// from where it stood, so that no timer grows longer and no day comes twice; when the clock is put right again, the correction
/// is taken out of that lead instead of being added to it, so that putting it right gains nothing. A clock set forward is
/// followed, and what it gained is kept when it is set back. The game sets its own clock by it.
/// </summary>
internal sealed class WorldClock(SaveFile save, TimeProvider machine)
{
    private sealed class Reading
    {
        public long latestTicks;
    }

    private Reading? reading;

    /// <summary>The machine's steady count at the last reading of this run, which no change of its date moves.</summary>
    private long? lastSteadyStamp;

    private RecordSet Stored => new(save, new Shelf("", ShelfKind.World));

    public DateTime Read()
    {
        reading ??= Stored.Find<Reading>(nameof(WorldClock)) ?? new();
        var (machineTicks, steadyStamp) = (machine.GetUtcNow().UtcTicks, machine.GetTimestamp());

        // Between runs nothing tells how long the machine was off, so a lead that a clock set back left stands still until
        // the machine's date overtakes it: the game falls behind for a while rather than gain what a correction would give.
        var passedTicks = lastSteadyStamp is { } last ? Math.Max(0, machine.GetElapsedTime(last, steadyStamp).Ticks) : 0;
        reading.latestTicks = Math.Max(reading.latestTicks + passedTicks, machineTicks);
        lastSteadyStamp = steadyStamp;
        return new DateTime(reading.latestTicks, DateTimeKind.Utc);
    }

    /// <summary>Stores the last reading, for the next start.</summary>
    public void Keep()
    {
        var records = Stored;
        records.Set(reading!, nameof(WorldClock));
        records.Flush();
    }
}
