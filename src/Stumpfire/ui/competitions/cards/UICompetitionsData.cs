/*
 * Holds the label, icon and node arrays for showing a competition, and takes either a competition,
 * as the cards pass, or a league entry, as the hub passes.
 */
namespace Stumpfire.UI;

/// <summary>A competition's art and name.</summary>
public partial class UICompetitionsData : Component
{
    public Label[] nameLabels = [];
    public Image[] icons = [];
    public Node[] enableIfItsHighestStarLeague = [];

    public void Setup(CompetitionsDatabase.Competition inCompetition) => throw new NotImplementedException();
    public void Setup(LeaguesDatabase.LeagueDatabaseEntry? inLeagueEntry) => throw new NotImplementedException();
}
