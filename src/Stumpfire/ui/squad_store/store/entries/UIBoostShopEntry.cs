/*
 * A shop tile for boosts, which adds one line of text to the common card. SetupContents picks the
 * wording by product id and takes the amount from the product's custom data.
 */
namespace Stumpfire.UI;

/// <summary>A training, experience or fitness boost for sale.</summary>
public class UIBoostShopEntry : UIBaseShopEntry
{
    private const string ExperienceIcon = "<sprite index=5>", FitnessIcon = "<sprite index=6>";

    public Label boostLabel = null!;

    public Node Build() => Tile(Row(Icon("lightning", 140, Palette.Money)).Centred(), Score().Centred().As(out boostLabel));

    protected override void SetupContents(StoreProduct inProduct)
    {
        // Without custom data the label keeps its text, even for the training charge, whose
        // wording needs no amount.
        if (inProduct.GetStoreBundleCustomData() is not { } boost)
            return;

        // An id that is not listed gets the label's own text back, so nothing changes.
        boostLabel.Text = inProduct.id switch
        {
            "football_item_trainingcharge_one" => "+1",
            "football_item_expboost_one" => $"{ExperienceIcon}+{boost.expBoostAmount}",
            "football_item_expboost_two" => $"{ExperienceIcon}+{boost.teamExpBoostAmount}",
            "football_item_fitnessboost_one" => $"{FitnessIcon}+{boost.teamFitnessBoostAmount}",
            "football_item_fitnessboost_two" => $"{FitnessIcon}+{boost.fitnessBoostAmount}",
            _ => boostLabel.Text,
        };
    }
}
