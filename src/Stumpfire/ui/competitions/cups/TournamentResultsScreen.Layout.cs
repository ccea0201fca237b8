/*
 * Builds the results page: a spotlight above the finish title, the prize shelf and the line for
 * money that the cash cap keeps back. The spotlight holds both the trophy and the competition's
 * icon, and OnEnter shows the trophy to a champion and the icon to anyone else.
 */
namespace Stumpfire.UI;

public partial class TournamentResultsScreen
{
    protected override Node Build() =>
        Page(
            UINavigationScreenOptions.Step(),
            Celebration.Night(),
            competitionsData.BuildBanner(),
            Celebration.Spotlight(
                    new TrophyController().Build().Sized(780).As(out trophyController),
                    competitionsData.IconPart(420).Into(ref winnerDisableElements))
                .Flex(),
            SectionLabel(Texts.CupYourFinish).Centred(),
            Title().FontSize(96).Tinted(Palette.Money).Centred().As(out positionLabel),
            Panel(
                SectionLabel(Texts.SeasonPrizeList).Centred(),
                UICompetitionsRewardsEntry.Shelf(out rewardsGrid),
                CashCap.Row(out mKeptBack)));
}
