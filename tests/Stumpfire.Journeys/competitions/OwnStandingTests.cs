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

    [Fact]
    public void A_board_opened_again_later_in_the_day_shows_where_the_club_stands_now_that_the_bots_have_climbed()
    {
        var (game, witness) = WatchedAfterAMatch();
        using var _ = game;
        game.LookAtStandings();
        var before = WeeklyPlace();

        // The bots climb the weekly board as the day goes on, while the club waits at the hub and earns nothing.
        var now = TimeManager.UTCNow();
        LetTimePass(game, now.Date.AddDays(1) - now - TimeSpan.FromHours(1));
        game.LookAtStandings();

        Assert.True(WeeklyPlace() > before, $"the weekly place stayed {before}");
        AssertReadAlike(witness, 6);

        static int WeeklyPlace() => Game.instance.leaderboardManager.tables.playerReputationWeeklyEntry!.Position;
    }

    /// <summary>A board shows where the club stood when it was asked for, which the witness reads it against.</summary>
    [Fact]
    public void A_board_left_open_is_read_as_it_was_asked_for()
    {
        var (game, witness) = WatchedAfterAMatch();
        using var _ = game;
        var boards = game.Open<ReputationScreen>();
        game.CloseDialogs();
        game.Tap(boards.weeklyToggle);
        game.RunUntil(() => !Game.instance.leaderboardManager.isRunning());
        game.Settle();
        var shown = boards.weeklyBoard.playerEntry.positionLabel.Text;

        LetTimePass(game, TimeSpan.FromHours(10));
        game.Tap(boards.monthlyToggle);
        game.Settle();
        game.Tap(boards.weeklyToggle);
        game.Settle();

        Assert.Equal(shown, boards.weeklyBoard.playerEntry.positionLabel.Text);
        AssertReadAlike(witness, 4);
    }

    /// <summary>A new career watched from the hub, with a match played so that the club has earned on the boards.</summary>
    private static (GameDriver Game, Witness Witness) WatchedAfterAMatch()
    {
        var game = GameDriver.NewCareer();
        game.CloseDialogs();
        var witness = new Witness(game);
        game.Settle();
        game.PlayLeagueMatch();
        return (game, witness);
    }

    private static void AssertReadAlike(Witness witness, int leastRows)
    {
        Assert.True(witness.Readings[Standings.BoardRows] > leastRows);
        Assert.Equal("", string.Join('\n', witness.Disagreements));
    }

    private static void LetTimePass(GameDriver game, TimeSpan time)
    {
        var frame = game.FrameSeconds;
        game.FrameSeconds = 60;
        game.RunFor((float)time.TotalSeconds);
        game.FrameSeconds = frame;
    }
}
