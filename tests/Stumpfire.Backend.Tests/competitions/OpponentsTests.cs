/*
 * Gathers the names that a player could meet in one season and looks for a name held by two clubs.
 * Season builds the lists from the opponents' file, the player's squad and the signings offered,
 * and Repeated picks out the clashes. The second test first brings such clashes about in the
 * stored world and then expects a login to clear them.
 */
namespace Stumpfire.Backend.Tests;

/// <summary>Whom the clubs of a career's season field.</summary>
public sealed class OpponentsTests : NewCareerTest
{
    private const string Offered = "offered at the review";

    [Fact]
    public void NoNameOnAScoreCardIsSeenAtTwoClubsOfASeasonOrAmongTheSigningsOffered()
    {
        player.FinishTutorial();
        var season = Season();

        // Guards against an empty or short list, in which no name would repeat and the test would
        // prove nothing.
        Assert.True(season.Count > 20, $"The season has only {season.Count} clubs.");
        Assert.Empty(Repeated(season));
    }

    [Fact]
    public void AWorldBegunByAnOlderGameDressesItsClubsAtTheNextLogin()
    {
        player.FinishTutorial();
        player.Arrange(account =>
        {
            foreach (var club in FileOf(account).leagueTeamsData.Concat(FileOf(account).cupTeamsData))
                foreach (var cricketer in account.World.FindAccount(club.playfabID)!.Squad.players)
                    cricketer.visualID = account.Tables.playerDatabase.GetData(cricketer.id).visualID;
            // Season reads the names from the file, so the file must be written anew after the
            // squads change.
            OpponentsFile.File(account);
            // Without this mark the world counts as one whose clubs have not been dressed yet.
            account.World.Shared.Remove<BotLooks.Dressed>();
        });
        // Shows that the arrangement did cause clashes, or the check after the login would pass
        // for nothing.
        Assert.NotEmpty(Repeated(Season()));

        player.LogIn();

        Assert.Empty(Repeated(Season()));
    }

    private static LeagueTeamData FileOf(Account account) =>
        account.ReadFile<LeagueTeamData>(LeagueTeamData.FileName)!;

    /// <summary>The names that the scorecard would show, by club: the opponents, the player's own and the signings offered.</summary>
    private Dictionary<string, List<string>> Season()
    {
        player.Arrange(account => account.League.isSeasonEndReviewPending = true);
        var offers = player.Call<SetupMidSeasonFootballersResult>(
            AzureFunction.RequestSetupMidSeasonFootballers, new RequestSetupMidSeasonFootballers { isTransferPick = true });

        return player.Inspect(account =>
        {
            var looks = account.Tables.footballerVisualsDatabase;
            // A card shows an initial and a surname, so Adam Cole and Alan Cole are both "A. Cole"
            // and clash. A look that is not in the table gives an empty name.
            string Card(int looksId) => looks.GetFootballerData(looksId) is { } face ? $"{face.firstName[0]}. {face.lastName}" : "";
            List<string> Names(SquadUserData squad) => [.. squad.players.Select(cricketer => Card(cricketer.visualID))];

            var file = FileOf(account);
            var season = file.leagueTeamsData.Concat(file.cupTeamsData).Concat(file.superLeagueCupTeamsData)
                .DistinctBy(club => club.playfabID)
                .ToDictionary(club => club.playfabID, club => Names(club.saveData!.squadUserData!));
            season[player.Id] = Names(account.Squad);
            season[Offered] = [.. offers.transferFootballerIDs.Select(offer =>
                Card(account.Tables.playerDatabase.GetData(offer.footballerID).visualID))];
            return season;
        });
    }

    /// <summary>
    /// Names are made distinct within a club first, so two namesakes in one squad are no clash. A
    /// clash reads like "A. Cole: club1, club2".
    /// </summary>
    private static List<string> Repeated(Dictionary<string, List<string>> season) =>
        [.. season.SelectMany(club => club.Value.Distinct(), (club, name) => (club.Key, name))
            .GroupBy(seen => seen.name)
            .Where(name => name.Count() > 1)
            .Select(name => $"{name.Key}: {string.Join(", ", name.Select(seen => seen.Key))}")];
}
