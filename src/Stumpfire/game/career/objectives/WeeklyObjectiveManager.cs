/*
 * Compares two records: the schedule in mGlobalData, which says which objective runs now, and the
 * player's free reward record, which says which objective the player's progress belongs to. When
 * they disagree, RefreshWeeklyObjective reloads the schedule, asks the backend for the new week
 * and applies the answer through OnNewWeek. Claims and new weeks both end in HandOver, which
 * passes the returned records to the managers that own them. The debug commands go through
 * ChangeStatistics instead, since their answer is a player record.
 */
namespace Stumpfire.Career;

/// <summary>Follows the week's objective, and claims the rewards of its steps.</summary>
public class WeeklyObjectiveManager : BaseGameManager
{
    private WeeklyObjectiveGlobalData? mGlobalData;

    public WeeklyObjectiveGlobalData? globalData => mGlobalData;
    public FreeRewardUserData freeRewardUserData => team.freeRewardUserData;

    /// <summary>
    /// Without a schedule nothing counts as out of date. Otherwise a different id, a different
    /// start or a passed end is enough. The time test is strict: with the next start at tick 1000,
    /// tick 1000 is still the old week and 1001 is not.
    /// </summary>
    private bool isOutOfDate =>
        mGlobalData is { } schedule
        && (freeRewardUserData.weeklyObjectiveID != schedule.currentObjectiveID
            || freeRewardUserData.weeklyObjectiveStartUTC != schedule.currentObjectiveStartUTC
            || TimeManager.UTCNow().Ticks > schedule.nextObjectiveStartUTC);

    public override void OnStart()
    {
        base.OnStart();
        ReadSchedule();
        isReady = true;
    }

    public WeeklyObjectiveData? GetCurrentObjective() => mGlobalData?.GetCurrentObjective();

    /// <summary>The steps that are met and whose rewards are still to be collected.</summary>
    public List<WeeklyObjectiveCriteriaData> GetUnclaimedRewards()
    {
        if (string.IsNullOrEmpty(mGlobalData?.currentObjectiveID) || freeRewardUserData.weeklyObjectiveData is not { } entries)
            return [];

        // A step needs an entry of its own that is not collected, and must also be met now. If
        // step a is collected, b is not and c has no entry, only b can be returned, and only when
        // Evaluate is true for it.
        return GetCurrentObjective()?.criterias.FindAll(
            step => entries.Find(entry => entry.id == step.key) is { collected: false } && step.Evaluate()) ?? [];
    }

    public void ClaimWeeklyObjectiveReward(string inObjectiveID, Action? inCallback)
    {
        var request = new RequestWeeklyObjectiveFunction { objectiveID = inObjectiveID };
        AzureFunction.ClaimWeeklyObjectiveReward.Claim<ClaimWeeklyObjectiveRewardResult>(request, result =>
        {
            // Finances are optional in the answer, and the balance is left alone when they are
            // absent.
            if (result.financesResult is { } finances)
                Game.instance.financesManager.ParseResultOfTalvexEvent(finances, TalvexManager.VCEEvent.WeeklyObjectiveReward);

            HandOver(result.freeRewardUserData, result.packUserData, result.teamCustomisationUserData);
            inCallback?.Invoke();
        });
    }

    /// <summary>Moves on to the new week if one has begun. Otherwise the callback runs at once.</summary>
    public void RefreshWeeklyObjective(Action? inCallback)
    {
        if (!isOutOfDate)
        {
            inCallback?.Invoke();
            return;
        }

        UILoadingDialogBox.ShowDialog();
        App.instance.globalDataManager.RefreshData<WeeklyObjectiveGlobalData>(() =>
        {
            // The field still holds the schedule from before the reload, so it is read again
            // before the backend is asked for the new week.
            ReadSchedule();
            // The callback travels inside the apply step, so it runs after the new records are in
            // place and only if a result came back.
            AzureFunction.RefreshWeeklyObjective.Claim<RefreshWeeklyObjectiveResult>(
                null, result => OnNewWeek(result, inCallback));
            UILoadingDialogBox.HideDialog();
        });
    }

    public void Debug_CompleteWeeklyObjective(string inObjectiveID, Action? inCallback) => ChangeStatistics(
        AzureFunction.DebugCompleteWeeklyObjective,
        new RequestWeeklyObjectiveFunction { objectiveID = inObjectiveID }, inCallback);

    /// <summary>
    /// The answer to the reset holds only the player record, while the weekly progress lives in the
    /// free reward record. That one is therefore fetched afterwards, and the callback is left to
    /// that second request.
    /// </summary>
    public void Debug_ResetWeeklyObjective(Action? inCallback) =>
        ChangeStatistics(AzureFunction.DebugResetWeeklyObjective, null, () =>
            Game.instance.freeRewardManager.RequestFreeRewardUserData(inCallback));

    /// <summary>
    /// Has to be called again after each reload of the title data, because the field does not
    /// follow it by itself.
    /// </summary>
    private void ReadSchedule() => mGlobalData = App.instance.titleDataManager.GetData<WeeklyObjectiveGlobalData>();

    private static void OnNewWeek(RefreshWeeklyObjectiveResult inResult, Action? inCallback)
    {
        if (inResult.playerUserData != null)
            Game.instance.player.ParseResult(inResult.playerUserData);

        if (inResult.financesResult != null)
            Game.instance.financesManager.ParseResult(inResult.financesResult);

        HandOver(inResult.freeRewardUserData, inResult.packUserData, inResult.teamCustomisationUserData);
        inCallback?.Invoke();
    }

    /// <summary>
    /// Packs may be null, as PackManager.ParseResult then keeps what it holds. The customisation
    /// record is tested here before it is passed on.
    /// </summary>
    private static void HandOver(FreeRewardUserData? inRewards, PackUserData? inPacks, TeamCustomisationUserData? inLooks)
    {
        Game.instance.freeRewardManager.ParseResult(inRewards);
        Game.instance.packManager.ParseResult(inPacks);
        if (inLooks != null)
            Game.instance.teamCustomisationManager.ParseResult(inLooks);
    }

    private static void ChangeStatistics(AzureFunction inFunction, RequestBase? inRequest, Action? inCallback) =>
        inFunction.Call<PlayerUserData>(inRequest, record =>
        {
            Game.instance.player.ParseResult(record);
            inCallback?.Invoke();
        });
}
