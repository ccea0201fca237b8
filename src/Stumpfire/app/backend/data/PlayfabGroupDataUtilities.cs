namespace Stumpfire.Shell;

/// <summary>Reads the values that the members of an online competition share.</summary>
public static class PlayfabGroupDataUtilities
{
    private sealed record Request<T>(string groupID, Action<T?> onComplete, int tryCount = 0);

    private const int MostRetries = 5;

    /// <summary>The shared groups as the competitions read them.</summary>
    public static IGameConnection reader { get; } = new Reader();

    /// <summary>The completion gets null when the group holds no such value, and does not run when the read fails.</summary>
    public static void GetSharedGroupData<T>(string inGroupID, Action<T?> inOnComplete) where T : class =>
        ExecuteRequest(new Request<T>(inGroupID, inOnComplete));

    private static void ExecuteRequest<T>(Request<T> inRequest) where T : class => PlayfabUtilities.Send(
        new SharedGroupCall(inRequest.groupID, [typeof(T).Name]),
        answer => OnGetSharedGroupDataResult(answer, inRequest),
        error => OnErrorCallback(error, inRequest));

    private static void OnGetSharedGroupDataResult<T>(Documents inAnswer, Request<T> inRequest) where T : class
    {
        if (!inAnswer.Data.TryGetValue(typeof(T).Name, out var text))
            Log.Warning("Could not find data for key: " + typeof(T).Name);

        inRequest.onComplete(string.IsNullOrEmpty(text) ? null : Json.ReadResult<T>(text));
    }

    private static void OnErrorCallback<T>(BackendError inError, Request<T> inRequest) where T : class
    {
        if (inRequest.tryCount < MostRetries)
            ExecuteRequest(inRequest with { tryCount = inRequest.tryCount + 1 });
        else
            PlayfabUtilities.ReportFailedLoad(inError, PlayfabUtilities.OnErrorCallback);
    }

    private sealed class Reader : IGameConnection
    {
        public void ReadSharedGroup<T>(string inGroupID, Action<T?> inOnComplete) where T : class =>
            GetSharedGroupData(inGroupID, inOnComplete);
    }
}
