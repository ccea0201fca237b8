/*
 * Makes single lobby and matchmaking requests fail and checks that each failure is reported and
 * the client can go on. Spoil tells the test server to refuse a type of message or to ignore it,
 * and Mend undoes that so a test can try again. Requests are started through the rig or the lobby
 * manager, and their results arrive as events that the Expect calls compare. HostWithAGuest and
 * WaitInQueue bring the client into a lobby or the queue and consume the events of getting there.
 */
using static Stumpfire.Net.ServerMessageType;

namespace Stumpfire.Net.Tests;

public sealed class LobbyTests : IDisposable
{
    private readonly Rig rig = new Rig().LoggedIn();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A null status means no answer at all and so ends in a time-out. Numbers such as 99 or -1
    /// that name no known failure become an internal error.
    /// </summary>
    [Theory]
    [InlineData(LOBBY_command_CreateLobby, 3, Error.LobbyAPI_CreateLobby_Failed_MaxLobbiesLimit)]
    [InlineData(LOBBY_command_CreateLobby, 99, Error.LobbyAPI_CreateLobby_Failed_InternalError)]
    [InlineData(LOBBY_command_CreateLobby, null, Error.LobbyAPI_CreateLobby_TimeOut)]
    [InlineData(LOBBY_command_JoinLobby, 9, Error.LobbyAPI_JoinLobby_Failed_Banned)]
    [InlineData(LOBBY_command_JoinLobby, -1, Error.LobbyAPI_JoinLobby_Failed_InternalError)]
    [InlineData(LOBBY_command_JoinLobby, null, Error.LobbyAPI_JoinLobby_TimeOut)]
    [InlineData(LOBBY_command_GetLobbyDetails, 99, Error.LobbyAPI_GetLobby_Failed_InternalError)]
    [InlineData(MATCHMAKING_command_Join, 5, Error.MatchMakingAPI_JoinQueue_Failed_Cooldown)]
    [InlineData(MATCHMAKING_command_Join, 99, Error.MatchMakingAPI_JoinQueue_Failed_InternalError)]
    [InlineData(MATCHMAKING_command_Join, null, Error.MatchMakingAPI_JoinQueue_TimeOut)]
    public void ARequestThatFailsIsReportedAndTheNextOneWorks(ServerMessageType request, int? status, Error error)
    {
        Spoil(request, status);
        Request(request)();
        rig.Expect(error);

        Mend();
        // Creating a lobby works only if the failed request, of whichever kind, no longer keeps
        // the client busy.
        rig.Create();
        rig.ExpectInAnyOrder("entered", "+me");
    }

    [Theory]
    [InlineData(LOBBY_command_StartLobby, 3, Error.LobbyAPI_StartLobby_Failed_NotHost, "started")]
    [InlineData(LOBBY_command_StartLobby, 99, Error.LobbyAPI_StartLobby_Failed_InternalError, "started")]
    [InlineData(LOBBY_command_StartLobby, null, Error.LobbyAPI_StartLobby_TimeOut, "started")]
    [InlineData(LOBBY_command_LeaveLobby, null, Error.LobbyAPI_LeaveLobby_TimeOut, "-me")]
    [InlineData(LOBBY_command_KickPlayer, null, Error.LobbyAPI_KickPlayer_TimeOut, "-ana")]
    [InlineData(LOBBY_command_BanPlayer, null, Error.LobbyAPI_BanPlayer_TimeOut, "-ana")]
    [InlineData(LOBBY_command_PostLobbyChat, null, Error.LobbyAPI_PostChat_TimeOut, "me: hi")]
    [InlineData(LOBBY_command_SetLobbyParameter, null, Error.LobbyAPI_SetParameter_TimeOut, "overs=5")]
    public void AnActionThatFailsIsReportedAndCanBeRepeated(ServerMessageType request, int? status, Error error, string outcome)
    {
        var lobby = HostWithAGuest();
        Spoil(request, status);
        // True says only that the action was taken on; the failure follows as an event. The second
        // True below shows that the failed action does not block its own repetition.
        Assert.True(Begin(request, lobby));
        rig.Expect(error);

        Mend();
        Assert.True(Begin(request, lobby));
        rig.Expect(outcome);
    }

    [Fact]
    public void ARequestThatAnotherTimeOutEndsIsToldToo()
    {
        var lobby = HostWithAGuest();
        rig.Server.Ignored.UnionWith([LOBBY_command_PostLobbyChat, LOBBY_command_GetLobbyDetails]);
        lobby.SendChatMessage(new("hi"));
        rig.Play(15_000);
        // The chat line has already waited 15,000 ms when this request starts. When the line times
        // out, the younger request ends with it and must report its own error, after the chat's.
        rig.AskForLobby();

        rig.Expect(Error.LobbyAPI_PostChat_TimeOut, Error.LobbyAPI_GetLobby_TimeOut);
        // The lobby must still accept actions after both time-outs.
        Assert.True(lobby.LeaveLobby(null));
    }

    [Fact]
    public void AnErrorCallbackMayTryAgainAtOnce()
    {
        // The second join starts inside the error callback of the first, so the failed request has
        // to be cleared away before the callback runs.
        rig.Client.TryJoinLobby(new(_ => { }, _ => rig.Join(), rig.Host, "WRONG"));
        rig.ExpectInAnyOrder("entered", "+me");
    }

