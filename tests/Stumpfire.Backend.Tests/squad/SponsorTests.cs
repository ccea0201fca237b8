/*
 * Follows a sponsorship from signing through its fee, targets and finish, or an early exit, to the
 * next offers. The tests sign the first sponsor of the table, play matches with chosen scores, and
 * compare the club's money and its saved sponsor record with that sponsor's terms. Record and
 * First ask the backend again at each use, so a value needed from before a call has to be kept in
 * a local.
 */
using static Stumpfire.Rules.Career.Sponsor;

namespace Stumpfire.Backend.Tests;

public class SponsorTests : SquadScenario
{
    private SponsorUserData Record => player.Record<SponsorUserData>();

    private SponsorDatabaseEntry First => player.Inspect(account => account.Tables.sponsorDatabase.sponsors[0]);

    [Fact]
    public void A_deal_pays_its_fee_and_each_target_once_and_leads_to_new_offers()
    {
        var money = player.Money;
        player.Refused(AzureFunction.SignSponsor, new RequestSignSponsor { sponsorID = 19 });
        Sign();
        player.Call(AzureFunction.SponsorshipClaimUpfront);
        player.Refused(AzureFunction.SignSponsor, new RequestSignSponsor { sponsorID = First.ID });
        // Before any match is played the target is not yet met and the deal not yet over, so
        // neither can be claimed.
        player.Refused(AzureFunction.ClaimBonusTarget, new RequestClaimSponsorBonusTarget());
        player.Refused(AzureFunction.FinishSponsorship);
        Assert.Equal(money + First.upfrontFee, player.Money);

        // One match more than the deal lasts is played, to show that the count stops at its
        // length.
        for (var match = 0; match <= First.length; match++)
            PlayMatch(runs: 120);
        Assert.Equal(First.length, Record.currentSponsor!.matchesPlayed);

        // Read again here so that whatever the matches did to the money stays out of the sum,
        // which must rise by one bonus fee.
        money = player.Money;
        player.Call(AzureFunction.ClaimBonusTarget, new RequestClaimSponsorBonusTarget());
        player.Refused(AzureFunction.ClaimBonusTarget, new RequestClaimSponsorBonusTarget());
        player.Refused(AzureFunction.ClaimBonusTarget, new RequestClaimSponsorBonusTarget { target = -1 });
        player.Call(AzureFunction.FinishSponsorship);

        Assert.Equal(money + First.bonusFee, player.Money);
        Assert.True(Record is { currentSponsor: null, completedFtueSponsors: true, options.Length: >= 2 });
        Assert.DoesNotContain(First.ID, Record.options!);
    }

    [Fact]
    public void Leaving_early_costs_the_fee_and_new_offers_take_time()
    {
        Sign();
        // One coin short of the fee, the exit fails in the answer and the sponsor stays; with the
        // exact fee it goes through.
        SetFunds(First.upfrontFee - 1);
        Assert.True(player.Call<SponsorshipResult>(AzureFunction.CancelSponsorship)
            is { financeResult.success: false, sponsorUserData.currentSponsor: not null });

        SetFunds(First.upfrontFee);
        player.Call(AzureFunction.CancelSponsorship);
        Assert.Equal(0, player.Money);

        var offers = Record.options!;
        // The first refresh is free to go ahead, a second straight after is refused, and after the
        // wait it is allowed again.
        player.Call(AzureFunction.RefreshSponsorOptions);
        Assert.NotEqual(offers, Record.options);
        player.Refused(AzureFunction.RefreshSponsorOptions);
        Wait(4);
        player.Call(AzureFunction.RefreshSponsorOptions);
    }

    [Fact]
    public void Cancelling_mends_offers_that_the_game_cannot_show()
    {
        // No deal is signed in this test, so cancelling has nothing to end and only replaces the
        // unknown offer.
        player.Arrange(account => account.Sponsors.options = [999]);
        player.Call(AzureFunction.CancelSponsorship);
        Assert.True(Record.options!.Length >= 2 && !Record.options.Contains(999));
    }

    [Fact]
    public void Each_kind_of_target_counts_its_own_thing()
    {
        // Worked from the five scores below: a win, a loss, a draw and two wins. That makes 3 × 2
        // + 1 = 7 points, a closing run of 2 wins and one of 3 unbeaten. Runs total 465 against
        // 450, a difference of 15. Two scores reach 100, and four innings concede fewer than 100.
        Dictionary<SponsorBonusType, int> expected = new()
        {
            [SponsorBonusType.EarnPoints] = 7,
            [SponsorBonusType.Wins] = 3,
            [SponsorBonusType.MaxLosses] = 1,
            [SponsorBonusType.ConsecutiveWins] = 2,
            [SponsorBonusType.Unbeaten] = 3,
            [SponsorBonusType.Goals] = 465,
            [SponsorBonusType.Score2OrMore] = 2,
            [SponsorBonusType.ScoreEveryGame] = 3,
            [SponsorBonusType.GoalDiff] = 15,
            [SponsorBonusType.ConcedeLessThan] = 450,
            [SponsorBonusType.Concede1Max] = 4,
        };
        Sign();
        player.Arrange(account =>
        {
            // Five matches long, so that all the scores below count towards the deal.
            account.Sponsors.currentSponsor!.length = 5;
            // The targets follow the order of the dictionary's keys, which its values share, so
            // progress can be compared as a plain list at the end.
            account.Sponsors.currentSponsor.secondaryBonusTypes = [.. expected.Keys];
        });

        foreach (var (runs, conceded) in new[] { (100, 90), (60, 90), (80, 80), (130, 100), (95, 90) })
            PlayMatch(runs, conceded);

        Assert.Equal(expected.Values, Record.currentSponsor!.secondaryBonusProgress);
    }

    private void Sign() => player.Call(AzureFunction.SignSponsor, new RequestSignSponsor { sponsorID = First.ID });
}
