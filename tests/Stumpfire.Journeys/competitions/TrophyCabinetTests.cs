using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Journeys;

/// <summary>What the trophy cabinet shows, whichever way the player comes to it.</summary>
public sealed class TrophyCabinetTests : CareerJourney
{
    private static LeaguesDatabase Leagues => Databases.current.leaguesDatabase;

    [Fact]
    public void TheCompetitionsTrophyShortcutOpensOnTheClubsOwnLeagueAsTheClubsCabinetDoes()
    {
        var own = Game.instance.leagueManager.GetCurrentLeagueDatabaseEntry();
        var top = Leagues.GetTopBasicLeague().ID;
        var record = GameDriver.Club.leagueUserData;
        record.leagueWins = 3;
        record.leagueWinsList = [new() { id = own.ID }, new() { id = own.ID }, new() { id = top }];

        game.Open<ClubScreen>();
        game.TapThrough("cabinetButton");
        var fromClub = Seen(Assert.IsType<TrophyCabinetScreen>(GameDriver.CurrentScreen));

        // The cabinet left on a cup by the club's honours must not be what the shortcut shows.
        game.Open<ClubScreen>();
        game.TapThrough($"trophy{(int)Competition.Cup}");
        game.Open<CompetitionScreen>();
        game.TapThrough("trophyCabinetButton");
        var fromCompetitions = Seen(Assert.IsType<TrophyCabinetScreen>(GameDriver.CurrentScreen));

        Assert.Equal(fromClub, fromCompetitions);
        var (name, titles, trophy, tiersOn, tiles) = fromCompetitions;
        Assert.Equal((own.GetName(), "2", true, own.ID), (name, titles, trophy, tiersOn));
        Assert.Equal(string.Join("|", Leagues.data.Select(league => league.GetName())), tiles);
    }

    [Fact]
    public void ACabinetOpenedWithoutACompetitionStillShowsTheClubsLeague()
    {
        var cabinet = game.Open<TrophyCabinetScreen>();
        var (name, titles, trophy, _, _) = Seen(cabinet);
        Assert.Equal((Game.instance.leagueManager.GetCurrentLeagueDatabaseEntry().GetName(), "0", true),
            (name, titles, trophy));
    }

    /// <summary>The name over the showcase, the titles figure, whether a trophy stands there, the tier picked and the tiers' names.</summary>
    private static (string, string, bool, int, string) Seen(TrophyCabinetScreen inCabinet) =>
        (inCabinet.competitionsData.nameLabels[0].Text,
            inCabinet.winLabel.Text,
            inCabinet.trophyController.trophyPlacement.FindAllInChildren<Trophy>().Any(trophy => trophy.Node.ActiveInTree),
            inCabinet.leagueTogglesContainer.ActiveInTree ? Array.FindIndex(inCabinet.leagueToggles, toggle => toggle.IsOn) : -1,
            string.Join("|", inCabinet.leagueToggles.Select(toggle =>
                toggle.Node.FindAllInChildren<UITrophyEntry>().Single().leagueName!.Text)));
}
