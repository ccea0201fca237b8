namespace Stumpfire.Net;

/// <summary>Turns a failure status into the <see cref="Error"/> of the same name. Any other status raises.</summary>
public static class ErrorUtility
{
    public static Error ToError(RSPCreateLobbyStatus inStatus) => Named("LobbyAPI_CreateLobby_", inStatus);
    public static Error ToError(LobbyPlayerJoinResponse inStatus) => Named("LobbyAPI_JoinLobby_", inStatus);
    public static Error ToError(LobbyPlayerLeaveResponse inStatus) => Named("LobbyAPI_LeaveLobby_", inStatus);
    public static Error ToError(RSPStartLobbyStatus inStatus) => Named("LobbyAPI_StartLobby_", inStatus);
    public static Error ToError(RSPGetLobbyStatus inStatus) => Named("LobbyAPI_GetLobby_", inStatus);
    public static Error ToError(JoinQueueResponse inStatus) => Named("MatchMakingAPI_JoinQueueStart_", inStatus);
    public static Error ToError(LeaveQueueResponse inStatus) => Named("MatchMakingAPI_LeaveQueueStart_", inStatus);
    public static Error ToError(RSPJoinQueueStatus inStatus) => Named("MatchMakingAPI_JoinQueue_", inStatus);
    public static Error ToError(RSPLeaveQueueStatus inStatus) => Named("MatchMakingAPI_LeaveQueue_", inStatus);

    public static Error ToError(MatchmakingErrorStatus inStatus) =>
        inStatus == MatchmakingErrorStatus.Queue_Timeout_NotEnoughPlayers
            ? Error.MatchMakingAPI_JoinQueue_Failed_Timeout_NotEnoughPlayers
            : throw NoCodeFor(inStatus);

    /// <summary>A status from the wire that this client does not know counts as the server's internal error.</summary>
    internal static TStatus OrInternalError<TStatus>(this TStatus inStatus) where TStatus : struct, Enum =>
        Enum.IsDefined(inStatus) ? inStatus : Enum.Parse<TStatus>(nameof(RSPGetLobbyStatus.Failed_InternalError));

    private static Error Named(string inPrefix, Enum inStatus) =>
        Enum.TryParse<Error>(inPrefix + inStatus, out var error) ? error : throw NoCodeFor(inStatus);

    // A status without a code is a caller's slip, not a failure of the server: the callers keep such statuses away.
    private static ArgumentOutOfRangeException NoCodeFor(Enum inStatus) =>
        new(nameof(inStatus), inStatus, $"{inStatus.GetType().Name}.{inStatus} has no error code");
}
