namespace Stumpfire.Net;

/// <summary>Hears which lobby the player is in.</summary>
public interface IGetLobbyHandler
{
    /// <summary>None means that the player is in no lobby.</summary>
    void OnGetLobbySuccess(ILobbyDetails? inLobbyDetails);

    void OnGetLobbyError(Error inError);
}

/// <summary>Asks the server which lobby the player is in.</summary>
public sealed class GetLobbyRequest(Action<ILobbyDetails?>? inActionSuccess, Action<Error>? inActionError) : IGetLobbyHandler
{
    private readonly Action<ILobbyDetails?>? mActionSuccess = inActionSuccess;
    private readonly Action<Error>? mActionError = inActionError;

    public GetLobbyRequest(IGetLobbyHandler inHandler) : this(inHandler.OnGetLobbySuccess, inHandler.OnGetLobbyError)
    {
    }

    public bool IsValid() => mActionSuccess is not null && mActionError is not null;
    public void OnGetLobbySuccess(ILobbyDetails? inLobbyDetails) => mActionSuccess?.Invoke(inLobbyDetails);
    public void OnGetLobbyError(Error inError) => mActionError?.Invoke(inError);
}
