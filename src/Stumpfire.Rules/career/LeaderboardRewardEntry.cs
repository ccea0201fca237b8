namespace Stumpfire.Rules.Career;

/// <summary>The prize of a band of standings, given as percentages of all clubs.</summary>
public class LeaderboardRewardEntry
{
    public int percentageStart;
    public int percentageEnd;
    public int money;
    public int influence;
}
