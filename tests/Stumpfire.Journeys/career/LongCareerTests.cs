using Stumpfire.Tools;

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
}
