namespace Stumpfire.Journeys;

/// <summary>What the screens tell a player that a match or a pack brought, set against what the save kept.</summary>
public sealed class ShownAndSavedTests
{
    [Fact]
    public void EveryResultAndRevealOfASeasonTellsWhatTheSaveKept()
    {
        using var game = GameDriver.Launch();
        var witness = new Witness(game);

        new CareerPlayer(game).PlaySeason();

        Assert.True(witness.Trips > 5);
        Assert.Equal("", string.Join('\n', witness.Disagreements));
    }

    [Theory]
    [InlineData("+450", 450, 450)]
    [InlineData("-1,200", -1200, -1200)]
    [InlineData("−100", -100, -100)]
    [InlineData("+1.2k", 1150, 1250)]
    [InlineData("+3k", 2500, 3500)]
    public void AFigureIsReadAsFarAsItsRoundingAllows(string text, double low, double high) =>
        Assert.Equal(new Statement(Shown.Money, low, high), Shown.SignedFigure(Shown.Money, text));

    [Theory]
    [InlineData("450")]
    [InlineData("1.2k")]
    [InlineData("x3")]
    public void ABalanceOrPriceIsNoGain(string text) => Assert.Null(Shown.SignedFigure(Shown.Money, text));
}