    [Fact]
    public void ALobbyThatIsCancelledBeforeItRanFailsToStart()
    {
        HostWithAGuest();
        rig.Server.LobbyStatus = (short)LobbyStatus.Cancelled;

        rig.Expect(Error.LobbyAPI_StartLobby_Failed_LobbyFailToStart);
        Assert.False(LobbyAPI.IsInLobby());
    }

    [Theory]
    [InlineData(PlayerQueueState.Idle, Error.MatchMakingAPI_Queue_Failed_PlayerIddle)]
    [InlineData(PlayerQueueState.Error, Error.MatchMakingAPI_JoinQueue_Failed_Timeout_NotEnoughPlayers)]
    public void APlayerWhomTheQueueDropsIsToldAndSoIsTheirRequestToLeave(PlayerQueueState state, Error error)
    {
        WaitInQueue();
        // The server stays silent on leaving, so it is the changed queue state that ends both the
        // wait and the request, with one event for each.
        Spoil(MATCHMAKING_command_Leave, null);
        rig.LeaveQueue();
        rig.Server.QueueState = (short)state;

        rig.Expect("left queue", error);
    }

    [Theory]
    [InlineData(0, "left queue")]
    [InlineData(2, "left queue")]
    [InlineData(99, nameof(Error.MatchMakingAPI_LeaveQueue_Failed_InternalError))]
    [InlineData(null, nameof(Error.MatchMakingAPI_LeaveQueue_TimeOut))]
    public void HoweverLeavingGoesThePlayerIsOutOfTheQueue(int? status, string outcome)
    {
        WaitInQueue();
        Spoil(MATCHMAKING_command_Leave, status);
        rig.LeaveQueue();
        rig.Expect(outcome);

        // The second attempt is refused because the player is no longer queued, even where the
        // first one ended in an error.
        rig.LeaveQueue();
        rig.Expect(Error.MatchMakingAPI_LeaveQueueStart_Failed_NotInQueue);
    }

    [Fact]
    public void RequestsAreRefusedOnTheSpotWhileBusyOrLoggedOut()
    {
        rig.Create();
        // The lobby is still being created at this point, so the join is refused at once with null
        // as well as with an error event.
        Assert.Null(rig.Join());
        AuthAPI.Reset();
        rig.Queue();

        rig.Expect(Error.LobbyAPI_JoinLobby_Failed_InvalidArguments, Error.MatchMakingAPI_JoinQueueStart_Failed_PlayerNotAuthed);
    }

    [Fact]
    public void AStatusThatNamesNoFailureHasNoErrorCode()
    {
        Assert.Equal(Error.LobbyAPI_StartLobby_Failed_NotHost, ErrorUtility.ToError(RSPStartLobbyStatus.Failed_NotHost));
        // These statuses have no error code although two of them are named as failures, so a
        // caller has to handle them before converting.
        Assert.Throws<ArgumentOutOfRangeException>(() => ErrorUtility.ToError(RSPStartLobbyStatus.Failed_InProgress));
        Assert.Throws<ArgumentOutOfRangeException>(() => ErrorUtility.ToError(RSPJoinQueueStatus.Failed_InSameQueue));
        Assert.Throws<ArgumentOutOfRangeException>(() => ErrorUtility.ToError(RSPLeaveQueueStatus.Success));
    }

    private ILobbyManager HostWithAGuest()
    {
        // The guest is seated before the lobby is created, so both players join during entry and
        // their events are consumed here, before the test's own.
        rig.Server.Seat(2, "ana");
        var lobby = rig.Create();
        rig.ExpectInAnyOrder("entered", "+me", "+ana");
        return lobby;
    }

    private void WaitInQueue()
    {
        // The server must already report the player as queued when the request reaches it.
        rig.Server.QueueState = (short)PlayerQueueState.InQueue;
        rig.Queue();
        rig.Expect("queued");
    }

    /// <summary>Has the server answer with this status, or without one not at all.</summary>
    private void Spoil(ServerMessageType request, int? status)
    {
        if (status is null)
            rig.Server.Ignored.Add(request);
        else
            rig.Server.Refused[request] = (short)status;
    }

    private void Mend()
    {
        rig.Server.Ignored.Clear();
        rig.Server.Refused.Clear();
    }

    /// <summary>
    /// The arms wrap calls with different results into one type. Any other message type falls
    /// through to joining the queue, so a new kind of request needs its own arm.
    /// </summary>
    private Action Request(ServerMessageType request) => request switch
    {
        LOBBY_command_CreateLobby => () => rig.Create(),
        LOBBY_command_JoinLobby => () => rig.Join(),
        LOBBY_command_GetLobbyDetails => rig.AskForLobby,
        _ => () => rig.Queue(),
    };

    /// <summary>
    /// Called twice by the same test, so every arm has to build a fresh action. Types that are not
    /// listed set the parameter.
    /// </summary>
    private bool Begin(ServerMessageType request, ILobbyManager lobby) => request switch
    {
        LOBBY_command_StartLobby => lobby.StartLobby(() => rig.Host.Note("started")),
        LOBBY_command_LeaveLobby => lobby.LeaveLobby(null),
        LOBBY_command_KickPlayer => lobby.KickPlayer(new("ana")),
        LOBBY_command_BanPlayer => lobby.BanPlayer(new("ana")),
        LOBBY_command_PostLobbyChat => lobby.SendChatMessage(new("hi")),
        _ => lobby.UpdateLobbyParameter(new("overs", "5")),
    };
}
