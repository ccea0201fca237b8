/*
 * Holds the fetched boards, the player's entries and the club counts, and turns them into
 * standings for the rewards. The manager fills the lists and places the player through
 * CheckPlayerPosition, then calls Validate when a fetch has succeeded. The two position methods
 * turn an entry and its count into a percentage, with LastPercent as the answer when there is no
 * entry.
 */
namespace Stumpfire.Career;

/// <summary>The leaderboards as they were last fetched, best first, with the player's own entry on each.</summary>
public class LeaderboardTables
{
    private const int LastPercent = LeaderboardStandings.LastPercent;
    /// <summary>
    /// A board with this many rows is not extended for a missing player. The reputation boards are
    /// asked for 64 rows, so they can be longer than this.
    /// </summary>
    private const int FullBoard = 50;

    public int reputationPlayerCount;
    public int reputationWeeklyPlayerCount;
    public int lastFriendsLeaderboardVersion = -1;

    public List<LeaderboardTableEntry> reputationEntries = [];
    public List<LeaderboardTableEntry> reputationWeeklyEntries = [];
    public List<LeaderboardTableEntry> reputationHOFEntries = [];
    public List<LeaderboardTableEntry> friendsReputationEntries = [];
    public List<LeaderboardTableEntry> fansEntries = [];
    public List<LeaderboardTableEntry> friendsFansEntries = [];
    public List<LeaderboardTableEntry> stadiumLikesEntries = [];

    public LeaderboardTableEntry? playerReputationEntry;
    public LeaderboardTableEntry? playerReputationWeeklyEntry;
    public LeaderboardTableEntry? playerFriendsReputationEntry;
    public LeaderboardTableEntry? playerReputationHOFEntry;
    public LeaderboardTableEntry? playerFansEntry;
    public LeaderboardTableEntry? playerFriendsFansEntry;
    public LeaderboardTableEntry? playerStadiumLikesEntries;

    /// <summary>
    /// Set only when the player scored in an ended period that was still unclaimed; until then the
    /// standing is LastPercent.
    /// </summary>
    public LeaderboardTableEntry? previousPlayerReputationEntry;
    public int previousReputationPlayerCount;
    public LeaderboardTableEntry? previousPlayerWeeklyReputationEntry;
    public int previousWeeklyReputationPlayerCount;

    public bool HasValidLastFriendsLeaderboardVersion => lastFriendsLeaderboardVersion != -1;

    /// <summary>
    /// A count can lag behind the list it describes: a count of 40 with 64 entries gives 64.
    /// </summary>
    public static int ValidatePlayerCount(int count, List<LeaderboardTableEntry> entries) => Math.Max(count, entries.Count);

    /// <summary>
    /// Lists the player first among the clubs of the same value, or last on a short board that lacks the player.
    /// </summary>
    public static void CheckPlayerPosition(List<LeaderboardTableEntry> inBoard, LeaderboardTableEntry inPlayer)
    {
        int index = inBoard.FindIndex(entry => entry.PlayFabId == inPlayer.PlayFabId);
        if (index < 0)
        {
            if (inBoard.Count < FullBoard)
            {
                // Positions start at zero, so the entry after 12 rows gets position 12.
                inPlayer.Position = inBoard.Count;
                inBoard.Add(inPlayer);
            }
            return;
        }

        // Relies on the board being sorted, which keeps equal values side by side. With values 90,
        // 70, 70, 70 and the player at index 3, the first equal is index 1, and the player moves
        // there.
        int firstEqual = inBoard.FindIndex(entry => entry.StatValue == inBoard[index].StatValue);
        if (firstEqual == index)
            return;

        foreach (var overtaken in inBoard[firstEqual..index])
            overtaken.Position++;
        // Removing at the higher index leaves firstEqual valid for the insert. The entry put back
        // is inPlayer, not the one that was removed.
        inBoard.RemoveAt(index);
        inBoard.Insert(firstEqual, inPlayer);
    }

    public void Validate()
    {
        reputationPlayerCount = ValidatePlayerCount(reputationPlayerCount, reputationEntries);
        reputationWeeklyPlayerCount = ValidatePlayerCount(reputationWeeklyPlayerCount, reputationWeeklyEntries);
    }

    public int GetCurrentLeaderboardPosition(LeaderboardRewardsTables.LeaderboardRewardType inType)
    {
        if (!Enum.IsDefined(inType))
            return LastPercent;

        var (entry, count) = inType == LeaderboardRewardsTables.LeaderboardRewardType.ReputationMonthly
            ? (playerReputationEntry, reputationPlayerCount)
            : (playerReputationWeeklyEntry, reputationWeeklyPlayerCount);
        // Starts a fetch for a later call to use, while this call still answers LastPercent. If a
        // fetch is already running, the request is simply refused.
        if (entry is null)
            Game.instance.leaderboardManager.GetLeaderboardsAsync();
        return Standing(entry, count);
    }

    public int GetPreviousLeaderboardPosition(LeaderboardRewardsTables.LeaderboardRewardType inType) => inType switch
    {
        LeaderboardRewardsTables.LeaderboardRewardType.ReputationMonthly =>
            Standing(previousPlayerReputationEntry, previousReputationPlayerCount),
        LeaderboardRewardsTables.LeaderboardRewardType.ReputationWeekly =>
            Standing(previousPlayerWeeklyReputationEntry, previousWeeklyReputationPlayerCount),
        _ => LastPercent,
    };

    public PlayerProfile? GetProfileForUser(string inPlayfabID)
    {
        List<LeaderboardTableEntry>[] boards =
        [
            reputationEntries, reputationWeeklyEntries, reputationHOFEntries, friendsReputationEntries,
            fansEntries, friendsFansEntries, stadiumLikesEntries,
        ];
        // The first entry with the id decides, in the order of the boards above, so the result is
        // null if that entry has no profile.
        return boards.SelectMany(board => board).FirstOrDefault(entry => entry.PlayFabId == inPlayfabID)?.Profile;
    }

    private static int Standing(LeaderboardTableEntry? inEntry, int inPlayerCount) =>
        inEntry is null ? LastPercent : LeaderboardStandings.GetPercentage(inEntry.Position, inPlayerCount);
}
