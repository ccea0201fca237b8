namespace Stumpfire.Rules.Career;

/// <summary>The names that the backend keeps its boards under.</summary>
public static class LeaderboardStatistics
{
    public const string Monthly = "XPMonthly";
    public const string Weekly = "XPWeekly";
    public const string HallOfFame = "EliteCupWins";
    public const string Fans = "Fans";
    public const string StadiumLikes = "StadiumLikes";
}
