/*
 * Shows a money product as one of three heap pictures, chosen by the size word at the end of the
 * product's id. Build must fill the pictures before SetupContents picks one.
 */
namespace Stumpfire.UI;

/// <summary>Money for sale, as a heap that grows with the amount.</summary>
public class UIMoneyShopEntry : UIBaseShopEntry
{
    private static readonly string[] Families = ["money", "wage", "influence"];
    private static readonly string[] Sizes = ["one", "two", "three"];

    public Node[] iconContainers = [];

    public Node Build()
    {
        iconContainers = [.. Enumerable.Range(1, Sizes.Length).Select(size => Picture($"Art/Currency/money_{size}"))];
        return Shelf(
            Shop.Showpiece(Layers(iconContainers), Palette.Money),
            Heading().As(out headerLabel),
            Amount(72).Pad(0, Space.Small));
    }

    protected override void SetupContents(StoreProduct inProduct)
    {
        // The index in Sizes is also the picture's index: hlw_cricket_bundle_wage_two gives 1, and
        // an id that fits no pair gives -1.
        var icon = Array.FindIndex(Sizes, size => Families.Any(family => inProduct.id == $"hlw_cricket_bundle_{family}_{size}"));
        InterfaceUtility.SetActive(iconContainers, true, icon);
    }
}
