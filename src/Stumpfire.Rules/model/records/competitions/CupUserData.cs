namespace Stumpfire.Rules.Model;

/// <summary>The player's career cup.</summary>
public class CupUserData : PlayfabData
{
    public CareerCupData? careerCupData;
}

/// <summary>The player's super league cup, and how many were won.</summary>
public class SuperLeagueCupUserData : PlayfabData
{
    public SuperLeagueCupData? cupData;
    public PreCompetitionState preCompetitionState;
    public int wins;

    public void OnParse() => cupData?.OnParse();

    public int GetCompetitionsWon() => wins;
}

/// <summary>The player's VIP league.</summary>
public class VIPLeagueUserData : PlayfabData
{
    public VIPLeagueData? vipLeagueData;
}
