/*
 * Lays out the trophy cabinet: a card with the competition's name, the trophy and the titles won,
 * then a scrolling strip of league tabs and a button to the competition. Build fills the fields
 * that OnStart and SetupLeague work with.
 */
namespace Stumpfire.UI;

public partial class TrophyCabinetScreen
{
    private const float StageSize = 860;

    protected override Node Build()
    {
        // Needed before the tree is built, because the title registers itself in its nameLabels.
        competitionsData = new UICompetitionsData();
        return DetailPage(
            Texts.CabinetTitle,
            Panel(
                    Title().FontSize(54).Centred().Into(ref competitionsData.nameLabels),
                    Layers(
                            Shop.Showpiece(new Node(), Palette.Fans),
                            new TrophyController().Build().Sized(StageSize).Pinned(0.5f, 0.5f).As(out trophyController))
                        .Flex(),
                    Well(
                        Icon("trophy", 48, Palette.Money),
                        Caption(Texts.CabinetTitlesWon).FontSize(32).Flex(),
                        Score().FontSize(52).As(out winLabel)),
                    Row(Icon("lock-simple", 36, Palette.Quiet), Caption(Texts.CabinetLocked))
                        .Centred().Into(ref lockedContainers))
                .Flex().Clipped(Space.Corner).With(competitionsData),
            ScrollAcross([.. leagues.data.Select(_ => LeagueTab())])
                .Height(280).OneOf().As(out leagueTogglesContainer).As(out mLeagueScroll),
            PrimaryButton(Texts.CabinetViewCompetition).As(out viewNowButton).As(out viewNowButtonContainer));
    }

    /// <summary>
    /// Adds a widget and a toggle per league in the order of leagues.data; OnStart pairs toggles
    /// with leagues by that order, and SelectOwnLeague indexes them by league ID.
    /// </summary>
    private Node LeagueTab() =>
        TabOf(new UITrophyEntry().Build(inOpensCabinet: false).Into(ref mLeagueTrophiesWidget),
            Surface.Flat(Color.Clear), Space.Margin)
            .Width(232).Into(ref leagueToggles);
}
