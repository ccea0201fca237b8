/*
 * Tests the object pool, the log and the wrapping counter without a client or server. The pool and
 * log APIs are static, so each test starts them in the constructor and stops them in Dispose, or
 * state would carry over to the next.
 */
namespace Stumpfire.Net.Tests;

public sealed class FoundationTests : IDisposable
{
    private readonly Host host = new();

    public FoundationTests()
    {
        PoolsAPI.Start(new PoolsAPISettings(false));
        // The host is given twice as a listener, yet must get each entry once.
        LogsAPI.Start(new LogsAPISettings(false, 5, false, false, false, [host, host]));
    }

    public void Dispose()
    {
        LogsAPI.Stop();
        PoolsAPI.Stop();
    }

    [Fact]
    public void APoolShrinksGentlyOnceItHasStoppedGrowing()
    {
        var pool = new ObjectPool<Blob>(1, () => new Blob());
        var blobs = Enumerable.Range(0, 41).Select(_ => pool.Get()).ToList();
        blobs.ForEach(blob => blob.ReturnToPool());
        Assert.Throws<HLWException>(blobs[0].ReturnToPool);

        // The first call after the growth leaves all 41 idle; only the second lets two go.
        pool.TryShrinkPool();
        Assert.Equal(41, pool.idleCount);
        pool.TryShrinkPool();
        Assert.Equal(39, pool.idleCount);
    }

    [Fact]
    public void TheLogDeliversEachEntryOnceAndDropsWhatItCannotHold()
    {
        LogsAPI.Print(LogsLevel.Log, "Count", 3, null);
        LogsAPI.Assert(LogsLevel.Assert, true, "unheard");
        LogsAPI.AssertFormat(LogsLevel.Assert, false, "{0} wickets", 11);
        LogsAPI.Exception(new InvalidOperationException("no ball"));
        // The earlier calls make five entries, three of them from the exception, and fill the log;
        // the passing assert adds none.
        LogsAPI.Print(LogsLevel.Log, "one too many");
        LogsManager.instance!.OnProcess_Manual();

        Assert.Equal(
            ["Count3Null", "Assert Failed - 11 wickets", "-- > Error StackStrace < --", "no ball", ""],
            host.Log.Select(entry => entry.GetLog()));
    }

    /// <summary>
    /// The number is milliseconds since the Unix epoch, shown in UTC with the day before the month.
    /// </summary>
    [Fact]
    public void ALogLineNamesItsTimeAndThread() => Assert.Equal(
        "[05/03/2024 14:07:09,042] Main [Sim] Ready\r\n",
        Utility.TryFormatLog(new LogEntry("Ready", "Main", 1_709_647_629_042, LogsLevel.Log, true), false));

    /// <summary>
    /// One step past 32767 gives 0 with resets, otherwise -32768.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, short.MinValue)]
    public void ACounterCanStartOverInsteadOfTurningNegative(bool resets, short next) =>
        Assert.Equal(next, new AtomicShort(short.MaxValue, resets).IncrementValue());
}
