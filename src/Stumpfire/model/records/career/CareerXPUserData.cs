namespace Stumpfire.Model;

/// <summary>The player's progress along the career road.</summary>
public class CareerXPUserData : PlayfabData
{
    public int level;
    public int currentLevelXP;
    public int totalXP;

    /// <summary>When the daily experience bonus was last earned.</summary>
    public long dailyXPBonusUTC;
}
