namespace Stumpfire.Journeys;

/// <summary>The club's own rows on the boards and its own profile, which tell what its save holds whenever they show.</summary>
public sealed class OwnStandingTests
{
    private const int Matches = 3;

    [Fact]
    public void After_three_matches_every_board_and_the_profile_show_the_club_as_its_save_holds_it()
    {
        using var game = GameDriver.NewCareer();
        game.CloseDialogs();
        var witness = new Witness(game);

        // Looked at once, so that the game holds the club's rows from before the matches.
        game.LookAtStandings();
        for (var match = 0; match < Matches; match++)
            game.PlayLeagueMatch();
        var read = new Dictionary<string, int>(witness.Readings);
        game.LookAtStandings();

        Assert.Equal(read[Standings.BoardRows], witness.Readings[Standings.BoardRows] - read[Standings.BoardRows]);
        Assert.True(witness.Readings[Standings.Profiles] > read[Standings.Profiles]);
        Assert.Equal("", string.Join('\n', witness.Disagreements));
    }
}
