namespace Stumpfire.UI;

/// <summary>
/// A pack's odds at the club's tier: for each rarity, a card's chance of it and the most copies that it brings.
/// </summary>
public class UIPackChancesEntry : Component
{
    private GridList mRarities = null!;

    /// <summary>Whether the rows give each rarity's most copies as well as its odds.</summary>
    public bool showsCopies { get; private set; }

    // As many to a row as let the longest name keep its size, in rows as even as they can be.
    public Node Build() =>
        Grid(0).Gap(6).Set<GridLayout>(grid => (grid.Balanced, grid.LastRow) = (true, Align.Center))
            .Listing(out mRarities, () => new UIPurchaseFootballerPackGuaranteeEntry().Build()).With(this);

    public void Setup(PackDatabase.PackDatabaseEntry inPack, bool isChampionPack)
    {
        var rates = inPack.rarityRates.AtOrNearest(Shop.packTier).rates;
        var possible = Enumerable.Range(0, rates.Length).Where(rarity => rates[rarity] > 0);
        showsCopies = inPack.isStorePack;
        mRarities.Fill<UIPurchaseFootballerPackGuaranteeEntry, int>(possible, (entry, rarity) =>
        {
            // Only a bought pack's copies follow from the tier alone.
            entry.Show(
                (Cricketer.Rarity)rarity, showsCopies ? inPack.cardRates.AtOrNearest(Shop.packTier).max[rarity] : 0);
            entry.chance.Text = Shop.ChanceText(rates[rarity] / rates.Sum());
        });
    }
}
