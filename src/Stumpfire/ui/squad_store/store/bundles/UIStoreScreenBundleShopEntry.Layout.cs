/*
 * Lays out a bundle's card around a UIStoreBundleEntry that it creates, with the type mark in the
 * heading row and the price at the foot.
 */
namespace Stumpfire.UI;

public partial class UIStoreScreenBundleShopEntry
{
    private const float PriceWidth = 320;

    /// <summary>The bundle's card. In its own dialog it needs no way to that dialog.</summary>
    public Node Build(bool inLeadsToDetails = true)
    {
        storeBundleEntry = new UIStoreBundleEntry();
        // Without details, newContainer and infoButton stay null, which is why both fields are
        // nullable. The panel itself joins the entry's gradients, so SetupColours paints the whole
        // card in the bundle's colours.
        return Column(
                Row(
                    storeBundleEntry.BuildTypeMark(),
                    Heading().As(out headerLabel),
                    inLeadsToDetails ? Chip(Texts.CardNew, Surface.Danger).As(out newContainer) : null,
                    Spacer(),
                    Well(Icon("timer", 32, Palette.Money), Strong().FontSize(26).As(out limitedTime))
                        .Gap(Space.Tiny).Pad(Space.Small, Space.Tiny).As(out limitedTimeContainer),
                    inLeadsToDetails ? IconButton("info", Surface.Well).OnTap(OnInfoButton).As(out infoButton) : null),
                storeBundleEntry.Build(),
                Row(Layers(Strong().As(out descriptionLabel)).As(out discountContainer), Spacer(), Checkout().Width(PriceWidth)))
            .Pad(new Insets(Space.Margin, Space.Medium, Space.Margin, Space.Margin))
            .Backed(Surface.Panel).Into(ref storeBundleEntry.gradients).With(this);
    }
}
