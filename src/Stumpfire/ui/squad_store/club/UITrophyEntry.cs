namespace Stumpfire.UI;

/// <summary>How often a club won a competition.</summary>
public partial class UITrophyEntry : Component
{
    public void Setup(CompetitionsDatabase.Competition inCompetition, bool isTopBasicLeague, Team inTeam) => throw new NotImplementedException();
}
