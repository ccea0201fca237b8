/*
 * Shows one missed match as a header, two club rows and a result mark. Build creates the rows and
 * collects their parts into arrays, and Setup then fills them by index, with side 0 as home and
 * side 1 as away, so Build has to come first.
 */
namespace Stumpfire.UI;

/// <summary>One match that the player missed: both clubs, their runs and how it went for the player.</summary>
public class UIMissedResultsFixtureEntry : Component
{
    public UITeamData[] teamData = [];
    public Label[] resultsLabel = [];
    public UIHomeScreenMatchHistoryEntry matchResult = null!;
    public Label roundLabel = null!;

    public void Setup(MatchData inData, int inMaxRound, bool isGroupStage, bool showHeader, bool isLeague)
    {
        Node.Active = true;
        ShowSide(0, inData.x, inData.h);
        ShowSide(1, inData.y, inData.h);
        matchResult.Setup(inData.GetResult(App.instance.playfabAccountManager.clientPlayfabID));
        roundLabel.Node.Active = showHeader;
        // Set before the texts below are localised, since they may draw on the shared value.
        StringVariableParser.intValue1 = inData.r + 1;
        // A league match takes its text before the group stage is considered, so isGroupStage has
        // no effect when isLeague is true.
        roundLabel.Text = isLeague ? Texts.MissedLeagueRound.Localise()
            : isGroupStage ? Texts.CompetitionRowGroupStage.Localise()
            : UILeagueWidgetBase.GetRoundText(inData.r, inMaxRound).Trim();
    }

    public Node Build() =>
        Column(
                SectionLabel().As(out roundLabel),
                Well(Column(Side(), Side()).Gap(4).Flex(), new UIHomeScreenMatchHistoryEntry().Build(64).As(out matchResult))
                    .Gap(Space.Margin))
            .Gap(Space.Tiny)
            .With(this);

    /// <summary>
    /// Each call adds one row and one score label to the arrays, so the first call in Build makes
    /// the home side.
    /// </summary>
    private Node Side() => new UITeamData().BuildRow(56, Score().FontSize(38).Into(ref resultsLabel)).Into(ref teamData);

    private void ShowSide(int inSide, string inClubID, MatchHistory? inResult)
    {
        var isHome = inSide == 0;
        // An empty club ID hides the row.
        teamData[inSide].Node.Active = inClubID.Length > 0;
        teamData[inSide].Setup(inClubID, isHome);
        // Without a result the interpolation gives an empty text, not a zero.
        resultsLabel[inSide].Text = $"{inResult?.GetGoals(isHome)}";
    }
}
