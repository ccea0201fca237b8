/*
 * Builds one rarity's tile, with a card picture stacked for each of UIColors.cardSprites, and Show
 * picks the picture whose index equals the rarity's number, so the sprites must keep the enum's
 * order.
 */
namespace Stumpfire.UI;

/// <summary>One rarity among a pack's odds.</summary>
public class UIPurchaseFootballerPackGuaranteeEntry : Component
{
    public Node[] containers = [];
    public Label rarity = null!;
    public Label cardCount = null!;
    /// <summary>
    /// Show does not write this label; its text has to be set separately.
    /// </summary>
    public Label chance = null!;

    public Node Build()
    {
        containers = [.. UIColors.instance.cardSprites.Select(card => Picture(card).Sized(36, 48))];
        return Column(
                Row(Layers(containers), Strong().FontSize(24).As(out cardCount)).Gap(4),
                Caption().FontSize(24).As(out rarity),
                Strong().FontSize(28).As(out chance))
            .Gap(2).Centred().Pad(4, 10).Backed(Surface.Well, 14).With(this);
    }

    public void Show(Cricketer.Rarity inRarity, int inCount)
    {
        InterfaceUtility.SetActive(containers, true, (int)inRarity);
        rarity.Text = inRarity.GetText();
        cardCount.Text = Shop.CountText(inCount);
        // A count of zero hides the number and leaves the picture and the rarity.
        cardCount.Node.Active = inCount > 0;
    }
}
