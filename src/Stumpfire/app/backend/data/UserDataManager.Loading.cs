/*
 * Loads the player's records and balances through two separate requests, and wipes the records for
 * a new career. Each answer goes to a parse method that marks its half as ready. A failed request
 * is reported and sent again after a wait, unless a reload stops the routine first.
 */
using System.Collections;

namespace Stumpfire.Shell;

public partial class UserDataManager
{
    /// <summary>The request that failed, as its error names it.</summary>
    public enum FunctionName
    {
        RequestUserData,
        RequestUserInventory,
    }

    /// <summary>
    /// Shared by both requests and set back to zero by ClearUserData, so the waits grow by a second
    /// with each failure of either: 1, 2, 3.
    /// </summary>
    private int mRetryCount;

    /// <summary>
    /// The callback follows the inventory answer alone, so the records may still be on their way
    /// when it runs.
    /// </summary>
    public void LoadUserData(Action? inCallback)
    {
        ClearUserData();
        RequestUserData();
        RequestUserInventory(inCallback);
    }

    public void RequestUserData()
    {
        ResetRetrievedDataCount();
        GetUserData(
            new UserDataCall(),
            answer => ParseUserData(answer.Data),
            error => OnErrorCallback(error, FunctionName.RequestUserData, RequestUserData));
    }

    public void RequestUserInventory(Action? inOnComplete)
    {
        PlayfabUtilities.Send(new InventoryCall(), OnAnswer, OnError);

        void OnAnswer(Inventory inAnswer)
        {
            ParseUserVirtualCurrency(inAnswer.Currencies);
            inOnComplete?.Invoke();
        }

        // The retry carries the same completion, which therefore still runs if a later attempt
        // succeeds.
        void OnError(BackendError inError) =>
            OnErrorCallback(inError, FunctionName.RequestUserInventory, () => RequestUserInventory(inOnComplete));
    }

    public void GetUserData(UserDataCall request, Action<Documents> resultCallback, Action<BackendError>? errorCallback) =>
        PlayfabUtilities.Send(request, resultCallback, errorCallback);

    /// <summary>Wipes the player's records, here and on the backend, for a new career.</summary>
    public void ResetPlayerUserData(Action? inOnComplete)
    {
        // Must be listed before the clearing below. The union also counts records that were set
        // locally but never received as text.
        var keys = mUnParsedData.Keys.Union(mUserData.Keys).ToList();
        var holdsOnlyTheVersion = keys is [nameof(ClientVersionUserData)];

        mSaveData = new SaveData();
        mUserData.Clear();
        mUnParsedData.Clear();
        CareerPreferences.Forget();

        // A lone version record needs no wipe on the backend: once both loads are in, the reset
        // ends here, otherwise the version update and inventory request still run.
        if (holdsOnlyTheVersion && isReady)
            inOnComplete?.Invoke();
        else if (holdsOnlyTheVersion || keys.Count == 0)
            FinishReset(inOnComplete);
        else
            ClearStoredRecords(inOnComplete);
    }

    private void ClearStoredRecords(Action? inOnComplete)
    {
        Log.Warning("AzureFunction.ClearPlayerUserData");
        AzureFunction.ClearPlayerUserData.Call(inOnDone: () =>
        {
            ResetRetrievedDataCount();
            FinishReset(inOnComplete);
        });
    }

    private void FinishReset(Action? inOnComplete)
    {
        App.instance.clientVersionManager.UpdateClientVersion(() => RequestUserInventory(inOnComplete));
        Log.Info("Previous data removed!");
    }

    private void OnErrorCallback(BackendError inError, FunctionName inFunctionName, Action inRequest)
    {
        DebugUtility.LogExceptionSilent($"{inError.Code} {inFunctionName}");
        PlayfabUtilities.RunUntilReload(Retry(inRequest));
        PlayfabUtilities.ReportFailedLoad(inError);
    }

    private IEnumerator Retry(Action inRequest)
    {
        yield return Wait.RealSeconds(++mRetryCount);
        inRequest();
    }
}
