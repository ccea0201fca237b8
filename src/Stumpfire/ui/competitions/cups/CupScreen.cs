namespace Stumpfire.UI;

/// <summary>A knockout bracket.</summary>
public partial class CupScreen : UIScreen
{
    public CompetitionsDatabase.Competition mCompetition;
}
