using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.UI.UILeagueWidgetBase;

namespace Stumpfire.Tools;

/// <summary>The daily career cup: its card through a cup's life, its bracket, its reveal, its prize and the next cup.</summary>
public sealed class CareerCupChapter : IGalleryChapter
{
    private const int LongestCupInDays = 8;
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private static CareerCupData Cup => GameDriver.Leagues.leagueUserData.careerCupData!;

    public void Walk(GameDriver game, Photographer camera)
    {
        FirstDay(game, camera);
        ShowUndecided(game, camera);
        ShowTomorrow(game, camera);
        ComeBack(game, camera);
        PlayOut(game, camera);
        Win(game, camera);
        game.ComeBackAfter(Day);
        GoOutToday(game, camera);
    }

    private static void FirstDay(GameDriver game, Photographer camera)
    {
        camera.Shoot("career-home");
        var card = game.OpenCard(Competition.Cup);
        camera.Shoot("career-today");
        game.Tap(card.playButton!);
        game.PlayUntil<FixtureScreen>();
        camera.Shoot("career");
        game.Continue();
        game.Tap(game.OpenCard(Competition.Cup).viewDrawButtons[0]);
        game.Settle();
        camera.Shoot("career");
    }

    /// <summary>The backend plays a round's ties together, so an opponent still to be decided is set up on the game's copy.</summary>
    private static void ShowUndecided(GameDriver game, Photographer camera)
    {
        var card = game.OpenCard(Competition.Cup);
        var fixture = Cup.GetNextPlayerMatchData()!;
        var drawn = (fixture.x, fixture.y);
        (fixture.x, fixture.y) = fixture.x == MatchData.localPlayerID ? (fixture.x, "") : ("", fixture.y);
        card.Setup();
        game.Settle();
        camera.Shoot("career-undecided");
        (fixture.x, fixture.y) = drawn;
        card.Setup();
    }

    /// <summary>A round that the developer console plays early leaves the next one for tomorrow.</summary>
    private static void ShowTomorrow(GameDriver game, Photographer camera)
    {
        game.Cheat(ConsoleCommands.GenerateNextCupMatchResult);
        game.SkipGreetings();
        game.CloseDialogs();
        var card = game.OpenCard(Competition.Cup);
        if (card.state == State.ResultsAvailable)
            card = Reveal(game, camera, card);
        if (card.playStatus == PlayStatus.Tomorrow)
            camera.Shoot("career-tomorrow");
    }

    /// <summary>Comes back on the day of the next result, and is greeted by the day's news and the missed results.</summary>
    private static void ComeBack(GameDriver game, Photographer camera)
    {
        game.KeepsGreetings = true;
        for (var day = 0; day < LongestCupInDays && Cup.GetUnseenMatchResults() is null && !Cup.IsFinishedForPlayer(); day++)
            game.Restart(Day);
        game.KeepsGreetings = false;
        camera.Shoot("career-greeting");
        game.SkipGreetings();
        game.CloseDialogs();
        camera.Shoot("career-results");
        if (Cup.GetUnseenMatchResults() is null)
            return;

        game.Tap("competitionsButton");
        game.AwaitMissedResults();
        camera.Shoot("career");
        game.CloseDialogs();
    }

    /// <summary>
    /// Reveals a round a day until the club is out; the reveal of how it ended pays what its run earned and brings the next cup.
    /// </summary>
    private static void PlayOut(GameDriver game, Photographer camera)
    {
        var first = Cup.competitionID;
        for (var day = 0; day < LongestCupInDays && Cup.competitionID == first; day++)
        {
            var card = game.OpenCard(Competition.Cup);
            if (card.state == State.ClaimRewards)
            {
                camera.Shoot("career-prize");
                Claim(game, card);
            }
            else if (card.state == State.ResultsAvailable)
            {
                Reveal(game, camera, card);
            }
            else
            {
                game.ComeBackAfter(Day);
            }
        }

        game.OpenCard(Competition.Cup);
        camera.Shoot("career-next");
    }

