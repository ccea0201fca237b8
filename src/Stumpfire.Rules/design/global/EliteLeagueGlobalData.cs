namespace Stumpfire.Rules.Design;

/// <summary>How many weeks of the elite league's cycle have passed.</summary>
public class EliteLeagueGlobalData : TitleData
{
    protected static EliteLeagueGlobalData? mInstance;

    public static EliteLeagueGlobalData instance => GetInstance(ref mInstance);

    public int weeklyTick;
}
