namespace Stumpfire.Rules.Model;

/// <summary>The player's progress along the career road.</summary>
public class CareerXPUserData : PlayfabData
{
    public int level;
    public int currentLevelXP;
    public int totalXP;

    /// <summary>When the daily experience bonus was last earned.</summary>
    public long dailyXPBonusUTC;

    /// <summary>The completed levels whose prizes still wait, such as a dilemma that the player has yet to decide.</summary>
    public List<int> unclaimedLevels = [];

    public int GetUserTotalXP() => totalXP;
}
