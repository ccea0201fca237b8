using static Stumpfire.UI.HomeLook;

namespace Stumpfire.UI;

public partial class UIHomeScreenFreeSlotWidget
{
    public Node Build()
    {
        actionButton =
            new UIFinancesButton
            {
                isRewardVideoAllowed = true,
                videoRewardType = AdvertisementManager.AdPlacementType.DailyLogin,
            };
        stateContainers =
        [
            Gift(TileLabel().Into(ref income)),
            Gift(TileLabel().Into(ref income)),
            Gift(TileLabel(Texts.Free)),
            Tile(new UIPlayerData().BuildFace(TileArt).As(out playerData), TileLabel().As(out cardCount)),
        ];
        return Layers(
                Layers(stateContainers).WithChildren(AlertDot()).Tappable().Named("freeGift")
                    .As(out actionButton.button).Into(ref slotContainers),
                Tile("play-circle", Palette.Influence, TileLabel().As(out adCompleteCount)).Tappable().Named("advertGift")
                    .As(out actionButton.videoRewardButton).Into(ref slotContainers),
                Strong().Hidden().As(out actionButton.actionLabel).As(out actionButton.currencyLabel))
            .With(actionButton).With(this);
    }

    private static Node Gift(Node inLabel) => Tile(Picture("Art/Currency/gift").Sized(TileArt), inLabel);
}
