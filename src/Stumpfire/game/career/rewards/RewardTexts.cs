/*
 * Builds the short labels for rewards as extension methods on two reward types, looking packs up
 * in the current pack database.
 */
using static Stumpfire.Rules.Design.FreeRewardDesignData;

namespace Stumpfire.Career;

/// <summary>How a reward reads to the player, a pack by the icon that the game's table gives it.</summary>
public static class RewardTexts
{
    private static PackDatabase packs => Databases.current.packDatabase;

    extension(RewardItemData inReward)
    {
        // Only the two currencies show their amount; the other named kinds read "+1" whatever the
        // amount is. A pack that the table lacks reads "Pack +1", and a kind not listed reads as
        // its enum name.
        public string GetRewardText() => inReward.itemType switch
        {
            RewardItemType.SC => inReward.GetAmountText(GameUtility.CurrencyMode.Full, FinanceKinds.Currency.Money),
            RewardItemType.HC => inReward.GetAmountText(GameUtility.CurrencyMode.Millions, FinanceKinds.Currency.Influence),
            RewardItemType.Emblem => "Emblem +1",
            RewardItemType.Kit => "Kit +1",
            RewardItemType.Pack => $"{packs.GetPack(inReward.itemID)?.GetInlineIcon() ?? "Pack"} +1",
            RewardItemType.Cosmetic => "Showpiece +1",
            _ => $"{inReward.itemType}",
        };
    }

    /// <summary>
    /// A pack shows the claim count alone, while a currency multiplies it by the amount: 3 claims
    /// of 50 read "+150". The currency id must match the enum name in case as well.
    /// </summary>
    extension(ReferralRewardEntry inReward)
    {
        /// <summary>Empty when the id names no pack or currency.</summary>
        public string GetRewardText(int inClaimCount) => inReward.rewardType switch
        {
            ReferralRewardType.Pack when packs.GetPack(inReward.rewardId) is { } pack =>
                $"{pack.GetInlineIcon()}+{inClaimCount}",
            ReferralRewardType.Currency when Enum.TryParse(inReward.rewardId, out FinanceKinds.Currency currency) =>
                $"{GameUtility.GetCurrencyIcon(currency)}+{inClaimCount * inReward.amount}",
            _ => "",
        };
    }
}
