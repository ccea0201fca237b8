/*
 * Builds the standings table: a heading with the league's badge and buttons, then the column
 * header, the rows and the legend of zones. Many nodes are gathered into arrays named for a
 * league's condition, such as active, inactive or reached, so that one call can show or hide a
 * whole group. Rows creates the three lists that the animation code fills, and Legend the keys
 * that ShowLegend switches.
 */
using static Stumpfire.Rules.Core.LeaguesDatabase;

namespace Stumpfire.UI;

public partial class UILeagueStandingsWIdget
{
    /// <summary>The line between two zones of a table.</summary>
    public static Node ZoneLine() => Layers(Shape(Palette.Quiet.WithAlpha(0.55f)).Height(3)).Pad(12, 3);

    /// <summary>
    /// A rung of the ladder has its own prizes button; a screen with this table alone has that and the countdown.
    /// </summary>
    public Node Build(bool inIsRung)
    {
        (animationDelay, animationDuration) = (0.8f, 1.2f);
        // The body, the selected outline and the games-played caption all join
        // activeLeagueContainers, so they appear and vanish together.
        return Panel(Identity(inIsRung), Column(UILeagueTeamEntry.BuildHeader().As(out header), Rows(), Legend()).Gap(Space.Tiny)
                .Into(ref activeLeagueContainers))
            .Pad(Space.Small, Space.Small)
            .WithChildren(
                Layers().Backed(Surface.Flat(Color.Clear)).Outlined(Palette.Selected).Filling().Into(ref activeLeagueContainers))
            .With(this);
    }

    /// <summary>
    /// The colour is looked up by the zone's enum value, so leagueBracketColors has to keep the
    /// order of PointZone.
    /// </summary>
    private static Node Key(PointZone inZone, TextId inName) =>
        Row(Shape(UIColors.instance.leagueBracketColors[(int)inZone]).Sized(20), Caption(inName).FontSize(24)).Gap(Space.Tiny);

    private static Node Status(string inIcon, Color inColor, TextId inText) =>
        Row(Icon(inIcon, 28, inColor), Caption(inText).Tinted(inColor)).Gap(Space.Tiny);

    private Node Identity(bool inIsRung)
    {
        // Created before the row because StarSeason, called while the row is built, stores a node
        // in it.
        competitionData = new UICompetitionsData();
        var badge = new UILeagueData().BuildRow(
            104,
            Caption().As(out gamesPlayedLabel).Into(ref activeLeagueContainers),
            Status("lock", Palette.Quiet, Texts.LeagueLockedHint).Into(ref inactiveLeagueContainers),
            Status("check-circle", Palette.Gain, Texts.LeagueReached).Into(ref reachedStarLeagueContainers));
        return Row(
                badge.Flex().As(out leagueData),
                inIsRung ? IconButton("gift").Into(ref prizesButton) : StarSeason(),
                IconButton("info").Into(ref menuButton))
            .Pad(Space.Tiny, 0)
            .With(competitionData);
    }

    private Node StarSeason() =>
        Well(Icon("timer", 32, Palette.Money), Strong().FontSize(27).As(out seasonResetTimeLabel))
            .Gap(Space.Tiny).Into(ref competitionData.endLeagueContainer);

    /// <summary>
    /// The blank slots and the dividers give the column its height. The team rows are ignored by
    /// the layout, so code can move them without the column putting them back.
    /// </summary>
    private Node Rows() =>
        Column().Gap(6)
            .Listing(out blankTeamEntriesList, () => new Node("Slot").Height(UILeagueTeamEntry.RowHeight))
            .Listing(out dividerList, ZoneLine)
            .Listing(out teamEntriesList, () => new UILeagueTeamEntry().Build().Set<LayoutItem>(item => item.Ignored = true));

    /// <summary>
    /// The whole row is hidden when there are no zones, and three of its keys are also hidden one
    /// by one when their zone has no places. The champion key has no such switch.
    /// </summary>
    private Node Legend() =>
        Row(
                Key(PointZone.Champion, Texts.ZoneChampion),
                Key(PointZone.Promotion, Texts.ZonePromotion).As(out autoPromotionContainer),
                Key(PointZone.Playoffs, Texts.ZonePlayoffs).As(out playOffContainer),
                Key(PointZone.Relegation, Texts.ZoneRelegation).As(out relegationContainer),
                Spacer(),
                new TextHelpInfo().Build(Column(
                    Help(Texts.LeagueTableHelp).As(out leaguePromotionTutorialContainer),
                    Help(Texts.LeaguePlayoffHelp).As(out leaguePlayoffTutorialContainer),
                    Help(Texts.LeagueStarHelp).As(out superLeagueTutorialContainer))))
            .Gap(Space.Medium).Pad(12, 0).Into(ref careerLeagueContainers);

    private static Node Help(TextId inText) => Body(inText).FontSize(27).Wrapped();
}
