/*
 * Files each leaderboard answer into the shared tables and sends the queries that depend on it.
 * OnGetLeaderboard takes whole boards: it refills a list, then places the player on it, and asks
 * about the reputation period before if that is still unclaimed. OnGetLeaderboardAroundPlayer
 * takes the answers about a single id, which set the player's entry, a club count or a reward
 * flag. A table must be filled before PlacePlayer works on it, so the player's query goes out only
 * after Fill.
 */
using static Stumpfire.Rules.Career.LeaderboardRewardsTables;

namespace Stumpfire.Career;

// Where each answer goes, and what it makes the manager ask next.
public partial class LeaderboardManager
{
    /// <summary>
    /// Refills the same list object, so code that holds the list sees the new rows. Rows below
    /// inLeastValue are dropped: with the default of 0, a negative value goes and a zero stays.
    /// </summary>
    private static void Fill(List<LeaderboardTableEntry> inTable, Leaderboard inBoard, int inLeastValue = 0)
    {
        inTable.Clear();
        inTable.AddRange(inBoard.Rows.Where(row => row.StatValue >= inLeastValue).Select(row => new LeaderboardTableEntry(row)));
    }

    private void OnGetLeaderboard(FetchType inType, Leaderboard inBoard)
    {
        // The board's own version is the period still running, so the last one that ended is one
        // below it: 6 for a board at version 7.
        int ended = inBoard.Version - 1;
        switch (inType)
        {
            case FetchType.XPMonthly:
                Fill(tables.reputationEntries, inBoard);
                GetLeaderboardAroundPlayer(FetchType.XPMonthlyPlayer, LeaderboardStatistics.Monthly);
                // With 6 as the ended version, a last claim of 5 sends the query and a last claim
                // of 6 does not. Missing user data makes the comparison false, so nothing is
                // asked.
                if (mLeaderboardRewardsUserData?.xpMonthlyLastClaimedVersion < ended)
                    GetLeaderboardAroundPlayer(FetchType.XPMonthlyPreviousPlayer, LeaderboardStatistics.Monthly, version: ended);
                break;
            case FetchType.XPWeekly:
                Fill(tables.reputationWeeklyEntries, inBoard);
                GetLeaderboardAroundPlayer(FetchType.XPWeeklyPlayer, LeaderboardStatistics.Weekly);
                if (mLeaderboardRewardsUserData?.xpWeeklyLastClaimedVersion < ended)
                    GetLeaderboardAroundPlayer(FetchType.XPWeeklyPreviousPlayer, LeaderboardStatistics.Weekly, version: ended);
                break;
            case FetchType.HallOfFame:
                // Clubs with a value of zero are left out here, though PlacePlayer can still
                // append the player's own entry to a short board.
                Fill(tables.reputationHOFEntries, inBoard, inLeastValue: 1);
                GetLeaderboardAroundPlayer(FetchType.HallOfFamePlayer, LeaderboardStatistics.HallOfFame);
                break;
            case FetchType.Fans:
                Fill(tables.fansEntries, inBoard);
                GetLeaderboardAroundPlayer(FetchType.FansPlayer, LeaderboardStatistics.Fans);
                break;
            case FetchType.StadiumLikes:
                Fill(tables.stadiumLikesEntries, inBoard);
                GetLeaderboardAroundPlayer(FetchType.StadiumLikesPlayer, LeaderboardStatistics.StadiumLikes);
                break;
            case FetchType.XPFriends:
                Fill(tables.friendsReputationEntries, inBoard);
                // The player's row is picked from the friends' rows, so no second query is sent
                // and the set of awaited queries is not touched.
                OnGetLeaderboardAroundPlayer(FetchType.XPFriendsPlayer, OwnRowOf(inBoard));
                break;
            case FetchType.FansFriends:
                Fill(tables.friendsFansEntries, inBoard);
                OnGetLeaderboardAroundPlayer(FetchType.FansFriendsPlayer, OwnRowOf(inBoard));
                break;
        }

        // Makes a copy of the board with a shorter list, but the row objects are shared with
        // inFriends. If the player is not among them the list is empty, and PlacePlayer builds an
        // entry.
        static Leaderboard OwnRowOf(Leaderboard inFriends) =>
            inFriends with { Rows = inFriends.Rows.FindAll(row => row.PlayerId == MatchData.localPlayerID) };
    }

