/*
 * Carries a login through its stages: TryLogin stores the request and hands its servers to the
 * resolver, OnResolveComplete ties the socket to the first one that answered well and starts
 * authentication, and the OnAuth methods pass the outcome to the stored callbacks. The stages are
 * linked only by mLoginRequest, so it has to be set before the resolver starts.
 */
namespace Stumpfire.Net;

public partial class ClientAPI
{
    /// <summary>
    /// Outlives the login itself: its onError also serves failures that come after a success.
    /// </summary>
    private LoginRequest mLoginRequest;

    /// <summary>
    /// Finds a server that is up and logs in there. False while an earlier search still runs; that one carries on.
    /// </summary>
    public bool TryLogin(LoginRequest inRequest)
    {
        HLWException.CheckStarted(mHasStarted, true);
        if (!inRequest.IsValid())
            throw new HLWException("Invalid Login Request");

        var status = AuthAPI.GetAuthStatus();
        if (status == AuthAPIStatus.Authed)
        {
            // Already logged in, so the caller is told at once and the stored request stays as it
            // was. IsValid has ruled out a null onComplete.
            inRequest.onComplete!();
            return true;
        }

        mLoginRequest = inRequest;
        LogsAPI.Log("Resolving Target Endpoints...");

        // Left in place, the last server would get every candidate's query. A login under way still needs it.
        if (status == AuthAPIStatus.NotAuthed)
            SocketAPI.Require().SetExclusiveAddress(null);
        return ResolverAPI.Resolve(
            new ResolverAPISettings(this, ResolveMode.UntilFirstSuccess, false, [.. Candidates(inRequest)]));
    }

    /// <summary>
    /// Null results, or null entries among them, count as no answer. The first success in the order
    /// of the array wins, and the rest are not looked at.
    /// </summary>
    public virtual void OnResolveComplete(ResolveEndpointResult?[]? inResults)
    {
        foreach (var result in (inResults ?? []).OfType<ResolveEndpointResult>().Where(result => result.IsValid()))
        {
            var endPoint = result.GetTargetEndPoint();
            LogsAPI.Log(
                $"Name - {result.GetData().GetTargetIpAddressOrDns()} - EndPoint - {endPoint} - Result -> {result.GetResult()}");
            if (result.GetResult() != RSPServiceState.Successfull)
                continue;

            LogsAPI.Log($"Resolve Complete -> Target Endpoint - {endPoint}");
            // The address is set before Login, so that the login goes to the chosen server.
            SocketAPI.Require().SetExclusiveAddress(endPoint);
            AuthAPI.Login(new AuthData(mLoginRequest.playfabID, mLoginRequest.playfabSessionID), this);
            return;
        }

        // Reached only when no result was a success.
        mLoginRequest.onError?.Invoke(Error.ResolverAPI_NoAvailableEndPoints);
    }

    /// <summary>Completes the login once; a later re-authentication has nobody to tell.</summary>
    public virtual void OnAuthSuccess(AuthResultData inResult) =>
        Interlocked.Exchange(ref mLoginRequest.onComplete, null)?.Invoke();

    /// <summary>
    /// The name is built from the status, InvalidSessionID becoming AuthAPI_InvalidSessionID. Each
    /// status passed here needs an Error member of that name, or Enum.Parse throws.
    /// </summary>
    public virtual void OnAuthError(AuthErrorStatus inStatus) =>
        mLoginRequest.onError?.Invoke(Enum.Parse<Error>($"AuthAPI_{inStatus}"));

    public virtual void OnAuthLoginQueue(bool inQueue, int inQueuePosition)
    {
    }

    public virtual bool OnReauthRequest() => true;

    public virtual void OnConnectionEvent(ConnectionEvent inEvent) => LogsAPI.Log($"[AuthAPI] -> OnConnectionEvent - {inEvent}");

    /// <summary>
    /// Yields the main servers first and the fallbacks after them, all on the default service port.
    /// </summary>
    private static IEnumerable<ResolveEndpoint> Candidates(LoginRequest inRequest)
    {
        const int Port = ResolveEndpoint.DEFAULT_SERVICE_PORT;
        foreach (var text in inRequest.endPoints!.Where(text => !string.IsNullOrEmpty(text)))
        {
            // A literal address is used as it stands, while other text is passed on as a host
            // name.
            yield return IPAddress.TryParse(text, out var address)
                ? new ResolveEndpoint(new IPEndPoint(address, Port), inResolveEndpoint: true)
                : new ResolveEndpoint(text!, Port, inIsIPV6Endpoint: false, inResolveEndpoint: true);
        }

        foreach (var text in inRequest.fallback_endPoints ?? [])
        {
            // Null and empty entries fail to parse too, so they need no check of their own.
            if (IPAddress.TryParse(text, out var address))
                yield return new ResolveEndpoint(new IPEndPoint(address, Port), inResolveEndpoint: false);
        }
    }
}
