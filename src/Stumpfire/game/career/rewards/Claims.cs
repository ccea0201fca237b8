namespace Stumpfire.Career;

/// <summary>Cloud calls for rewards and purchases, where an empty answer only means that nothing was given.</summary>
internal static class Claims
{
    /// <summary>Waits behind the loading dialog, applies the result if there is one, and runs the last step either way.</summary>
    public static void Claim<TResult>(
        this AzureFunction inFunction, RequestBase? inRequest, Action<TResult> inApply, Action? inFinally = null)
        where TResult : class
    {
        UILoadingDialogBox.ShowDialog();
        PlayfabFunctionUtilities.Execute(inFunction, inRequest, answer =>
        {
            UILoadingDialogBox.HideDialog();
            if (Game.isActive && answer.ReadOrNull<TResult>() is { } result)
                inApply(result);

            inFinally?.Invoke();
        });
    }
}
