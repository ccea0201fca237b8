/*
 * Lays out the result screen: a verdict, the two clubs and their score, and three tabs over a
 * shared area. Build fills the arrays that the rest of the class indexes by enum or by side, so
 * the order in which nodes are created here is part of the contract. Both lists make their rows
 * through factories that give each row its own Line, whose labels are filled later.
 */
namespace Stumpfire.UI;

using static Stumpfire.UI.MatchLayouts;

public partial class PostMatchHistoryScreen
{
    /// <summary>
    /// A fixed height for the area under the tabs, so the panel keeps its size when the mode
    /// changes.
    /// </summary>
    private const float ModeHeight = 480;

    protected override Node Build()
    {
        // OnEnter picks one by the number of the player's result: defeat, tie, victory. They are
        // layered in one place.
        mVerdicts =
        [
            UIMatchCompleteWidget.Verdict(Texts.MatchDefeat, Palette.Loss),
            UIMatchCompleteWidget.Verdict(Texts.MatchTied, Palette.Fans),
            UIMatchCompleteWidget.Verdict(Texts.MatchVictory, Palette.Money),
        ];
        // Heading and names are wrapped together, so ShowFigures can hide them in one step for a
        // match without player figures.
        var topScorers = Column(
                SectionLabel(Texts.HistoryScorers).Centred(),
                Split(Strong().Centred().As(out mHomeTopScorer), Strong().Centred().As(out mAwayTopScorer)).Gap(Space.Large))
            .Gap(Space.Small).As(out mTopScorers);
        var overview = Column(
                SectionLabel(Texts.ResultFinalScore).Centred(), Score().FontSize(130).Centred().As(out scoreText), topScorers)
            .Gap(Space.Medium);
        // Each call adds its list to scorersGridList, so the first is the home side's and the
        // second the away side's.
        var lineUps = Split(LineUp(), LineUp()).Gap(Space.Large);
        var figures = Column().Listing(out matchStatsList, FigureLine);
        // In the order of Mode, as the tabs below must be too.
        modeContainers = [[overview], [lineUps], [figures]];
        return Page(
            UINavigationScreenOptions.Step().OverStadium(),
            Scrim().Tinted(Palette.Scrim.WithAlpha(0.45f)),
            Spacer(),
            Layers(mVerdicts),
            Panel(
                Heading().Tinted(Palette.Quiet).Centred().As(out mCompetitionName),
                Row(
                    new UITeamData().BuildBadge(260).Flex().As(out homeTeamData),
                    Versus(),
                    new UITeamData().BuildBadge(260).Flex().As(out awayTeamData)),
                Tabs(
                    Tab(Texts.HistoryOverview).Into(ref modeToggles).SwitchedOn(),
                    Tab(Texts.HistoryLineUps).Into(ref modeToggles),
                    Tab(Texts.HistoryFigures).Into(ref modeToggles)),
                Column(overview, lineUps, figures).Aligned(Align.Stretch, Align.Center).Height(ModeHeight)).Gap(Space.Medium),
            Spacer());
    }

    private static Node CricketerLine()
    {
        // A new Line for each row, since the out arguments write to its fields. This row leaves
        // first null.
        var line = new Line();
        return Row(Body().FontSize(28).Flex().As(out line.caption), Strong().FontSize(28).As(out line.last)).With(line);
    }

    private static Node FigureLine()
    {
        var line = new Line();
        return Split(
                Score().FontSize(56).Centred().As(out line.first),
                Caption().FontSize(30).Centred().As(out line.caption),
                Score().FontSize(56).Centred().As(out line.last))
            .With(line);
    }

    private Node LineUp() => Column().Gap(Space.Tiny).Listing(out _, CricketerLine).Into(ref scorersGridList);
}
