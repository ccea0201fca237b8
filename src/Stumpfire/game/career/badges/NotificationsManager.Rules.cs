/*
 * Works out badges from the state of the other managers. RefreshNotifications calls
 * CalculateNotifications, which runs four groups of rules in turn, and later
 * CalculateJobNotifications for training and scouting. Tally and Flag hand a count and a condition
 * to UpdateNotification, so a refresh replaces the previous value instead of adding to it. The
 * rules read Game.instance and so need a running session.
 */
using static Stumpfire.Rules.Career.NotificationKinds;
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Career;

// What makes each badge show.
public partial class NotificationsManager
{
    private static readonly Competition[] CupsToJoin = [Competition.ChampionsCup, Competition.SuperCup];

    /// <summary>
    /// Read anew at each use, so the rules follow Game.instance when it is replaced.
    /// </summary>
    private static Game game => Game.instance;

    private void CalculateNotifications()
    {
        CalculateClubNotifications();
        CalculateSquadNotifications();
        CalculateCompetitionNotifications();
        CalculateRewardNotifications();
    }

    private void CalculateClubNotifications()
    {
        Tally(Notification.NewBundle, game.storeManager.GetNewBundleCount());
        Flag(Notification.SponsorAvailable, game.sponsorManager.currentSponsor == null);
        Flag(Notification.SponsorRewardToCollect, game.sponsorManager.collectionAvailable);
        Flag(Notification.NewKit, game.teamCustomisationManager.HasNewKit());
        Flag(Notification.NewBadge, game.teamCustomisationManager.HasNewBadge());
        Tally(Notification.LatestNews, game.newsManager.GetLatestNewsCount());
    }

    private void CalculateSquadNotifications()
    {
        var squad = team.squadManager;
        squad.GetUpgradeAvailable(out var keepers, out var allRounders, out var batters, out var bowlers);
        Tally(Notification.FootballerMatchSelectableCritical, squad.GetCriticalStartingEleven());
        Tally(Notification.FootballerUpgradeAvailable, squad.GetFootballersUpgradeAvailable());
        Tally(Notification.UpgradeWicket, keepers);
        Tally(Notification.UpgradeAllRounder, allRounders);
        Tally(Notification.UpgradeBatter, batters);
        Tally(Notification.UpgradeBowler, bowlers);
    }

    private void CalculateCompetitionNotifications()
    {
        var (league, boards) = (game.leagueManager, game.leaderboardManager);
        var unseenResults = league.GetAmountUnseenResultsCompetition();
        Tally(Notification.CupAvailableToJoin, CupsToJoin.Count(cup => !league.IsInCompetition(cup)));
        Tally(Notification.CompetitionMatchToRevealResult, unseenResults);
        // A match to play is held back while results wait to be revealed: with 2 unseen results
        // and 1 match today the count is 0, which removes the badge.
        Tally(Notification.CompetitionMatchToPlay, unseenResults > 0 ? 0 : league.GetAmountNextMatchTodayCompetition());
        Flag(
            Notification.LeaderboardRewardToCollect,
            !game.tutorialManager.mIsTutorialActive && (boards.monthlyRewardAvailable || boards.weeklyRewardAvailable));
    }

    private void CalculateRewardNotifications()
    {
        var (rewards, record) = (game.freeRewardManager, team.freeRewardUserData);
        // Any one of the three reasons is enough, and the badge counts 1 however many packs wait.
        var hasPackToOpen = record.matchPrizeCount >= record.matchPrizeTarget
            || game.packManager.GetAmountUnoponedMatchPacks() > 0
            || rewards.IsDailyPackUnlocked();
        // An unlocked login reward counts as one more day: a counter of 4 becomes 5, and with
        // dailyAdRewardCounter at 3 the badge shows 2.
        var loginDays = record.dailyLoginCounter + (rewards.IsDailyLoginRewardUnlocked() ? 1 : 0);
        // Cleared at each refresh and not set again here, so one put in through AddNotification
        // lasts until the next refresh.
        RemoveNotification(Notification.CareerXPRewardToCollect);
        Flag(Notification.MatchIncomeToCollect, record.matchCashClaimCounter < record.matchCashBonusCounter);
        Flag(Notification.PackAvailableToOpen, hasPackToOpen);
        Flag(Notification.FriendReferralRewardAvailable, rewards.HasUnclaimedReferralReward());
        Tally(Notification.WeeklyObjectiveRewardToCollect, game.weeklyObjectiveManager.GetUnclaimedRewards().Count);
        Tally(Notification.LoginAdReward, loginDays - record.dailyAdRewardCounter);
        // ElementAtOrDefault keeps a list too short for this slot from throwing.
        Flag(
            Notification.DailyGiftToCollect,
            !game.tutorialManager.mIsTutorialActive
                && record.dailyRewards.ElementAtOrDefault((int)FreeRewardUserData.DailyRewardSlot.FreeReward) is { claimed: false });
    }

    /// <summary>
    /// The training badge is recounted each time, but the scouting badge is only set here: with no
    /// finished search, an earlier one stays until it is removed elsewhere.
    /// </summary>
    private void CalculateJobNotifications()
    {
        Tally(Notification.TrainingCompleted, team.trainingUserData.trainingJobs.Count(job => job.IsComplete()));

        // Set rather than added to, or one search would count again at every refresh.
        if (team.scoutingUserData.scoutingJob is { scoutingResult: null or [] } search && search.IsComplete())
            Flag(search.GetNotificationType(), true);
    }

    /// <summary>
    /// A count of zero or less removes the badge.
    /// </summary>
    private void Tally(Notification inKind, int inCount) => UpdateNotification(inCount, inCount > 0, inKind);

    private void Flag(Notification inKind, bool inIsActive) => UpdateNotification(1, inIsActive, inKind);
}
