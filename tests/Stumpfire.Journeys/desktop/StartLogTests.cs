/*
 * Runs a new career, restarts it and runs it again while HeardLog listens, then checks the
 * gathered lines for what must be absent, present or there just once.
 */
namespace Stumpfire.Journeys;

/// <summary>What the log of a start on this desktop says, which is only what happened.</summary>
public sealed class StartLogTests
{
    [Fact]
    public void TwoStartsWithoutAServerLogNoAnswerNoPhoneAndTheFirstStartOnlyOnce()
    {
        var lines = HeardLog.During(() =>
        {
            using var game = GameDriver.NewCareer();
            game.RunFor(12);
            game.Restart();
            game.RunFor(12);
        });

        Assert.DoesNotContain(lines, line => line.Contains("Server response received", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Contains("Events kept in the data folder", StringComparison.Ordinal));
        // Both runs share one list, so a single match means that the restart did not log it again.
        Assert.Single(lines, line => line.Contains("SCP.data not found", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.StartsWith("Push Notifications: Initialize - Linux", StringComparison.Ordinal));
    }
}
