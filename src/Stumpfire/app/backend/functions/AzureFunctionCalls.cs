namespace Stumpfire.Shell;

/// <summary>
/// The everyday way to call a cloud function: <c>AzureFunction.X.Call&lt;XResult&gt;(request, result => ...)</c>.
/// </summary>
public static class AzureFunctionCalls
{
    private static readonly HashSet<AzureFunction> Unrecorded =
    [
        AzureFunction.SetInitialLeagueData,
        AzureFunction.RequestSetupCareerLeague,
        AzureFunction.OnSeasonEnd,
        AzureFunction.UpdateGameStateUserData,
        AzureFunction.OnMatchEnd,
        AzureFunction.RequestSetupCareerCup,
        AzureFunction.RequestSwapPlayer,
        AzureFunction.RequestApplyTeamBoost,
        AzureFunction.ResolveCupMatches,
        AzureFunction.ResolveCompetitionMatches,
        AzureFunction.RequestEnterCompetition,
        AzureFunction.ClaimCompetitionEntryRewards,
        AzureFunction.ClaimCompetitionRewards,
        AzureFunction.RevealMatchResults,
        AzureFunction.RequestMatchRewards,
        AzureFunction.GetLeagueUserData,
        AzureFunction.OnTutorialMatchEnd,
    ];

    /// <summary>The result is never null: one that is empty or cannot be read goes to the error handler.</summary>
    public static void Call<TResult>(
        this AzureFunction inFunction, RequestBase? inRequest, Action<TResult> inOnResult, Action<BackendError>? inOnError = null)
        where TResult : class =>
        PlayfabFunctionUtilities.CallOf(inFunction, inRequest).Call(inOnResult, inOnError);

    /// <summary>The same for a call made ahead, such as one kept until it is answered.</summary>
    public static void Call<TResult>(this FunctionCall inCall, Action<TResult> inOnResult, Action<BackendError>? inOnError = null)
        where TResult : class
    {
        inOnError ??= PlayfabUtilities.OnErrorCallback;
        PlayfabFunctionUtilities.Execute(inCall, OnAnswer, inOnError);

        void OnAnswer(ExecuteFunctionResult inAnswer)
        {
            if (inAnswer.ReadOrNull<TResult>() is { } result)
                inOnResult(result);
            else
                inOnError(new BackendError(BackendErrorCode.UnreadableAnswer, $"{inCall.Name} gave no {typeof(TResult).Name}."));
        }
    }

    public static void Call<TResult>(
        this AzureFunction inFunction, Action<TResult> inOnResult, Action<BackendError>? inOnError = null)
        where TResult : class => inFunction.Call(null, inOnResult, inOnError);

    /// <summary>Calls a function whose result is of no interest.</summary>
    public static void Call(
        this AzureFunction inFunction,
        RequestBase? inRequest = null,
        Action? inOnDone = null,
        Action<BackendError>? inOnError = null) =>
        PlayfabFunctionUtilities.Execute(inFunction, inRequest, _ => inOnDone?.Invoke(), inOnError);

    /// <summary>Whether the backend is asked to record a call in the player's stream of events.</summary>
    public static bool IsRecorded(this AzureFunction inFunction) => !Unrecorded.Contains(inFunction);
}
