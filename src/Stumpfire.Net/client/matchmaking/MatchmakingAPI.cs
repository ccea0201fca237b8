namespace Stumpfire.Net;

/// <summary>Whether a request to join a queue was taken on.</summary>
public enum JoinQueueResponse
{
    Success,
    Failed_APIRequired,
    Failed_PlayerNotAuthed,
    Failed_NullRequest,
    Failed_InvalidRequest,
    Failed_InQueue,
}

/// <summary>Whether a request to leave the queue was taken on.</summary>
public enum LeaveQueueResponse
{
    Success,
    Failed_PlayerNotAuthed,
    Failed_NullRequest,
    Failed_InvalidRequest,
    Failed_NotInQueue,
}

/// <summary>The facade of <see cref="MatchmakingManager"/>; it serves only a player who is logged in.</summary>
public static class MatchmakingAPI
{
    public static void Start()
    {
        CheckStarted(false);
        MatchmakingManager.TryCreate();
    }

    public static void Stop()
    {
        CheckStarted(true);
        MatchmakingManager.TryDestroy();
    }

    public static bool HasStarted() => MatchmakingManager.instance is not null;

    public static void CheckStarted(bool inExpected) => HLWException.CheckStarted(HasStarted(), inExpected);

    public static JoinQueueResponse JoinQueue(JoinQueueRequest? inRequest)
    {
        CheckStarted(true);
        if (AuthAPI.GetAuthStatus() != AuthAPIStatus.Authed)
            return JoinQueueResponse.Failed_PlayerNotAuthed;

        return LobbyAPI.HasStarted()
            ? MatchmakingManager.instance!.TryJoinQueue(inRequest)
            : JoinQueueResponse.Failed_APIRequired;
    }

    public static LeaveQueueResponse LeaveQueue(LeaveQueueRequest? inRequest)
    {
        CheckStarted(true);
        return AuthAPI.GetAuthStatus() == AuthAPIStatus.Authed
            ? MatchmakingManager.instance!.TryLeaveQueue(inRequest)
            : LeaveQueueResponse.Failed_PlayerNotAuthed;
    }
}
