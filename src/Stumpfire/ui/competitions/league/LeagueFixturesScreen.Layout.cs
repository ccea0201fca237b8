/*
 * Lays out the fixtures page, with the league's summary above a scrolling list, and fills the
 * fields that OnStart and OnEnter rely on.
 */
namespace Stumpfire.UI;

public partial class LeagueFixturesScreen
{
    protected override Node Build() =>
        LeaguePage(
            Header(Title(Texts.LeagueTitle), SecondaryButton(Texts.LeagueViewLadder, "ranking").As(out viewLeagueButton)),
            ViewTabs(),
            Row(new UILeagueData().BuildRow(104).Flex().As(out leagueData), IconButton("info").As(out menuButton))
                .Pad(Space.Medium, Space.Small).Backed(Surface.Panel).With(new UICompetitionsData(), out competitionsData),
            Scroll(Column().Gap(Space.Tiny).Listing(out fixturesGrid, () => new UIFixtureEntry().BuildDiaryRow())));
}
