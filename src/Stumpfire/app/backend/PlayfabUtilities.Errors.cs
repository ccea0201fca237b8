namespace Stumpfire.Shell;

public static partial class PlayfabUtilities
{
    /// <summary>The default error handler: the dialog whose closing reloads the game.</summary>
    public static void OnErrorCallback(BackendError inError)
    {
        if (!App.exists)
            return;

        var isOutage = inError.Code == BackendErrorCode.ServiceUnavailable;
        if (!isOutage)
            DebugUtility.LogExceptionSilent(Describe(inError));

        UIPlayfabErrorDialogBox.Show(inError);
        if (isOutage)
            Log.Warning(Describe(inError));
    }

    /// <summary>The failures that pass by themselves. Cloud functions are resent for a few more.</summary>
    public static bool ErrorCodeToRetry(BackendErrorCode inCode) => inCode
        is BackendErrorCode.ServiceUnavailable
        or BackendErrorCode.DownstreamServiceUnavailable
        or BackendErrorCode.InvalidAPIEndpoint
        or BackendErrorCode.ConcurrentEditError
        or BackendErrorCode.APIClientRequestRateLimitExceeded
        or BackendErrorCode.CloudScriptExecutionTimeLimitExceeded
        or BackendErrorCode.OverLimit
        or BackendErrorCode.DataUpdateRateExceeded
        or BackendErrorCode.APIConcurrentRequestLimitExceeded;


    /// <summary>Shows a load that failed for an outage as a lost connection; any other goes to the handler given.</summary>
    internal static void ReportFailedLoad(BackendError inError, Action<BackendError>? inOtherwise = null)
    {
        if (inError.Code != BackendErrorCode.ServiceUnavailable)
        {
            (inOtherwise ?? (error => Log.Error(error.Report)))(inError);
            return;
        }

        if (App.exists)
            UIManager.Dialog<UINetworkErrorDialogBox>()?.ShowNoConnectionError();

        Log.Warning(Describe(inError));
    }

    private static string Describe(BackendError inError) => $"{inError.Code} : {inError.Report}";
}
