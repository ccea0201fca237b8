using System.Globalization;
using static Stumpfire.Rules.Career.FinanceKinds;

namespace Stumpfire.Backend;

/// <summary>Hands over what the tables and design documents promise.</summary>
internal static class Rewards
{
    public static void Grant(Account account, IEnumerable<RewardItemData?> rewards, Category category = Category.Prizes)
    {
        foreach (var reward in rewards.OfType<RewardItemData>())
            Grant(account, reward, category);
    }

    public static void Grant(Account account, RewardItemData reward, Category category = Category.Prizes)
    {
        switch (reward.itemType)
        {
            case RewardItemType.SC:
                account.Wallet.Earn(Currency.Money, reward.amount, category);
                break;
            case RewardItemType.HC:
                account.Wallet.Earn(Currency.Influence, reward.amount, category);
                break;
            case RewardItemType.Pack:
                GrantPack(account, reward.itemID, Math.Max(1, reward.amount));
                break;
            case RewardItemType.Emblem:
                Looks.UnlockEmblem(account, NumberOf(reward));
                break;
            case RewardItemType.Kit:
                Looks.UnlockKit(account, NumberOf(reward));
                break;
            case RewardItemType.Cosmetic:
                Looks.UnlockCosmetic(account, NumberOf(reward));
                break;
        }
    }

    /// <summary>
    /// Adds packs that the player has yet to open. The kind just won goes first, since the first is the pack that home
    /// offers, so that a pack won at a level-up opens as that pack rather than as the founding gift.
    /// </summary>
    public static void GrantPack(Account account, string key, int amount = 1)
    {
        var packs = account.Packs.packs;
        var entry = packs.Find(held => held.key == key) ?? new PackUserDataEntry { key = key };
        packs.Remove(entry);
        entry.amount += amount;
        packs.Insert(0, entry);
    }

    private static int NumberOf(RewardItemData reward) => int.Parse(reward.itemID, CultureInfo.InvariantCulture);
}
