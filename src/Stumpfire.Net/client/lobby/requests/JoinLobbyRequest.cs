/*
 * Holds the code of the lobby to join, its listener and the callbacks for the outcome. IsValid
 * checks them together, without asking whether such a lobby exists. The OnJoinLobby methods
 * forward the result to the callbacks, which may be the methods of an IJoinLobbyHandler.
 */
namespace Stumpfire.Net;

/// <summary>Hears whether a lobby was joined.</summary>
public interface IJoinLobbyHandler
{
    void OnJoinLobbySuccess(ILobbyData inLobbyData);
    void OnJoinLobbyError(Error inError);
}

/// <summary>Asks to join the lobby with this code.</summary>
public sealed class JoinLobbyRequest(
    Action<ILobbyData>? inActionSuccess, Action<Error>? inActionError, ILobbyListener? inLobbyListener, string inLobbyUniqueCode)
    : IJoinLobbyHandler
{
    private readonly Action<ILobbyData>? mActionSuccess = inActionSuccess;
    private readonly Action<Error>? mActionError = inActionError;
    private readonly ILobbyListener? mLobbyListener = inLobbyListener;
    private readonly string mLobbyUniqueCode = inLobbyUniqueCode;

    public JoinLobbyRequest(IJoinLobbyHandler inHandler, ILobbyListener? inLobbyListener, string inLobbyUniqueCode)
        : this(inHandler.OnJoinLobbySuccess, inHandler.OnJoinLobbyError, inLobbyListener, inLobbyUniqueCode)
    {
    }

    /// <summary>
    /// Each { } pattern demands a non-null value, and the last one also a code of at least one
    /// character. The form of the code is not checked, so a blank " " passes.
    /// </summary>
    public bool IsValid() =>
        (mActionSuccess, mActionError, mLobbyListener, mLobbyUniqueCode) is ({ }, { }, { }, { Length: > 0 });
    public string GetLobbyUniqueCode() => mLobbyUniqueCode;
    public ILobbyListener? GetLobbyListener() => mLobbyListener;
    public void OnJoinLobbySuccess(ILobbyData inLobbyData) => mActionSuccess?.Invoke(inLobbyData);
    public void OnJoinLobbyError(Error inError) => mActionError?.Invoke(inError);
}