    private static void Claim(GameDriver game, UILeagueWidgetBase card)
    {
        game.Tap(card.collectRewardsButton!);
        if (Cup.GetClassification() == Classification.Champion)
            game.ContinueUntil<CompetitionScreen>();
        game.Settle();
    }

    private static UILeagueWidgetBase Reveal(GameDriver game, Photographer camera, UILeagueWidgetBase card)
    {
        camera.Shoot("career-result");
        game.Tap(card.revealResultsButton!);
        game.PlayUntil<PostMatchHistoryScreen>();
        camera.Shoot("career");
        game.ContinueUntil<PostMatchLeagueScreen>();
        game.RunFor(1.5f);
        camera.Shoot("career");
        game.ContinueUntil<CupScreen>();
        camera.Shoot("career-revealed");
        if (Cup.IsFinishedForPlayer())
        {
            game.ContinueUntil<TournamentResultsScreen>();
            game.RunFor(2);
            camera.Shoot("career");
        }

        game.ContinueUntil<CompetitionScreen>();
        return game.OpenCard(Competition.Cup);
    }

    /// <summary>Wins a cup on the day that it was drawn, and sees its rounds through the missed results before the prize.</summary>
    private static void Win(GameDriver game, Photographer camera)
    {
        game.Cheat(ConsoleCommands.ResolveCupWinForPlayer);

        // The player is away until the final's day has come, as he would be to find the whole cup played.
        var final = GameDriver.Leagues.leagueUserData.careerCupData!.knockoutData!.matchData.Last();
        game.ComeBackAfter(GameDriver.Leagues.GetCompetition(Competition.Cup)!.GetTimeSpanToMatchStart(final) + TimeSpan.FromMinutes(1));

        // The draw of the won cup, looked at before its prize is claimed, when the next cup is drawn.
        game.Open<CupScreen>(screen => screen.SetupCompetition(Competition.Cup));
        game.Settle();
        camera.Shoot("career-won");
        game.TapThrough("HomeScreenTab", "competitionsButton");
        game.AwaitMissedResults();
        camera.Shoot("career-won");
        game.Tap("claimRewardsButton");
        game.PlayUntil<TournamentResultsScreen>();
        game.RunFor(2);
        camera.Shoot("career-champion");
        game.ContinueUntil<CompetitionScreen>();
        game.OpenCard(Competition.Cup);
        camera.Shoot("career-holders");

        var club = game.Open<ClubScreen>();
        var trophy = club.Node.SelfAndDescendants().First(node => node.Name == $"trophy{(int)Competition.Cup}");
        club.Node.FindInChildren<ScrollView>()!.CenterOn(trophy);
        game.Settle();
        camera.Shoot("career-trophy");
        game.Tap(trophy);
        game.PlayUntil<TrophyCabinetScreen>();
        game.RunFor(1);
        camera.Shoot("career");
    }

    /// <summary>Has the console play today's cup round by round until the club is out, to show a run that ended early.</summary>
    private static void GoOutToday(GameDriver game, Photographer camera)
    {
        for (var round = 0; round < LongestCupInDays && !Cup.IsFinishedForPlayer(); round++)
        {
            game.Cheat(ConsoleCommands.GenerateNextCupMatchResult);
            game.SkipGreetings();
            game.CloseDialogs();
            var card = game.OpenCard(Competition.Cup);
            if (card.state == State.ClaimRewards)
                Claim(game, card);
            Reveal(game, camera, game.OpenCard(Competition.Cup));
        }

        game.OpenCard(Competition.Cup);
        camera.Shoot(Cup.GetClassification() == Classification.Champion ? "career-holders" : "career-out");
        game.TapThrough("HomeScreenTab");
        camera.Shoot("career-between");
    }
}
