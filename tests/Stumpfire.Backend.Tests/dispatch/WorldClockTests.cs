/*
 * Compares the time that the backend tells the game with a true time kept by the tests. Pass moves
 * both on together, while SetByHand moves only the machine's clock, as a player would. The daily
 * login reward serves as the bait: once taken, it must not be had again by changing the clock.
 */
namespace Stumpfire.Backend.Tests;

/// <summary>Clocks set back and put right, more or less, while the game runs and between runs.</summary>
public class WorldClockTests : NewCareerTest
{
    private static readonly TimeSpan Week = TimeSpan.FromDays(7), Hour = TimeSpan.FromHours(1), AWhile = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Grows only in Pass; advancing the backend's clock directly would make TrueTime wrong.
    /// </summary>
    private TimeSpan passed;

    private DateTime TrueTime => TestBackend.Start.UtcDateTime + passed;

    private DateTime GameTime => player.Send(new ServerTimeCall()).Time;

    /// <summary>
    /// In the first three cases the machine never gets ahead of the true time; in the last it ends
    /// an hour ahead.
    /// </summary>
    public static TheoryData<string, TimeSpan[]> Corrections => new()
    {
        { "a week back and back again, then put right two hours short", [-Week, -Week, 2 * Week - 2 * Hour] },
        { "an hour's wobble ten times", [.. Enumerable.Range(0, 10).Select(wobble => wobble % 2 == 0 ? -Hour : Hour)] },
        { "a year back and put right", [TimeSpan.FromDays(-400), TimeSpan.FromDays(400)] },
        { "put right a little too far", [-Week, Week + Hour] },
    };

    /// <summary>
    /// The game must keep to the true time while the machine is behind it and follow the machine
    /// when it is ahead. In the last case a week back gives the true time, and a week and an hour
    /// forward gives the true time plus one hour.
    /// </summary>
    [Theory]
    [MemberData(nameof(Corrections))]
    public void A_clock_set_back_and_put_right_gains_nothing_and_loses_nothing(string what, TimeSpan[] changes)
    {
        player.Call(AzureFunction.RequestDailyLoginReward, new RequestDailyLoginReward());
        // The sum of the changes by hand; below zero the machine is behind.
        var machineAhead = TimeSpan.Zero;
        foreach (var change in changes)
        {
            Pass(AWhile);
            backend.Clock.SetByHand(change);
            machineAhead += change;
            Pass(AWhile);
            Assert.True(GameTime == TrueTime + Max(machineAhead, TimeSpan.Zero),
                $"{what}: after {change} the game is at {GameTime} with the true time at {TrueTime}.");
        }

        // The reward was taken at the start, so a clock that had jumped into another day would pay
        // it again.
        player.Refused(AzureFunction.RequestDailyLoginReward, new RequestDailyLoginReward());
    }

    [Fact]
    public void Put_right_between_runs_the_clock_never_runs_ahead_of_the_true_time()
    {
        backend.Clock.SetByHand(-Week);
        player.Call(AzureFunction.RequestDailyLoginReward, new RequestDailyLoginReward());
        var before = GameTime;
        backend.Restart();
        Pass(Hour);
        // Leaves the machine two hours behind the true time. The change falls between two
        // restarts, and an hour has passed in the run before it.
        backend.Clock.SetByHand(Week - 2 * Hour);
        backend.Restart();
        player.LogIn();

        // Here only a range is required: not earlier than the game's time before the restarts and
        // not later than the true time.
        Assert.InRange(GameTime, before, TrueTime);
        player.Refused(AzureFunction.RequestDailyLoginReward, new RequestDailyLoginReward());
    }

    [Fact]
    public void A_clock_set_forward_is_followed_and_never_taken_back()
    {
        backend.Clock.SetByHand(TimeSpan.FromDays(2));
        player.Call(AzureFunction.RequestDailyLoginReward, new RequestDailyLoginReward());
        var ahead = GameTime;
        backend.Clock.SetByHand(TimeSpan.FromDays(-2));
        Pass(Hour);
        // The machine is back at the true time, but the game goes on from two days ahead and gains
        // just the hour that passed.
        Assert.Equal(ahead + Hour, GameTime);

        backend.Restart();
        player.LogIn();
        // After a restart the game need not show an exact time, only none before the one it has
        // already reached.
        Assert.True(GameTime >= ahead);
    }

    private static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;

    private void Pass(TimeSpan span)
    {
        backend.Clock.Advance(span);
        passed += span;
    }
}
