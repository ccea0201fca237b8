using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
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

        ShowForm(row.resultsList);
    }

    /// <summary>
    /// The latest results, oldest first, then blanks. It is written out, not queried, as the first screen that shows it
    /// would otherwise spend a good part of its frame compiling the query for results.
    /// </summary>
    private void ShowForm(List<MatchHistoryEntry.Result> inResults)
    {
        if (scoreResultGrid is not { } grid)
            return;

        var latest = Math.Max(0, inResults.Count - scoreResultEntryCount);
        grid.ResetFromNextIndex();
        for (var place = 0; place < scoreResultEntryCount; place++)
        {
            var marker = grid.GetOrCreateNextItem<UIHomeScreenMatchHistoryEntry>();
            marker.Node.Active = true;
            marker.Setup(latest + place < inResults.Count ? inResults[latest + place] : MatchHistoryEntry.Result.Count);
        }

        grid.HideFromNextIndex();
    }

    private Node Form() => Row().Gap(2).Listing(out scoreResultGrid, () => new UIHomeScreenMatchHistoryEntry().Build(40));
}
