using System.Diagnostics;

namespace Stumpfire.Journeys;

public class ThreadTimesTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFrameSpentBlockedReadsAsWaitingAndOneSpentWorkingDoesNot(bool isBlocked)
    {
        const double Span = 80;
        using var never = new ManualResetEventSlim();
        var before = ThreadTimes.OfCurrentThread();
        var started = Stopwatch.GetTimestamp();
        if (isBlocked)
            never.Wait(TimeSpan.FromMilliseconds(Span));
        else
            while (Stopwatch.GetElapsedTime(started).TotalMilliseconds < Span) { }
        var took = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        var off = ThreadTimes.OfCurrentThread().OffSince(before, took);

        // A working thread is on a core or kept from one, however busy the machine; a blocked one is on neither.
        if (isBlocked)
            Assert.InRange(off.WaitingMilliseconds, took * 0.7, took);
        else
            Assert.InRange(off.WaitingMilliseconds, 0, took * 0.3);
    }
}
