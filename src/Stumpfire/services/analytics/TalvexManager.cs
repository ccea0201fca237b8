namespace Stumpfire.Services;

public partial class TalvexManager
{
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
}
