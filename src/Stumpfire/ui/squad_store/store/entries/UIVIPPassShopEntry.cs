/*
 * Layers the gold price button with a hidden "owned" chip and hands both to fields of the base
 * entry.
 */
namespace Stumpfire.UI;

/// <summary>The price of the VIP pass.</summary>
public class UIVIPPassShopEntry : UIBaseShopEntry
{
    public Node Build() =>
        Layers(
                new UIFinancesButton().Build(Surface.Gold).As(out financesButton).Into(ref containersToTurnOffWhenOwned),
                Chip(Texts.StoreOwned).Height(Space.Button).Hidden().As(out ownedContainer))
            .With(this);
}
