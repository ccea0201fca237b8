using System.Runtime.CompilerServices;
using static Stumpfire.Rules.Model.Cricketer;

namespace Stumpfire.Backend;

/// <summary>
/// The world's cricketers that one pack's cards are drawn from. A long career's squad and world hold many hundreds, so what
/// does not change while a pack is drawn (who is held, who can still use cards, who plays in the eleven) is worked out once
/// for the pack rather than again for each card.
/// </summary>
internal sealed class CardPool
{
    /// <summary>What a cricketer is to this pack; each card prefers some of these in turn.</summary>
    [Flags]
    private enum Trait : byte
    {
        None = 0,
        NotYetDrawn = 1,
        CanUseCards = 2,
        Owned = 4,
        Unowned = 8,
        Starts = 16,
    }

    /// <summary>
    /// The world's cricketers by rarity, each in the world's order. A newcomer joins the world as a new list of them, so a
    /// list is grouped once however many packs are drawn from it.
    /// </summary>
    private static readonly ConditionalWeakTable<PlayerDatabaseEntry[], Dictionary<Rarity, PlayerDatabaseEntry[]>> ByRarity = new();

    private readonly Dictionary<Rarity, (PlayerDatabaseEntry[] Entries, Trait[] Traits)> ofRarity = [];
    private readonly int[] highestLevels = new int[(int)Rarity.Count];
    private readonly Dictionary<int, CricketerUserData> held;

    public CardPool(Account account)
    {
        // The squad does not change while the cards are drawn, and a big one is looked up many times for each.
        var players = account.Squad.players;
        held = new(players.Count);
        foreach (var player in players)
        {
            if (player is null)
                continue;

            held.TryAdd(player.id, player);
            if ((uint)player.rarity < (uint)highestLevels.Length)
                highestLevels[(int)player.rarity] = Math.Max(highestLevels[(int)player.rarity], player.uLvl);
        }

        Cards.WelcomeNewcomers(account, held.Keys);
        var maxLevels = account.Tables.playerUpgradeDatabase;
        foreach (var (rarity, entries) in ByRarity.GetValue(account.Tables.playerDatabase.data, Grouped))
        {
            var maxLevel = maxLevels.GetMaxLevel(rarity);
            ofRarity[rarity] = (entries, Array.ConvertAll(entries, entry => TraitsOf(entry, maxLevel)));
        }
    }

    private static Dictionary<Rarity, PlayerDatabaseEntry[]> Grouped(PlayerDatabaseEntry[] world) =>
        world.GroupBy(entry => entry.rarity).ToDictionary(group => group.Key, group => group.ToArray());

    public bool Holds(int id) => held.ContainsKey(id);

    /// <summary>The highest level among the squad's cricketers of a rarity; 0 when it has none.</summary>
    public int HighestLevel(Rarity rarity) => (uint)rarity < (uint)highestLevels.Length ? highestLevels[(int)rarity] : 0;

    /// <summary>
    /// A cricketer of a rarity whom this pack has not drawn yet, who can still use cards, held or not as asked, and in the eleven
    /// when asked: each preference narrows the choice in turn, only if it leaves somebody.
    /// </summary>
    public PlayerDatabaseEntry Draw(Rarity rarity, bool owned, bool forStarter, RandomGenerator random)
    {
        var (entries, traits) = ofRarity.GetValueOrDefault(rarity, ([], []));
        Trait[] preferences =
            [Trait.NotYetDrawn, Trait.CanUseCards, owned ? Trait.Owned : Trait.Unowned, forStarter ? Trait.Starts : Trait.None];
        var wanted = Trait.None;
        foreach (var preference in preferences)
        {
            if (Array.Exists(traits, has => Has(has, wanted | preference)))
                wanted |= preference;
        }

        List<PlayerDatabaseEntry> candidates = [];
        for (var index = 0; index < entries.Length; index++)
        {
            if (Has(traits[index], wanted))
                candidates.Add(entries[index]);
        }

        var drawn = candidates.GetRandomElement(random);
        traits[Array.IndexOf(entries, drawn)] &= ~Trait.NotYetDrawn;
        return drawn;
    }

    private static bool Has(Trait traits, Trait wanted) => (traits & wanted) == wanted;

    private Trait TraitsOf(PlayerDatabaseEntry entry, int maxLevel)
    {
        var player = held.GetValueOrDefault(entry.id);
        return Trait.NotYetDrawn
            | ((player?.uLvl ?? 0) < maxLevel ? Trait.CanUseCards : Trait.None)
            | (player is null ? Trait.Unowned : Trait.Owned)
            | (player is { fPosID: not LineUp.Bench } ? Trait.Starts : Trait.None);
    }
}
