/*
 * Bundles what the creation of a lobby needs with the two callbacks that take its outcome. IsValid
 * tells whether the bundle is complete, and the getters hand out its content. The OnCreateLobby
 * methods pass the result on to the stored callbacks, which the caller gives directly or through
 * an ICreateLobbyHandler.
 */
namespace Stumpfire.Net;

/// <summary>Hears whether a lobby was created and entered.</summary>
public interface ICreateLobbyHandler
{
    void OnCreateLobbySuccess(ILobbyData inLobbyData);
    void OnCreateLobbyError(Error inError);
}

/// <summary>Asks for a new lobby with these first parameters.</summary>
public sealed class CreateLobbyRequest(
    Action<ILobbyData>? inActionSuccess,
    Action<Error>? inActionError,
    ILobbyListener? inLobbyListener,
    List<LobbyParameter>? inLobbyParameters,
    short inGameModeType) : ICreateLobbyHandler
{
    private readonly Action<ILobbyData>? mActionSuccess = inActionSuccess;
    private readonly Action<Error>? mActionError = inActionError;
    private readonly ILobbyListener? mLobbyListener = inLobbyListener;
    private readonly List<LobbyParameter>? mLobbyParameters = inLobbyParameters;
    private readonly short mGameModeType = inGameModeType;

    /// <summary>
    /// Turns the handler's two methods into the callbacks, so a null handler throws here and does
    /// not get as far as IsValid.
    /// </summary>
    public CreateLobbyRequest(
        ICreateLobbyHandler inHandler,
        ILobbyListener? inLobbyListener,
        List<LobbyParameter>? inLobbyParameters,
        short inGameModeType)
        : this(inHandler.OnCreateLobbySuccess, inHandler.OnCreateLobbyError, inLobbyListener, inLobbyParameters, inGameModeType)
    {
    }

    /// <summary>
    /// A null parameter list fails, because a null result is not equal to true, while an empty list
    /// passes. One null or invalid entry fails the whole request. Game mode type 0 is the lowest
    /// accepted.
    /// </summary>
    public bool IsValid() => (mActionSuccess, mActionError, mLobbyListener, mGameModeType) is ({ }, { }, { }, >= 0)
        && mLobbyParameters?.TrueForAll(parameter => parameter?.IsValid() == true) == true;

    public ILobbyListener? GetLobbyListener() => mLobbyListener;
    public List<LobbyParameter>? GetLobbyParameters() => mLobbyParameters;
    public short GetGameModeType() => mGameModeType;
    public void OnCreateLobbySuccess(ILobbyData inLobbyData) => mActionSuccess?.Invoke(inLobbyData);
    public void OnCreateLobbyError(Error inError) => mActionError?.Invoke(inError);
}
