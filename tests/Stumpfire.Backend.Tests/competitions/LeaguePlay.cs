/*
 * Extends the test player with league play, so that a test can finish a season in one line. Report
 * builds what the game would send for a fixture, Play sends it and PlaySeason repeats that until
 * no fixture is left and then ends the season. The fixture comes from the stored season, so each
 * report must be accepted before the next can be made.
 */
namespace Stumpfire.Backend.Tests;

/// <summary>Plays league matches as the game reports them.</summary>
internal static class LeaguePlay
{
    /// <summary>
    /// Runs to pass to Report or Play, named by how they compare with the opponent's 100.
    /// </summary>
    public const int Won = 120;
    public const int Tied = 100;
    public const int Lost = 80;

    public static CareerLeagueData Season(this TestPlayer player) => player.Record<LeagueUserData>().careerLeagueData!;

    public static MatchData? NextFixture(this TestPlayer player) => player.Season().GetNextMatchData(player.Id);

    /// <summary>The report of a match in which the opponent made <see cref="Tied"/> runs.</summary>
    public static RequestOnMatchEnd Report(this TestPlayer player, int runs, MatchData? fixture = null)
    {
        // Without a fixture the next one is taken, so one must remain; after the last match this
        // fails on null.
        fixture ??= player.NextFixture()!;
        // If the player is away and makes 120, home is 100 and away 120, and the net run rates
        // below become -2 and 2.
        var (home, away) = fixture.x == player.Id ? (runs, Tied) : (Tied, runs);
        var entry = new MatchHistoryEntry
        {
            homeTeamPlayfabID = fixture.x,
            awayTeamPlayfabID = fixture.y,
            homeRuns = home,
            awayRuns = away,
            homeNetRunRate = (home - away) / 10f,
            awayNetRunRate = (away - home) / 10f,
        };
        return new()
        {
            matchHistoryEntry = entry,
            playerResult = entry.GetResult(player.Id),
            isAwayMatch = fixture.y == player.Id,
        };
    }

    public static OnMatchEndResult Play(this TestPlayer player, int runs) =>
        player.Call<OnMatchEndResult>(AzureFunction.OnMatchEnd, player.Report(runs));

    public static OnSeasonEndResult PlaySeason(this TestPlayer player, int runs)
    {
        // Ends only because the backend moves on to the next fixture after each report.
        while (player.NextFixture() is not null)
            player.Play(runs);
        return player.Call<OnSeasonEndResult>(AzureFunction.OnSeasonEnd, new RequestOnSeasonEnd());
    }

    public static void MoveToTier(this TestPlayer player, int tier) =>
        player.Arrange(account => Seasons.Draw(account, account.Tables.leaguesDatabase.GetLeague(tier)!));

    /// <summary>
    /// A prize that lacks this type of reward counts as "0" and does not fail.
    /// </summary>
    public static int Amount(this CompetitionsDatabase.CompetitionReward prize, CompetitionsDatabase.ItemType type) =>
        CompetitionPrizes.Amount(prize.GetReward(type) ?? "0");
}
