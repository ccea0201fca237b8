/*
 * Decides what becomes of a failed call: it is sent again after a growing pause, or its error goes
 * to the caller. A function call comes here through OnErrorObject when its answer holds an error,
 * or through OnRequestError when the request itself failed, and goes on to ResendRequest or Fail.
 * During the pause it stands in mAwaitingResend, which SendEverything sends ahead of the queues.
 * Profile lookups have a loop of their own, from RequestProfile through GetPlayerProfileError to
 * RetryProfileRequest and back, which uses neither that list nor the send window.
 */
using System.Collections;

namespace Stumpfire.Shell;

public static partial class PlayfabFunctionUtilities
{
    private sealed record GetPlayerProfileCallRequest(
        ProfileCall request, Action<PlayerProfile>? callback, Action<BackendError>? errorCallback,
        object? customData, int retryCount);

    /// <summary>
    /// Compared with retryCount in OnRequestError. A request that fails each time with a code to
    /// retry pauses for 1, 2 and so on up to 10 seconds, 55 in all, before its error is handed on.
    /// </summary>
    private const int MostResends = 10;
    /// <summary>
    /// Allows four lookups at most, with pauses of 1, 2 and 3 seconds between them.
    /// </summary>
    private const int MostProfileRetries = 3;

    private static readonly List<CloudScriptCallRequest> mAwaitingResend = [];

    public static bool ErrorCodeToRetry(BackendErrorCode inCode) => PlayfabUtilities.ErrorCodeToRetry(inCode) || inCode
        is BackendErrorCode.ConnectionError
        or BackendErrorCode.EntityFileOperationPending
        or BackendErrorCode.EntityProfileVersionMismatch
        or BackendErrorCode.CloudScriptAzureFunctionsExecutionTimeLimitExceeded
        or BackendErrorCode.CloudScriptAzureFunctionsHTTPRequestError;

    /// <summary>The error that a function returned in place of its result, if it did.</summary>
    public static BackendError? GetError(string? inJson) => ErrorObject.Read(inJson);

    /// <summary>Looks a profile up at once, outside the queues, and tries again after any failure.</summary>
    public static void GetPlayerProfile(
        ProfileCall request, Action<PlayerProfile>? resultCallback,
        Action<BackendError>? errorCallback, object? customData = null) =>
        RequestProfile(new GetPlayerProfileCallRequest(request, resultCallback, errorCallback, customData, retryCount: 0));

    private static void OnErrorObject(BackendError inError, CloudScriptCallRequest inRequest)
    {
        if (ErrorCodeToRetry(inError.Code))
        {
            PlayfabUtilities.RunUntilReload(ResendRequest(inRequest, inError.Code));
            return;
        }

        var message = $"Function: {inRequest.azureFunction.Name} ErrorCode: {inError.Code} ErrorMessage: {inError.Message}";
        Log.Error(message);
        DebugUtility.LogExceptionSilent(message);
        Fail(inError, inRequest);
    }

    private static void OnRequestError(BackendError inError, CloudScriptCallRequest inRequest)
    {
        if (ErrorCodeToRetry(inError.Code) && inRequest.retryCount < MostResends)
            PlayfabUtilities.RunUntilReload(ResendRequest(inRequest, inError.Code));
        else
            Fail(inError, inRequest);
    }

    private static void Fail(BackendError inError, CloudScriptCallRequest inRequest) =>
        inRequest.errorCallback(inError with { CustomData = inRequest.customData });

    private static IEnumerator ResendRequest(CloudScriptCallRequest inRequest, BackendErrorCode inError)
    {
        var retry = inRequest with { retryCount = inRequest.retryCount + 1 };
        noConnection = true;
        Log.Info($"{inError} - Queued retry request: {retry.azureFunction.Name}");

        // Listed during the pause so that a reload or a quit can send it at once, and taken off
        // before the send below so that SendEverything cannot send it a second time.
        mAwaitingResend.Add(retry);
        yield return Wait.RealSeconds(retry.retryCount);
        mAwaitingResend.Remove(retry);

        // Goes straight out, past the queues and the check for room, though the send is still
        // recorded in the window. It also stamps a new time on the call and clears noConnection.
        SendCloudScriptRequestToServer(retry);
        Log.Info($"{inError} - Retrying request: {retry.azureFunction.Name}");
    }

    private static void RequestProfile(GetPlayerProfileCallRequest inRequest) =>
        PlayfabUtilities.Send(inRequest.request, inRequest.callback, error => GetPlayerProfileError(error, inRequest));

    private static void GetPlayerProfileError(BackendError inError, GetPlayerProfileCallRequest inRequest)
    {
        // The error's code plays no part here. The count goes up before the pause, so the first
        // retry waits one second and not zero.
        if (inRequest.retryCount < MostProfileRetries)
            PlayfabUtilities.RunUntilReload(RetryProfileRequest(inRequest with { retryCount = inRequest.retryCount + 1 }));
        else
            inRequest.errorCallback?.Invoke(inError with { CustomData = inRequest.customData });
    }

    private static IEnumerator RetryProfileRequest(GetPlayerProfileCallRequest inRequest)
    {
        yield return Wait.RealSeconds(inRequest.retryCount);
        RequestProfile(inRequest);
    }
}
