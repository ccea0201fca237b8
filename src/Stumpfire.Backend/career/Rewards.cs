using System.Globalization;
using static Stumpfire.Career.FinancesManager;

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

    /// <summary>Adds packs that the player has yet to open.</summary>
    public static void GrantPack(Account account, string key, int amount = 1)
    {
        var packs = account.Packs.packs;
        if (packs.Find(held => held.key == key) is { } entry)
            entry.amount += amount;
        else
            packs.Add(new PackUserDataEntry { key = key, amount = amount });
    }

    private static int NumberOf(RewardItemData reward) => int.Parse(reward.itemID, CultureInfo.InvariantCulture);
}
