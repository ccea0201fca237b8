/*
 * Keeps the team's free-reward record, and the times read from it, in step with the backend.
 * OnStart reuses a record refreshed today or fetches a new one, and both ways lead to ParseResult.
 * That method stores the record, copies its times, resets the counters that have lapsed and hands
 * the result to the user data manager. OnUpdate then follows the video draw and asks for match
 * tickets as they fall due.
 */
namespace Stumpfire.Career;

/// <summary>Owns the record of everything that the game gives away, and claims it from the backend.</summary>
public partial class FreeRewardManager : BaseGameManager
{
    private DateTime mVideoRewardResetTime;
    private DateTime mMatchCashInteractionTime;
    private DateTime mDailyLoginInteractionTime;
    private DateTime mDailyPackInteractionTime;
    private DateTime mLeagueSessionStartTime;
    private DateTime mBasicPrizeShotInteractionTime;
    private DateTime mPremiumPrizeShotInteractionTime;

    public FreeRewardUserData freeRewardUserData => team.freeRewardUserData;

    private static FreeRewardDesignData design => FreeRewardDesignData.instance;
    private static DateTime now => TimeManager.UTCNow();

    public override void OnStart()
    {
        base.OnStart();

        // The draw outlives a reload, and may have moved on since it was last read.
        FreeRewardGlobalData.instance.ParseResult();

        // Compares UTC calendar days, not elapsed hours: a record refreshed at 23:50 is fetched
        // again at 00:10. A time of 0 is never today, so it leads to a fetch too.
        if (team.data.freeRewardUserData is { } held && new DateTime(held.dailyRewardRefreshTimeUTC).Date == now.Date)
            ParseResult(held);
        else
            RequestFreeRewardUserData(null);
    }

    public override void OnUpdate()
    {
        // Runs on each update because the global draw can change without a new player record being
        // parsed.
        FollowVideoDraw();
        if (IsMatchTicketDue())
            RequestNewMatchTicket();
    }

    public void RequestFreeRewardUserData(Action? inCallback) => FetchRecord(AzureFunction.GetFreeRewardUserData, inCallback);

    /// <summary>
    /// A null record leaves the held one as it is, but the manager still becomes ready.
    /// </summary>
    public void ParseResult(FreeRewardUserData? inData)
    {
        if (inData != null)
        {
            team.data.freeRewardUserData = inData;
            // The order matters: the resets read the times copied here, and SetData comes last so
            // that it receives the counters already reset.
            CopyTimes(inData);
            ResetWhatHasLapsed(inData);
            App.instance.userDataManager.SetData(inData);
        }

        isReady = true;
    }

    private void CopyTimes(FreeRewardUserData inData)
    {
        mVideoRewardResetTime = TimeOr(FreeRewardGlobalData.instance.videoRewardResetTimeUTC, mVideoRewardResetTime);
        mMatchCashInteractionTime = TimeOr(inData.matchCashInteractionTimeUTC, mMatchCashInteractionTime);
        mLeagueSessionStartTime = TimeOr(inData.leagueSessionStartTimeUTC, mLeagueSessionStartTime);
        // The daily times are cut to midnight because DaysSince counts whole days from the value
        // it is given.
        mDailyLoginInteractionTime = TimeOr(inData.dailyLoginInteractionTimeUTC, mDailyLoginInteractionTime).Date;
        mDailyPackInteractionTime = TimeOr(inData.dailyPackInteractionTimeUTC, mDailyPackInteractionTime).Date;
        mBasicPrizeShotInteractionTime = TimeOr(inData.basicPrizeShotInteractionTimeUTC, mBasicPrizeShotInteractionTime).Date;
        mPremiumPrizeShotInteractionTime =
            TimeOr(inData.premiumPrizeShotInteractionTimeUTC, mPremiumPrizeShotInteractionTime).Date;
    }

    private void ResetWhatHasLapsed(FreeRewardUserData inData)
    {
        // A session start that was never set lies so far back that the tier is reset here as well.
        if ((now - mLeagueSessionStartTime).TotalSeconds >= design.leagueMatchRewardCooldownSeconds)
            inData.currentLeagueRewardTier = 0;

        // The advert counter falls together with the streak; when the login counter is already 0,
        // the advert counter is left alone.
        if (DaysSince(mDailyLoginInteractionTime) >= FreeRewardUserData.DaysToBreakStreak && inData.dailyLoginCounter != 0)
            inData.dailyLoginCounter = inData.dailyAdRewardCounter = 0;

        FollowVideoDraw();

        if (IsMatchCashBonusUnlocked())
            inData.matchCashBonusCounter = inData.matchCashClaimCounter = 0;

        // A record without a positive target gets the tutorial's.
        if (inData.matchPrizeTarget <= 0)
            inData.matchPrizeTarget = design.matchPrizeTutorialTarget;
    }

    /// <summary>
    /// The record is parsed before the callback runs, so the callback already sees the new state.
    /// </summary>
    private void FetchRecord(AzureFunction inFunction, Action? inCallback) =>
        inFunction.Call<FreeRewardUserData>(record =>
        {
            ParseResult(record);
            inCallback?.Invoke();
        });

    /// <summary>
    /// Zero ticks stand for a time that is not set, and keep the earlier value instead of moving it
    /// to the year 1.
    /// </summary>
    private static DateTime TimeOr(long inTicks, DateTime inEarlier) =>
        inTicks == 0 ? inEarlier : new DateTime(inTicks, DateTimeKind.Utc);

    /// <summary>
    /// Expects a date at midnight. From Monday 00:00 to Tuesday is 1 day, but from Monday 23:00 to
    /// Tuesday 00:00 is one hour, which truncates to 0.
    /// </summary>
    private static int DaysSince(DateTime inDate) => (now.Date - inDate).Days;

    /// <summary>Whether something that comes once a day was never taken, or last taken before today.</summary>
    private static bool IsNewDay(long inStoredTicks, DateTime inDate) => inStoredTicks == 0 || DaysSince(inDate) >= 1;

    private static void ApplyIncome(FinanceModifyResult? inResult, TalvexManager.VCEEvent inReason, Node? inSpawn = null)
    {
        if (inResult != null)
            Game.instance.financesManager.ParseResultOfTalvexEvent(inResult, inReason, null, inSpawn, inSpawn);
    }
}
