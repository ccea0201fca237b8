/*
 * Carries the id and code of a known lobby, as ILobbyDetails, together with a listener and the
 * callbacks for the outcome. IsValid checks that the details name a lobby before they are used.
 * The OnSyncLobby methods then hand the fetched lobby or the error to the callbacks.
 */
namespace Stumpfire.Net;

/// <summary>Hears when a lobby has been fetched.</summary>
public interface ISyncLobbyHandler
{
    void OnSyncLobbySuccess(ILobbyData inLobbyData);
    void OnSyncLobbyError(Error inError);
}

/// <summary>Asks to fetch a lobby that the server has already put the player in.</summary>
public sealed class SyncLobbyRequest(
    Action<ILobbyData>? inActionSuccess,
    Action<Error>? inActionError,
    ILobbyListener? inLobbyListener,
    ILobbyDetails? inLobbyDetails)
    : ISyncLobbyHandler
{
    private readonly Action<ILobbyData>? mActionSuccess = inActionSuccess;
    private readonly Action<Error>? mActionError = inActionError;
    private readonly ILobbyListener? mLobbyListener = inLobbyListener;
    private readonly ILobbyDetails? mLobbyDetails = inLobbyDetails;

    public SyncLobbyRequest(ISyncLobbyHandler inHandler, ILobbyListener? inLobbyListener, ILobbyDetails? inLobbyDetails)
        : this(inHandler.OnSyncLobbySuccess, inHandler.OnSyncLobbyError, inLobbyListener, inLobbyDetails)
    {
    }

    /// <summary>
    /// With null details the comparison null &gt;= 0 is false, so the &amp;&amp; stops before
    /// GetLobbyUniqueCode would be called on null. Id 0 passes and -1 fails.
    /// </summary>
    public bool IsValid() => mActionSuccess is not null && mActionError is not null
        && mLobbyDetails?.GetLobbyID() >= 0 && !string.IsNullOrEmpty(mLobbyDetails.GetLobbyUniqueCode());

    public ILobbyListener? GetLobbyListener() => mLobbyListener;
    public ILobbyDetails? GetLobbyDetails() => mLobbyDetails;
    public void OnSyncLobbySuccess(ILobbyData inLobbyData) => mActionSuccess?.Invoke(inLobbyData);
    public void OnSyncLobbyError(Error inError) => mActionError?.Invoke(inError);
}
