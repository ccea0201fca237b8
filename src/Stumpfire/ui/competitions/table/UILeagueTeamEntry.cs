/*
 * Fills one row of a standings table from a LeagueStandingsEntry: club, place, counts, net run
 * rate, bracket colour and movement. Setup writes everything except the promotion marker, which it
 * hides; SetupPromotionData then decides whether to show it, so it must be called after Setup.
 * ShowPlace can change the number alone, leaving the rest of the row as it was.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.Rules.Core.LeaguesDatabase;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>One club's row of a table.</summary>
public partial class UILeagueTeamEntry : Component
{
    public UITeamData? teamData;
    public Label? positionLabel, playedLabel, winsLabel, drawsLabel, lossesLabel, pointsLabel, netRunRateLabel;
    public Node[] playerEntryContainerArray = [];
    public UICompetitionsData? competitionData;
    public Node? guaranteedPromotionContainer;

    /// <summary>By position change.</summary>
    public Node[] positionChangedObjects = [];
    public Image? bracketBacking;

    public Node rectTransform => Node;

    /// <summary>
    /// Begins as an empty entry, so it can be read before Setup, which replaces it with the entry
    /// it was given.
    /// </summary>
    public LeagueStandingsEntry standingsEntry { get; private set; } = new();

    /// <summary>Outside the career league only the leader has a colour.</summary>
    public static Color GetColorForPosition(int inPosition, LeagueDatabaseEntry? inLeague)
    {
        // Without a league, position 0 gets the champion's zone and the others none. The zone's
        // numeric value then picks the colour, so leagueBracketColors has to follow the order of
        // PointZone.
        var zone = inLeague is not null ? LeaguesDatabase.GetPointZone(inPosition, inLeague)
            : inPosition == 0 ? PointZone.Champion : PointZone.None;
        return UIColors.instance.leagueBracketColors[(int)zone];
    }

    /// <summary>A net run rate to the places that rank it; one that rounds to nothing reads 0.000, never -0.000.</summary>
    public static string NetRunRateText(float inRate) =>
        LeagueStandingsEntry.Shown(inRate).ToString("0.000", Localisation.numberFormatter);

    /// <summary>
    /// inIndex counts from 0. inColorIndex lets the colour follow another place than the number:
    /// with a league, index 3 and colour index 0 show the number 4 in the leader's colour. Without
    /// a league it is ignored.
    /// </summary>
    public void Setup(
        LeagueStandingsEntry inEntry, int inIndex, bool inReveal, LeagueDatabaseEntry? inLeague, Competition inCompetition,
        int? inColorIndex = null)
    {
        Node.Active = true;
        competitionData?.Setup(inCompetition);
        standingsEntry = inEntry;
        teamData?.Setup(inEntry.playfabID);
        ShowPlace(inIndex);
        SetOptionalTextIntValue(playedLabel, inEntry.matchesPlayed);
        SetOptionalTextIntValue(winsLabel, inEntry.wins);
        SetOptionalTextIntValue(drawsLabel, inEntry.draws);
        SetOptionalTextIntValue(lossesLabel, inEntry.losses);
        SetOptionalTextIntValue(pointsLabel, inEntry.points);
        netRunRateLabel?.Text = NetRunRateText(inEntry.netRunRate);
        // The highlight is on only when the entry's ID is the player's own club ID.
        SetActive(playerEntryContainerArray, inEntry.playfabID == clubID);
        SetActive(positionChangedObjects, true, (int)inEntry.positionChange);
        bracketBacking?.Color = GetColorForPosition(inLeague is null ? inIndex : inColorIndex ?? inIndex, inLeague);
        // Clears the marker from an earlier use of the row, until SetupPromotionData sets it
        // again.
        SetActive(guaranteedPromotionContainer, false);
    }

    /// <summary>The place that the row's number tells, from 0.</summary>
    public void ShowPlace(int inIndex) => SetOptionalTextIntValue(positionLabel, inIndex + 1);

    public void SetupPromotionData(
        string inPlayfabID, CareerLeagueData inSeason, List<LeagueStandingsEntry> inStandings, LeagueDatabaseEntry? inLeague) =>
        SetActive(guaranteedPromotionContainer, inSeason.IsPromotionGuaranteed(inPlayfabID, inStandings, inLeague));
}
