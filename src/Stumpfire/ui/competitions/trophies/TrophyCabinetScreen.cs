namespace Stumpfire.UI;

/// <summary>Shows one trophy.</summary>
public partial class TrophyCabinetScreen : UIScreen
{
    public void SetupLeague(CompetitionsDatabase.Competition inCompetition, bool inIsTopLeague, int inWins) => throw new NotImplementedException();
}
