/*
 * Turns the tables' pairs of item type and text into changes to an account. A prize goes pair by
 * pair to the second Grant, where the type decides whether the text is read as an amount, a count
 * or a pack id. Charge does the reverse for fees, but only in money and influence.
 */
using System.Globalization;
using static Stumpfire.Rules.Career.FinanceKinds;
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Backend;

/// <summary>Pays the prizes and charges the fees that the league and competition tables list.</summary>
internal static class CompetitionPrizes
{
    public static void Grant(Account account, CompetitionReward prize)
    {
        // Zip stops at the shorter list, so a type without a matching text grants nothing.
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
                // The text is a count. Each card is added before the next is drawn, so a later
                // draw sees the squad with the earlier cards in it.
                for (var granted = 0; granted < Amount(text); granted++)
                    Cards.Add(account, Cards.Draw(account, Cricketer.Rarity.Legendary, Cards.Unowned).id, 1);
                break;
        }
    }

    public static void Charge(Account account, List<CompetitionItemEntry> fee)
    {
        // The filter also protects CurrencyOf, which takes any type other than money for
        // influence.
        foreach (var item in fee.Where(item => item.itemType is ItemType.Money or ItemType.Influence))
            account.Wallet.Spend(CurrencyOf(item.itemType), Amount(item.itemString), Category.Competition);
    }

    public static int Amount(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static Currency CurrencyOf(ItemType type) => type == ItemType.Money ? Currency.Money : Currency.Influence;
}
