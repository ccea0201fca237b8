namespace Stumpfire.Net;

/// <summary>The optional registry of a game's players and bots, and the way to message all of them.</summary>
public static class PlayersAPI
{
    private static PlayerManager? mPlayerManager;

    private static PlayerManager manager
    {
        get
        {
            HLWException.CheckStarted(HasStarted(), true);
            return mPlayerManager!;
        }
    }

    public static void Start() => mPlayerManager = new PlayerManager();
    public static void Stop() => mPlayerManager = null;
    public static bool HasStarted() => mPlayerManager is not null;

    public static T AddPlayer<T>(T inPlayer) where T : PlayerBase => manager.AddPlayer(inPlayer);
    public static T AddBot<T>(T inBot) where T : PlayerBase => manager.AddBot(inBot);
    public static T? GetPlayer<T>(long inServerID) where T : PlayerBase => manager.GetPlayer<T>(inServerID);
    public static T? GetBot<T>(string inBotID) where T : PlayerBase => manager.GetBot<T>(inBotID);
    public static T? RemovePlayer<T>(T inPlayer) where T : PlayerBase => manager.RemovePlayer(inPlayer);
    public static T? RemovePlayer<T>(long inServerID) where T : PlayerBase => manager.RemovePlayer<T>(inServerID);
    public static T? RemoveBot<T>(T inBot) where T : PlayerBase => manager.RemoveBot(inBot);
    public static T? RemoveBot<T>(string inBotID) where T : PlayerBase => manager.RemoveBot<T>(inBotID);

    public static void GetPlayers<T>(List<T> inList, bool inClearList, PlayerType? inType = null) where T : PlayerBase =>
        manager.GetPlayers(inList, inClearList, inType);

    public static int GetPlayersCount() => manager.GetPlayersCount();
    public static int GetPlayersCount(PlayerType inType) => manager.GetPlayersCount(inType);
    public static int GetBotsCount() => manager.GetBotsCount();
    public static int GetTotalCount() => manager.GetTotalCount();
    public static void ClearPlayers() => manager.ClearPlayers();
    public static void ClearBots() => manager.ClearBots();

    public static void Send_AllPlayers_GamePacket<T>(T inMessage) where T : MessageBase =>
        ForEverybody(player => player.SendGamePacket(inMessage));

    public static void Send_AllPlayers_GamePacketTimestamped_CurrentTime<T>(T inMessage) where T : MessageTimestampedBase =>
        ForEverybody(player => player.SendGamePacketTimestamped_CurrentTime(inMessage));

    public static void Send_AllPlayers_GamePacketTimestamped_TimeUTCMS<T>(T inMessage, long inTimeUTCMS)
        where T : MessageTimestampedBase =>
        ForEverybody(player => player.SendGamePacketTimestamped_TimeUTCMS(inMessage, inTimeUTCMS));

    private static void ForEverybody(Action<PlayerBase> inAction)
    {
        List<PlayerBase> players = [];
        GetPlayers(players, false);
        players.ForEach(inAction);
    }
}
