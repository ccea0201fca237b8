/*
 * Lays out the ticket dialog from top to bottom: the count, the time to the next ticket, the paid
 * refill, the advert offer and the wait for the next advert, with the changing parts handed to
 * fields that UpdateData fills.
 */
namespace Stumpfire.UI;

public partial class MatchTicketsDialogBox
{
    /// <summary>
    /// Shared by the price button and the advert button, so both offers have the same width.
    /// </summary>
    private const float OfferButtonWidth = 280;

    protected override Node Build() =>
        Frame(
            Heading(Texts.TicketsTitle),
            Score().FontSize(96).Centred().As(out ticketCountLabel),
            Fact(Texts.TicketsNextIn, Strong().As(out timerLabel)),
            Well(
                Strong(Texts.TicketsRefill).Flex(),
                new UIFinancesButton().BuildPrice().Width(OfferButtonWidth).As(out hardCurrencyPurchase)),
            Well(
                Score().Flex().As(out adViewLabel),
                TextButton(Surface.Violet, Texts.VideoLadderWatch, "play-circle")
                    .Sized(OfferButtonWidth, Space.Target)
                    .OnTap(OnAdviewPurchaseClick)
                    .As(out adviewPurchase)),
            Fact(Texts.TicketsAdvertIn, Strong().As(out adViewTimerLabel)).As(out adviewTimerContainer));
}
