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

    /// <summary>Whether the message starts another list under the same id: it cannot be one of this list's.</summary>
    public bool IsOvertakenBy(RSPGetLobbyPlayers inMessage) =>
        inMessage.transactionID == GetTransactionID() && inMessage.total != GetTotalMessages();

    /// <summary>
    /// The whole list, once every message is in. The server stamps each message on its own, so they are matched by
    /// their place in the list alone; one that does not fit is dropped.
    /// </summary>
    public RSPGetLobbyPlayers? TryCompleteTransaction(RSPGetLobbyPlayers inMessage)
    {
        if (inMessage.transactionID == GetTransactionID() && inMessage.total == GetTotalMessages()
            && inMessage.index >= 0 && inMessage.index < GetTotalMessages())
            mMessages.TryAdd(inMessage.index, inMessage);
        return mMessages.Count < GetTotalMessages() ? null : MergeMessages();
    }

    private RSPGetLobbyPlayers MergeMessages() => new()
    {
        players = [.. mMessages.Values.SelectMany(message => message.players ?? [])],
        serverTimeUTCMS = mMessages.Values[0].serverTimeUTCMS,
    };
}
