using static Stumpfire.Core.GameUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>How a club of the player's league is doing this season.</summary>
public class UICareerLeagueWidget : Component
{
    public Label? matchesPlayedFixtureLabel, matchesPlayedLabel, positionLabel;
    public GridList? scoreResultGrid;
    public int scoreResultEntryCount = 5;

    public Node Build() =>
        Well(
                Score().As(out positionLabel),
                Caption().Flex().As(out matchesPlayedFixtureLabel),
                Caption(Texts.LeagueForm),
                Form())
            .With(this);

    /// <summary>Only the latest results and the position.</summary>
    public Node BuildBrief() => Row(Form(), Score().As(out positionLabel)).With(this);

    public void Setup(Team inTeam) => Setup(leagues.leagueUserData, inTeam.playfabID);

    public void Setup(LeagueUserData? inRecord, string? inPlayfabID)
    {
        var id = string.IsNullOrEmpty(inPlayfabID) ? clubID : inPlayfabID;
        var table = inRecord?.careerLeagueData?.leagueData?.BuildStandingsData(null, clubID) ?? [];
        if (table.Find(entry => entry.playfabID == id) is not { } row)
            return;

        StringVariableParser.intValue1 = row.matchesPlayed;
        StringVariableParser.intValue2 = inRecord!.careerLeagueData!.GetMatchCountPerTeam();
        SetTextOptional(matchesPlayedFixtureLabel, Texts.MatchesPlayedOf);
        SetTextOptional(matchesPlayedLabel, Texts.MatchOfSeason);
        positionLabel?.Text = FormatPosition(table.IndexOf(row) + 1);

        var form = row.resultsList.TakeLast(scoreResultEntryCount)
            .Concat(Enumerable.Repeat(MatchHistoryEntry.Result.Count, scoreResultEntryCount))
            .Take(scoreResultEntryCount);
        scoreResultGrid?.Fill<UIHomeScreenMatchHistoryEntry, MatchHistoryEntry.Result>(
            form, (marker, result) => marker.Setup(result));
    }

    private Node Form() => Row().Gap(2).Listing(out scoreResultGrid, () => new UIHomeScreenMatchHistoryEntry().Build(40));
}
