/*
 * Writes a club's place and points into a table row, each through a helper for optional labels.
 */
namespace Stumpfire.UI;

/// <summary>A club's row of a league table.</summary>
public partial class UILeagueTeamEntry : Component
{
    public Label? positionLabel, pointsLabel;

    public void Setup(
        LeagueStandingsEntry inEntry, int inIndex, bool inIsReveal, LeaguesDatabase.LeagueDatabaseEntry? inLeague,
        CompetitionsDatabase.Competition inCompetition, int? inColorIndex)
    {
        // The index counts from zero, so the top row, index 0, shows 1.
        GameUtility.SetOptionalTextIntValue(positionLabel, inIndex + 1);
        GameUtility.SetOptionalTextIntValue(pointsLabel, inEntry.points);
    }
}
