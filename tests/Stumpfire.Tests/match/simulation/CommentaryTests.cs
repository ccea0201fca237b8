namespace Stumpfire.Tests;

public class CommentaryTests : SimulationTest
{
    private const string AnyonesGame = "This could be anyone's game";

    /// <summary>Two cricketers of one rating always meet as equals; only the state of the match tells the lines apart.</summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.7f, true)]
    [InlineData(0.95f, false)]
    [InlineData(0.05f, false)]
    public void An_even_contest_is_called_anyones_game_only_while_neither_side_is_well_on_top(float playerChance, bool isOpen)
    {
        var (batter, bowler) = (Opponent.players[1], User.players[3]);

        var line = UI.Commentary.SizeUp(batter, bowler, playerChance);

        Assert.Equal(isOpen, line.StartsWith(AnyonesGame, StringComparison.Ordinal));
        if (!isOpen)
            Assert.Contains($"between {batter.GetName(false)} and {bowler.GetName(false)}", line);
    }
}
