/*
 * Checks the game's pack draw against PlainDraw, a plain statement of the same rule kept in this
 * class. For each pack, at the first and the last tier, both draw from generators started on the
 * same seed, and the results are compared as JSON, so that ids, copies, newcomer flags and the
 * order of cards must agree. The random sequence is part of what is tested: PlainDraw has to make
 * its rolls in the order Packs.Draw does, because one roll more, less or moved shifts the ones
 * after it.
 */
using static Stumpfire.Rules.Core.PackDatabase;
using static Stumpfire.Rules.Model.Cricketer;

namespace Stumpfire.Backend.Tests;

/// <summary>A pack's draw is prepared once for the pack; it must still give, seed for seed, what the plain rule gives.</summary>
public class PackDrawTests : SquadScenario
{
    private const int Seeds = 25;
    private const double ShareFullyUpgraded = 0.3;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pack_draws_the_same_cards_as_the_plain_rule_for_every_seed(bool bigClub)
    {
        if (bigClub)
            MakeBig();

        player.Inspect(account =>
        {
            foreach (var pack in account.Tables.packDatabase.databaseEntries)
            {
                foreach (var tier in new[] { 0, account.Design<DesignData>().collectionPointsRequired.Length - 1 })
                {
                    account.Packs.tiers = tier;
                    for (var seed = 0; seed < Seeds; seed++)
                    {
                        // Seeds 0, 5, 10, 15 and 20 owe a legend, so both branches run for each
                        // pack and tier.
                        var owesLegend = seed % 5 == 0;
                        var drawn = Packs.Draw(account, pack, owesLegend, new RandomGenerator(seed));
                        var plain = PlainDraw(account, pack, owesLegend, new RandomGenerator(seed));
                        Assert.Equal(Json.Write(plain), Json.Write(drawn));
                    }
                }
            }

            return 0;
        });
    }

    /// <summary>
    /// Every written cricketer, a share of them at their highest level and all the epic ones, so that some preferences leave
    /// nobody and the order in which they narrow the choice shows.
    /// </summary>
    private void MakeBig()
    {
        player.Call(AzureFunction.DebugUnlockAllPlayers);
        player.Arrange(account =>
        {
            var random = new RandomGenerator(7);
            // The filter is lazy and runs once, in the loop below. An epic member passes without a
            // roll, since the right side of the "or" is then skipped; the fixed seed keeps the
            // chosen share the same from run to run.
            var upgraded = account.Squad.players.Where(member =>
                member.rarity == Rarity.Epic || random.NextDouble() < ShareFullyUpgraded);
            foreach (var member in upgraded)
                member.uLvl = account.Tables.playerUpgradeDatabase.GetMaxLevel(member.rarity);
        });
    }

    /// <summary>The rule as first written: each card looks the world and the squad over afresh.</summary>
    private static List<PackResultEntry> PlainDraw(
        Account account, PackDatabaseEntry pack, bool owesLegend, RandomGenerator random)
    {
        var tier = account.Packs.tiers;
        // The rarities are rolled together before the first card is chosen, then sorted so that
        // the highest comes last. An owed legend replaces that last one after the rolls, so it
        // does not change how many random numbers are used.
        var rarities = Enumerable.Range(0, pack.cardCount).Select(_ => pack.DrawRarity(tier, random)).Order().ToArray();
        if (owesLegend)
            rarities[^1] = Rarity.Legendary;

        List<PackResultEntry> cards = [];
        foreach (var rarity in rarities)
        {
            var isDuplicate = random.NextDouble() < pack.duplicateRates.AtOrNearest(tier).rates[(int)rarity];
            // This roll is made only when the card is a duplicate: a new cricketer uses one random
            // number here, a duplicate two.
            var isForStarter = isDuplicate && random.NextDouble() < 0.6;
            Backend.Cards.WelcomeNewcomers(account);
            var candidates = account.Tables.playerDatabase.GetCricketerDataOfRarity(rarity);
            Predicate<PlayerDatabaseEntry>?[] preferences =
                [NotYetDrawn, CanUseCards, isDuplicate ? Owned : entry => !Owned(entry), isForStarter ? Starts : null];
            // Each preference narrows what the earlier ones left, and one that would leave nobody
            // is passed over. If all the remaining candidates are owned, for instance, the wish
            // for a new cricketer is dropped and an owned one is drawn.
            foreach (var prefers in preferences.OfType<Predicate<PlayerDatabaseEntry>>())
            {
                if (candidates.FindAll(prefers) is { Count: > 0 } preferred)
                    candidates = preferred;
            }

            var entry = candidates.GetRandomElement(random);
            // A club with no cricketer of this rarity counts as level 0, where Max alone would
            // throw on an empty sequence.
            var highestLevel = account.Squad.players.Where(player => player.rarity == rarity).Select(player => player.uLvl)
                .DefaultIfEmpty().Max();
            cards.Add(new()
            {
                id = entry.id,
                cardCount = pack.DrawCopies(rarity, tier, highestLevel, random),
                isNewFootballer = !Owned(entry),
            });
        }

        return cards;

        bool NotYetDrawn(PlayerDatabaseEntry entry) => !cards.Exists(card => card.id == entry.id);

        bool Owned(PlayerDatabaseEntry entry) => account.Squad.HasFootballer(entry.id);

        bool Starts(PlayerDatabaseEntry entry) => account.Squad.GetFootballer(entry.id) is { fPosID: not LineUp.Bench };

        bool CanUseCards(PlayerDatabaseEntry entry) =>
            (account.Squad.GetFootballer(entry.id)?.uLvl ?? 0) < account.Tables.playerUpgradeDatabase.GetMaxLevel(entry.rarity);
    }
}
