/*
 * Builds the group page: a header with arrows to step through the groups, the standings table, and
 * a scrolling list of fixtures under matchday headings. The zone line and the headings are
 * children of the same columns as the rows, so SetGroup has to put them in place after each fill.
 */
namespace Stumpfire.UI;

public partial class GroupStageScreen
{
    private const int Matchdays = 3;

    protected override Node Build() =>
        StagePage(
            competitionsData.BuildBanner(),
            ScreenTabs.Build(
                ScreenTabs.Tab(Texts.CupGroups, true),
                ScreenTabs.Tab(Texts.CupKnockout, false).As(out knockoutButton)),
            Panel(
                    Row(
                        IconButton("caret-left-bold").As(out groupUpButton),
                        Heading().Centred().Flex().As(out groupLabel),
                        IconButton("caret-right-bold").As(out groupDownButton)),
                    UILeagueTeamEntry.BuildHeader(),
                    Column(UILeagueStandingsWIdget.ZoneLine().As(out divider)).Gap(6)
                        .Listing(out teamEntriesList, () => new UILeagueTeamEntry().Build()),
                    Caption(Texts.CupTopTwo).FontSize(25).Centred())
                .Gap(Space.Tiny).Pad(Space.Small),
            Scroll(Column([.. Enumerable.Range(1, Matchdays).Select(Matchday)]).Gap(Space.Tiny)
                .Listing(out fixturesGridList, () => new UIFixtureEntry().BuildRow())));

    /// <summary>
    /// Headings are made in matchday order, from 1 to 3, and SetGroup takes a heading's index in
    /// fixtureDividers as its matchday counted from 0.
    /// </summary>
    private Node Matchday(int inNumber) =>
        SectionLabel().Worded(Texts.CupMatchday, inNumber).Height(44).Into(ref fixtureDividers);
}
