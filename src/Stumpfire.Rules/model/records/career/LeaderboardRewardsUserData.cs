using System.Diagnostics.CodeAnalysis;

namespace Stumpfire.Rules.Model;

/// <summary>The last period of each reputation board whose reward was collected.</summary>
public class LeaderboardRewardsUserData : PlayfabData
{
    public int xpMonthlyLastClaimedVersion;
    public int xpWeeklyLastClaimedVersion;

    public static void Validate([NotNull] ref LeaderboardRewardsUserData? inUserData) =>
        inUserData ??= new LeaderboardRewardsUserData { xpMonthlyLastClaimedVersion = 1, xpWeeklyLastClaimedVersion = -1 };
}
