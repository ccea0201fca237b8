using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Tools;

/// <summary>
/// A career cup lost while the player was away: the card with its results waiting, the missed results with their prize and
/// fans, and the card after.
/// </summary>
public sealed class CupAwayChapter : IGalleryChapter
{
    private const int LongestCupInDays = 8;

    private static CareerCupData Cup => GameDriver.Leagues.leagueUserData.careerCupData!;

    public void Walk(GameDriver game, Photographer camera)
    {
        for (var day = 0; day < LongestCupInDays && !Cup.IsFinishedForPlayer(); day++)
            game.ComeBackAfter(TimeSpan.FromDays(1));

        // The card with every result of the days away still to be revealed.
        game.OpenCard(Competition.Cup);
        camera.Shoot("away-waiting");
        game.Tap("HomeScreenTab");
        game.PlayUntil<HomeScreen>();

        game.TapThrough("competitionsButton");
        game.AwaitMissedResults();
        camera.Shoot("away-out");
        game.Tap("claimRewardsButton");
        game.PlayUntil<CompetitionScreen>();
        game.OpenCard(Competition.Cup);
        camera.Shoot("away-claimed");
    }
}
