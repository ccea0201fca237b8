namespace Stumpfire.Rules.Design;

/// <summary>The current draw of rewarded-video prizes.</summary>
public class FreeRewardGlobalData : GlobalData
{
    protected static FreeRewardGlobalData? mInstance;

    public static FreeRewardGlobalData instance => GetInstance(ref mInstance);

    public int videoRewardIndex;
    public int videoRerollCounter;
    public int videoRewardSeed;
    public long videoRewardResetTimeUTC;
    public int videoGlobalRefreshCounter;

    /// <summary>Makes the most recently delivered document the instance.</summary>
    public void ParseResult() => mInstance = GetDelivered<FreeRewardGlobalData>();
}
