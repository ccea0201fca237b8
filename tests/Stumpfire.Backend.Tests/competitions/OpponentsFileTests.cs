/*
 * Checks the file of opponents by fetching it as the game does, first for its address and then for
 * its bytes. One test compares its clubs with the records fetched singly, after spoiling one
 * record in the store. The other puts a kept file in place of the listing and follows it until a
 * new season replaces it. Both reach into the stored account through Arrange, and only then
 * download.
 */
namespace Stumpfire.Backend.Tests;

/// <summary>The file of the opponents' records that the game fetches, so as not to ask for each club on its own.</summary>
public sealed class OpponentsFileTests : NewCareerTest
{
    private const string Listing = "FiledOpponents";

    [Fact]
    public void EachOpponentComesAsTheGameWouldFetchItAndOneWithADamagedRecordComesWithThatRecordAfresh()
    {
        var opponents = LeaguePlay.Season(player).leagueData!.GetTeamIDs().Except([player.Id]).ToList();
        // The last opponent is spoiled, and the others serve as the sound ones to compare.
        var damaged = opponents[^1];
        player.Arrange(account =>
        {
            var shelf = new Shelf(damaged, ShelfKind.Records);
            var stored = account.World.Save.Read(shelf, nameof(TeamCustomisationUserData))!;
            // Half of the record is cut off, so it can no longer be read whole.
            account.World.Save.Write(shelf, nameof(TeamCustomisationUserData), stored[..(stored.Length / 2)]);
        });

        var file = Download();
        Assert.Equal(opponents, file.leagueTeamsData.Select(club => club.playfabID));
        foreach (var club in file.leagueTeamsData.Where(club => club.playfabID != damaged))
        {
            var fetched = player.Send(new UserDataCall(club.playfabID)).Data;
            Assert.Equal(Normal<TeamUserData>(fetched), Json.Write(club.saveData!.teamUserData));
            Assert.Equal(Normal<SquadUserData>(fetched), Json.Write(club.saveData.squadUserData));
            Assert.Equal(Normal<TeamCustomisationUserData>(fetched), Json.Write(club.saveData.teamCustomisationUserData));
        }

        var afresh = file.leagueTeamsData.Single(club => club.playfabID == damaged).saveData!;
        // The unreadable record is replaced by a newly made one, while the club's squad must still
        // field eleven.
        Assert.Equal(Json.Write(new TeamCustomisationUserData()), Json.Write(afresh.teamCustomisationUserData));
        Assert.Equal(11, afresh.squadUserData!.GetStartingEleven().Count());
    }

    [Fact]
    public void AFileThatAnOlderGameKeptWholeIsServedUntilTheNextSeasonListsTheOpponentsAnew()
    {
        var kept = Download();
        // Cut to a single club, so that the kept file can be told from one put together out of the
        // season's opponents.
        kept.leagueTeamsData.RemoveRange(1, kept.leagueTeamsData.Count - 1);
        player.Arrange(account =>
        {
            // The listing has to go, so that the account holds only the whole file, as the older
            // game left it.
            account.Private.Remove<object>(Listing);
            account.WriteFile(LeagueTeamData.FileName, kept);
        });
        Assert.Equal(Json.Write(kept), Json.Write(Download()));

        LeaguePlay.PlaySeason(player, runs: 200);
        var season = LeaguePlay.Season(player).leagueData!.GetTeamIDs().Except([player.Id]);
        Assert.Equal(season, Download().leagueTeamsData.Select(club => club.playfabID));
        // The new season must also delete the kept file from the store, not merely stop serving
        // it.
        Assert.Null(player.Inspect(account =>
            account.World.Save.Read(new Shelf(account.Id, ShelfKind.Files), LeagueTeamData.FileName)));
    }

    private LeagueTeamData Download()
    {
        var listing = player.Send(new EntityFilesCall(player.Session.Entity));
        var address = listing.Files[LeagueTeamData.FileName].Address;
        return EntityFileFormat.Read<LeagueTeamData>(player.Send(new DownloadCall(address)).Bytes)!;
    }

    /// <summary>
    /// Reads and rewrites the fetched text, so that the comparison rests on the values and not on
    /// how the record was laid out.
    /// </summary>
    private static string Normal<T>(Dictionary<string, string> records) => Json.Write(Json.Read<T>(records[typeof(T).Name]));
}
