namespace Stumpfire.Shell;

/// <summary>
/// The pipeline of every cloud function: queued by priority, sent within the allowance, resent while failures pass.
/// </summary>
public static partial class PlayfabFunctionUtilities
{
    public enum Priority
    {
        High,
        Normal,
        Low,
    }

    private sealed record CloudScriptCallRequest(
        FunctionCall azureFunction, Action<ExecuteFunctionResult>? azureCallback, Action<BackendError> errorCallback, object? customData)
    {
        public int retryCount { get; init; }

        /// <summary>When this copy was sent.</summary>
        public DateTime time { get; init; }
    }

    private const string PostfixWithoutApp = "_2023.1.0";

    private static readonly Queue<CloudScriptCallRequest> mRequestQueue = [];
    private static readonly Queue<CloudScriptCallRequest> mRequestQueueLowPriority = [];
    private static SendWindow mSendWindow = new();

    public static bool noConnection
    {
        get => PlayfabUtilities.noConnection;
        private set => PlayfabUtilities.noConnection = value;
    }

    private static int queuedCount => mRequestQueue.Count + mRequestQueueLowPriority.Count;

    /// <summary>Calls a function and hands back its raw result; see <see cref="AzureFunctionCalls"/> for typed ones.</summary>
    public static void Execute(
        AzureFunction inFunctionName,
        RequestBase? inFunctionParameter,
        Action<ExecuteFunctionResult>? inCallback = null,
        Action<BackendError>? inErrorCallback = null,
        object? inCustomData = null,
        Priority inPriority = Priority.Normal,
        bool? inPlaystreamEvent = null) =>
        Execute(
            CallOf(inFunctionName, inFunctionParameter, inPlaystreamEvent), inCallback, inErrorCallback, inCustomData, inPriority);

    /// <summary>Sends a call made ahead, as one that is kept until it is answered.</summary>
    public static void Execute(
        FunctionCall inCall,
        Action<ExecuteFunctionResult>? inCallback,
        Action<BackendError>? inErrorCallback,
        object? inCustomData = null,
        Priority inPriority = Priority.Normal)
    {
        var request = new CloudScriptCallRequest(
            inCall, inCallback, inErrorCallback ?? PlayfabUtilities.OnErrorCallback, inCustomData);

        if (inPriority == Priority.High)
            SendCloudScriptRequestToServer(request);
        else
            (inPriority == Priority.Low ? mRequestQueueLowPriority : mRequestQueue).Enqueue(request);
    }

    /// <summary>The call that <c>Execute</c> sends for a function and its parameter.</summary>
    public static FunctionCall CallOf(AzureFunction inFunctionName, RequestBase? inFunctionParameter, bool? inPlaystreamEvent = null) =>
        new(
            inFunctionName + (App.exists ? App.instance.azureFunctionPostfix : PostfixWithoutApp),
            Json.Write(inFunctionParameter ?? new RequestBase()),
            PlayfabUtilities.client.Entity,
            inPlaystreamEvent ?? inFunctionName.IsRecorded());

    public static void Execute(
        AzureFunction inFunctionName,
        Action<ExecuteFunctionResult>? inCallback = null,
        Action<BackendError>? inErrorCallback = null,
        object? inCustomData = null,
        Priority inPriority = Priority.Normal,
        bool? inPlaystreamEvent = null) =>
        Execute(inFunctionName, null, inCallback, inErrorCallback, inCustomData, inPriority, inPlaystreamEvent);

    /// <summary>
    /// The backend's turn in a frame: delivers the answers that have come, then sends what the allowance admits.
    /// </summary>
    public static void ProcessQueuedCloudScriptRequests()
    {
        var connection = PlayfabUtilities.client.Connection;
        connection.Deliver();
        mSendWindow.UpdateRequestTimeLogs(Time.UnscaledElapsed);

        var waiting = queuedCount;
        while (queuedCount > 0 && mSendWindow.HasRoom(connection.SendAllowance))
            SendNextQueued();

        if (queuedCount > 0)
            mSendWindow.WarnOfLimit(waiting);
    }

    /// <summary>For a reload: what waits is still sent, since it may be a match result, but no answer so far is heard.</summary>
    public static void ClearRequests()
    {
        SendEverything();
        PlayfabUtilities.AbandonCalls();
    }

    /// <summary>For quitting: sends what waits, and returns once the backend has dealt with it.</summary>
    public static void Flush()
    {
        ClearRequests();
        PlayfabUtilities.client.Connection.Flush();
    }

    /// <summary>False for a call that was sent before the latest reload had finished with the old session.</summary>
    public static bool ShouldRunCallBack(DateTime inTimeUTC) =>
        !App.exists || (!App.instance.isReloading && inTimeUTC > App.instance.reloadingTimeStamp);

    internal static void Reset()
    {
        mRequestQueue.Clear();
        mRequestQueueLowPriority.Clear();
        mAwaitingResend.Clear();
        mSendWindow = new SendWindow();
        noConnection = false;
    }

    private static void SendEverything()
    {
        mAwaitingResend.ForEach(SendCloudScriptRequestToServer);
        mAwaitingResend.Clear();
        while (queuedCount > 0)
            SendNextQueued();
    }

    private static void SendNextQueued() =>
        SendCloudScriptRequestToServer((mRequestQueue.Count > 0 ? mRequestQueue : mRequestQueueLowPriority).Dequeue());

    private static void SendCloudScriptRequestToServer(CloudScriptCallRequest inRequest)
    {
        var sent = inRequest with { time = TimeManager.steadyNow };
        noConnection = false;
        mSendWindow.Record(sent.azureFunction.Name, Time.UnscaledElapsed);
        Log.Info($"<color=cyan>{sent.azureFunction.Name}</color>");
        PlayfabUtilities.Send(
            sent.azureFunction, answer => OnRequestCallback(answer, sent), error => OnRequestError(error, sent));
    }

    private static void OnRequestCallback(FunctionAnswer inResult, CloudScriptCallRequest inRequest)
    {
        if (GetError(inResult.Result) is { } error)
            OnErrorObject(error, inRequest);
        else if (ShouldRunCallBack(inRequest.time))
            inRequest.azureCallback?.Invoke(
                new ExecuteFunctionResult(inRequest.azureFunction.Name, inResult.Result, inRequest.customData));
        else
            Log.Info("Ignoring callback as the game reloaded.");
    }
}
