/*
 * Builds the nodes of a bundle's contents and stores them in the fields that Setup later writes
 * to, so building comes first. The type mark is built apart from the rest, letting a card place it
 * beside its heading. Every possible item is made once, and Setup only shows, hides and rearranges
 * them.
 */
namespace Stumpfire.UI;

public partial class UIStoreBundleEntry
{
    private const float ItemHeight = 250;
    private const float PictureSize = 170;
    /// <summary>
    /// Also the limit on emblems shown: Setup pairs ids with these widgets and passes over any
    /// beyond the third.
    /// </summary>
    private const int MostEmblems = 3;

    /// <summary>By <see cref="StoreBundleType"/>.</summary>
    private static readonly string[] TypeIcons = ["gift", "cards", "sparkle", "medal", "trophy", "crown"];

    /// <summary>The sign of the bundle's type, to stand beside its name.</summary>
    public Node BuildTypeMark() =>
        Layers([.. TypeIcons.Select(icon => Icon(icon, 48, Palette.Money).Into(ref bundleTypeContainers))]);

    public Node Build()
    {
        // The order here is the order on the card, as ArrangeRows deals the active items out from
        // first to last. All packs together count as one item, however many are listed.
        mItems =
        [
            Row(new UIPlayerData().BuildSmall().Width(210).As(out footballerReward)).Centred().As(out footballerRewardContainer),
            Split().Listing(out packsGrid, PackItem),
            Item(Art("money_2"), Strong().As(out softCurrencyLabel)).As(out softCurrencyContainer),
            Item(Art("influence_2"), Strong().As(out hardCurrencyLabel)).As(out hardCurrencyContainer),
            Item(Art("ticket"), Strong().As(out cupTicketLabel)).As(out cupTicketContainer),
            Item(new UIKitMakerWidget().Build().Sized(PictureSize).As(out kit), Strong(Texts.BadgeNewKit).As(out kitLabel))
                .As(out kitContainer),
            Item(Emblems(), Strong(Texts.BadgeNewEmblem).As(out badgeLabel)).As(out badgeContainer),
        ];
        // All items start in the first row, and ArrangeRows moves some to the second when there
        // are too many.
        return Column(
                Split(mItems).As(out rowOneParent),
                Split().As(out rowTwoParent),
                CashCap.Row(out keptBackLabel),
                new UIPackInfoPopup().Build().Pinned(0.5f, 0.5f).Hidden().As(out packInfoPopup))
            .With(this);
    }

    private static Node Art(string inName) => Picture($"Art/Currency/{inName}").Sized(PictureSize);

    private static Node Item(Node inPicture, Node inCaption) =>
        Column(inPicture, inCaption).Gap(Space.Tiny).Centred().Pad(Space.Tiny).Height(ItemHeight)
            .Backed(Surface.Flat(Palette.Ground.WithAlpha(0.5f)), Space.SmallCorner);

    /// <summary>
    /// The widgets join badge from left to right, so the first id lands leftmost.
    /// </summary>
    private Node Emblems() =>
        Row([.. Enumerable.Range(0, MostEmblems).Select(_ => new UITeamEmblemWidget().Build().Sized(136).Into(ref badge))])
            .Gap(0).Height(PictureSize);

    private Node PackItem()
    {
        // Each list item gets its own row object. The tap handler reads row.pack when tapped, not
        // when built, so it opens whichever pack was filled in last.
        var row = new PackRow();
        return Item(
                Row(Picture().Sized(PictureSize * 0.75f, PictureSize).As(out row.icon), Score().As(out row.countLabel)),
                Strong().FontSize(28).As(out row.nameLabel))
            .Tappable().OnTap(() => ShowPackInfoPopup(row.pack)).With(row);
    }

    /// <summary>
    /// Attached to the item's node so that packsGrid.Fill can hand it back: the labels and icon are
    /// set on building, the pack on filling.
    /// </summary>
    private sealed class PackRow : Component
    {
        public PackDatabase.PackDatabaseEntry pack = null!;
        public Image icon = null!;
        public Label nameLabel = null!;
        public Label countLabel = null!;
    }
}
