/*
 * Declares ScrollToCompetition, which throws NotImplementedException for whichever competition it
 * is given.
 */
namespace Stumpfire.UI;

/// <summary>CompetitionScreen.</summary>
public partial class CompetitionScreen : UIScreen
{
    public void ScrollToCompetition(CompetitionsDatabase.Competition inCompetition) => throw new NotImplementedException();
}
