/*
 * Lays out the scout's report: a panel with the club's emblem, name, manager, rating and kit above
 * a scrolling list. Build only creates the parts and the row factory; OnEnter fills them once a
 * team is set.
 */
namespace Stumpfire.UI;

public partial class ScoutReportScreen
{
    protected override Node Build()
    {
        // Created first, because the row below is pieced together from its parts.
        teamData = new UITeamData();
        return DetailPage(
            Texts.ScoutReportTitle,
            Row(
                    teamData.EmblemPart(180),
                    Column(teamData.NamePart(44), Row(teamData.FlagPart(), teamData.ManagerPart(30)), teamData.RatingPart(34))
                        .Gap(Space.Tiny).Flex(),
                    teamData.KitPart(180))
                .Gap(Space.Medium).Pad(Space.Margin).Backed(Surface.Panel).With(teamData),
            SectionLabel(Texts.SquadStarters),
            Scroll(Column().Gap(Space.Tiny).Listing(out mEleven, () => new UIPlayerData().BuildRow())));
    }
}
