/*
 * Keeps the chat lines received so far and queues each for the listener once its sender is known.
 * TrySync takes in a page, and lines without a known sender also go to mDelayed.
 * TryProcessDelayedChatEvents tries those again, so it has to be called repeatedly, after the
 * players list has had a chance to change.
 */
namespace Stumpfire.Net;

/// <summary>The lobby's chat. A line from somebody who is not among the players yet is announced once they are.</summary>
public sealed class LobbyChat(LobbyPlayers inPlayers) : LobbySection<LobbyChatMessage>
{
    private const long MaxDelayMS = 60_000;

    private readonly List<LobbyChatEntry> mChat = [];
    private readonly List<LobbyChatEntry> mDelayed = [];

    public void TrySync(RSPGetLobbyChat? inPage)
    {
        if (inPage?.IsValid() != true)
            return;

        lock (mLock)
        {
            // Where is evaluated lazily, one entry at a time, so an id that occurs twice in a page
            // is already in mChat at its second turn and is skipped.
            foreach (var entry in inPage.chatEntries.Where(entry => TryGetEntryByID(entry.id) is null))
                TakeIn(entry);
            RaiseStamp(inPage.lastEntryUpdateTimeUTCMS);
        }
    }

    public void TryProcessDelayedChatEvents(long inCurrentTimeUTCMS)
    {
        lock (mLock)
        {
            // Runs backwards because RemoveAt shifts only the later entries, which have already
            // been visited.
            for (var i = mDelayed.Count - 1; i >= 0; i--)
            {
                if (!TryAnnounce(mDelayed[i]))
                    continue;

                mDelayed.RemoveAt(i);
                LogsAPI.Log("LobbyChat - Added delayed event");
            }

            // The wait counts from the chat's last server stamp, not from each line's own time:
            // with a stamp of 100,000 the list is emptied from 160,000 on. The lines stay in
            // mChat.
            if (inCurrentTimeUTCMS - MaxDelayMS >= GetLastUpdateServerTimeUTCMS())
                mDelayed.Clear();
        }
    }

    public LobbyChatEntry? TryGetEntryByID(long inID)
    {
        lock (mLock)
            return mChat.Find(entry => entry.id == inID);
    }

    public List<LobbyChatEntry> GetChatCopy()
    {
        lock (mLock)
            return mChat.ConvertAll(entry => entry.Clone());
    }

    private void TakeIn(LobbyChatEntry inEntry)
    {
        mChat.Add(inEntry);
        if (TryAnnounce(inEntry))
        {
            LogsAPI.Log("LobbyChat - Added chat event");
            return;
        }

        mDelayed.Add(inEntry);
        LogsAPI.Log($"LobbyChat - Delayed message for Player ID - {inEntry.playerID}");
    }

    private bool TryAnnounce(LobbyChatEntry inEntry)
    {
        if (inPlayers.TryGetPlayerByID(inEntry.playerID) is not { } sender)
            return false;

        mEvents.Enqueue(
            new() { id = inEntry.id, player = sender, message = inEntry.message, serverTimeUTCMS = inEntry.serverTimeUTCMS });
        return true;
    }
}
