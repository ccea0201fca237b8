namespace Stumpfire.UI;

/// <summary>A club's league season.</summary>
public partial class UICareerLeagueWidget : Component
{
    public void Setup(Team inTeam) => throw new NotImplementedException();
}
