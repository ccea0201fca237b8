namespace Stumpfire.Journeys;

/// <summary>The score cards and run rates that a season's matches show, checked as a scorer checks them.</summary>
public sealed class ScoreCardTests
{
    [Fact]
    public void EveryScoreCardAndRunRateOfASeasonAddsUp()
    {
        using var game = GameDriver.Launch();
        var scoreCards = new ScoreCards(game);

        new CareerPlayer(game).PlaySeason();

        Assert.True(scoreCards.CardsRead > 5 && scoreCards.RatesRead > 20, $"{scoreCards.CardsRead} cards, {scoreCards.RatesRead} rates");
        Assert.Equal("", string.Join('\n', scoreCards.Faults));
    }
}
