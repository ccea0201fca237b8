/*
 * Has a CareerPlayer play whole seasons from a fresh launch and compares the reports: a squad that
 * is improved must climb, and one left alone must get over its injuries unchanged.
 */
namespace Stumpfire.Journeys;

/// <summary>The first seasons of <c>./dev career</c>, from the tutorial on.</summary>
public sealed class LongCareerTests
{
    [Fact]
    public void ASensiblePlayerBuildsABetterElevenAndLeavesTheFirstTier()
    {
        using var game = GameDriver.Launch();
        var player = new CareerPlayer(game);

        SeasonReport[] seasons = [player.PlaySeason(), player.PlaySeason(), player.PlaySeason()];

        Assert.True(seasons[^1].Tier > 0);
        Assert.True(seasons[^1].Rating > seasons[0].Rating);
    }

    [Fact]
    public void AnElevenPlayedUntilItIsHurtRecoversByWaitingAlone()
    {
        using var game = GameDriver.Launch();
        List<string> diary = [];
        var player = new CareerPlayer(game) { ImprovesSquad = false, MatchesPerSitting = 12, Diary = diary.Add };

        SeasonReport[] seasons = [player.PlaySeason(), player.PlaySeason()];

        Assert.Contains(diary, line => line.Contains("waits for an injury"));
        // An equal rating shows that nothing but waiting was at work; the diary line above proves
        // there was an injury to wait for.
        Assert.Equal(seasons[0].Rating, seasons[1].Rating);
    }
}
