/*
 * Names the kinds of notification badge and ties each to its text through a LocalisationID
 * attribute. The values run without a gap from 1 to 27, in the order of declaration, and Count
 * follows as 28. A kind added just before Count leaves the other kinds' values alone but raises
 * Count, which matters wherever Count is used to mean no badge.
 */
namespace Stumpfire.Rules.Career;

public static class NotificationKinds
{
    /// <summary>The kinds of badge; Count also stands for none.</summary>
    public enum Notification
    {
        /// <summary>
        /// Starting at 1 leaves 0 without a name, so a default value of this type is neither a kind
        /// of badge nor Count.
        /// </summary>
        [LocalisationID(Texts.Keys.AssistantTaskSponsorAvailable)] SponsorAvailable = 1,
        [LocalisationID(Texts.Keys.AssistantTaskSponsorRewardToCollect)] SponsorRewardToCollect,
        [LocalisationID(Texts.Keys.AssistantTaskNewKit)] NewKit,
        [LocalisationID(Texts.Keys.AssistantTaskNewBadge)] NewBadge,
        [LocalisationID(Texts.Keys.AssistantTaskFootballerMatchSelectableCritical)] FootballerMatchSelectableCritical,
        [LocalisationID(Texts.Keys.AssistantTaskFootballerUpgradeAvailable)] FootballerUpgradeAvailable,
        [LocalisationID(Texts.Keys.AssistantTaskCareerXPRewardToCollect)] CareerXPRewardToCollect,
        [LocalisationID(Texts.Keys.AssistantTaskMatchIncomeToCollect)] MatchIncomeToCollect,
        [LocalisationID(Texts.Keys.AssistantTaskTrainingCompleted)] TrainingCompleted,
        [LocalisationID(Texts.Keys.AssistantTaskScoutingCompleted)] ScoutingCompleted,
        [LocalisationID(Texts.Keys.AssistantTaskVIPRewardsAvailable)] VIPRewardsAvailable,
        [LocalisationID(Texts.Keys.AssistantTaskCompetitionMatchToRevealResult)] CompetitionMatchToRevealResult,
        [LocalisationID(Texts.Keys.AssistantTaskCompetitionMatchToPlay)] CompetitionMatchToPlay,
        [LocalisationID(Texts.Keys.AssistantTaskPackAvailableToOpen)] PackAvailableToOpen,
        [LocalisationID(Texts.Keys.AssistantTaskFriendReferralRewardAvailable)] FriendReferralRewardAvailable,
        [LocalisationID(Texts.Keys.AssistantTaskLatestNews)] LatestNews,
        /// <summary>
        /// The four upgrade kinds for the separate playing roles hold the neighbouring values 17 to
        /// 20.
        /// </summary>
        [LocalisationID(Texts.Keys.AssistantTaskUpgradeWicket)] UpgradeWicket,
        [LocalisationID(Texts.Keys.AssistantTaskUpgradeAllRounder)] UpgradeAllRounder,
        [LocalisationID(Texts.Keys.AssistantTaskUpgradeBatter)] UpgradeBatter,
        [LocalisationID(Texts.Keys.AssistantTaskUpgradeBowler)] UpgradeBowler,
        [LocalisationID(Texts.Keys.AssistantTaskLeaderboardRewardToCollect)] LeaderboardRewardToCollect,
        [LocalisationID(Texts.Keys.AssistantTaskZendeskUpdate)] ZendeskUpdate,
        [LocalisationID(Texts.Keys.AssistantTaskCupAvailableToJoin)] CupAvailableToJoin,
        [LocalisationID(Texts.Keys.AssistantTaskNewBundle)] NewBundle,
        [LocalisationID(Texts.Keys.AssistantTaskWeeklyObjectiveRewardToCollect)] WeeklyObjectiveRewardToCollect,
        [LocalisationID(Texts.Keys.AssistantTaskLoginAdReward)] LoginAdReward,

        /// <summary>The day's free gift in the store, while it is not taken.</summary>
        [LocalisationID(Texts.Keys.AssistantTaskDailyGiftToCollect)] DailyGiftToCollect,
        /// <summary>
        /// As the kinds start at 1, this is one more than their number: an array of Count elements
        /// indexed by kind has room for all 27 and leaves element 0 unused.
        /// </summary>
        Count,
    }
}
