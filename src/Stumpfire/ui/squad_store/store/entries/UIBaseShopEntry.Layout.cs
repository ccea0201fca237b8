/*
 * Builds the parts that product cards share and hands each node to the field that Setup later
 * fills. A subclass picks Tile or Shelf as its frame, both of which add the checkout and the
 * markers themselves. Building has to come before Setup, since parts that were not built are
 * skipped when the product is drawn.
 */
namespace Stumpfire.UI;

public partial class UIBaseShopEntry
{
    /// <summary>
    /// A minimum, so a tile with taller contents grows past it.
    /// </summary>
    private const float TileHeight = 394;
    private const float ShelfArtWidth = 380;

    /// <summary>An upright card: name, picture, what it gives, price.</summary>
    protected Node Tile(Node inArt, Node? inGives = null) =>
        Panel(Strong().FontSize(30).Centred().As(out headerLabel), inArt.Flex(), inGives,
            Checkout(), Markers().Pinned(0.5f, 1, 0, 14))
            .Gap(Space.Tiny).Pad(Space.Medium, 28).MinHeight(TileHeight).With(this);

    /// <summary>A card as wide as the store: the picture, and the rest beside it.</summary>
    protected Node Shelf(Node inArt, params Node?[] inDetails) =>
        Row(
                inArt.Width(ShelfArtWidth),
                Column([.. inDetails, Checkout()]).Flex().Aligned(Align.Stretch, Align.Center),
                Markers().Pinned(0, 1, 16, -16))
            .Aligned(Align.Start, Align.Stretch).Pad(new Insets(Space.Tiny, Space.Small, Space.Margin, Space.Medium))
            .Backed(Surface.Panel).With(this);

    /// <summary>The amount that is granted, beside what it was before the sale.</summary>
    protected Node Amount(float inSize) =>
        Row(
            Caption().Into(ref preSaleCurrencyLabels).Into(ref saleContainers),
            Score().FontSize(inSize).Into(ref rewardCurrencyLabels));

    /// <summary>
    /// The price and the owned chip lie in the same place, and SetupMarkers shows one while it
    /// hides the other.
    /// </summary>
    protected Node Checkout() =>
        Layers(
            Shop.Price(out financesButton).Into(ref containersToTurnOffWhenOwned),
            Chip(Texts.StoreOwned).Height(Space.Target).As(out ownedContainer));

    /// <summary>
    /// The sale chip is registered twice: as a label, to receive the time left, and as a sale
    /// container, to appear together with the amount from before the sale.
    /// </summary>
    private Node Markers() =>
        Row(
                Chip(Texts.StoreBestValue, Surface.Gold).Into(ref bestValueContainers),
                Chip(Texts.StoreMostPopular, Surface.Go).Into(ref mostPopularContainers),
                Chip(inSurface: Surface.Danger).Into(ref saleTimeLabels).Into(ref saleContainers))
            .Gap(Space.Tiny).Aligned(Align.Start, Align.Start);
}
