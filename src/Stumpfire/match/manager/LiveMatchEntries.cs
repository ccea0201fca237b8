/*
 * Answers points, result and player statistics for the signed-in account by passing its ID, read
 * afresh on each call, to the entry's own per-player methods.
 */
namespace Stumpfire.Match;

// A match's record as the signed-in player sees it.
public static class LiveMatchEntries
{
    private static string signedInID => App.instance.playfabAccountManager.clientPlayfabID;

    extension(MatchHistoryEntry entry)
    {
        public int GetPointsForPlayer() => entry.GetPoints(signedInID);

        public MatchHistoryEntry.Result GetResultForPlayer() => entry.GetResult(signedInID);

        public List<PlayerMatchData> GetCricketerStats() => entry.GetCricketerStats(signedInID);
    }
}
