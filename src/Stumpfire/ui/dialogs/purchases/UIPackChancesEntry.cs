namespace Stumpfire.UI;

/// <summary>
/// A pack's odds at the club's tier: for each rarity, a card's chance of it and the most copies that it brings.
/// </summary>
public class UIPackChancesEntry : Component
{
    private GridList mRarities = null!;

    public Node Build() =>
        Split().Gap(6).Listing(out mRarities, () => new UIPurchaseFootballerPackGuaranteeEntry().Build()).With(this);

    public void Setup(PackDatabase.PackDatabaseEntry inPack, bool isChampionPack)
    {
        var rates = inPack.rarityRates.AtOrNearest(Shop.packTier).rates;
        var possible = Enumerable.Range(0, rates.Length).Where(rarity => rates[rarity] > 0);
        mRarities.Fill<UIPurchaseFootballerPackGuaranteeEntry, int>(possible, (entry, rarity) =>
        {
            // Only a bought pack's copies follow from the tier alone.
            entry.Show(
                (Cricketer.Rarity)rarity, inPack.isStorePack ? inPack.cardRates.AtOrNearest(Shop.packTier).max[rarity] : 0);
            entry.chance.Text = Shop.ChanceText(rates[rarity] / rates.Sum());
        });
    }
}
