using RoadPrize = Stumpfire.Rules.Career.CareerXPKinds.RewardType;

namespace Stumpfire.Tools;

public sealed partial class TableAudit
{
    private const int CalendarDays = 30;

    private IEnumerable<string> PackIds => Get<PackDatabase>().databaseEntries.Select(pack => pack.id);
    private int PackTiers => Get<DesignData>().collectionPointsRequired.Length;

    // Career levels count from 1 and index their arrays directly.
    private int CareerSlots => Get<CareerXPDatabase>().data.Length + 1;

    private void CheckCareerRoad()
    {
        var total = 0;
        foreach (var (step, index, at) in Rows((CareerXPDatabase table) => table.data))
        {
            total += step.levelXP;
            at.Require(step.level == index + 1, $"the level must be {index + 1}");
            at.Require(step.totalXP == total, $"totalXP must be {total}");
            at.Require(!step.isDilemma() || step.rewardEntries.Count == 2, "a dilemma is a choice of two");
            step.rewardEntries.ForEach(prize => CheckRoadPrize(at, prize.rewardType, prize.rewardValue));
        }
    }

    private void CheckRoadPrize(Place at, RoadPrize type, int value)
    {
        var (kind, known) = type switch
        {
            RoadPrize.UniqueKit => ("kit", KitIds),
            RoadPrize.UniqueBadge => ("emblem", EmblemIds),
            RoadPrize.RandomKit or RoadPrize.MysteryKit => ("kit of quality", PoolLevels(Get<TeamKitDatabase>().data)),
            RoadPrize.RandomBadge or RoadPrize.MysteryBadge => ("emblem of quality", PoolLevels(Get<TeamEmblemDatabase>().data)),
            RoadPrize.Player or RoadPrize.MysteryPlayer => ("cricketer", CricketerIds),
            RoadPrize.Pack => ("pack type", Enumerable.Range(0, (int)PackType.Count)),
            _ => ("amount", [Math.Max(1, value)]),
        };
        at.RequireKnown(kind, known, value);
    }

    private static IEnumerable<int> PoolLevels(IEnumerable<UnlockableEntry> looks) =>
        looks.Where(look => look.isInRandomRewardPool).Select(look => look.qualityLevel);

    private void CheckCalendar()
    {
        var days = Math.Max(CalendarDays, Get<FreeRewardDesignData>().maxDailyLoginCounter + 1);
        RequireLength(days, (DailyLoginRewardDatabase table) => table.data);
        foreach (var (day, index, at) in Rows((DailyLoginRewardDatabase table) => table.data))
        {
            at.Require(day.ID == index, $"the id must be {index}");
            at.RequireLength(nameof(day.freeRewards), day.freeRewards, 1);
        }
    }

    private void CheckPacks()
    {
        string[] namedByScreens =
            ["DailyVideo", "VIPDaily", "VIPDailyVideo", "Free", Get<FreeRewardDesignData>().dailyRewardPackType];
        At<PackDatabase>(nameof(PackDatabase.databaseEntries))
            .RequireKnown("pack", PackIds, Enum.GetNames<PackType>().SkipLast(1).Concat(namedByScreens));

        foreach (var (pack, _, at) in Rows((PackDatabase table) => table.databaseEntries))
        {
            at.RequireLength(nameof(pack.icons), pack.icons, 1);
            at.RequireSprites(Get<PackDatabase>(), pack.icons);
            at.RequireLength("its table of rarities", pack.rarityRates, PackTiers);
            at.RequireLength("its table of duplicates", pack.duplicateRates, PackTiers);
            at.RequireLength("its table of money", pack.rewardRanges.max, CareerSlots);
            at.RequireLength("its table of cards", pack.cardRates, pack.isStorePack ? PackTiers : Rarities);
            foreach (var row in pack.rarityRates.Concat(pack.duplicateRates))
                at.RequireLength("a row of its rates", row.rates, Rarities);
            foreach (var (rarity, row) in pack.cardRates.Index())
                at.RequireLength("a row of its cards", row.max, pack.isStorePack ? Rarities : UpgradeLevels(rarity));
        }
    }

    private int UpgradeLevels(int rarity) => Get<PlayerUpgradeDatabase>().GetMaxLevel((Cricketer.Rarity)rarity) + 1;

    private void CheckPrizeShot()
    {
        var rows = Rows((PrizeShotRewardDatabase table) => table.data).ToList();
        foreach (var shot in rows.GroupBy(row => (row.Row.leagueID, row.Row.vipReward)))
        {
            var threshold = 0f;
            foreach (var (prize, index, at) in shot)
            {
                at.Require(prize.ID == index, $"the id must be {index}");
                at.Require(prize.itemDropRate > threshold, "the prize cannot be won: rates are cumulative");
                at.RequireKnown("prize", rows.Select(row => row.Row.ID), prize.alternativeIDs);
                threshold = prize.itemDropRate;
            }
            shot.Last().At.Require(threshold == 1, "the last rate of a shot must be 1");
        }
    }

    private void CheckGifts()
    {
        var start = Get<GameStartDesignData>();
        var free = Get<FreeRewardDesignData>();
        var loginGifts = free.loginRewards.Concat(free.countrySpecificLoginRewards.SelectMany(country => country.rewards));
        CheckRewards(At<FreeRewardDesignData>(nameof(free.loginRewards)), loginGifts.SelectMany(gift => gift.rewards));
        CheckRewards(
            At<GameStartDesignData>(nameof(start.starterRewards)),
            start.starterRewards.Concat(start.countrySpecificStarterRewards.SelectMany(country => country.rewards)));
        foreach (var (news, _, at) in Rows((NewsDatabase table) => table.articles))
            CheckRewards(at, news.gift is null ? [] : [news.gift]);
    }

    private void CheckObjectives()
    {
        foreach (var (week, _, at) in Rows((WeeklyObjectiveDatabase table) => table.database.objectives))
        {
            CheckRewards(at, week.criterias.Select(goal => goal.reward));
            week.criterias.ForEach(goal => CheckCondition(at, goal.criteria));
        }
    }

    private void CheckCondition(Place at, string expression) =>
        at.Require(
            Get<CriteriaExpressionDatabase>().HasDataForExpression(expression), $"the table of expressions lacks {expression}");

    private void CheckRewards(Place at, IEnumerable<RewardItemData> rewards)
    {
        var ids = rewards.ToLookup(reward => reward.itemType, reward => reward.itemID);
        at.RequireKnown("pack", PackIds, ids[RewardItemType.Pack]);
        at.RequireKnown("kit", KitIds.Select(id => $"{id}"), ids[RewardItemType.Kit]);
        at.RequireKnown("emblem", EmblemIds.Select(id => $"{id}"), ids[RewardItemType.Emblem]);
    }

    private void CheckTuningLengths()
    {
        RequireLength(CareerSlots, (DesignData design) => design.matchRewards);
        RequireLength(CareerSlots, (FreeRewardDesignData design) => design.firstAdRewards);
        RequireLength(CareerSlots, (FreeRewardDesignData design) => design.subsequentAdRewards);
        RequireLength(Rarities, (DesignData design) => design.trainingCost);
        RequireLength(Rarities, (DesignData design) => design.recoverInjuryCosts);
        RequireLength(Rarities, (DesignData design) => design.recoverInjuryTimeSeconds);
        RequireLength(Rarities, (DesignData design) => design.hcCostPerFitnessRecovered);
        RequireLength(Rarities, (PlayersDesignData design) => design.releaseRewardByRarity);
        RequireLength(Rarities, (ScoutingDesignData design) => design.scoutingPurchaseCost);
    }
}
