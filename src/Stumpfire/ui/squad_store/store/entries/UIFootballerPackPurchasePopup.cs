/*
 * A pop-up that asks before a pack is bought. Show fills it from the product and keeps the
 * caller's callback; the button runs that callback and closes, while the close button and the back
 * key only close. It makes no purchase itself.
 */
namespace Stumpfire.UI;

/// <summary>A screen's own pop-up that asks whether to buy a pack.</summary>
public class UIFootballerPackPurchasePopup : Component
{
    public Label headerLabel = null!;
    public Label descriptionLabel = null!;
    public Image packSprite = null!;
    public UIFinancesButton financesButton = null!;
    public Button closeButton = null!;
    public Action? OnConfirmPurchase;

    public Node Build() =>
        Modal(
                Row(Heading().Flex().As(out headerLabel), IconButton("x-bold").OnTap(Hide).As(out closeButton)),
                Shop.Showpiece(Picture().As(out packSprite), Palette.Fans).Height(420),
                Paragraph().As(out descriptionLabel),
                new UIFinancesButton().Build().As(out financesButton))
            .OnLayer(SortOrders.Popup).Hidden().OnBackKey(Hide).With(this);

    public void Show(StoreProduct inProduct, Action? inOnConfirmPurchase)
    {
        // Replaces the callback of the previous showing. With null, confirming just closes the
        // pop-up.
        OnConfirmPurchase = inOnConfirmPurchase;
        // A product without packs leaves the picture of the last one shown.
        if (inProduct.GetPacks() is [var first, ..])
            packSprite.Sprite = Shop.IconOf(Shop.PackOf(first.id));

        headerLabel.Text = inProduct.name;
        descriptionLabel.Text = inProduct.description;
        financesButton.Offer(inProduct, OnPurchaseButton);
        Node.Active = true;
    }

    public void OnPurchaseButton()
    {
        // Runs before Hide, so a callback that shows this same pop-up again would see it closed
        // straight after.
        OnConfirmPurchase?.Invoke();
        Hide();
    }

    public void Hide() => Node.Active = false;
}
