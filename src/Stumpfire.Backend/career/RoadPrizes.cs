/*
 * Pays out career road prizes and opens the packs among them. Grant turns each prize into a reward
 * item through RewardOf and passes it to Rewards.Grant; where RewardOf gives null, the club gets
 * fans instead. Kits and badges left to chance are picked from the entries still locked for the
 * club, with a generator seeded by the player's id. Open works on a pack already held, so Grant
 * has to come first.
 */
using static Stumpfire.Rules.Career.CareerXPKinds;
using Prize = Stumpfire.Rules.Core.CareerXPDatabase.CareerXPRewardEntry;

namespace Stumpfire.Backend;

/// <summary>Gives the prizes of the career road just as its screen previews them.</summary>
internal static class RoadPrizes
{
    /// <summary>What stands in for a prize that the club has already, or that the road cannot show.</summary>
    private const int ConsolationFans = 500;

    public static void Grant(Account account, List<Prize> prizes)
    {
        // Each prize is worked out only after the one before it was handed over, so a unique kit
        // listed twice is given once and then pays 500 fans.
        foreach (var prize in prizes)
        {
            // A fans prize has no reward item either, so null covers two cases: fans pay their own
            // value, and anything else pays the consolation.
            if (RewardOf(account, prize) is { } reward)
                Rewards.Grant(account, reward);
            else
                account.Wallet.ChangeFans(prize.rewardType == RewardType.Fans ? prize.rewardValue : ConsolationFans);
        }
    }

    /// <summary>Opens a pack that was just granted.</summary>
    public static OpenPackResult Open(Account account, Prize pack) =>
        Packs.OpenHeld(account, new RequestOpenPack { key = PackKey(pack) });

    /// <summary>
    /// The two unique cases hold only while the club lacks the item. Once it is owned, the guard
    /// fails and the prize falls through to null.
    /// </summary>
    private static RewardItemData? RewardOf(Account account, Prize prize) => prize.rewardType switch
    {
        RewardType.Cash => RewardItemData.Money(prize.rewardValue),
        RewardType.Token => new RewardItemData { itemType = RewardItemType.HC, amount = prize.rewardValue },
        RewardType.Pack => RewardItemData.Pack(PackKey(prize), 1),
        RewardType.UniqueKit when !account.Customisation.unlockedKitStyleIDs.Contains(prize.rewardValue) =>
            RewardItemData.Kit(prize.rewardValue),
        RewardType.UniqueBadge when !account.Customisation.unlockedEmblemIDs.Contains(prize.rewardValue) =>
            RewardItemData.Emblem(prize.rewardValue),
        RewardType.RandomKit or RewardType.MysteryKit => Pick(account, Kits(account, prize.rewardValue), RewardItemData.Kit),
        RewardType.RandomBadge or RewardType.MysteryBadge =>
            Pick(account, Emblems(account, prize.rewardValue), RewardItemData.Emblem),
        _ => null,
    };

    /// <summary>
    /// Granting and opening both build the key here, so that Open asks for the very entry that
    /// GrantPack stored.
    /// </summary>
    private static string PackKey(Prize prize) => $"{(PackType)prize.rewardValue}";

    private static IReadOnlyList<UnlockableEntry> Kits(Account account, int quality)
    {
        // For a random or mystery prize the value is a quality level, not an id or an amount.
        var (table, reserved) = (account.Tables.teamKitDatabase, account.Design<CareerXPDesignData>().uniqueKitIDs);
        return table.GetLockedKitEntries(table.data, account.Customisation, reserved, quality);
    }

    private static IReadOnlyList<UnlockableEntry> Emblems(Account account, int quality)
    {
        var (table, reserved) = (account.Tables.teamEmblemDatabase, account.Design<CareerXPDesignData>().uniqueBadgeIDs);
        return table.GetLockedEmblemEntres(table.data, account.Customisation, reserved, quality);
    }

    // Seeded by the player's id, as the preview is.
    private static RewardItemData? Pick(
        Account account, IReadOnlyList<UnlockableEntry> candidates, Func<int, RewardItemData> rewardOf) =>
        candidates.Count == 0
            ? null
            : rewardOf(candidates.GetRandomElementAlternative(new RandomGenerator(account.Id.GetUniqueIntFromString())).ID);
}
