/*
 * Photographs the dialogs on clubs, leagues and prizes through the inherited Shoot. The first ones
 * need only the career as it stands, while the last two need events, so cup days are missed and a
 * leaderboard reward is earned just before them.
 */
namespace Stumpfire.Tools;

using static Stumpfire.Rules.Core.CompetitionsDatabase;
/// <summary>The dialogs about clubs, leagues, prizes and results.</summary>
public sealed class DialogLeagueChapter : DialogChapter
{
    private static LeagueManager Leagues => Career.Game.instance.leagueManager;

    protected override void Walk()
    {
        // The next career opponent is looked up once and serves both the profile and the rejected
        // invitation.
        var opponent = Leagues.GetNextCareerMatchData()!.GetOpponentID();
        // The profile is opened by a tap on the top bar, as a player would, so the dialog passed
        // in is not used.
        Shoot<UIPlayerProfileDialogBox>(_ => Game.Tap(UIManager.instance.navigation.topBar.profileButton));
        Shoot<UIPlayerProfileDialogBox>(dialog => dialog.Open(opponent, ""), "opponent");
        Shoot<UISquadDialogBox>();
        Shoot<UIWelcomeToLeagueDialogBox>(dialog => dialog.Show(true, -1));
        Shoot<UIWelcomeToLeagueDialogBox>(dialog => dialog.Show(false, -1), "inSeason");
        Shoot<UILeagueInfoDialogBox>();
        Shoot<LeagueSystemDialogBox>();
        Shoot<UICompetitionPrizesDialogBox>(dialog =>
            dialog.Show(Competition.CareerLeague, Leagues.GetCurrentLeagueDatabaseEntry().ID));
        Shoot<UICompetitionPrizesDialogBox>(dialog => dialog.Show(Competition.EliteLeague), "cup");
        Shoot<UISeasonPrizesDialogBox>();
        Shoot<UIPushNotificationsDialogBox>(dialog => dialog.Setup(Competition.ChampionsCup, null, null));
        Shoot<UIRejectedMatchInviteDialogBox>(dialog => dialog.Show(Competition.FriendlyMatch, opponent, null));

        // The missed days come first because they supply the results that the next dialog lists.
        Game.MissCupDays(4);
        Shoot<UIMissedResultsDialogBox>(dialog =>
        {
            dialog.Show(UIMissedResultsDialogBox.Mode.Competitions);
            // Holds the picture back until the dialog has finished counting.
            Game.RunUntil(() => dialog.isCounted);
        });

        Game.EarnLeaderboardReward();
        Shoot<UILeaderboardRewardDialogBox>();
    }
}
