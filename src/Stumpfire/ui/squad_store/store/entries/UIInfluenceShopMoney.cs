/*
 * A shop tile for a bundle of influence, whose picture follows from the size in the product's id.
 * Build loads one picture per size and SetupContents picks among them. On the Development branch a
 * dialog comes before the purchase.
 */
namespace Stumpfire.UI;

/// <summary>Influence for sale.</summary>
public class UIInfluenceShopMoney : UIBaseShopEntry
{
    /// <summary>
    /// Each picture serves two neighbouring sizes: indexes 0 and 1 load influence_1, 2 and 3 load
    /// influence_2, 4 and 5 load influence_3.
    /// </summary>
    private const int OffersPerPicture = 2;

    private static readonly string[] Sizes = ["one", "two", "three", "four", "five", "six"];

    public Image iconImage = null!;
    public Sprite?[] iconSprites = [];

    public Node Build()
    {
        iconSprites =
            [.. Sizes.Select((_, size) => Assets.Load<Sprite>($"Art/Currency/influence_{(size / OffersPerPicture) + 1}"))];
        return Tile(
            Layers(Glow(Palette.Influence.WithAlpha(0.5f)).Filling(), Picture().Filling().As(out iconImage)),
            Amount(46).Centred());
    }

    public override void OnPurchaseButton()
    {
        if (ClientVersionManager.GetClientBranch() != ClientVersionManager.Branch.Development)
        {
            Purchase();
            return;
        }

        // Confirming has no callback here; it is the cancel callback that goes on to Purchase.
        var dialog = UIManager.Dialog<UIConfirmDialogBox>();
        dialog.Setup(
            UIConfirmDialogBox.Icon.None,
            "No Cheating :D",
            "This has been disabled so more people play the game as intended and feel the balancing properly.",
            inConfirmCallback: null,
            inCancelCallback: () => Purchase());
        dialog.Show();
    }

    protected override void SetupContents(StoreProduct inProduct)
    {
        // The position in Sizes is also the position in iconSprites: an id ending in "three" gives
        // 2, hence influence_2. An unknown id gives -1, for which ElementAtOrDefault returns null,
        // and the current picture stays.
        var icon = Array.FindIndex(Sizes, size => inProduct.id == $"hlw_cricket_bundle_influence_{size}");
        iconImage.Sprite = iconSprites.ElementAtOrDefault(icon) ?? iconImage.Sprite;
    }
}
