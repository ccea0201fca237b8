/*
 * Tests the free rewards that come with the days: login, daily pack, card and advert slots, videos
 * and prize shots. The usual pattern is to claim, compare the gain in money and influence, claim
 * again to be refused, and let days pass before the next claim. Amounts are pairs of money first
 * and influence second. Where an offer or draw decides the prize, the test reads it before
 * claiming.
 */
namespace Stumpfire.Backend.Tests;

public class DailyRewardTests : EconomyTest
{
    [Fact]
    public void A_login_reward_and_its_extra_are_each_paid_once_and_a_missed_day_ends_the_streak()
    {
        Assert.Equal((500, 0), GainFrom(() => LogInForReward()));
        player.Refused(AzureFunction.RequestDailyLoginReward, new RequestDailyLoginReward());
        // The advert's extra can still be claimed after the plain reward, and then pays only its
        // own 2 influence.
        Assert.Equal((0, 2), GainFrom(() => LogInForReward(watchAd: true)));
        player.Refused(AzureFunction.RequestDailyLoginReward, new RequestDailyLoginReward { watchAd = true });

        WaitDays(1);
        // On a new day one request with the advert pays both, and the extra has risen from 2 to 5.
        Assert.Equal((500, 5), GainFrom(() => LogInForReward(watchAd: true)));

        // Two days on, one day has gone by without a claim.
        WaitDays(2);
        Assert.Equal((500, 0), GainFrom(() => LogInForReward()));
        // The streak is back at 1 and the advert's at 0, but the total counts the three days with
        // a claim, not the four that passed.
        Assert.Equal(
            (1, 0, 3), (FreeRewards.dailyLoginCounter, FreeRewards.dailyAdRewardCounter, FreeRewards.totalDaysPlayedCounter));
    }

    [Fact]
    public void The_calendar_gives_its_packs_and_gifts_and_then_starts_again()
    {
        var packs = 0;
        // The wait runs after each claim, so the loop ends on day 31, which must pay like day 1
        // below. A day without a pack gives null here and counts 0.
        for (var day = 0; day < 30; day++, WaitDays(1))
            packs += LogInForReward().packResult?.openPackResult?.packResult?.Count > 0 ? 1 : 0;

        Assert.True(packs > 0);
        Assert.Contains(42, player.Record<TeamCustomisationUserData>().unlockedEmblemIDs);
        Assert.Equal((500, 0), GainFrom(() => LogInForReward()));
    }

    [Fact]
    public void The_daily_pack_comes_once_a_day()
    {
        var pack = player.Call<DailyPackResult>(AzureFunction.RequestDailyPack, new RequestDailyPack { rewardVideoSeen = true });
        Assert.Equal((true, false), (pack.videoRewardPack, pack.proPack));
        Assert.NotEmpty(pack.openPackResult!.packResult!);
        player.Refused(AzureFunction.RequestDailyPack, new RequestDailyPack());

        WaitDays(1);
        // Sent without a video this time; the test asks only that the new day accepts it.
        player.Call(AzureFunction.RequestDailyPack, new RequestDailyPack());
    }

    [Theory]
    [InlineData(FreeRewardUserData.DailyRewardSlot.SCPlayer)]
    [InlineData(FreeRewardUserData.DailyRewardSlot.HCMidPlayer)]
    [InlineData(FreeRewardUserData.DailyRewardSlot.HCTopPlayer)]
    public void A_card_slot_sells_what_it_showed_even_after_midnight(FreeRewardUserData.DailyRewardSlot slot)
    {
        // Kept from before the day changes, since the slot may then be dealt anew.
        var offer = FreeRewards.dailyRewards[(int)slot];
        var request = new RequestClaimDailyReward { slot = slot };
        var cards = CardsOf(offer.id);
        SetFunds(0, 0);
        // Lack of funds is an answer without success, not a refusal, and leaves the offer open for
        // the later claim.
        Assert.False(Claim(request).financeResult!.success);

        WaitDays(1);
        // The price may be in money or influence, so both are set to the cost.
        SetFunds(offer.cost, offer.cost);
        offer.GetPrice().Split(out var money, out var influence);
        Assert.Equal((-money, -influence), GainFrom(() => player.Call(AzureFunction.RequestClaimDailyReward, request)));
        Assert.Equal(cards + offer.amount, CardsOf(offer.id));
        player.Refused(AzureFunction.RequestClaimDailyReward, request);
        // Selling yesterday's offer must not use up a slot of the new day.
        Assert.DoesNotContain(FreeRewards.dailyRewards, dealt => dealt.claimed);
    }

