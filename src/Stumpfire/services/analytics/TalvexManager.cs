/*
 * Sets out the kinds of event the game can report and the signatures for reporting them: matches,
 * seasons, players, sponsors, wallet checkpoints, notifications and currency. The enums say what
 * happened or why, while the method parameters carry amounts and ids. The methods here only throw
 * NotImplementedException, so calling one records nothing and hands the exception to the caller.
 */
namespace Stumpfire.Services;

public partial class TalvexManager
{
    /// <summary>
    /// AnalyticsData turns a member into the event type with ToString, so the spelling and case of
    /// a name are part of the data sent. Values follow position, from 0 for WalletAppstart to 50
    /// for UserReferred, and inserting a member shifts those after it.
    /// </summary>
    public enum AnalyticsEvent
    {
        WalletAppstart,
        WalletAdview,
        WalletAppclose,
        WalletSeasonEnd,
        WalletIap,
        TutorialDuration,
        TutorialSessionEnd,
        TutorialInterviewsEnd,
        OnFindMatch,
        ZoomStepPinch,
        PlayerSigned,
        OnMatchEnd,
        InitialBenchmark,
        UserLogin,
        ClientError,
        Download,
        SessionStart,
        SessionEnd,
        VersionChange,
        PackReveal,
        SquadChange,
        PlayerRelease,
        PlayerUpgrade,
        PlayerProUpgrade,
        PlayerTraining,
        PlayerScouting,
        PlayerPurchase,
        PlayerFitness,
        PlayerInjury,
        AllPlayerFitness,
        TutorialStep,
        LeagueMatchEnd,
        LeagueSeasonEnd,
        CupStart,
        CupEnd,
        CupMatchEnd,
        StorePurchase,
        StadiumUpgrade,
        StadiumReward,
        SignSponsor,
        SponsorComplete,
        FreeReward,
        MatchStart,
        MatchPlaystyle,
        MatchTeamTalk,
        MatchMentalities,
        MatchGoalEvent,
        MatchOpposition,
        MatchStateEvent,
        MatchFormation,
        UserReferred,
    }

    public void SendAnalyticsEvent(AnalyticsEvent inEventType) => throw new NotImplementedException();

    public void SendAnalyticsEvent(AnalyticsEvent inName, Dictionary<string, object> inCustomData) => throw new NotImplementedException();
    public enum NotificationAnalyticsEvent { NotificationEnabled, NotificationInteracted, NotificationSent }
    /// <summary>
    /// Reasons for gaining currency. Count is not a reason: it stands last, and since no member has
    /// an explicit value it equals the number of reasons before it, 22. A new reason must go before
    /// it to keep that true.
    /// </summary>
    public enum VCEEvent
    {
        CareerRoad, MatchReward, CompetitionReward, DailyReward, SoftCurrencyPurchase, HardCurrencyPurchase, FreeReward, VideoReward,
        StadiumReward, PlayerRelease, SponsorReward, VIPDailyReward, VIPPassReward, LeaderboardReward, StoreBundlePurchase,
        FriendReferral, PrizeShotReward, EventMatchReward, WeeklyObjectiveReward, PassiveIncome, IAPPackReward, MatchPackReward, Count,
    }
    public void OnMatchStart(CompetitionsDatabase.Competition inCompetition) => throw new NotImplementedException();
    public void OnMatchEnd() => throw new NotImplementedException();
    public void OnMatchSkipped(CompetitionsDatabase.Competition inCompetition, int inRound, string inRoundText, string inResult, int inID) => throw new NotImplementedException();
    /// <summary>
    /// A call without extra arguments passes an empty array, not null.
    /// </summary>
    public void SendNotificationAnalyticsEvent(NotificationAnalyticsEvent inEvent, params object[] inParams) => throw new NotImplementedException();
    /// <summary>
    /// These names do not map onto the wallet members of AnalyticsEvent by adding a prefix.
    /// "Wallet" with AppStart gives WalletAppStart, while the member is WalletAppstart, so the two
    /// must be matched case by case.
    /// </summary>
    public enum WalletCheckpointReason { AppStart, AppClose, SeasonEnd, IAP, AdView }
    public void WalletCheckpoint(WalletCheckpointReason inReason) => throw new NotImplementedException();
    public void OnSeasonEnd(OnSeasonEndResult inResult, int inID) => throw new NotImplementedException();

    public void OnMatchPackEvent(int inSoftAmount, int inHardAmount) => throw new NotImplementedException();

    public void OnScoutingEvent(int inPlayerID, int inSoftCurrency, int inHardCurrency, bool inStartScouing, bool inIsRush, bool inWatchAd) => throw new NotImplementedException();

    public void OnTrainingEvent(int inPlayerID, int inSoftAmount, int inHardAmount, bool inIsRush) => throw new NotImplementedException();

    public void OnSignSponsor(Sponsor inSponsor) => throw new NotImplementedException();

    public void OnClaimSponsorTarget(Sponsor inSponsor, SponsorTarget inTarget) => throw new NotImplementedException();

    public void OnSponsorComplete(int inSponsorID, int inReward, bool inSuccess) => throw new NotImplementedException();

    public void SendPlayerAnalyticsEvent(AnalyticsEvent inEventType, List<int> inPlayerDs, int inSoftCurrency, int inHardCurrency) => throw new NotImplementedException();

    /// <summary>
    /// Reasons for spending currency, with Count again last and equal to the 21 reasons before it.
    /// DailyReward and SoftCurrencyPurchase also occur in VCEEvent, but with other values:
    /// DailyReward is 20 here and 3 there. A cast between the two enums would therefore change the
    /// meaning.
    /// </summary>
    public enum VCPEvent
    {
        Pack, PlayerPurchase, PlayerUpgrade, PlayererFitness, StadiumUpgrade, StadiumUpgradeRush, Training, TrainingRush, Scouting,
        ScoutingRush, ScoutingPlayererPurchase, CompetitionEntry, MatchScoutOpponent, TeamCustomisationChangeTeamName,
        SoftCurrencyPurchase, BiomeChange, EventBuyback, EventUnlockPremium, KitPurchase, MatchRewardPackRush, DailyReward, Count,
    }

    public void OnVirtualCurrencyEarningEvent(string inProductId, VCEEvent inVCEEvent, FinancesManager.Currency inCurrency, int inCurrencyAmount) => throw new NotImplementedException();

    public void OnVirtualCurrencyPurchaseEvent(VCPEvent inEvent, FinancesManager.Currency inCurrency, int inCurrencyAmount) => throw new NotImplementedException();
}
