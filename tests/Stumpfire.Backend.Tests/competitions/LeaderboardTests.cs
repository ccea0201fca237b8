/*
 * Checks the leaderboards as a new career sees them, by sending the calls that the game sends and
 * by moving the backend's clock. One test asks for a board from the top and around a player and
 * compares the answers. The other two gain experience and let weeks pass, to see the prize paid
 * once and the weekly board begin again at zero while its last version stays readable.
 */
namespace Stumpfire.Backend.Tests;

public sealed class LeaderboardTests : NewCareerTest
{
    [Theory]
    [InlineData(LeaderboardStatistics.Monthly)]
    [InlineData(LeaderboardStatistics.Weekly)]
    [InlineData(LeaderboardStatistics.HallOfFame)]
    [InlineData(LeaderboardStatistics.Fans)]
    [InlineData(LeaderboardStatistics.StadiumLikes)]
    public void EveryBoardIsFullAndAgreesWithItself(string statistic)
    {
        var rows = player.Send(new LeaderboardCall(statistic, 50)).Rows;
        var own = player.Send(new LeaderboardAroundPlayerCall(statistic, 1)).Rows.Single();
        // Asked around COUNT_ID, the board answers with its number of entries as the position of
        // the single row.
        var count =
            player.Send(new LeaderboardAroundPlayerCall(statistic, 1, LeaderboardStandings.COUNT_ID)).Rows.Single().Position;

        Assert.Equal(Enumerable.Range(0, 50), rows.Select(row => row.Position));
        // The sort is stable, so rows with equal values keep their places and only a rising value
        // fails here.
        Assert.Equal(rows.OrderByDescending(row => row.StatValue), rows);
        Assert.True(rows[0].StatValue > 0);
        Assert.Equal(player.Id, own.PlayerId);
        // Positions count from 0, so the last is count - 1; a new career must be on the board but
        // not lead it.
        Assert.InRange(own.Position, 1, count - 1);
        Assert.Equal(3, player.Send(new LeaderboardAroundPlayerCall(statistic, 1, rows[3].PlayerId)).Rows.Single().Position);
        player.Refused(new LeaderboardCall(statistic, -1));
        player.Refused(new LeaderboardCall(statistic, 50, int.MaxValue));
    }

    [Theory]
    [InlineData(0, 100_000, 0)]
    [InlineData(7, 100_000, 30)]
    [InlineData(21, 100_000, 100)]
    [InlineData(7, 1, 0)]
    [InlineData(60, 100_000, 0)]
    public void ThePeriodJustEndedIsPaidOnceByStanding(int daysLater, int experience, int prize)
    {
        player.Arrange(account => Experience.Add(account, experience));
        // Read after the experience is added, so that only the collected prize can make the
        // difference.
        var influence = player.Influence;
        backend.Clock.Advance(TimeSpan.FromDays(daysLater));

        player.Call(AzureFunction.CollectReputationLeaderboardReward);
        // The second call must add nothing: with 30 due after 7 days, the influence rises by 30
        // and not by 60.
        player.Call(AzureFunction.CollectReputationLeaderboardReward);

        Assert.Equal(influence + prize, player.Influence);
    }

    [Fact]
    public void ANewWeekStartsFromNothingAndKeepsTheLast()
    {
        player.Arrange(account => Experience.Add(account, 400));
        backend.Clock.Advance(TimeSpan.FromDays(7));

        var running = player.Send(new LeaderboardAroundPlayerCall(LeaderboardStatistics.Weekly, 1));
        // The version before the running one is the week just ended, which must still show the 400
        // gained in it.
        var ended = player.Send(new LeaderboardAroundPlayerCall(LeaderboardStatistics.Weekly, 1, Version: running.Version - 1));

        Assert.Equal((0, 400), (running.Rows[0].StatValue, ended.Rows[0].StatValue));
    }
}
