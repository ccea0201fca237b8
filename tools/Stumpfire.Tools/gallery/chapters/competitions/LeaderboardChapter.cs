/*
 * Photographs the tabs of two leaderboard screens, then one trophy cabinet that is set up again
 * for each competition. ShootTabs does the work for both leaderboards, while the cabinet is driven
 * directly through its setup methods, so no trophy has to be won first.
 */
namespace Stumpfire.Tools;

/// <summary>Every leaderboard, and the trophy cabinet.</summary>
public sealed class LeaderboardChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        game.Open<ReputationScreen>();
        // The tabs are shot only once the leaderboard manager has stopped running.
        game.RunUntil(() => !Game.instance.leaderboardManager.isRunning());
        ShootTabs("monthly", "weekly", "hallOfFame");
        game.Open<FansLeaderboardScreen>();
        ShootTabs("fans", "stadiumLikes");

        var cabinet = game.Open<TrophyCabinetScreen>();
        foreach (var competition in new[]
        {
            CompetitionsDatabase.Competition.CareerLeague,
            CompetitionsDatabase.Competition.SuperCup,
        })
        {
            cabinet.SetupLeague(competition, inIsTopLeague: false, inWins: 0);
            game.Settle();
            camera.Shoot($"{competition}");
        }

        cabinet.SetupLeague(CompetitionsDatabase.Competition.ChampionsCup, inIsTopLeague: false, inWins: 2);
        cabinet.trophyController.Setup(
            CompetitionsDatabase.Competition.ChampionsCup, inForceUnlocked: true, 0, inShowSequenceCamera: false);
        game.RunFor(1);
        camera.Shoot("won");

        // Each word names both the toggle and the picture: "weekly" taps "weeklyToggle" and is
        // shot as "weekly".
        void ShootTabs(params string[] tabs)
        {
            foreach (var tab in tabs)
            {
                game.TapThrough($"{tab}Toggle");
                camera.Shoot(tab);
            }
        }
    }
}
