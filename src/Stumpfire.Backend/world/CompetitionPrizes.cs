using System.Globalization;
using static Stumpfire.Career.FinancesManager;
using static Stumpfire.Core.CompetitionsDatabase;

namespace Stumpfire.Backend;

/// <summary>Pays the prizes and charges the fees that the league and competition tables list.</summary>
static class CompetitionPrizes
{
    public static void Grant(Account account, CompetitionReward prize)
    {
        foreach (var (type, text) in prize.rewardType.Zip(prize.rewardString))
            Grant(account, type, text);
    }

    public static void Grant(Account account, ItemType type, string text)
    {
        switch (type)
        {
            case ItemType.Money or ItemType.Influence:
                account.Wallet.Earn(CurrencyOf(type), Amount(text), Category.Prizes);
                break;
            case ItemType.CareerXP:
                Experience.Add(account, Amount(text));
                break;
            case ItemType.PackID:
                Rewards.GrantPack(account, text);
                break;
            case ItemType.LegendaryFootballer:
                GrantLegends(account, Amount(text));
                break;
        }
    }

    public static void Charge(Account account, List<CompetitionItemEntry> fee)
    {
        foreach (var item in fee.Where(item => item.itemType is ItemType.Money or ItemType.Influence))
            account.Wallet.Spend(CurrencyOf(item.itemType), Amount(item.itemString), Category.Competition);
    }

    public static int Amount(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    static void GrantLegends(Account account, int count)
    {
        var legends = account.Tables.playerDatabase.data.Where(entry => entry.rarity == Cricketer.Rarity.Legendary).ToList();
        for (var granted = 0; granted < count; granted++)
            Cards.Add(account, legends.GetRandomElement(account.Random)!.ID, 1);
    }

    static Currency CurrencyOf(ItemType type) => type == ItemType.Money ? Currency.Money : Currency.Influence;
}
