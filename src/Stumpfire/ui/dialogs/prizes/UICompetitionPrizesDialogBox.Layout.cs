/*
 * Lays out the banner, three fact tiles and the list of prizes. The tiles share infoContainer so
 * that Show can hide them together for a league, and each list row is a UICompetitionPrizeEntry
 * that List later fills.
 */
namespace Stumpfire.UI;

public partial class UICompetitionPrizesDialogBox
{
    protected override Node Build()
    {
        childIndex = DialogOrder.Detail;
        return Frame(
            CompetitionBanner.Build(120).As(out competitionsData),
            Split(
                    FigureTile(Texts.PrizesFormat, Strong().FontSize(28).Wrapped().As(out formatLabel)),
                    FigureTile(Texts.PrizesClubs, Score().As(out teamCountLabel)),
                    FigureTile(Texts.PrizesOpens, Strong().FontSize(28).Wrapped().As(out opensInLabel)))
                .As(out infoContainer),
            SectionLabel(Texts.PrizesTitle),
            Column().Gap(Space.Tiny).Listing(out prizeGrid, () => new UICompetitionPrizeEntry().Build()));
    }
}
