namespace Stumpfire.Backend;

/// <summary>
/// The backend's time: the machine's, except that it never runs backwards. When the machine's clock is set back it goes on from
/// where it stood, so that no timer grows longer and no day comes twice. The game sets its own clock by it.
/// </summary>
internal sealed class WorldClock(SaveFile save, TimeProvider machine)
{
    private sealed class Reading
    {
        public long latestTicks;
        public long leadTicks;
    }

    /// <summary>
    /// A machine that catches up in one step has been put right, and is followed again. A small lead is caught up between any
    /// two calls, and giving it up would leave the game's clock ahead.
    /// </summary>
    private static readonly TimeSpan SmallestLeadGivenUp = TimeSpan.FromHours(1);

    private Reading? reading;

    private RecordSet Stored => new(save, new Shelf("", ShelfKind.World));

    public DateTime Read()
    {
        reading ??= Stored.Find<Reading>(nameof(WorldClock)) ?? new();
        var machineTicks = machine.GetUtcNow().UtcTicks;
        if (machineTicks >= reading.latestTicks && reading.leadTicks > SmallestLeadGivenUp.Ticks)
            reading.leadTicks = 0;

        reading.latestTicks = Math.Max(reading.latestTicks, machineTicks + reading.leadTicks);
        reading.leadTicks = reading.latestTicks - machineTicks;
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
