namespace Stumpfire.Career;

public partial class LeaderboardManager
{
    /// <summary>The id whose position on a reputation board gives the count of its players.</summary>
    public const string COUNT_ID = LeaderboardStandings.COUNT_ID;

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
