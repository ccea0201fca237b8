/*
 * Plays one match on the live match screen and photographs its turning points. Walk stores the
 * driver and camera, then runs Toss, Bat and Bowl, each of which leaves the match where the next
 * one begins. Force decides a delivery, ShootBanner waits for the banner it brings, and ShootBall
 * joins the two. Outcomes are forced so that a six or a wicket need not be waited for.
 */
using static Stumpfire.Rules.Match.BallPlayState.Outcome;
using Banner = Stumpfire.UI.UIMatchNotification.NotificationType;

namespace Stumpfire.Tools;

/// <summary>One league match, from the loading screen to the result.</summary>
public sealed class MatchChapter : IGalleryChapter
{
    /// <summary>
    /// Both fields are null until Walk sets them, so no helper may run before that.
    /// </summary>
    private GameDriver game = null!;
    private Photographer camera = null!;

    /// <summary>
    /// Read from the static instance at each use, since the match screen is reached only partway
    /// through Walk.
    /// </summary>
    private static MatchScreen Screen => MatchScreen.instance;
    private static SimData Match => SimData.instance;

    public void Walk(GameDriver game, Photographer camera)
    {
        (this.game, this.camera) = (game, camera);
        Game.instance.gameStateManager.GetState<FrontendState>().GoToMatch();
        game.PlayUntil<MatchLoadingScreen>();
        Shoot(null);
        game.PlayUntil<MatchScreen>();
        Toss();
        Bat();
        Bowl();
        Screen.OnSkipMatchButton();
        ShootBanner(Banner.GameComplete, "resultBanner");
        game.SkipToResult();
        Shoot("result", after: 1);
        game.Tap(Screen.continueButton);
        game.PlayUntil<LeagueEndGameScreen>();
    }

    private void Toss()
    {
        Shoot("toss");
        game.Tap("battingButton");
        Shoot("tossWon", after: 1.4f);
        game.Tap(Screen.coinFlipWidget.playerWillBatContainers[0].FindInChildren<Button>()!);
        game.Tap("selectSwapButton");
        Shoot("order");
        game.Tap("confirmButton");
        game.Tap("startInningsButton");
        Shoot("intro");
    }

    private void Bat()
    {
        ShootBall(SixRunsBoundary, Banner.SixBoundary, "six");
        Force(NoRuns);
        ShootBall(FourRunsBoundary, Banner.FourBoundary, "four");
        ShootBall(WicketBowled, Banner.BatterOut, "out");
        game.PlayMatchUntil(Screen.selectPlayerPopup.IsOpen);
        Shoot("nextBatter");
        // Only legal balls count here, so a wide does not bring this moment closer.
        game.PlayMatchUntil(() => Match.inningFirstHalf.GetLegalBalls() >= 5);
        Match.GetPlayerTeam().ForceEnergyBar(true);
        Shoot("batting", after: 2);
        ShootBanner(Banner.OverComplete, "overComplete");
        game.Tap("matchPlayPauseButton");
        Shoot("paused", after: 2);

        // A skip would pass the innings break, whose score card comes next, so the rest of the innings is played at speed.
        game.Tap("matchPlayPauseButton");
        game.Tap(Screen.matchSpeedButton);
        ShootBanner(Banner.EndOfInnings, "inningsOver");
        ShootBanner(Banner.SecondInningStart, "scoreCard");
        game.Tap("bannerButton");
        Shoot("secondInnings");
    }

    /// <summary>
    /// Takes over at the break with the match still at the speed chosen in Bat, and so taps the
    /// speed button once more when it can be tapped again.
    /// </summary>
    private void Bowl()
    {
        game.Tap("startInningsButton");
        Shoot("bowlingIntro");
        game.PlayMatchUntil(() => Driver.CanTap(Screen.matchSpeedButton.Node));
        game.Tap(Screen.matchSpeedButton);   // back to the normal speed for the wickets
        ShootBall(WicketCaught, Banner.BatterOutOpponent, "wicket");
        game.PlayMatchUntil(Screen.selectPlayerPopup.IsOpen);
        Shoot("nextBowler");

        // A run out on the card names its fielder and no bowler.
        Force(WicketRunOut);
        game.PlayMatchUntil(() => Match.inningSecondHalf.GetLegalBalls() == 10);
        Shoot("bowling", after: 2);
        game.Tap("scoreCardButton");
        Shoot("stats");
        game.Tap("continueStateButton");
    }

    /// <summary>
    /// Force returns as soon as the ball is decided, before it has been played out, so the banner
    /// is still to come when the wait for it begins.
    /// </summary>
    private void ShootBall(BallPlayState.Outcome outcome, Banner banner, string name)
    {
        Force(outcome);
        ShootBanner(banner, name);
    }

    /// <summary>Decides the next delivery.</summary>
    private void Force(BallPlayState.Outcome outcome)
    {
        // The over is held from the start, so the wait below looks for a new ball in this over and
        // not in a later one.
        var over = Match.GetCurrentInning().GetCurrentOver();
        var inPlay = over.GetCurrentBall();
        game.PlayMatchUntil(() => over.GetCurrentBall() != inPlay);
        // The ball has only just become the current one, and the forced recalculation replaces any
        // outcome it already has.
        over.GetCurrentBall().CalculateOutcome(isLastBall: false, forceRecalculation: true, outcome);
    }

    private void ShootBanner(Banner banner, string name)
    {
        // The banner's enum value is its index in outcomeContainers, so the two must stay in the
        // same order.
        game.PlayMatchUntil(() => Screen.matchNotification.outcomeContainers[(int)banner].ActiveInTree);
        Shoot(name, after: 0.6f);
    }

    /// <summary>
    /// Runs the game for a moment before each picture, 0.4 seconds unless told otherwise; a null
    /// state leaves the picture without a name of its own.
    /// </summary>
    private void Shoot(string? state, float after = 0.4f)
    {
        game.RunFor(after);
        camera.Shoot(state);
    }
}
