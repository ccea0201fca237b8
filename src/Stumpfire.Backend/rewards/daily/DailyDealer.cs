/*
 * Draws the six offers from the design tables, by the account's level, its pack tiers and the
 * rarity of its cricketers. Card slots share the undealt list, a copy of the squad from which each
 * chosen cricketer is taken out, so a dealer is good for one Deal and the squad itself is not
 * changed.
 */
using static Stumpfire.Rules.Model.FreeRewardUserData;

namespace Stumpfire.Backend;

/// <summary>Draws one day's offers for the daily slots. No two of them are for the same cricketer.</summary>
internal sealed class DailyDealer(Account account)
{
    private readonly FreeRewardDesignData design = account.Design<FreeRewardDesignData>();
    private readonly int level = account.Experience.level;
    private readonly List<CricketerUserData> undealt = [.. account.Squad.players];

    /// <summary>
    /// DailySlots.Claim uses the slot's number as an index into this array, so the order here must
    /// follow the values of DailyRewardSlot. Slots are filled from the top, so the earlier card
    /// slots choose first.
    /// </summary>
    public DailyRewardSlotData[] Deal() =>
    [
        FreeSlot(),
        new() { slot = DailyRewardSlot.AdReward, rewardType = RewardType.SC },
        new()
        {
            slot = DailyRewardSlot.SCPackReward,
            rewardType = RewardType.Pack,
            amount = 1,
            cost = design.dailyRewardSCPackCost.AtOrNearest(level),
        },
        CardSlot(DailyRewardSlot.SCPlayer, design.dailyRewardSCPlayerRates, design.dailyRewardPlayerDuplicates, MoneyPrice),
        CardSlot(
            DailyRewardSlot.HCMidPlayer, design.dailyRewardHCMidPlayerRates, design.dailyRewardPlayerDuplicates,
            design.dailyRewardHCMidPlayerCost.AtOrNearest),
        CardSlot(
            DailyRewardSlot.HCTopPlayer, design.dailyRewardHCTopPlayerRates, design.dailyRewardTopPlayerDuplicates,
            design.dailyRewardHCTopPlayerCost.AtOrNearest),
    ];

    private DailyRewardSlotData FreeSlot()
    {
        // The position of a rate in the table is the number of its RewardType, so reordering
        // either one changes what is drawn.
        var type = (RewardType)DrawIndex(design.dailyRewardFreeSlotRates);
        if (type == RewardType.Player)
        {
            return CardSlot(
                DailyRewardSlot.FreeReward, design.dailyRewardFreeSlotPlayerRates,
                design.dailyRewardFreeSlotPlayerDuplicates, _ => 0);
        }

        // Types without an amount of their own count as one.
        var amount = type switch
        {
            RewardType.SC => design.dailyRewardFreeSlotSCAmount.AtOrNearest(level),
            RewardType.HC => Between(design.dailyRewardFreeSlotHCRange[0], design.dailyRewardFreeSlotHCRange[^1]),
            _ => 1,
        };
        return new() { slot = DailyRewardSlot.FreeReward, rewardType = type, amount = amount };
    }

    private DailyRewardSlotData CardSlot(
        DailyRewardSlot slot, float[][] ratesByTier, Database.Pair[][] copies, Func<int, int> priceOfRarity)
    {
        // The tier picks the rates and the rates pick a rarity, but the cricketer found may be of
        // another. Copies and price therefore go by the cricketer's own rarity.
        var player = TakeCricketer(DrawIndex(ratesByTier.AtOrNearest(account.Packs.tiers)));
        var range = copies.AtOrNearest((int)player.rarity).AtOrNearest(player.uLvl);
        return new()
        {
            slot = slot,
            rewardType = RewardType.Player,
            id = player.id,
            amount = Math.Max(1, Between(range.first, range.second)),
            cost = priceOfRarity((int)player.rarity),
        };
    }

    /// <summary>Somebody who can still use cards, of the nearest rarity that the squad has.</summary>
    private CricketerUserData TakeCricketer(int rarity)
    {
        // False sorts before true, so cricketers below their maximum level come first, then the
        // nearest rarity, then chance. If rarity 2 is drawn and the only one of it is at maximum,
        // usable ones of 1 and 3 tie and either may be taken. The list must not be empty: a deal
        // takes three cricketers, or four when the free slot is a card.
        var chosen = undealt.MinBy(player =>
            (player.uLvl >= account.RatingsOf(player).maxLevel, Math.Abs((int)player.rarity - rarity),
                account.Random.NextDouble()))!;
        undealt.Remove(chosen);
        return chosen;
    }

    /// <summary>
    /// The cast drops the fraction, so 155 at a multiplier of 1.5 costs 232.
    /// </summary>
    private int MoneyPrice(int rarity) =>
        (int)(design.dailyRewardSCPlayerCost.AtOrNearest(level) * design.dailyRewardSCPlayerCostMultipliers.AtOrNearest(rarity));

    private int DrawIndex(float[] rates) => (int)PackDatabase.PackDatabaseEntry.DrawRarity(rates, account.Random);

    /// <summary>
    /// One is added so that the upper bound can be drawn as well.
    /// </summary>
    private int Between(int least, int most) => account.Random.Range(least, most + 1);
}