    [Fact]
    public void The_advert_slot_pays_four_times_and_ends_with_a_pack()
    {
        var request = new RequestClaimDailyReward { slot = FreeRewardUserData.DailyRewardSlot.AdReward };
        // The query is lazy: the four claims are made only when ToList runs below, and running it
        // again would claim again.
        var pay = Enumerable.Range(0, 4)
            .Select(_ => GainFrom(() => player.Call(AzureFunction.RequestClaimDailyReward, request)).Money);

        Assert.Equal([500, 200, 200, 200], pay.ToList());
        // The fifth claim brings the pack, and the sixth is refused.
        Assert.NotEmpty(Claim(request).packResult!);
        player.Refused(AzureFunction.RequestClaimDailyReward, request);
    }

    [Fact]
    public void Videos_pay_what_the_published_draw_shows_and_come_back_with_the_next_draw()
    {
        for (var day = 0; day < 11; day++, WaitDays(1))
        {
            // The published draw is read anew each day, and the prizes must be paid in its order.
            foreach (var prize in Document<FreeRewardDesignData>().GetEntries(0, Document<FreeRewardGlobalData>()))
            {
                var packs = PacksHeld("NormalIAP");
                var (money, influence) = GainFrom(() => player.Call(AzureFunction.RequestVideoReward));
                (int, int, int) expected = prize.itemType switch
                {
                    PrizeShotRewardDatabase.RewardType.Cash => (prize.itemValue, 0, 0),
                    PrizeShotRewardDatabase.RewardType.Token => (0, prize.itemValue, 0),
                    _ => (0, 0, 1),
                };
                Assert.Equal(expected, (money, influence, PacksHeld("NormalIAP") - packs));
            }

            // Once the day's prizes are used up, a further video is refused until the next day's
            // draw.
            player.Refused(AzureFunction.RequestVideoReward);
        }
    }

    [Fact]
    public void Six_days_of_prize_shots_upgrade_the_seventh_and_not_a_day_sooner()
    {
        var (basic, premium) = (new RequestPrizeShotReward { targetID = 0 }, new RequestPrizeShotReward { targetID = 6 });
        for (var day = 0; day < 6; day++, WaitDays(1))
        {
            Assert.Equal((400, 0), GainFrom(() => player.Call(AzureFunction.RequestPrizeShotReward, basic)));
            player.Refused(AzureFunction.RequestPrizeShotReward, basic);
            player.Refused(AzureFunction.RequestPrizeShotReward, premium);
            // Even after the sixth day's shot the counter is at most 5; it shows 6 only once the
            // seventh day has begun.
            Assert.InRange(FreeRewards.prizeShotDailyCounter, 1, 5);
        }

        Assert.Equal(6, FreeRewards.prizeShotDailyCounter);
        // The upgraded shot pays 2400, six times the daily 400, and takes the place of that day's
        // basic shot.
        Assert.Equal((2400, 0), GainFrom(() => player.Call(AzureFunction.RequestPrizeShotReward, premium)));
        player.Refused(AzureFunction.RequestPrizeShotReward, basic);

        // Puts the counter at the seventh day and lets that day pass unused; the upgraded shot is
        // then lost.
        player.Call(AzureFunction.DebugSetPrizeShotToDay7);
        WaitDays(1);
        player.Refused(AzureFunction.RequestPrizeShotReward, premium);
    }

    [Fact]
    public void A_prize_shot_gives_only_this_leagues_prizes_and_the_cricketer_that_the_seed_shows()
    {
        // Draws with the same seed as the request below, as the game does to show the prize, so
        // the ids must agree.
        var shown = new Databases().playerDatabase.GetCricketerDataOfRarity(Cricketer.Rarity.Great)
            .GetRandomElement(new RandomGenerator(7));
        player.Refused(AzureFunction.RequestPrizeShotReward, new RequestPrizeShotReward { targetID = 12 });
        // Seed 7 shows another cricketer than 260, so asking for that one is refused.
        player.Refused(
            AzureFunction.RequestPrizeShotReward, new RequestPrizeShotReward { targetID = 5, footballerID = 260, seed = 7 });

        var cards = CardsOf(shown.id);
        player.Call(
            AzureFunction.RequestPrizeShotReward, new RequestPrizeShotReward { targetID = 5, footballerID = shown.id, seed = 7 });
        Assert.Equal(cards + 1, CardsOf(shown.id));
    }

    private OpenPackResult Claim(RequestClaimDailyReward request) =>
        player.Call<ClaimDailyRewardResult>(AzureFunction.RequestClaimDailyReward, request).openPackResult!;

    /// <summary>
    /// A cricketer who is not in the squad counts as no cards.
    /// </summary>
    private int CardsOf(int id) => player.Record<SquadUserData>().GetFootballer(id)?.dupls ?? 0;
}
