namespace Stumpfire.Career;

public partial class NotificationsManager
{
    /// <summary>The kinds of badge; Count also stands for none.</summary>
    public enum Notification
    {
        SponsorAvailable = 1,
        SponsorRewardToCollect,
        NewKit,
        NewBadge,
        FootballerMatchSelectableCritical,
        FootballerUpgradeAvailable,
        CareerXPRewardToCollect,
        MatchIncomeToCollect,
        TrainingCompleted,
        ScoutingCompleted,
        VIPRewardsAvailable,
        CompetitionMatchToRevealResult,
        CompetitionMatchToPlay,
        PackAvailableToOpen,
        FriendReferralRewardAvailable,
        LatestNews,
        UpgradeWicket,
        UpgradeAllRounder,
        UpgradeBatter,
        UpgradeBowler,
        LeaderboardRewardToCollect,
        ZendeskUpdate,
        CupAvailableToJoin,
        NewBundle,
        WeeklyObjectiveRewardToCollect,
        LoginAdReward,

        /// <summary>The day's free gift in the store, while it is not taken.</summary>
        DailyGiftToCollect,
        Count,
    }
}
