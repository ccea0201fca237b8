/*
 * Checks when a shirt sponsor's deal has a reward to collect. Each row is tried on a sponsor with
 * a bonus target of two and a length of four matches, first unclaimed, then claimed.
 */
using static Stumpfire.Rules.Career.Sponsor;

namespace Stumpfire.Tests;

public class SponsorDealTests
{
    /// <summary>
    /// Wins pay as soon as the target is met; the other kinds wait for the fourth match, so a goal
    /// difference of 9 after three is not enough. MaxLosses still allows exactly 2, ConcedeLessThan
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(SponsorBonusType.Wins, 2, 1, true)]
    [InlineData(SponsorBonusType.Wins, 1, 4, false)]
    [InlineData(SponsorBonusType.MaxLosses, 2, 3, false)]
    [InlineData(SponsorBonusType.MaxLosses, 2, 4, true)]
    [InlineData(SponsorBonusType.MaxLosses, 3, 4, false)]
    [InlineData(SponsorBonusType.GoalDiff, 9, 3, false)]
    [InlineData(SponsorBonusType.GoalDiff, 2, 4, true)]
    [InlineData(SponsorBonusType.ConcedeLessThan, 2, 4, false)]
    [InlineData(SponsorBonusType.ConcedeLessThan, 1, 4, true)]
    [InlineData((SponsorBonusType)21, 9, 4, false)]
    public void A_target_of_two_in_four_matches_has_a_reward_waiting(
        SponsorBonusType kind, int progress, int played, bool expected)
    {
        var sponsor = new Sponsor(new SponsorDatabaseEntry { length = 4, bonusTarget = 2 });
        var deal = new CurrentShirtSponsor { bonusType = kind, bonusProgress = progress, matchesPlayed = played };
        Assert.Equal(expected, deal.AnyRewardAvailable(sponsor));

        deal.bonusFeesClaimed = [true];
        Assert.False(deal.AnyRewardAvailable(sponsor));
    }
}
