namespace Stumpfire.Net;

/// <summary>The facade of <see cref="LobbyManager"/>. None or false means that a request was refused.</summary>
public static class LobbyAPI
{
    // Started means that the manager exists: Start makes it and Stop ends it.
    private static bool mHasStarted => LobbyManager.instance is not null;

    private static LobbyManager manager
    {
        get
        {
            CheckStarted(true);
            return LobbyManager.instance!;
        }
    }

    public static ILobbyManager? CreateLobby(CreateLobbyRequest? inRequest) => manager.TryCreateLobby(inRequest);
    public static ILobbyManager? JoinLobby(JoinLobbyRequest? inRequest) => manager.TryJoinLobby(inRequest);
    public static ILobbyManager? SyncLobby(SyncLobbyRequest? inRequest) => manager.TrySyncLobby(inRequest);
    public static bool GetLobby(GetLobbyRequest? inRequest) => manager.TryGetLobby(inRequest);
    public static ILobbyData? GetLobbyData() => LobbyManager.instance?.GetLobbyData();
    public static bool IsInLobby() => GetLobbyData() is not null;
    public static bool HasStarted() => mHasStarted;
    public static void CheckStarted(bool inExpected) => HLWException.CheckStarted(HasStarted(), inExpected);

    public static void Start()
    {
        CheckStarted(false);
        LobbyManager.TryCreate();
    }

    public static void Stop()
    {
        CheckStarted(true);
        LobbyManager.TryDestroy();
    }
}
