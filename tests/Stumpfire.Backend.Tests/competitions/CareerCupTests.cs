/*
 * Follows the career cup from its draw at the end of the tutorial, through one round settled each
 * midnight, to its claim and the next draw. Tests move the clock or force a result, then read the
 * cup with Held, which asks the backend as the game does. A round that has been shown goes through
 * RevealAndReward, and the cup's prize is claimed by a separate call. A new cup needs the old one
 * claimed, its last result revealed and a new day begun, so the order of these steps matters.
 */
using static Stumpfire.Backend.Tests.LeaguePlay;
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using Result = Stumpfire.Rules.Model.MatchHistoryEntry.Result;

namespace Stumpfire.Backend.Tests;

public sealed class CareerCupTests : NewCareerTest
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// A copy of the tables for working out what to expect, apart from the backend under test.
    /// </summary>
    private readonly Databases tables = new();

    private CompetitionDatabaseEntry Rules => tables.competitionsDatabase.GetCompetitionEntry(Competition.Cup)!;

    /// <summary>
    /// The second number is how many tiers away a bot's club may be: tier 10 with 3 allows tiers 7
    /// to 13.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(10, 3)]
    public void TheFirstCupIsDrawnAfterTheTutorialFromBotsOfTiersNearTheClubs(int tier, int farthestTier)
    {
        // The tier must be set before the tutorial ends, because the draw that follows picks its
        // clubs by it.
        player.MoveToTier(tier);
        // A day passes and the backend is called, and there must still be no cup: time alone does
        // not bring one before the tutorial is over.
        Wait(Day);
        Assert.Null(Held());

        var cup = FinishTutorial();
        // Each club of the cup has a match in the first round, so both sides of its fixtures
        // together list the whole field. Counting distinct clubs against teamCount shows that none
        // is missing or drawn twice.
        var clubs = cup.knockoutData!.matchData.InRound(0).SelectMany(fixture => new[] { fixture.x, fixture.y }).ToList();
        Assert.Equal(Rules.teamCount, clubs.Distinct().Count());
        Assert.Contains(player.Id, clubs);
        Assert.All(clubs.Except([player.Id]), club =>
            Assert.InRange(tables.botClubsDatabase.GetClub(club)!.leagueID, tier - farthestTier, tier + farthestTier));
        Assert.Equal(backend.Now.Ticks, cup.startTimeUTC);
        Assert.Equal(5, cup.knockoutData.GetMaxRoundNumber());
        Assert.Empty(cup.knockoutData.matchData.Played());

        // The bots' teams are stored in a file that the game loads, and it must hold the same
        // clubs as the draw. Both lists are sorted, as their order does not matter.
        var file = player.Inspect(account => account.ReadFile<LeagueTeamData>(LeagueTeamData.FileName))!;
        Assert.Equal(clubs.Except([player.Id]).Order(), file.cupTeamsData.Select(club => club.playfabID).Order());
    }

    [Fact]
    public void ARoundIsSettledEachMidnightAndTheNextCupWaitsForTheClaimAndANewDay()
    {
        var first = FinishTutorial();
        // Runs until the club has no next match, which may be after a defeat or after the final,
        // so the number of days differs with the results. Day 1 settles round 0, day 2 round 1,
        // and so on.
        for (var day = 1; NextOf(Held()!) is not null; day++)
        {
            Wait(Day);
            Assert.Equal(day - 1, Held()!.knockoutData!.matchData.Played().MaxRound(inIfNone: -1));
        }

        // Two more midnights bring no new cup while this one is unclaimed.
        Wait(2 * Day);
        Assert.Equal(first.competitionID, Held()!.competitionID);

        // The last result can still be revealed after the claim, and it is shown from the cup that it belongs to.
        player.Call(AzureFunction.ClaimCompetitionRewards, Claim);
        Assert.Equal(first.competitionID, Held()!.competitionID);
        // The claim alone did not release the old cup. Revealing the club's last round does, and a
        // new day has already begun, so the next cup is there at once.
        RevealAndReward(Held()!.knockoutData!.matchData.Played().Of(player.Id).MaxRound());
        var second = Held()!;
        Assert.NotEqual(first.competitionID, second.competitionID);
        Assert.Equal(backend.Now.Ticks, second.startTimeUTC);
        Assert.Empty(second.knockoutData!.matchData.Played());

        // Out and paid on the day that it began, it still lasts until midnight, and its record says so.
        LoseRound();
        // The club lost in the first round on the cup's own first day. The time of the next cup
        // stays 0 until that result has been revealed as well.
        player.Call(AzureFunction.ClaimCompetitionRewards, Claim);
        Assert.Equal(0, Held()!.nextCupTimeUTC);
        RevealAndReward(round: 0);
        // The next cup is due at the first midnight, in UTC, after the day on which this one
        // started.
        Assert.Equal(new DateTime(second.startTimeUTC, DateTimeKind.Utc).Date.AddDays(1).Ticks, Held()!.nextCupTimeUTC);
        // Fourteen hours must stop short of midnight and two more must reach it, so this holds
        // only if the test clock starts between 8 and 10 in the morning, UTC. The whole days
        // waited earlier keep that hour.
        Wait(TimeSpan.FromHours(14));
        Assert.Equal(second.competitionID, Held()!.competitionID);
        Wait(TimeSpan.FromHours(2));
        Assert.NotEqual(second.competitionID, Held()!.competitionID);
        Assert.Equal(0, Held()!.nextCupTimeUTC);
    }

    /// <summary>
    /// One day away settles a single round, while eight days are enough to end the cup, so both a
    /// running cup and a finished one are met.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void WhatTheRevealSaysAClaimBringsInFansAndExperienceIsWhatTheClaimPays(int daysAway)
    {
        FinishTutorial();
        backend.Clock.Advance(daysAway * Day);
        // A reveal without data marks nothing as seen. It only tells what waits to be claimed.
        var told = player.Call<RevealMatchResultsResult>(AzureFunction.RevealMatchResults, new RequestRevealMatchResults());
        var cup = Assert.Single(told.unclaimedRewards, rewards => rewards.competition == Competition.Cup);
        var held = told.cupUserData!.careerCupData!;
        var played = held.knockoutData!.matchData.Played().Of(player.Id).MaxRound();
        // A prize is announced only once the club has no match left, whether it won the cup or
        // went out.
        Assert.Equal(NextOf(held) is null, cup.prize is not null);

        var (fans, experience) = (player.Fans, paidExperience());
        // Rounds count from 0 but the request gives the number of rounds seen, so a last played
        // round of 0 is sent as 1.
        var rewards = new RequestMatchRewards
        {
            rewardsData = [new() { competition = Competition.Cup, knockoutRound = played + 1, groupStageRound = int.MaxValue }],
        };
        var paid = player.Call<RequestMatchRewardsResult>(AzureFunction.RequestMatchRewards, rewards);
        Assert.Equal((cup.fansVariation, fans + cup.fansVariation), (paid.fansVariation, player.Fans));
        Assert.Equal(player.Fans, paid.financeResult!.fansAmount);
        Assert.True(cup.experience > 0);
        Assert.Equal(experience + cup.experience, paid.careerXPUserData!.totalXP);
        // The match rewards bring fans and experience only. The prize of the cup itself takes this
        // second call.
        if (cup.prize is not null)
        {
            var money = player.Money;
            player.Call(AzureFunction.ClaimCompetitionRewards, Claim);
            Assert.Equal(money + cup.prize.Amount(ItemType.Money), player.Money);
        }

        // Nothing is left to claim, and the reveal says so.
        told = player.Call<RevealMatchResultsResult>(AzureFunction.RevealMatchResults, new RequestRevealMatchResults());
        // The cup keeps its entry in the answer, but with zeros and no prize.
        var left = Assert.Single(told.unclaimedRewards, unclaimed => unclaimed.competition == Competition.Cup);
        Assert.Equal((0, 0, null), (left.fansVariation, left.experience, left.prize));

        int paidExperience() => player.Call<CareerXPUserData>(AzureFunction.GetCareerXPUserData).totalXP;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWeekAwayComesBackToOneCupPlayedOutAndAtMostOneNew(bool claimedBeforeLeaving)
    {
        var left = FinishTutorial();
        // Two ways to leave: with the cup still running, or with it lost, revealed and claimed, so
        // that the next one is due at midnight.
        if (claimedBeforeLeaving)
        {
            LoseRound();
            RevealAndReward(round: 0);
            player.Call(AzureFunction.ClaimCompetitionRewards, Claim);
        }

        // The index goes up by one with each draw, and the newest competition has it as its ID.
        var draws = player.Record<LeagueUserData>().competitionIndex;
        backend.Clock.Advance(7 * Day);
        player.LogIn();

        if (!claimedBeforeLeaving)
        {
            // The old cup has been played to its end without the player, and it waits unclaimed
            // instead of being replaced.
            var found = Held()!;
            Assert.Equal(left.competitionID, found.competitionID);
            Assert.True(found.knockoutData!.IsFinished());
            player.Call(AzureFunction.ClaimCompetitionRewards, Claim);
            RevealAndReward(found.knockoutData.matchData.Played().Of(player.Id).MaxRound());
        }

        // Held comes before the index is read, so that a draw made by this call is counted. Seven
        // days away still give one draw and not one for each day.
        var next = Held()!;
        Assert.Equal(draws + 1, player.Record<LeagueUserData>().competitionIndex);
        Assert.Equal(next.competitionID, player.Record<LeagueUserData>().competitionIndex);
        Assert.Empty(next.knockoutData!.matchData.Played());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRewardIsPaidOnceByHowFarTheClubGot(bool wins)
    {
        FinishTutorial();
        // Nothing can be claimed while the club is still in the cup.
        player.Refused(AzureFunction.ClaimCompetitionRewards, Claim);
        if (wins)
            player.Call(AzureFunction.ResolveCupWinForPlayer);
        else
            LoseRound();

        var (money, influence) = (player.Money, player.Influence);
        // The same call is sent twice, as after a lost reply, and must get the same answer without
        // paying again. A new call with the same content is refused.
        var claim = TestPlayer.Function(AzureFunction.ClaimCompetitionRewards, Claim);
        var answer = player.Send(claim).Result;
        Assert.Equal(answer, player.Send(claim).Result);
        player.Refused(AzureFunction.ClaimCompetitionRewards, Claim);

        // A club beaten in its first match gets the Round6 reward, the one for the earliest exit
        // that this test reaches.
        var prize = Rules.GetReward(wins ? Classification.Champion : Classification.Round6);
        Assert.Equal((money + prize.Amount(ItemType.Money), influence + prize.Amount(ItemType.Influence)), (player.Money, player.Influence));
        var league = Json.ReadResult<ClaimCompetitionRewardsResult>(answer!)!.leagueUserData!;
        Assert.Equal((wins ? 1 : 0, wins ? 1 : 0), (league.cupWins, league.GetCompetitionsWon()));
        Assert.True(Json.ReadResult<ClaimCompetitionRewardsResult>(answer!)!.cupUserData!.careerCupData!.hasClaimedRewards);
    }

    [Fact]
    public void AGameKilledBetweenTheRevealAndTheClaimLosesNothingAndIsPaidOnce()
    {
        FinishTutorial();
        Wait(Day);
        var played = player.Record<PlayerUserData>().allTimeStats.gamesPlayed;
        RevealAndReward(round: 0);
        // What the player has after the reveal, to be compared once the backend has been killed:
        // one round revealed and one more game played.
        var seen = (Held()!.revealedKnockoutRound, player.Fans, player.Record<PlayerUserData>().allTimeStats.gamesPlayed);
        Assert.Equal((1, played + 1), (seen.revealedKnockoutRound, seen.gamesPlayed));

        backend.Kill();
        Assert.Equal(seen, (Held()!.revealedKnockoutRound, player.Fans, player.Record<PlayerUserData>().allTimeStats.gamesPlayed));
        // The game repeats its request because it cannot know that the first one arrived. The fans
        // must not be paid twice.
        RevealAndReward(round: 0);
        Assert.Equal(seen.Fans, player.Fans);

        // The settled round may have been won. Then a forced defeat ends the cup for the club,
        // since the claim needs that.
        if (NextOf(Held()!) is not null)
            LoseRound();
        var claim = TestPlayer.Function(AzureFunction.ClaimCompetitionRewards, Claim);
        var answer = player.Send(claim).Result;
        var money = player.Money;

        // Killed after the payment this time: both the money and the answer given must survive, so
        // that the repeated call is still recognised.
        backend.Kill();
        Assert.Equal(money, player.Money);
        Assert.Equal(answer, player.Send(claim).Result);
        player.Refused(AzureFunction.ClaimCompetitionRewards, Claim);
        Assert.Equal(money, player.Money);
    }

    private static RequestClaimCompetitionRewards Claim => new() { competition = Competition.Cup };

    /// <summary>
    /// Null once the club is out or has won, which the tests use to tell that its cup is over.
    /// </summary>
    private MatchData? NextOf(CareerCupData cup) => cup.knockoutData!.matchData.NextOf(player.Id);

    /// <summary>
    /// Plays the club's round as a defeat straight on the account, with no time passing, so a test
    /// can be out of the cup on the day it began.
    /// </summary>
    private void LoseRound() => player.Arrange(account => Cup.Held(account, Competition.Cup).PlayRound(Result.Lose));

    /// <summary>
    /// Goes through the game's own call and not the stored record, so it shows what the player
    /// would be told. Null as long as no cup has been drawn.
    /// </summary>
    private CareerCupData? Held() => player.Call<GetLeagueUserDataResult>(AzureFunction.GetLeagueUserData).cupUserData?.careerCupData;

    /// <summary>The cup that the next call finds.</summary>
    private CareerCupData FinishTutorial()
    {
        player.FinishTutorial();
        return Held()!;
    }

    /// <summary>What the game asks once it has shown a round's result.</summary>
    private void RevealAndReward(int round)
    {
        // The round comes in counted from 0, and both requests want the number of rounds seen. The
        // rewards are asked for before the round is marked as revealed.
        var rewards = new MatchRewardsData { competition = Competition.Cup, knockoutRound = round + 1, groupStageRound = int.MaxValue };
        player.Call(AzureFunction.RequestMatchRewards, new RequestMatchRewards { rewardsData = [rewards] });
        var seen = new RevealMatchResultsData
        {
            competition = Competition.Cup,
            knockoutRound = round + 1,
            groupStageRound = int.MaxValue,
        };
        player.Call(AzureFunction.RevealMatchResults, new RequestRevealMatchResults { data = [seen] });
    }

    /// <summary>
    /// Moves the clock and then calls, so that the backend acts on the new time. A test that cares
    /// which call comes first after an absence moves the clock itself.
    /// </summary>
    private void Wait(TimeSpan time)
    {
        backend.Clock.Advance(time);
        player.Call(AzureFunction.GetLeagueUserData);
    }
}
