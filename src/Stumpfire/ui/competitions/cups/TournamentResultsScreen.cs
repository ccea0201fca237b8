namespace Stumpfire.UI;

/// <summary>How a competition ended.</summary>
public partial class TournamentResultsScreen : UIScreen
{
    public CompetitionsDatabase.Competition mCompetition;
}
