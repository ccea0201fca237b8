namespace Stumpfire.Career;

public partial class LeaderboardManager
{
    public delegate void OnLeaderboardResultHandler(bool inSuccess);

    public enum LeaderboardType
    {
        XPMonthly, XPWeekly, HallOfFame, Fans, FriendsXP, FriendsFans,
        FootballerGoals, PlayersCash, AchievementPoints, StadiumLikes, Count,
    }

    /// <summary>The queries that a fetch is made of.</summary>
    public enum FetchType
    {
        XPMonthly, XPMonthlyPlayer, XPMonthlyCount, XPMonthlyPreviousPlayer, XPMonthlyPreviousCount,
        XPWeekly, XPWeeklyPlayer, XPWeeklyCount, XPWeeklyPreviousPlayer, XPWeeklyPreviousCount,
        XPFriends, XPFriendsPlayer,
        HallOfFame, HallOfFamePlayer,
        Fans, FansPlayer, FansFriends, FansFriendsPlayer,
        StadiumLikes, StadiumLikesPlayer,
        Count,
    }
}
