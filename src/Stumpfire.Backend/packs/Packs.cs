/*
 * Draws a pack's cards, adds the unlocked ones to the club and holds the rest back. The public
 * ways in, by held pack, key or type, all end in the private Open, which counts the opening,
 * draws, pays the pack's money and signs the cards. Held-back cards wait in a private history
 * until TakeHeldBack claims them. Draw itself adds no cards to the squad.
 */
using static Stumpfire.Rules.Core.PackDatabase;
using static Stumpfire.Rules.Model.Cricketer;

namespace Stumpfire.Backend;

/// <summary>Opens card packs.</summary>
internal static class Packs
{
    /// <summary>The share of duplicates that goes to the eleven. Spread over a large squad, they would upgrade nobody.</summary>
    private const double StartersShare = 0.6;

    /// <summary>
    /// Kept with the account between calls. Opened drives the promised legendary, and HeldBack is
    /// what a later claim is checked against.
    /// </summary>
    private sealed class PackHistory
    {
        /// <summary>How many of each pack the club has opened.</summary>
        public Dictionary<string, int> Opened { get; set; } = [];

        /// <summary>The cards of the last pack that wait for an advert.</summary>
        public List<PackResultEntry> HeldBack { get; set; } = [];
    }

    [CloudFunction(AzureFunction.GetPackUserData)]
    public static PackUserData Get(Account account) => account.Packs;

    [CloudFunction(AzureFunction.RequestOpenPack)]
    public static OpenPackResult OpenHeld(Account account, RequestOpenPack request)
    {
        var packs = account.Packs.packs;
        var held = packs.Find(pack => pack.key == request.key && pack.amount > 0)
            ?? throw Refusal.NotAllowed("The club holds no such pack.");
        // One pack is used up before the opening, and the entry goes when its amount reaches 0.
        if (--held.amount == 0)
            packs.Remove(held);

        return Open(account, request.key);
    }

    /// <summary>Hands over the held-back cards that are named. The rest are gone.</summary>
    [CloudFunction(AzureFunction.RequestAddPlayersFromPack)]
    public static SquadUserData TakeHeldBack(Account account, RequestAddPlayersFromPack request)
    {
        var heldBack = account.Private.Get<PackHistory>().HeldBack;
        foreach (var claim in request.entries)
        {
            // A claim must match a held-back card in both cricketer and count, so the game cannot
            // name its own cards. Each match is removed from the list, so naming a card twice
            // needs two such cards.
            var card = heldBack.Find(held => held.id == claim.id && held.cardCount == claim.cardCount)
                ?? throw Refusal.NotAllowed("The pack held back no such cards.");
            heldBack.Remove(card);
            Cards.Add(account, card.id, card.cardCount);
        }

        heldBack.Clear();
        return account.Squad;
    }

    public static OpenPackResult Open(Account account, string key) =>
        Open(account, account.Tables.packDatabase.GetPack(key) ?? throw Refusal.NotFound($"There is no pack {key}."));

    public static OpenPackResult Open(Account account, PackType type) =>
        Open(account, account.Tables.packDatabase.GetPack(type) ?? throw Refusal.NotFound($"There is no {type} pack."));

    private static OpenPackResult Open(Account account, PackDatabaseEntry pack)
    {
        var history = account.Private.Get<PackHistory>();
        // The count includes this opening. With a pityCount of 10, the 10th and 20th openings owe
        // a legendary; a pityCount of 0 turns the promise off.
        var opened = history.Opened[pack.id] = history.Opened.GetValueOrDefault(pack.id) + 1;
        var cards = Draw(account, pack, owesLegend: pack.pityCount > 0 && opened % pack.pityCount == 0, account.Random);
        // The cards are sorted by rarity, so those held back from the end are the rarest. This
        // replaces the previous pack's list, and unclaimed cards from it are lost.
        history.HeldBack = cards[pack.UnlockCardCount..];

        var money = pack.DrawMoney(account.Experience.level, account.Random);
        account.Wallet.Earn(CostData.Money(money), FinanceKinds.Category.Prizes);
        return new()
        {
            packResult = cards[..pack.UnlockCardCount].ConvertAll(card => Cards.Add(account, card.id, card.cardCount)),
            adlockPackResult = history.HeldBack,
            scReward = money,
            squadUserData = account.Squad,
            packUserData = account.Packs,
            financeResult = account.Wallet.Result(),
        };
    }

    /// <summary>A different cricketer for each card, the rarest last.</summary>
    /// <param name="random">The account's own generator, but for a check that two ways of drawing agree.</param>
    internal static List<PackResultEntry> Draw(Account account, PackDatabaseEntry pack, bool owesLegend, RandomGenerator random)
    {
        var tier = account.Packs.tiers;
        // The rarities are all drawn and sorted before any cricketer is, so an owed legendary
        // takes the place of the rarest draw and stays last.
        var rarities = Enumerable.Range(0, pack.cardCount).Select(_ => pack.DrawRarity(tier, random)).Order().ToArray();
        if (owesLegend)
            rarities[^1] = Rarity.Legendary;

        // One pool serves the whole pack, because it remembers who has been drawn.
        var pool = new CardPool(account);
        List<PackResultEntry> cards = [];
        foreach (var rarity in rarities)
        {
            // The second roll is made just for duplicates, so the number of rolls varies with
            // their outcome. At a duplicate rate of 0.5, about 0.5 × 0.6 = 0.3 of the cards aim
            // for the eleven.
            var isDuplicate = random.NextDouble() < pack.duplicateRates.AtOrNearest(tier).rates[(int)rarity];
            var isForStarter = isDuplicate && random.NextDouble() < StartersShare;
            var entry = pool.Draw(rarity, owned: isDuplicate, isForStarter, random);
            // The pool may fall back on a cricketer of the other sort when nobody fits, so whether
            // he is new is asked of the pool and not taken from the duplicate roll.
            cards.Add(new()
            {
                id = entry.id,
                cardCount = pack.DrawCopies(rarity, tier, pool.HighestLevel(rarity), random),
                isNewFootballer = !pool.Holds(entry.id),
            });
        }

        return cards;
    }
}
