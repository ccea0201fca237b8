namespace Stumpfire.Rules.Core;

public enum InterestLevel { None, Low, Mid, High }

/// <summary>How famous a club must be to interest a cricketer, by his rating.</summary>
public class InterestLevelDatabase : DatabaseAsset
{
    private const int NoSuchLevel = -1;

    public InterestLevelEntry[] data = [];

    public InterestLevelEntry GetInterestLevels(int inOverall)
    {
        var found = Array.Find(data, entry => entry.overall == inOverall);
        if (found == null)
            Log.Error($"InterestLevelEntry not found Id: {inOverall}");

        return found ?? data[0];
    }

    public InterestLevel GetInterestLevel(PlayerDatabaseEntry inFootballer, int inFameLevel)
    {
        var levels = GetInterestLevels((int)(inFootballer.stats.GetStat01() * PlayersDesignData.instance.statUIScale));
        bool Reaches(int inNeeded) => inNeeded != NoSuchLevel && inFameLevel >= inNeeded;

        return Reaches(levels.highInterestFameLevel) ? InterestLevel.High
            : Reaches(levels.midInterestFameLevel) ? InterestLevel.Mid
            : Reaches(levels.lowInterestFameLevel) ? InterestLevel.Low
            : InterestLevel.None;
    }
}

/// <summary>The fame at which each level of interest begins for one rating; -1 where it never does.</summary>
public class InterestLevelEntry : PlayfabData
{
    public int overall;
    public int lowInterestFameLevel;
    public int midInterestFameLevel;
    public int highInterestFameLevel;
}
