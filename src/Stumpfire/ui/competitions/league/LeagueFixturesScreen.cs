namespace Stumpfire.UI;

/// <summary>LeagueFixturesScreen.</summary>
public partial class LeagueFixturesScreen : UIScreen
{
    public void SetupForMatchFlow(bool inIsInMatchFlow) => throw new NotImplementedException();
}
