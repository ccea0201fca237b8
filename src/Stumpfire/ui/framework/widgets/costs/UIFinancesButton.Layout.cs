/*
 * Lays out the price button in two forms, one with the action's name and one with the price alone.
 * Both go through Assemble, which records the advert settings, attaches the completion animation
 * and puts an advert button beside the pay button when a placement is given.
 */
namespace Stumpfire.UI;

public partial class UIFinancesButton
{
    /// <summary>
    /// Names both the clip state and animationName, so PlayCompleteAnimation finds the state built
    /// here.
    /// </summary>
    private const string Paid = nameof(Paid);

    /// <summary>The action's name beside its price. An advert button stands next to it when a placement is given.</summary>
    public Node Build(Surface? inSurface = null, AdvertisementManager.AdPlacementType? inAdvert = null)
    {
        var surface = inSurface ?? Surface.Go;
        var pay = ButtonOf(
            surface,
            Heading().FontSize(34).Tinted(surface.Ink).As(out actionLabel),
            Row(Strong().As(out currencyLabel)).Pad(Space.Small, 6).Backed(Surface.Well, Space.Round));
        return Assemble(pay, inAdvert);
    }

    /// <summary>Only the price, for cards and tiles.</summary>
    public Node BuildPrice() =>
        Assemble(
            ButtonOf(Surface.Blue, Strong().Hidden().As(out actionLabel), Strong().As(out currencyLabel))
                .Pad(Space.Tiny, 0).Height(Space.Target),
            inAdvert: null);

    /// <summary>
    /// Without a placement videoRewardType keeps its value and the advert fields stay unset, which
    /// is why their users check for null.
    /// </summary>
    private Node Assemble(Node inPay, AdvertisementManager.AdPlacementType? inAdvert)
    {
        (isRewardVideoAllowed, videoRewardType, animationName) = (inAdvert is not null, inAdvert ?? videoRewardType, Paid);
        inPay.As(out button).Animated(out onCompleteAnimation, clips => clips.State("Idle").State(Paid, 0.3f).Pulse());
        // One node serves as button, container and label, so hiding the container hides the whole
        // advert button.
        var watch = inAdvert is null
            ? null
            : TextButton(Surface.Violet, inIcon: "play-circle").As(out videoRewardButton)
                .As(out videoRewardContainer).As(out videoSkipButtonLabel);
        return Split(watch, inPay).With(this);
    }
}
