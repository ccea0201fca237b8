/*
 * Checks the progress, rush price and advert rule of timed jobs at chosen distances from their
 * finish.
 */
namespace Stumpfire.Tests;

public class TimedJobTests : BackendClientTest
{
    /// <summary>
    /// Works back from the finish: with 60 minutes left, the job began three hours ago.
    /// </summary>
    private static T FourHourJob<T>(double minutesLeft) where T : TimedJob, new()
    {
        var finish = TimeManager.UTCNow().AddMinutes(minutesLeft);
        return new T
        {
            timeToCompleteInHours = 4,
            timeStarted = finish.AddHours(-4).Ticks,
            timeCompleted = finish.Ticks,
            originalRushCost = 10,
        };
    }

    /// <summary>
    /// With 60 of 240 minutes left, a quarter of the price of 10 is 2.5, rounded up to 3. At
    /// exactly zero the price is 0 but the job is not yet complete.
    /// </summary>
    [Theory]
    [InlineData(60, 0.75, 3, false)]
    [InlineData(1, 0.996, 1, false)]
    [InlineData(0, 1, 0, false)]
    [InlineData(-5, 1, 0, true)]
    public void Rushing_gets_cheaper_as_the_job_runs(double minutesLeft, double progress, int cost, bool complete)
    {
        var job = FourHourJob<TimedJob>(minutesLeft);

        Assert.Equal(progress, job.GetProgress01(), precision: 3);
        Assert.Equal((cost, complete), (job.GetRushCost(), job.IsComplete()));
    }

    [Fact]
    public void An_unstarted_job_shows_its_minutes_and_its_full_price()
    {
        var job = new TimedJob { timeToCompleteInHours = 0.5f, originalRushCost = 10 };

        Assert.Equal((TimeSpan.FromMinutes(30), 10, false), (job.GetTimeTillCompleted(), job.GetRushCost(), job.IsComplete()));
    }

    /// <summary>
    /// ToBinary stores the UTC kind in the top bits, so the number differs from the plain ticks
    /// used above.
    /// </summary>
    [Fact]
    public void A_packed_start_time_reads_as_the_same_instant() =>
        Assert.Equal(Host.UtcNow, new TimedJob { timeStarted = Host.UtcNow.ToBinary() }.GetTimeStarted());

    /// <summary>
    /// The cut-off depends on the pack type: 31 minutes suffice for a normal pack, while 170 are
    /// too few for an epic one.
    /// </summary>
    [Theory]
    [InlineData(PackType.NormalMatch, 31, true)]
    [InlineData(PackType.NormalMatch, 29, false)]
    [InlineData(PackType.EpicMatch, 170, false)]
    public void Adverts_cannot_shorten_the_end_of_a_pack_timer(PackType type, double minutesLeft, bool allowed)
    {
        var job = FourHourJob<MatchRewardPackJob>(minutesLeft);
        job.packType = type;

        Assert.Equal(allowed, job.AllowWatchVideo);
    }
}
