using Stumpfire.Backend;
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Tools;

public sealed partial class GameDriver
{
    private const int SeasonsToTheStars = 6;

    public static LeagueManager Leagues => Game.instance.leagueManager;

    public static CareerLeagueData Season => Leagues.leagueUserData.careerLeagueData!;

    /// <summary>Has the backend play seasons up to the last match of the last of them, and comes back to the hub.</summary>
    public void SkipToLastMatch(bool wins = false, bool loses = false, int seasons = 1)
    {
        AzureFunction.GoToLastMatchOfTheSeason.Call(new RequestGoToLastMatchOfSeason
        {
            playLastGame = true,
            forcePlayerWins = wins,
            forcePlayerLosses = loses,
            simulateXSeasons = seasons,
        });
        ComeBackAfter(TimeSpan.Zero);
    }

    /// <summary>The club that the next league match is against, loaded as the game loads it.</summary>
    public Team NextOpponent() => ClubOf(Leagues.GetNextCareerMatchData()!.GetOpponentID());

    /// <summary>A club as the player meets it.</summary>
    public Team ClubOf(string inId)
    {
        Team? club = null;
        App.instance.teamCacheManager.RequestTeam(inId, team => club = team, overrideLeagueTeamData: true);
        RunUntil(() => club is not null);
        return club!;
    }

    /// <summary>Signs some of the next opponent's eleven, as a pack might have brought them, and starts again.</summary>
    public List<Cricketer> SignFromNextOpponent(int inCount)
    {
        var signings = SignFrom(NextOpponent(), inCount);
        Restart();
        return signings;
    }

    /// <summary>Signs some of a club's eleven and tells the game so, as the answer of a pack's opening does.</summary>
    public List<Cricketer> SignFrom(Team inClub, int inCount)
    {
        var owned = Club.squadManager.cricketers.Select(cricketer => cricketer.databaseId).ToHashSet();
        var signings = inClub.squadManager.battingOrder.Where(cricketer => !owned.Contains(cricketer.databaseId))
            .Take(inCount).ToList();
        SquadUserData? squad = null;
        Arrange(account =>
        {
            signings.ForEach(cricketer => Roster.Sign(account, cricketer.databaseId));
            squad = Json.Copy(account.Squad);
        });
        Club.ParseResult(null, squad);
        return signings;
    }

    public void SkipToStarLeagues() => SkipToLastMatch(wins: true, seasons: SeasonsToTheStars);

    /// <summary>Lets seasons go as they will until one ends in the play-offs.</summary>
    public void SkipToPlayoffs()
    {
        const int MostSeasons = 40;
        SkipToLastMatch(wins: true);
        for (var season = 0; season < MostSeasons && !Leagues.isInPlayoffs; season++)
        {
            var request = new RequestGoToLastMatchOfSeason { playLastGame = true, simulateXSeasons = 2 };
            Cheat(() => AzureFunction.GoToLastMatchOfTheSeason.Call(request), ConsoleCommands.GenerateNextLeagueRoundResult);
        }

        ComeBackAfter(TimeSpan.Zero);
    }

    /// <summary>Quits and starts again later, past whatever greets the player.</summary>
    public void ComeBackAfter(TimeSpan away)
    {
        Cheat();
        Restart(away);
        CloseDialogs();
    }

    /// <summary>Waits for the bottom bar's continue button, and presses it.</summary>
    public void Continue()
    {
        var button = UIManager.instance.navigation.bottomBar.buttonContinue;
        RunUntil(() => CanTap(button.Node), Patience, "the continue button");
        Tap(button);
        Settle();
    }

    /// <summary>Goes to the competitions by the menu, and turns to one's card.</summary>
    public UILeagueWidgetBase OpenCard(Competition competition)
    {
        if (CurrentScreen is not CompetitionScreen)
            Tap("CompetitionScreenTab");

        PlayUntil<CompetitionScreen>();
        CloseDialogs();

        // A dialog closed can bring up a result that the game held back, which a player reads to its end first.
        var screen = ContinueUntil<CompetitionScreen>();
        CloseDialogs();
        TapThrough($"{competition}Toggle");
        return screen.leagueWidgets.Single(card => card.competition == competition);
    }
}
