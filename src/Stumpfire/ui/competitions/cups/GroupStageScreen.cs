namespace Stumpfire.UI;

/// <summary>A group stage.</summary>
public partial class GroupStageScreen : UIScreen
{
    public CompetitionsDatabase.Competition mCompetition;
}
