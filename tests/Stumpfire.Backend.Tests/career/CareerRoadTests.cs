/*
 * Checks the career road by putting an account at a chosen amount of experience, sending level-up
 * and claim calls as the player, and comparing the balances and records that follow. Expected
 * prizes are mostly read from the road's own table, so a change of prizes needs no change here,
 * while the 5000 in money and the 30 and 120 experience are fixed numbers. The player and the
 * backend's clock come from the base class.
 */
using static Stumpfire.Rules.Career.CareerXPKinds;

namespace Stumpfire.Backend.Tests;

public sealed class CareerRoadTests : NewCareerTest
{
    /// <summary>
    /// Row 0 is the step out of level 1: a player at level 1 with its levelXP stands at level 2
    /// after the claim.
    /// </summary>
    private readonly CareerXPDatabase.CareerXPDatabaseEntry[] road = new Databases().careerXPDatabase.data;

    /// <summary>
    /// Puts a new experience record in place of the old one, so nothing earned before carries over.
    /// </summary>
    private void StandOn(int level, int experience) =>
        player.Arrange(account => account.Experience = new() { level = level, currentLevelXP = experience });

    /// <summary>
    /// An option of -1 means no choice, as for a plain level. A dilemma's options count from 1, so
    /// option 2 is rewardEntries[1].
    /// </summary>
    private static RequestClaimCareerXPRewards Claim(int level, int option) =>
        new() { careerXPEntryID = level, careerXPEntryOption = option };

    [Fact]
    public void TheWholeRoadPaysWhatItsTablePromisesAndThenGoesOnInMoney()
    {
        var start = player.Money;
        var looks = player.Record<TeamCustomisationUserData>();
        player.Refused(AzureFunction.RequestPlayerLevelUp);
        // Gives the experience of the whole road at once. The levels must still be climbed one
        // call at a time, and the prize beyond the road stays refused until they are.
        player.Arrange(account => Experience.Add(account, road[^1].totalXP));
        player.Refused(
            AzureFunction.RequestClaimGeneratedXPRewards, new RequestClaimGeneratedXPRewards { generatedXPEntryOption = -1 });

        // Starts at 1 because the player already stands on the first level: a road of 10 rows
        // takes 9 climbs.
        for (var step = 1; step < road.Length; step++)
            player.Call(AzureFunction.RequestPlayerLevelUp);

        // A dilemma pays nothing when its level is climbed. Its level goes to unclaimedLevels
        // instead, which the last of these checks compares in road order.
        var paid = road.Where(step => !step.isDilemma()).ToList();
        var won = player.Record<TeamCustomisationUserData>();
        player.Refused(AzureFunction.RequestPlayerLevelUp);
        var cash = paid.SelectMany(step => step.rewardEntries).Where(prize => prize.rewardType == RewardType.Cash);
        Assert.Equal(start + cash.Sum(prize => prize.rewardValue), player.Money);
        Assert.Equal(paid.Count(step => step.isKitReward()), won.unlockedKitStyleIDs.Count - looks.unlockedKitStyleIDs.Count);
        Assert.Equal(paid.Count(step => step.isBadgeReward()), won.unlockedEmblemIDs.Count - looks.unlockedEmblemIDs.Count);
        Assert.Equal(road.Except(paid).Select(step => step.level), player.Record<CareerXPUserData>().unclaimedLevels);

        // The balance is read here, before the claim, so that the 5000 is measured apart from the
        // road's own cash.
        var (beyond, before) = (new RequestClaimGeneratedXPRewards { generatedXPEntryOption = -1 }, player.Money);
        player.Call(AzureFunction.RequestClaimGeneratedXPRewards, beyond);
        player.Refused(AzureFunction.RequestClaimGeneratedXPRewards, beyond);
        Assert.Equal(before + 5000, player.Money);
    }

    [Fact]
    public void ADilemmaWaitsForOneChoice()
    {
        var dilemma = road.First(step => step.isDilemma());
        var start = player.Influence;
        // Exactly the experience that the level asks for, with nothing over, is enough to climb.
        StandOn(dilemma.level, dilemma.levelXP);
        player.Call(AzureFunction.RequestPlayerLevelUp);

        // No choice is refused, and so is a level not yet reached. Once option 2 is taken, option
        // 1 of the same level is refused too.
        player.Refused(AzureFunction.RequestClaimCareerXPRewards, Claim(dilemma.level, -1));
        player.Refused(AzureFunction.RequestClaimCareerXPRewards, Claim(dilemma.level + 1, -1));
        player.Call(AzureFunction.RequestClaimCareerXPRewards, Claim(dilemma.level, 2));
        player.Refused(AzureFunction.RequestClaimCareerXPRewards, Claim(dilemma.level, 1));

        Assert.Equal(start + dilemma.rewardEntries[1].rewardValue, player.Influence);
    }

    [Fact]
    public void ClaimingTheCurrentLevelClimbsItAndOpensItsPack()
    {
        // Three more than the level needs, so the claim must leave the player at level 2 with 3
        // left over.
        StandOn(1, road[0].levelXP + 3);

        var result = player.Call<ClaimCareerXPRewardsResult>(AzureFunction.RequestClaimCareerXPRewards, Claim(1, -1));

        Assert.Equal((2, 3), (result.careerXPUserData!.level, result.careerXPUserData.currentLevelXP));
        Assert.NotEmpty(result.openPackResult!.packResult);
        // The pack is opened by the claim itself, so none of its kind may remain to be opened
        // again.
        Assert.DoesNotContain(result.packUserData!.packs, pack => pack.key == $"{road[0].GetPackType()}" && pack.amount > 0);
    }

    [Fact]
    public void TheFirstMatchOfADayCountsFourTimesFromTheFourthLevel()
    {
        // Raises the event on the account without a match call and returns only what that win
        // added. The account must keep the change, or the second win would not be known as the
        // day's second.
        int Win() => player.Inspect(account =>
        {
            var before = account.Experience.totalXP;
            account.Raise(new MatchPlayed(
                MatchKind.Played, CompetitionsDatabase.Competition.CareerLeague, MatchHistoryEntry.Result.Win, true));
            return account.Experience.totalXP - before;
        });

        Assert.Equal(30, Win());
        StandOn(4, 0);
        // The elements are evaluated from left to right, so the first win gets 4 x 30 = 120 and
        // the next one 30.
        Assert.Equal([120, 30], new[] { Win(), Win() });
        backend.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(120, Win());
    }
}
