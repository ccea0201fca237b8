/*
 * Builds the tile for the daily gift and the tile for the advert reward, one over the other, and
 * ties both to a single finances button. Setup later picks a tile by its slot and, for the gift, a
 * face by its reward type. Both choices go by position in an array, so the order of building here
 * must match those enums.
 */
using static Stumpfire.UI.HomeLook;

namespace Stumpfire.UI;

public partial class UIHomeScreenFreeSlotWidget
{
    /// <summary>The gift's picture gives way to what the cash cap would keep of its money, written in the smallest type.</summary>
    private const float KeptBack = 24, ArtBesideKeptBack = TileArt - 16;

    /// <summary>
    /// The one gift picture kept in a field, as ShowGift shrinks it to make room for the kept-back
    /// figure.
    /// </summary>
    private Node mMoneyArt = null!;

    public Node Build()
    {
        actionButton =
            new UIFinancesButton
            {
                isRewardVideoAllowed = true,
                videoRewardType = AdvertisementManager.AdPlacementType.DailyLogin,
            };
        // ShowGift uses the reward type's number as an index here, so moving an entry would show
        // the wrong face. The first is for money and the last for a player.
        stateContainers =
        [
            Tile(
                GiftArt().As(out mMoneyArt),
                Column(TileLabel().Into(ref income), CashCap.Figure(KeptBack, out keptBackLabel, inSaid: false)).Gap(-4)),
            Gift(TileLabel().Into(ref income)),
            Gift(TileLabel(Texts.Free)),
            Tile(new UIPlayerData().BuildFace(TileArt).As(out playerData), TileLabel().As(out cardCount)),
        ];
        // The gift tile enters slotContainers first and the advert tile second, which is the order
        // Setup indexes by. The tiles have their own texts, so the label that the finances button
        // needs is a hidden one.
        return Layers(
                Layers(stateContainers).WithChildren(AlertDot()).Tappable().Named("freeGift")
                    .As(out actionButton.button).Into(ref slotContainers),
                Tile("play-circle", Palette.Influence, TileLabel().As(out adCompleteCount)).Tappable().Named("advertGift")
                    .As(out actionButton.videoRewardButton).Into(ref slotContainers),
                Strong().Hidden().As(out actionButton.actionLabel).As(out actionButton.currencyLabel))
            .With(actionButton).With(this);
    }

    private static Node Gift(Node inLabel) => Tile(GiftArt(), inLabel);

    private static Node GiftArt() => Picture("Art/Currency/gift").Sized(TileArt);
}
