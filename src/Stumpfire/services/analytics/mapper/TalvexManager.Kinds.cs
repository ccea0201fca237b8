/*
 * Defines the enums by which the mapper's callers say what happened and why. The currency handlers
 * turn a reason into text for the product family, and also for the product id when the caller
 * gives none. Values are implicit and follow the order of the members.
 */
namespace Stumpfire.Services;

// The members' names are what is sent, misspellings and all.
public partial class TalvexManager
{
    /// <summary>The names of the usage events.</summary>
    public enum AnalyticsEvent
    {
        /// <summary>
        /// AnalyticsEvent has no closing Count, unlike the two currency enums, so its last member
        /// is a real event.
        /// </summary>
        WalletAppstart, WalletAdview, WalletAppclose, WalletSeasonEnd, WalletIap, TutorialDuration, TutorialSessionEnd,
        TutorialInterviewsEnd, OnFindMatch, ZoomStepPinch, PlayerSigned, OnMatchEnd, InitialBenchmark, UserLogin, ClientError,
        Download, SessionStart, SessionEnd, VersionChange, PackReveal, SquadChange, PlayerRelease, PlayerUpgrade,
        PlayerProUpgrade, PlayerTraining, PlayerScouting, PlayerPurchase, PlayerFitness, PlayerInjury, AllPlayerFitness,
        TutorialStep, LeagueMatchEnd, LeagueSeasonEnd, CupStart, CupEnd, CupMatchEnd, StorePurchase, StadiumUpgrade,
        StadiumReward, SignSponsor, SponsorComplete, FreeReward, MatchStart, MatchPlaystyle, MatchTeamTalk, MatchMentalities,
        MatchGoalEvent, MatchOpposition, MatchStateEvent, MatchFormation, UserReferred,
    }

    /// <summary>Why currency was earned.</summary>
    public enum VCEEvent
    {
        /// <summary>
        /// Sent as the family of a VirtualCurrencyEarning event. Count closes the list and is not a
        /// reason to report.
        /// </summary>
        CareerRoad, MatchReward, CompetitionReward, DailyReward, SoftCurrencyPurchase, HardCurrencyPurchase, FreeReward,
        VideoReward, StadiumReward, PlayerRelease, SponsorReward, VIPDailyReward, VIPPassReward, LeaderboardReward,
        StoreBundlePurchase, FriendReferral, PrizeShotReward, EventMatchReward, WeeklyObjectiveReward, PassiveIncome,
        IAPPackReward, MatchPackReward, Count,
    }

    /// <summary>Why currency was spent.</summary>
    public enum VCPEvent
    {
        /// <summary>
        /// Sent as the family of a VirtualCurrencyPurchase event. DailyReward and
        /// SoftCurrencyPurchase are also earning reasons, so the family's text alone does not tell
        /// spending from earning; the event's type does.
        /// </summary>
        Pack, PlayerPurchase, PlayerUpgrade, PlayererFitness, StadiumUpgrade, StadiumUpgradeRush, Training, TrainingRush,
        Scouting, ScoutingRush, ScoutingPlayererPurchase, CompetitionEntry, MatchScoutOpponent, TeamCustomisationChangeTeamName,
        SoftCurrencyPurchase, BiomeChange, EventBuyback, EventUnlockPremium, KitPurchase, MatchRewardPackRush, DailyReward,
        Count,
    }

    public enum WalletCheckpointReason { AppStart, AppClose, SeasonEnd, IAP, AdView }

    public enum NotificationAnalyticsEvent { NotificationEnabled, NotificationInteracted, NotificationSent }
}
