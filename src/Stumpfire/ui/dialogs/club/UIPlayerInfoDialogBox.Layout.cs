/*
 * Lays out the offer: a top bar with the influence balance, the large card with a top-level badge
 * pinned to it, the button to hold and the price button. The parts are stored in the fields that
 * Setup and ShowMaxStats later fill.
 */
namespace Stumpfire.UI;

public partial class UIPlayerInfoDialogBox
{
    protected override Node Build()
    {
        childIndex = DialogOrder.Detail;
        var card = new UIPlayerData().BuildLarge().As(out playerData);
        // The labels come out of the card, so it must be built first. Only those in the plain text
        // colour are collected; a label with a tint of its own keeps it when ShowMaxStats
        // recolours the rest.
        statLabelsToColour =
        [
            .. playerData.statEntries
                .SelectMany(entry => entry.Node.FindAllInChildren<Label>(includeInactive: true))
                .Where(label => label.Color == Palette.Text),
        ];
        return Frame(
            Row(
                Heading(Texts.OfferTitle).Flex(),
                Well(Icon("star", 40, Palette.Influence), Strong().As(out hcLabel)).As(out fakeTopBar)),
            Row(
                    card,
                    Phrase(Strong(Texts.OfferTopLevel).Tinted(Surface.Gold.Ink),
                        Score().Tinted(Surface.Gold.Ink).As(out levelLabel))
                        .Pad(Space.Medium, Space.Tiny)
                        .Backed(Surface.Gold, Space.Round)
                        .Pinned(0.5f, 1, 0, Space.Large)
                        .Into(ref maxStatsContainers))
                .Centred(),
            Tab(Texts.OfferHoldForMax, "eye").Set<ToggleHLW>(toggle => toggle.onlyTrueWhileHeld = true)
                .As(out showMaxStatsButton),
            new UIFinancesButton().Build().As(out actionButton));
    }
}
