/*
 * Lays out the record panel: totals, three result bars, single facts and a grid of badges. Build
 * binds each label, fill and row to a field, and Setup later writes the figures into them. Those
 * fields are nullable and Setup skips the ones left unset.
 */
namespace Stumpfire.UI;

public partial class UIPlayerStatsData
{
    /// <summary>A column without a background, for a panel or a dialog.</summary>
    public Node Build()
    {
        // A null achievement keeps its place as a null badge. ShowAchievements pairs badges with
        // achievements by position, so dropping the null would shift the later badges onto the
        // wrong targets.
        achievementContainers = [.. Achievements.Select(achievement => achievement is null ? null : Badge(achievement))];
        return Column(
                Split(
                    Figure(Texts.RecordMatches, Score().As(out matchCountLabel)),
                    Figure(Texts.RecordWinRate, Score().As(out winRateLabel))),
                Result(Texts.RecordWon, FillBar(out winsFill, Palette.Gain), Strong().As(out winLabel)),
                Result(Texts.RecordTied, FillBar(out drawsFill, Palette.Quiet), Strong().As(out drawLabel)),
                Result(Texts.RecordLost, FillBar(out lossesFill, Palette.Loss), Strong().As(out lossesLabel)),
                Divider(),
                Fact(Texts.RecordRunsFor, Strong().As(out goalsScoredLabel)),
                Fact(Texts.RecordRunsAgainst, Strong().As(out goalsSufferedLabel)),
                Fact(Texts.RecordWinningRun, Strong().As(out longestWinStreakLabel)),
                Fact(Texts.RecordUnbeatenRun, Strong().As(out longestUnbeattenStreakLabel)),
                Fact(Texts.RecordCrowd, Strong().As(out averageAttendanceLabel)),
                Fact(Texts.RecordBiggestWin, Strong().As(out biggestWinLabel)),
                Fact(Texts.RecordMostAppearances, Strong().As(out mostAppearancesLabel)).As(out mostAppearancesRow),
                Grid(8, achievementContainers))
            .With(this);
    }

    private static Node Figure(TextId inCaption, Node inValue) =>
        Column(inValue.FontSize(52).Centred(), Caption(inCaption).Centred()).Gap(0).Pad(Space.Small)
            .Backed(Surface.Well, Space.SmallCorner);

    /// <summary>
    /// Fixed widths for the caption and the count leave the won, tied and lost bars equally long,
    /// so their fills can be compared by eye.
    /// </summary>
    private static Node Result(TextId inCaption, Node inBar, Node inCount) =>
        Row(Caption(inCaption).FontSize(30).Width(130), inBar.Flex(), inCount.RightAligned().Width(100));

    /// <summary>
    /// The target is put into the description, so one text serves several badges, such as 365, 730
    /// and 1095 days.
    /// </summary>
    private static Node Badge(Achievement inAchievement) =>
        new TextHelpInfo().Build(
            Row(Icon(inAchievement.Icon, 52, Palette.Money)).Centred().Height(Space.Target)
                .Backed(Surface.Well, Space.SmallCorner).Hidden(),
            Paragraph(inAchievement.Description.Localise(inAchievement.Target)),
            inSide: 0);
}
