/*
 * Fills the packs' rate lists from the shared drop tables once the pack database has been
 * deserialised, and draws rarities, copies and money from them. OnDeserialized loads the tables
 * once and passes them to TakeRates for each pack, which finds its tables by the names the pack
 * carries and replaces any rates it already had. Drawing for a pack needs that step to have run.
 * TakeRates and DrawCopies must agree on the layout of cardRates, which differs between store
 * packs and the rest.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Core;

public partial class PackDatabase : IJsonOnDeserialized
{
    public partial class PackDatabaseEntry
    {
        // A store pack is sized for the upgrade level that a squad usually has at each tier.
        private const int UpgradeLevelsPerTier = 2;

        /// <summary>
        /// Goes by the order of the enum: the three IAP types come first, so a type inserted before
        /// LegendaryIAP would count as a store pack too.
        /// </summary>
        public bool isStorePack => packType <= PackType.LegendaryIAP;

        public Cricketer.Rarity DrawRarity(int inTier, RandomGenerator inRandom) =>
            DrawRarity(rarityRates.AtOrNearest(inTier).rates, inRandom);

        /// <summary>Draws from a rate for each rarity; the rates need not add up to 1.</summary>
        public static Cricketer.Rarity DrawRarity(float[] inRates, RandomGenerator inRandom)
        {
            // Scaling the roll by the sum is what lets the rates add up to anything.
            var remaining = inRandom.NextDouble() * inRates.Sum(rate => (double)rate);
            // Takes each rate off until the rest falls below zero. With rates 2, 1 and 1 and a
            // roll of 0.6, 2.4 becomes 0.4 and then -0.6, so index 1 is drawn. A rate of 0 is
            // never drawn here.
            var drawn = Array.FindIndex(inRates, rate => (remaining -= rate) < 0);
            // Rounding may leave the rest at zero or above after the last rate; the last rarity
            // with a positive rate then takes it. A row without a positive rate gives -1, which is
            // no rarity.
            return (Cricketer.Rarity)(drawn >= 0 ? drawn : Array.FindLastIndex(inRates, rate => rate > 0));
        }

        /// <param name="inHighestLevel">The highest upgrade level among the club's cricketers of the rarity.</param>
        public int DrawCopies(Cricketer.Rarity inRarity, int inTier, int inHighestLevel, RandomGenerator inRandom) =>
            isStorePack
                ? cardRates.AtOrNearest(inTier).Draw((int)inRarity, inRandom)
                : cardRates[(int)inRarity].Draw(inHighestLevel, inRandom);

        /// <summary>
        /// A career level past the end of the list brings no money, rather than the last range.
        /// </summary>
        public int DrawMoney(int inCareerLevel, RandomGenerator inRandom) =>
            inCareerLevel < rewardRanges.max.Count ? rewardRanges.Draw(inCareerLevel, inRandom) : 0;

        internal void TakeRates(DropTables inTables)
        {
            var rarities = Named(inTables.rarities.databaseEntries, table => table.id, rarityDropTable).rates;
            // Looked up by the rarity table's name as well, so that name must exist in both
            // databases.
            var duplicates = Named(inTables.duplicates.databaseEntries, table => table.id, rarityDropTable).rates;
            var copies = Named(inTables.cards.databaseEntries, table => table.key, cardDropTable).entries;

            rarityRates = rarities.ConvertAll(row => new PackRarityEntry { rates = row.values });
            duplicateRates = duplicates.ConvertAll(row => new PackRarityEntry { rates = row.values });
            rewardRanges = Ranges(Named(inTables.money.databaseEntries, table => table.key, rewardDropTable).entries);
            // A store pack gets an entry for each tier, indexed by rarity; other packs get one for
            // each rarity, indexed by upgrade level.
            cardRates = isStorePack
                ? [.. Enumerable.Range(0, rarities.Count).Select(CopiesAtTier)]
                : copies.ConvertAll(row => Ranges(row.rates));

            // Picks one range from each rarity's row, so that tier 3 asks for upgrade level 6. The
            // rows of copies must be in the order of the rarities, because DrawCopies uses the
            // rarity as the index.
            PackCardEntry CopiesAtTier(int inTier) =>
                Ranges(copies.ConvertAll(row => row.rates.AtOrNearest(inTier * UpgradeLevelsPerTier)));
        }

        private static PackCardEntry Ranges(List<Database.Pair> inPairs) =>
            new() { min = inPairs.ConvertAll(pair => pair.first), max = inPairs.ConvertAll(pair => pair.second) };

        private T Named<T>(T[] inTables, Func<T, string> inKeyOf, string inKey) =>
            Array.Find(inTables, table => inKeyOf(table) == inKey)
            ?? throw new JsonException($"The pack {id} names the drop table \"{inKey}\", which does not exist.");
    }

    internal sealed class DropTables
    {
        public readonly PackRarityDropDatabase rarities = Databases.Load<PackRarityDropDatabase>();
        public readonly PackDuplicateDropDatabase duplicates = Databases.Load<PackDuplicateDropDatabase>();
        public readonly PackCardDropDatabase cards = Databases.Load<PackCardDropDatabase>();
        public readonly PackRewardDropDatabase money = Databases.Load<PackRewardDropDatabase>();
    }

    // The rates are authored once, in the drop tables, so that the odds that are shown are the odds that are drawn.
    void IJsonOnDeserialized.OnDeserialized()
    {
        var tables = new DropTables();
        foreach (var pack in databaseEntries)
            pack.TakeRates(tables);
    }
}
