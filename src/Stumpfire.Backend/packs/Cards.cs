using static Stumpfire.Rules.Model.Cricketer;

namespace Stumpfire.Backend;

/// <summary>The club's collection: a first card signs a cricketer, and all of them count towards his upgrades.</summary>
internal static class Cards
{
    public delegate bool Preference(Account account, PlayerDatabaseEntry entry);

    public static bool Owned(Account account, PlayerDatabaseEntry entry) => account.Squad.HasFootballer(entry.id);

    public static bool Unowned(Account account, PlayerDatabaseEntry entry) => !Owned(account, entry);

    public static PackResultEntry Add(Account account, int cricketerId, int copies, int seed = Roster.NoSeed)
    {
        var player = account.Squad.GetFootballer(cricketerId);
        var isNew = player is null;
        player ??= Roster.Sign(account, cricketerId, seed);
        player.dupls += copies;
        if (isNew)
            Collect(account, account.Design<DesignData>().rarityNewPlayerPoints[(int)player.rarity]);

        return new() { id = cricketerId, cardCount = copies, isNewFootballer = isNew, seed = player.seed };
    }

    /// <summary>Lets new cricketers join the world, so that the club always has some it does not hold to meet.</summary>
    public static void WelcomeNewcomers(Account account) =>
        WelcomeNewcomers(account, account.Squad.players.Select(player => player.id));

    /// <param name="held">The ids of the squad's cricketers.</param>
    public static void WelcomeNewcomers(Account account, IEnumerable<int> held) =>
        account.Tables.playerDatabase.newcomers?.KeepFreeBeside(held);

    /// <summary>
    /// The world is made again at each start, and a long career's club has met some thousands of newcomers. They are all made
    /// as the club logs in, behind the game's first screen, and not in whichever of its calls first meets one of them.
    /// </summary>
    [Reaction(Order = ReactionOrder.First)]
    private static void MakeTheWorldAgain(Account account, LoggedIn _)
    {
        if (account.HasCareer)
            WelcomeNewcomers(account);
    }

    /// <summary>A cricketer of a rarity. The preferences narrow the choice in turn, each only if it leaves somebody.</summary>
    public static PlayerDatabaseEntry Draw(Account account, Rarity rarity, params Preference?[]? preferences)
    {
        WelcomeNewcomers(account);
        var candidates = account.Tables.playerDatabase.GetCricketerDataOfRarity(rarity);
        foreach (var prefers in preferences?.OfType<Preference>() ?? [])
        {
            if (candidates.FindAll(entry => prefers(account, entry)) is { Count: > 0 } preferred)
                candidates = preferred;
        }

        return candidates.GetRandomElement(account.Random);
    }

    /// <summary>Adds collection points, which raise the tier of the club's packs.</summary>
    public static void Collect(Account account, int points)
    {
        var required = account.Design<DesignData>().collectionPointsRequired;
        var packs = account.Packs;
        packs.collectionPoints += points;
        while (packs.tiers < required.Length - 1 && packs.collectionPoints >= required[packs.tiers])
            packs.collectionPoints -= required[packs.tiers++];

        packs.collectionPoints = Math.Min(packs.collectionPoints, required.AtOrNearest(packs.tiers));
    }
}
