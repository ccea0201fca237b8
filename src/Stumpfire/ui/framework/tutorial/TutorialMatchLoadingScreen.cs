namespace Stumpfire.UI;

/// <summary>Shown while a tutorial match loads.</summary>
public partial class TutorialMatchLoadingScreen : UIScreen
{
    public void SetupTeams(MatchData inMatchData) => throw new NotImplementedException();
}
