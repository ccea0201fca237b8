using System.Collections.Concurrent;

namespace Stumpfire.Net;

/// <summary>The players of a game by their server id, and its bots by their name.</summary>
public sealed class PlayerManager
{
    private readonly ConcurrentDictionary<long, PlayerBase> mPlayers = new();
    private readonly ConcurrentDictionary<string, PlayerBase> mBots = new();

    public T AddPlayer<T>(T inPlayer) where T : PlayerBase => mPlayers.TryAdd(PlayerID(inPlayer), inPlayer)
        ? inPlayer
        : throw new HLWException($"Another Player Already Exists with Server Player ID - {PlayerID(inPlayer)}");

    public T AddBot<T>(T inBot) where T : PlayerBase => mBots.TryAdd(BotID(inBot), inBot)
        ? inBot
        : throw new HLWException($"Another Bot Already Exists with Unique Bot ID - {BotID(inBot)}");

    public T? GetPlayer<T>(long inServerID) where T : PlayerBase => (T?)mPlayers.GetValueOrDefault(inServerID);
    public T? GetBot<T>(string inBotID) where T : PlayerBase => (T?)mBots.GetValueOrDefault(inBotID);
    public T? RemovePlayer<T>(T inPlayer) where T : PlayerBase => RemovePlayer<T>(PlayerID(inPlayer));
    public T? RemovePlayer<T>(long inServerID) where T : PlayerBase =>
        mPlayers.TryRemove(inServerID, out var gone) ? gone as T : null;
    public T? RemoveBot<T>(T inBot) where T : PlayerBase => RemoveBot<T>(BotID(inBot));
    public T? RemoveBot<T>(string inBotID) where T : PlayerBase => mBots.TryRemove(inBotID, out var gone) ? gone as T : null;

    /// <summary>Appends the players and then the bots, or only those of one type.</summary>
    public void GetPlayers<T>(List<T> inList, bool inClearList, PlayerType? inType = null) where T : PlayerBase
    {
        if (inClearList)
            inList.Clear();
        inList.AddRange(Everybody(inType).Cast<T>());
    }

    public int GetPlayersCount() => mPlayers.Count;
    public int GetPlayersCount(PlayerType inType) => Everybody(inType).Count();
    public int GetBotsCount() => mBots.Count;
    public int GetTotalCount() => mPlayers.Count + mBots.Count;
    public void ClearPlayers() => mPlayers.Clear();
    public void ClearBots() => mBots.Clear();

    private static long PlayerID(PlayerBase? inPlayer) =>
        (inPlayer ?? throw new HLWException("Player is Null")).IsServerPlayerIDValid()
            ? inPlayer.GetServerPlayerID()
            : throw new HLWException(["Player Invalid Server Player ID - ", inPlayer.GetServerPlayerID()]);

    private static string BotID(PlayerBase? inBot)
    {
        var id = (inBot ?? throw new HLWException("Bot is Null")).GetBotUniqueIdentifier();
        return string.IsNullOrEmpty(id) ? throw new HLWException(["Bot Invalid Unique Identifier - ", id]) : id;
    }

    private IEnumerable<PlayerBase> Everybody(PlayerType? inType) =>
        mPlayers.Values.Concat(mBots.Values).Where(player => inType is null || player.GetPlayerType() == inType);
}
