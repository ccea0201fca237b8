/*
 * Fills the two sides of a fixture from a match and the league table. The arrays run in parallel:
 * index 0 is the left side and index 1 the right, so each needs two entries before Setup is
 * called.
 */
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>A fixture, with the player's club on the left.</summary>
public partial class UIFixtureEntry : Component
{
    public UITeamData[] teamData = [];
    public Label[] standingsLabel = [];
    public Image[] standingsBacking = [];

    public void Setup(MatchData? inMatch, List<LeagueStandingsEntry>? inStandings, CompetitionsDatabase.Competition inCompetition)
    {
        // Without a match the entry keeps whatever it showed before.
        if (inMatch is null)
        {
            return;
        }

        // The pair is swapped only when the player's club is y; otherwise x stays on the left,
        // also in a match between two other clubs.
        string[] clubs = inMatch.y == App.instance.playfabAccountManager.clientPlayfabID ? [inMatch.y, inMatch.x] : [inMatch.x, inMatch.y];
        foreach (var (side, club) in clubs.Index())
        {
            teamData[side].Setup(club, isHome: side == 0);
            // FindIndex counts from zero, so the third row gives 2 + 1 = 3.
            standingsLabel[side].Text = GameUtility.FormatPosition((inStandings?.FindIndex(row => row.playfabID == club) ?? 0) + 1);
        }
    }
}
