/*
 * Keeps the player's training record and sends the requests that start, rush and complete
 * training. They go through Send, and OnFootballerTrainingResult stores the returned records
 * before it runs the caller's callback. A declined payment refreshes the screen instead. OnStart
 * makes the manager ready at once if a record exists, or after fetching one.
 */
using static Stumpfire.Rules.Career.TrainingKinds;

namespace Stumpfire.Career;

/// <summary>Training sessions, which earn a cricketer cards.</summary>
public partial class TrainingManager : BaseGameManager
{
    public override void OnStart()
    {
        base.OnStart();
        if (team.data.trainingUserData != null)
        {
            isReady = true;
            return;
        }

        AzureFunction.GetTrainingUserData.Call<TrainingUserData>(record =>
        {
            ParseResult(record);
            isReady = true;
        });
    }

    public void ParseResult(TrainingUserData? inUserData)
    {
        // A null answer leaves the current record in place.
        if (inUserData == null)
            return;

        team.data.trainingUserData = inUserData;
        App.instance.userDataManager.SetData(inUserData);
    }

    public void StartTraining(int inSlotIndex, Cricketer inFootballer, bool inIsVIP, Action? inCallback)
    {
        // Worked out before sending, so the report carries the cost as it stood at the request.
        DesignData.instance.GetTrainingCost(inFootballer, out var money, out var influence);
        var request =
            new RequestStartTraining { slotIndex = inSlotIndex, footballerID = inFootballer.databaseId, isVIP = inIsVIP };
        // Joining the two delegates works with a null callback too. The report runs second, and
        // not at all when the payment is declined.
        Send(AzureFunction.RequestStartTraining, request,
            inCallback + (() => Report(request.footballerID, money, influence, false)));
    }

    public void RushTraining(int inFootballerID, bool inWatchAd, Action? inCallback)
    {
        // Without a job for this footballer nothing is sent and the callback does not run.
        if (team.trainingUserData.trainingJobs.Find(job => job.footballerId == inFootballerID) is not { } job)
        {
            RefreshScreen();
            return;
        }

        // Read now, because the answer replaces the record that holds the job. Watching an ad
        // makes it 0.
        var influence = inWatchAd ? 0 : job.GetRushCost();
        var request = new RequestRushTraining { footballerID = inFootballerID, watchAd = inWatchAd };
        Send(AzureFunction.RequestRushTraining, request, inCallback + (() => Report(inFootballerID, 0, influence, true)));
    }

    public void CompleteTraining(int inFootballerID, Action? inCallback) =>
        Send(AzureFunction.RequestCompleteTraining, new RequestCompleteTraining { footballerID = inFootballerID }, inCallback);

    public void DebugCompleteTraining() => Send(AzureFunction.DebugCompleteTraining, null, RefreshScreen);

    private static void RefreshScreen() => UIManager.instance.RefreshCurrentScreen();

    private static void Report(int inFootballerID, int inMoney, int inInfluence, bool inIsRush) =>
        App.instance.analytics.talvex.OnTrainingEvent(inFootballerID, inMoney, inInfluence, inIsRush);

    private void Send(AzureFunction inFunction, RequestBase? inRequest, Action? inCallback) =>
        inFunction.CallBehindLoading<TrainingResult>(inRequest, result => OnFootballerTrainingResult(result, inCallback));

    private void OnFootballerTrainingResult(TrainingResult inResult, Action? inCallback)
    {
        ParseResult(inResult.trainingUserData);
        if (inResult.financeModifyResult != null)
            Game.instance.financesManager.ParseResult(inResult.financeModifyResult);
        // All records are in place before the callback, which may read them.
        team.ParseResult(null, inResult.squadUserData);
        if (FinancesManager.IsDeclined(inResult.financeModifyResult))
            RefreshScreen();
        else
            inCallback?.Invoke();
        // Removed after a declined request as well.
        Game.instance.notificationsManager.RemoveNotification(NotificationKinds.Notification.TrainingCompleted);
    }
}
