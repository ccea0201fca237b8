/*
 * Checks the rewards that a career earns through league matches, match prizes, returning tickets,
 * fan income, referrals and weekly objectives. Each test drives the backend with player calls and
 * measures the outcome as a change in money and influence through GainFrom, or by reading the
 * FreeRewards document again. Waiting is done by advancing the backend's clock, and refusals
 * before and after a claim show that a reward can't be taken early or twice.
 */
namespace Stumpfire.Backend.Tests;

public class EarnedRewardTests : EconomyTest
{
    [Fact]
    public void League_matches_walk_the_track_once_in_each_session()
    {
        // Each pair is the money and influence gained by one win. ToList matters because Select is
        // lazy: without it, every pass over the sequence would play the matches again.
        var gains = Enumerable.Range(0, 7).Select(_ => GainFrom(FinishLeagueMatch)).ToList();
        Assert.Equal([(400, 0), (0, 3), (700, 0), (1200, 0), (0, 6), (0, 0), (0, 0)], gains);

        // Asking for a reset at once leaves the tier at 6. Once four hours have passed, the next
        // win pays the first step's 400 again without a further reset call.
        player.Call(AzureFunction.RequestResetLeagueMatchTimer);
        Assert.Equal(6, FreeRewards.currentLeagueRewardTier);

        backend.Clock.Advance(TimeSpan.FromHours(4));
        Assert.Equal((400, 0), GainFrom(FinishLeagueMatch));
    }

    [Fact]
    public void The_first_match_prize_takes_two_matches_and_the_next_takes_more()
    {
        FinishLeagueMatch();
        player.Refused(AzureFunction.RequestMatchPrizePack);
        FinishLeagueMatch();
        player.Call(AzureFunction.RequestMatchPrizePack);

        // Claiming puts the count back to 0 and raises the target from the two matches just played
        // to 8, so an immediate second claim is refused.
        Assert.Equal((1, 0, 8), (PacksHeld("Free"), FreeRewards.matchPrizeCount, FreeRewards.matchPrizeTarget));
        player.Refused(AzureFunction.RequestMatchPrizePack);
    }

    [Fact]
    public void Tickets_come_back_until_none_is_pending_and_only_the_first_refill_is_free()
    {
        player.Arrange(Tickets.Use);
        player.Arrange(Tickets.Use);
        backend.Clock.Advance(TimeSpan.FromMinutes(16));
        // Both tickets were used at the same moment. After 16 minutes one comes back and the other
        // is due in 14, which is 30 minutes after use. The advert then brings that one at once,
        // and 0 means that nothing is pending.
        Assert.Equal(backend.Now.AddMinutes(14).Ticks, NextTicket(AzureFunction.RequestNewMatchTicket));
        Assert.Equal(0, NextTicket(AzureFunction.RequestNewMatchTicketFromAd));
        player.Refused(AzureFunction.RequestNewMatchTicketFromAd);

        SetFunds(0, 50);
        // Influence starts at 50 and is still 50 after the first refill, then 0 after the second,
        // so a refill costs 50 once the free one is gone.
        foreach (var influenceLeft in new[] { 50, 0 })
        {
            player.Arrange(Tickets.Use);
            Assert.Equal((0, influenceLeft), (NextTicket(AzureFunction.RequestRefillTickets), player.Influence));
        }

        long NextTicket(AzureFunction function) =>
            player.Call<ClaimMatchTicketResult>(function).rewardUserData!.matchTicketResetTimeUTC;
    }

    [Fact]
    public void The_fans_pay_every_eight_hours()
    {
        player.Arrange(account => account.Wallet.Open(FinanceKinds.Currency.Fans, 2000));
        var rate = player.Inspect(account => Experience.CurrentStep(account).passiveIncomeLevel);
        for (var collection = 0; collection < 2; collection++)
        {
            // The 2000 fans pay twice the step's rate. The second pass shows that the eight hours
            // are counted again from the latest claim.
            Assert.Equal((2 * rate, 0), GainFrom(() => player.Call(AzureFunction.RequestClaimPassiveIncome)));
            backend.Clock.Advance(TimeSpan.FromHours(7));
            player.Refused(AzureFunction.RequestClaimPassiveIncome);
            backend.Clock.Advance(TimeSpan.FromHours(1));
        }
    }

    [Fact]
    public void Referrals_fill_the_bonus_slots_first_and_a_slot_rests_for_a_day()
    {
        var firstSlot = new RequestClaimReferReward { slotIndex = 0 };
        var plain = new RequestClaimReferReward { slotIndex = Referrals.PlainRewards };
        player.Refused(AzureFunction.RequestClaimReferReward, firstSlot);
        for (var friend = 0; friend < 5; friend++)
            player.Call(AzureFunction.DebugRequestReferPlayer);

        Assert.Equal((0, 40), GainFrom(() => player.Call(AzureFunction.RequestClaimReferReward, firstSlot)));
        Assert.Equal((0, 30), GainFrom(() => player.Call(AzureFunction.RequestClaimReferReward, plain)));
        player.Refused(AzureFunction.RequestClaimReferReward, firstSlot);
        player.Refused(AzureFunction.RequestClaimReferReward, plain);

        FreeRewardUserData.ReferralBonusState[] dayByDay =
            [FreeRewardUserData.ReferralBonusState.Collected, FreeRewardUserData.ReferralBonusState.Unavailable];
        // The wait follows the check, so Collected is seen on the day of the claim and Unavailable
        // one day later.
        foreach (var state in dayByDay)
        {
            player.Call(AzureFunction.RequestRefreshReferralBonus);
            Assert.Equal(state, FreeRewards.referralBonusData[0].state);
            WaitDays(1);
        }
    }

    [Fact]
    public void Every_weekly_step_is_paid_once_when_met_and_each_Monday_starts_afresh()
    {
        HashSet<string> weeks = [];
        for (var week = 0; week < 4; week++, WaitDays(7))
        {
            var schedule = Document<WeeklyObjectiveGlobalData>();
            // Add returns false for an ID already in the set, so this fails if an objective comes
            // round again within the four weeks.
            Assert.True(weeks.Add(schedule.currentObjectiveID!));
            Assert.Equal(DayOfWeek.Monday, new DateTime(schedule.nextObjectiveStartUTC).DayOfWeek);
            Assert.Equal(schedule.currentObjectiveStartUTC, FreeRewards.weeklyObjectiveStartUTC);

            var claims = schedule.GetCurrentObjective()!.criterias
                .ConvertAll(step => new RequestWeeklyObjectiveFunction { objectiveID = step.key });
            // These refusals also prove, from the second week on, that steps completed and paid in
            // the week before don't carry over.
            claims.ForEach(claim => player.Refused(AzureFunction.ClaimWeeklyObjectiveReward, claim));
            claims.ForEach(claim => player.Call(AzureFunction.DebugCompleteWeeklyObjective, claim));
            var gain = GainFrom(() => claims.ForEach(claim => player.Call(AzureFunction.ClaimWeeklyObjectiveReward, claim)));
            Assert.NotEqual((0, 0), gain);
            claims.ForEach(claim => player.Refused(AzureFunction.ClaimWeeklyObjectiveReward, claim));
        }
    }
}
