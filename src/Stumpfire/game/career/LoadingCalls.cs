namespace Stumpfire.Career;

/// <summary>Cloud calls that the player waits for.</summary>
public static class LoadingCalls
{
    /// <summary>Keeps the loading dialog up until the result is in.</summary>
    public static void CallBehindLoading<TResult>(
        this AzureFunction inFunction, RequestBase? inRequest, Action<TResult> inOnResult)
        where TResult : class
    {
        UILoadingDialogBox.ShowDialog();
        inFunction.Call<TResult>(inRequest, result =>
        {
            UILoadingDialogBox.HideDialog();
            inOnResult(result);
        });
    }
}