    private void OnGetLeaderboardAroundPlayer(FetchType inType, Leaderboard inBoard)
    {
        // Matching on the rows as well guards the cases that need one: an empty answer to a count
        // query fits no case, and the number stored earlier stays.
        switch (inType, inBoard.Rows)
        {
            case (FetchType.XPMonthlyPlayer, _):
                tables.playerReputationEntry = PlacePlayer(tables.reputationEntries, inBoard);
                break;
            case (FetchType.XPWeeklyPlayer, _):
                tables.playerReputationWeeklyEntry = PlacePlayer(tables.reputationWeeklyEntries, inBoard);
                break;
            case (FetchType.HallOfFamePlayer, _):
                tables.playerReputationHOFEntry = PlacePlayer(tables.reputationHOFEntries, inBoard);
                break;
            case (FetchType.FansPlayer, _):
                tables.playerFansEntry = PlacePlayer(tables.fansEntries, inBoard);
                break;
            case (FetchType.StadiumLikesPlayer, _):
                tables.playerStadiumLikesEntries = PlacePlayer(tables.stadiumLikesEntries, inBoard);
                break;
            case (FetchType.XPFriendsPlayer, _):
                tables.playerFriendsReputationEntry = PlacePlayer(tables.friendsReputationEntries, inBoard);
                break;
            case (FetchType.FansFriendsPlayer, _):
                tables.playerFriendsFansEntry = PlacePlayer(tables.friendsFansEntries, inBoard);
                break;
            case (FetchType.XPMonthlyCount, [var last, ..]):
                tables.reputationPlayerCount = last.Position;
                break;
            case (FetchType.XPWeeklyCount, [var last, ..]):
                tables.reputationWeeklyPlayerCount = last.Position;
                break;
            // Goes on only for exactly one row with a value above zero. Otherwise the chain ends
            // here: no count is asked for and no reward flag is raised.
            case (FetchType.XPMonthlyPreviousPlayer, [{ StatValue: > 0 } own]):
                tables.previousPlayerReputationEntry = new LeaderboardTableEntry(own);
                CountClubs(FetchType.XPMonthlyPreviousCount, LeaderboardStatistics.Monthly);
                break;
            case (FetchType.XPWeeklyPreviousPlayer, [{ StatValue: > 0 } own]):
                tables.previousPlayerWeeklyReputationEntry = new LeaderboardTableEntry(own);
                CountClubs(FetchType.XPWeeklyPreviousCount, LeaderboardStatistics.Weekly);
                break;
            case (FetchType.XPMonthlyPreviousCount, [var last, ..]):
                tables.previousReputationPlayerCount = last.Position;
                // The count must be stored first, because HasPrize works out the standing from it
                // and the player's entry. The flag is only ever raised here, so one set by an
                // earlier fetch lasts until the reward is collected.
                mMonthlyRewardAvailable |= HasPrize(reputationRewardsTable, LeaderboardRewardType.ReputationMonthly);
                break;
            case (FetchType.XPWeeklyPreviousCount, [var last, ..]):
                tables.previousWeeklyReputationPlayerCount = last.Position;
                mWeeklyRewardAvailable |= HasPrize(weeklyReputationRewardsTable, LeaderboardRewardType.ReputationWeekly);
                break;
        }

        // Uses the version of the answer in hand, so that the count and the player's position
        // belong to the same ended period.
        void CountClubs(FetchType inCount, string inStatistic) =>
            GetLeaderboardAroundPlayer(inCount, inStatistic, playfab_id: LeaderboardStandings.COUNT_ID, version: inBoard.Version);
    }

    private bool HasPrize(LeaderboardRewardsTables inPrizes, LeaderboardRewardType inPeriod) =>
        inPrizes.GetReward(tables.GetPreviousLeaderboardPosition(inPeriod)) is not null;

    private LeaderboardTableEntry PlacePlayer(List<LeaderboardTableEntry> inTable, Leaderboard inAnswer)
    {
        // A single row is taken as the player's own. For none or several, a new row is made from
        // the local id and the team's name, so the player has an entry even without a score.
        var entry = new LeaderboardTableEntry(
            inAnswer.Rows is [var own]
                ? own
                : new LeaderboardRow { PlayerId = MatchData.localPlayerID, DisplayName = team.name });
        // May reorder inTable or append the entry to it. On a full board that lacks the player,
        // the entry is only returned.
        LeaderboardTables.CheckPlayerPosition(inTable, entry);
        return entry;
    }
}
