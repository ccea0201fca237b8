namespace Stumpfire.Rules.Design;

/// <summary>The elite league as a club that has not entered it sees it.</summary>
public class EliteLeagueDesignData : TitleData
{
    protected static EliteLeagueDesignData? mInstance;

    public static EliteLeagueDesignData instance => GetInstance(ref mInstance);

    public EliteLeagueSharedData? data;
    public string sharedGroupID = "";
    public string lastWinnerID = "";
}
