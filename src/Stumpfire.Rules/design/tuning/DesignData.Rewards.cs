namespace Stumpfire.Rules.Design;

public partial class DesignData
{
    public MatchRewardEntry[] matchRewards =
    [
        .. Enumerable.Range(0, 50).Select(level => new MatchRewardEntry
        {
            playerLevel = level + 1, amount = 50, loseMultiplier = 0.5f, winMultiplier = 1.5f + 0.25f * (level / 10),
        }),
    ];

    public float winFansModifier = 0.2f;
    public float loseFansModifier = -0.1f;
    public float loseFansIncreaseModifier = 0.05f;
    public float awayMatchTicketIncome01 = 0.1f;
    public float dailyXPBonusMiltiplier = 4;

    public int matchPackCompleteCount = 1;
    public int epicMatchPackOccurrence = 4;
    public int normalMatchPackHours = 3;
    public int epicMatchPackHours = 8;
    public int legendaryMatchPackHours = 16;
    public int xpBasicPackMin = 10;
    public int xpBasicPackMax = 50;
    public int xpEpicPackMin = 25;
    public int xpEpicPackMax = 75;
    public int xpLegendaryPackMin = 50;
    public int xpLegendaryPackMax = 100;

    public int rushPackCostPerHour = 10;
    public int rushPackAdTimeReductionSeconds = 1800;
    public int rushNomralPackAdCap = 1800;
    public int rushEpicPackAdCap = 10800;
    public int rushLegendaryPackAdCap = 21600;
    public int rushCostPerHour = 1;
    public int rushWatchAdTimeReductionSeconds = 3600;
    public int rushStadiumUpgradeAdCap = 4;
    public int rushScoutingAdCap = 4;

    /// <summary>The money that a match pays a club of a career level; levels past the table are paid by its last entry.</summary>
    public int GetMatchMoney(int inCareerLevel, MatchHistoryEntry.Result inResult)
    {
        var entry = matchRewards.AtOrNearest(inCareerLevel);
        var multiplier = inResult switch
        {
            MatchHistoryEntry.Result.Win => entry.winMultiplier,
            MatchHistoryEntry.Result.Lose => entry.loseMultiplier,
            _ => 1,
        };
        return (int)(entry.amount * (inCareerLevel + 1) * multiplier);
    }

    /// <summary>The fans that a match wins or loses. A club with few fans gains some whatever the result.</summary>
    public int GetMatchFans(int inFans, int inFansCap, MatchHistoryEntry.Result inResult)
    {
        const float LoyalShareOfCap = 0.2f;
        if (inResult == MatchHistoryEntry.Result.Win)
            return (int)Math.Min(winFansModifier * inFansCap, Math.Max(0, inFansCap - inFans));

        var loyalFans = LoyalShareOfCap * inFansCap;
        return loyalFans > inFans
            ? (int)Math.Min(loyalFans - inFans, loseFansIncreaseModifier * inFansCap)
            : -(int)Math.Min(Math.Abs(loseFansModifier * inFansCap), inFans);
    }
}

/// <summary>The base money of a match at one career level, and what a win and a loss make of it.</summary>
public class MatchRewardEntry
{
    public int playerLevel;
    public float winMultiplier;
    public float loseMultiplier;
    public int amount;
}
