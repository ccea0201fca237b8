using static Stumpfire.Core.CompetitionsDatabase;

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

        var screen = PlayUntil<CompetitionScreen>();
        CloseDialogs();
        TapThrough($"{competition}Toggle");
        return screen.leagueWidgets.Single(card => card.competition == competition);
    }
}
