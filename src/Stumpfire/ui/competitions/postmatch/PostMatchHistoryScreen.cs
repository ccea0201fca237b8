namespace Stumpfire.UI;

/// <summary>The result of a match that was not played live.</summary>
public partial class PostMatchHistoryScreen : UIScreen
{
    public void Setup(MatchData inEntry, CompetitionsDatabase.Competition inCompetition, MatchHistoryEntry inMatchHistory) => throw new NotImplementedException();
}
