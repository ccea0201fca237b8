/*
 * Builds the create and join messages and settles the answers to create, join, get, start and
 * leave. Every handler here returns true, so one answer of any kind finishes its loop. A
 * successful create or join keeps the action slot, because Enter only begins the fetch and
 * CompleteEntry reports success later. The other outcomes free the slot before the host is told,
 * and what the callbacks need is read before the fields are cleared.
 */
namespace Stumpfire.Net;

public sealed partial class LobbyManager
{
    private void SendCreate() => Send<ORDCreateLobby>(create =>
        (create.parameters, create.gameModeType) =
            (mCreateLobbyRequest!.GetLobbyParameters(), mCreateLobbyRequest.GetGameModeType()));

    private void SendJoin() => Send<ORDJoinLobby>(join => join.lobbyCode = mJoinLobbyRequest!.GetLobbyUniqueCode());

    private bool OnCreateAnswer(RSPCreateLobby inAnswer)
    {
        if (inAnswer.response == RSPCreateLobbyStatus.Success)
            Enter(new LobbyData(inAnswer.lobbyUniqueID, inAnswer.lobbyCode));
        else
            DropLobby(mCreateLobbyRequest!.OnCreateLobbyError, ErrorUtility.ToError(inAnswer.response.OrInternalError()));
        return true;
    }

    private bool OnJoinAnswer(RSPJoinLobby inAnswer)
    {
        // Being in the lobby already is what the caller wanted, so it counts as success. The
        // answer carries no lobby code, so the one from the request is used.
        if (inAnswer.response is LobbyPlayerJoinResponse.Success or LobbyPlayerJoinResponse.Failed_AlreadyInLobby)
            Enter(new LobbyData(inAnswer.lobbyUniqueID, mJoinLobbyRequest!.GetLobbyUniqueCode()));
        else
            DropLobby(mJoinLobbyRequest!.OnJoinLobbyError, ErrorUtility.ToError(inAnswer.response.OrInternalError()));
        return true;
    }

    /// <summary>
    /// Not being in a lobby is a valid result and is reported as success with null. The lobby data
    /// made here goes to the caller only; mLobbyData stays as it is.
    /// </summary>
    private bool OnDetailsAnswer(RSPGetLobbyDetails inAnswer)
    {
        var request = mGetLobbyRequest!;
        EndRequest();
        if (inAnswer.response == RSPGetLobbyStatus.Success)
            request.OnGetLobbySuccess(new LobbyData(inAnswer.lobbyUniqueID, inAnswer.lobbyCode));
        else if (inAnswer.response == RSPGetLobbyStatus.Failed_NotInLobby)
            request.OnGetLobbySuccess(null);
        else
            request.OnGetLobbyError(ErrorUtility.ToError(inAnswer.response.OrInternalError()));
        return true;
    }

    private bool OnStartAnswer(RSPStartLobby inAnswer)
    {
        var onStarted = mStartLobbyAction;
        EndRequest();
        // A lobby that is starting or has started meets the caller's wish, so both count as
        // success. The listener's OnLobbyStart comes separately, from a keep-alive answer.
        if (inAnswer.response
            is RSPStartLobbyStatus.Success or RSPStartLobbyStatus.Failed_InProgress or RSPStartLobbyStatus.Failed_LobbyStarted)
            onStarted?.Invoke();
        else
            mListener?.OnError(ErrorUtility.ToError(inAnswer.response.OrInternalError()));
        return true;
    }

    /// <summary>The lobby is dropped whatever the server says.</summary>
    private bool OnLeaveAnswer(RSPLeaveLobby inAnswer)
    {
        // Copied first, because Stop(true) clears the listener, the lobby and the action. The
        // player may be null.
        var (listener, player, onLeft) = (mListener, mLobbyData?.GetClientPlayer(), mLeaveLobbyAction);
        Stop(true);
        if (inAnswer.response == LobbyPlayerLeaveResponse.Success)
        {
            listener?.OnPlayerLeave(player);
            onLeft?.Invoke();
        }
        else
        {
            listener?.OnError(ErrorUtility.ToError(inAnswer.response.OrInternalError()));
        }

        return true;
    }

    /// <summary>
    /// Stop(false) returns before it reaches EndAction, so the slot is freed here. The lobby and
    /// its synchronisation go on.
    /// </summary>
    private void EndRequest()
    {
        Stop(false);
        EndAction();
    }

    /// <summary>
    /// The caller's delegate is evaluated before Stop(true) clears the request, so it can still be
    /// called afterwards.
    /// </summary>
    private void DropLobby(Action<Error> inTell, Error inError)
    {
        Stop(true);
        inTell(inError);
    }
}
