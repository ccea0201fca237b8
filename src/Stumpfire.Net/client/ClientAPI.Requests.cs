/*
 * Wraps the lobby and matchmaking calls so that a refusal is both returned and reported. The error
 * callback runs before the method returns, so a caller that handles both will see the same failure
 * twice. Outcomes that come later are not handled here.
 */
namespace Stumpfire.Net;

// A request that is refused on the spot hears of it through its own error callback, like any other failure.
public partial class ClientAPI
{
    public ILobbyManager? TryCreateLobby(CreateLobbyRequest inRequest)
    {
        // A null lobby means that the request was refused.
        var lobby = LobbyAPI.CreateLobby(inRequest);
        if (lobby is null)
            inRequest.OnCreateLobbyError(Error.LobbyAPI_CreateLobby_Failed_InvalidArguments);
        return lobby;
    }

    public ILobbyManager? TryJoinLobby(JoinLobbyRequest inRequest)
    {
        var lobby = LobbyAPI.JoinLobby(inRequest);
        if (lobby is null)
            inRequest.OnJoinLobbyError(Error.LobbyAPI_JoinLobby_Failed_InvalidArguments);
        return lobby;
    }

    public void TryGetLobby(GetLobbyRequest inRequest)
    {
        if (!LobbyAPI.GetLobby(inRequest))
            inRequest.OnGetLobbyError(Error.LobbyAPI_GetLobby_Failed_InvalidArguments);
    }

    /// <summary>
    /// A null request is still passed on and its response returned; there is just no callback to
    /// run.
    /// </summary>
    public JoinQueueResponse TryJoinQueue(JoinQueueRequest? inRequest)
    {
        var response = MatchmakingAPI.JoinQueue(inRequest);
        if (response != JoinQueueResponse.Success)
            inRequest?.OnJoinQueueError(ErrorUtility.ToError(response));
        return response;
    }

    /// <summary>
    /// Follows the same pattern as TryJoinQueue: anything but Success is turned into an Error and
    /// reported first.
    /// </summary>
    public LeaveQueueResponse TryLeaveQueue(LeaveQueueRequest? inRequest)
    {
        var response = MatchmakingAPI.LeaveQueue(inRequest);
        if (response != LeaveQueueResponse.Success)
            inRequest?.OnLeaveQueueError(ErrorUtility.ToError(response));
        return response;
    }
}
