namespace Stumpfire.UI;

/// <summary>One item of a competition's prize.</summary>
public partial class UICompetitionsRewardsEntry : Component
{
    public Label? rewardLabel;

    public void Setup(CompetitionsDatabase.ItemType inType, string inValue) => throw new NotImplementedException();
}
