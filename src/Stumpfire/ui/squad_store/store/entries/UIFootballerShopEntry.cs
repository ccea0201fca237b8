/*
 * A shop tile for one cricketer, showing the club's own version if it has him. The button asks
 * through a dialog, which calls Purchase on confirmation, and a completed purchase sends the card
 * flying to the squad.
 */
namespace Stumpfire.UI;

/// <summary>A cricketer of the catalogue.</summary>
public class UIFootballerShopEntry : UIBaseShopEntry
{
    public UIPlayerData playerData = null!;
    public UIParticleWidget.TriggerInformation cardParticlesConfig = new();

    private Node mInSquadContainer = null!;

    public Node Build() =>
        Tile(new UIPlayerData().BuildSmall().As(out playerData), Chip(Texts.StoreOwned).As(out mInSquadContainer));

    public override void OnPurchaseButton() =>
        UIManager.Dialog<UIPurchaseFootballerPackDialogBox>().ShowFootballer(mStoreProduct, () => Purchase(), null, null);

    public override void OnPurchaseComplete()
    {
        // Runs the waiting actions and hides the loading dialog before the card sets off.
        base.OnPurchaseComplete();
        Shop.FlyCardToSquad(Node, playerData.footballer.data.rarity, cardParticlesConfig);
    }

    protected override void SetupContents(StoreProduct inProduct)
    {
        if (inProduct.GetPurchasableFootballerList() is [var id, ..])
        {
            // Null when he is not in the squad; a new cricketer made from the id is then shown in
            // his place.
            var own = Shop.club.squadManager.GetCricketer(id);
            playerData.Setup(own ?? new Cricketer(id));
            mInSquadContainer.Active = own is not null;
            // Overrides SetupMarkers, so that being in the squad decides whether the price is
            // shown.
            InterfaceUtility.SetActive(containersToTurnOffWhenOwned, own is null);
        }
    }
}
