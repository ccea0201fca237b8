namespace Stumpfire.Net;

/// <summary>Collects the messages of one players list, which is described by the first of them to arrive.</summary>
internal sealed class LobbyPlayerTransaction(RSPGetLobbyPlayers inFirst)
{
    private const long transactionTimeoutMS = 30_000;

    private readonly SortedList<short, RSPGetLobbyPlayers> mMessages = [];
    private readonly long mStartDateUTCMS = Utility.GetCurrentTimeUTCMilliseconds();

    public short GetTransactionID() => inFirst.transactionID;

    public short GetTotalMessages() => inFirst.total;

    public bool HasTimedOut(long inCurrentTimeUTCMS) => inCurrentTimeUTCMS - mStartDateUTCMS >= transactionTimeoutMS;

    /// <summary>Whether the message belongs to a newer list under the same id.</summary>
    public bool IsOvertakenBy(RSPGetLobbyPlayers inMessage) =>
        inMessage.transactionID == GetTransactionID() && inMessage.serverTimeUTCMS > inFirst.serverTimeUTCMS;

    /// <summary>The whole list, once every message is in. One that does not fit is dropped.</summary>
    public RSPGetLobbyPlayers? TryCompleteTransaction(RSPGetLobbyPlayers inMessage)
    {
        if (inMessage.total == GetTotalMessages() && inMessage.serverTimeUTCMS == inFirst.serverTimeUTCMS
            && inMessage.index >= 0 && inMessage.index < GetTotalMessages())
            mMessages.TryAdd(inMessage.index, inMessage);
        return mMessages.Count < GetTotalMessages() ? null : MergeMessages();
    }

    private RSPGetLobbyPlayers MergeMessages() => new()
    {
        players = [.. mMessages.Values.SelectMany(message => message.players ?? [])],
        serverTimeUTCMS = inFirst.serverTimeUTCMS,
    };
}
