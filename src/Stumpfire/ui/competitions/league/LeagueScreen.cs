namespace Stumpfire.UI;

/// <summary>LeagueScreen.</summary>
public partial class LeagueScreen : UIScreen
{
    public void SetupForMatchFlow(bool inIsInMatchFlow) => throw new NotImplementedException();
}
