namespace Stumpfire.UI;

/// <summary>The badge of the league that a club plays in.</summary>
public class UILeagueInformationWidget : Component
{
    public UILeagueData? leagueData;

    public void Setup(Team inTeam) => leagueData?.Setup(inTeam.leagueUserData.careerLeagueData?.leagueID ?? 0);
}
