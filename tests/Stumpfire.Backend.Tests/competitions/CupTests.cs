/*
 * Takes a club through the cups by calls to the backend and a clock that the tests move by hand.
 * Most tests act on a cup, let days pass with Wait, and compare the player's records with the
 * rules' own tables. Held reads the club's record of a cup and Fixtures the matches behind it;
 * both give the state at that moment, so they must be read again after each Wait. Join brings the
 * club to the day a cup starts, from which the rounds can be counted.
 */
using System.Diagnostics;
using static Stumpfire.Rules.Career.FinanceKinds;
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Backend.Tests;

public sealed class CupTests : IDisposable
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// xUnit builds a new object for each case, so the clock and the club of one test do not reach
    /// another.
    /// </summary>
    private readonly TestBackend backend = new();
    private readonly TestPlayer player;
    /// <summary>
    /// Loaded apart from the backend, so expected team counts and prizes come from the tables and
    /// not from the answers under test.
    /// </summary>
    private readonly CompetitionsDatabase rules = new Databases().competitionsDatabase;

    public CupTests()
    {
        player = backend.NewCareer();
        // Open sets the balance outright, which gives the fee checks a known start; a later test
        // uses it with 0 to leave the club without money.
        player.Arrange(account =>
        {
            account.Wallet.Open(Currency.Money, 20_000);
            account.Wallet.Open(Currency.Influence, 100);
        });
    }

    public void Dispose() => backend.Dispose();

    [Theory]
    [InlineData(Competition.SuperCup)]
    [InlineData(Competition.ChampionsCup)]
    [InlineData(Competition.VIPLeague)]
    [InlineData(Competition.SuperLeagueCup)]
    [InlineData(Competition.EliteLeague)]
    public void ACupIsPlayedARoundADayAndPaysEverythingOnce(Competition kind)
    {
        Join(kind);
        var (groups, bracket) = (Fixtures(kind).groupStagesData, Fixtures(kind).knockoutData!);
        // Distinct makes a club drawn twice show up as one too few.
        Assert.Equal(
            rules.GetCompetitionEntry(kind)!.teamCount, groups.SelectMany(group => group.GetTeamIDs()).Distinct().Count());

        // There are three days of group rounds, then one for each knockout round. Rounds count
        // from 0, so a highest round of 2 means three rounds and six days, 0 to 5. The Wait that
        // closes the last day plays the final.
        for (var day = 0; day < 3 + bracket.GetMaxRoundNumber() + 1; day++)
        {
            var fixtures = Fixtures(kind);
            // This is the index of the last round played: -1 on day 0, 0 on day 1, and 2 from day
            // 3 on, when the bracket is also filled.
            Assert.Equal(Math.Min(day, 3) - 1, fixtures.groupStagesData[^1].GetLatestRoundWithResults());
            Assert.Equal(day >= 3, fixtures.knockoutData!.IsSetup());
            Assert.False(fixtures.knockoutData.IsFinished());
            if (day < 3)
                player.Refused(AzureFunction.ClaimCompetitionRewards, Claim(kind));

            // The game asks for every group round with the largest number there is.
            SeeEverything(kind);
            // Although everything was asked for, only rounds already played may count as revealed:
            // on day 2 that is (2, 0), on day 4 (3, 1).
            Assert.Equal(
                (Math.Min(day, 3), Math.Max(0, day - 3)),
                (Held(kind)!.revealedGroupStageRound, Held(kind)!.revealedKnockoutRound));
            // SeeEverything asks for the same rewards twice in one call and again each day, so a
            // match counted more than once would push this above the club's own played matches.
            Assert.Equal(Played(fixtures).Count(), player.Record<PlayerUserData>().allTimeStats.gamesPlayed);
            Wait(Day);
        }

        var final = Fixtures(kind);
        Assert.All(final.knockoutData!.matchData, match => Assert.NotEqual("", match.GetWinner()));
        // The first two of each group must fill the first knockout round. Both sides are sorted,
        // so who meets whom does not matter.
        Assert.Equal(
            final.groupStagesData.SelectMany(group => group.BuildStandingsData(null, player.Id).Take(2))
                .Select(row => row.playfabID).Order(),
            final.knockoutData.matchData.InRound(0).SelectMany(match => new[] { match.x, match.y }).Order());

        // Read just before the claim, so that the difference is the prize alone.
        var money = player.Money;
        player.Call(AzureFunction.ClaimCompetitionRewards, Claim(kind));
        Assert.Equal(
            money + rules.GetCompetitionEntry(kind)!.GetReward(final.GetClassification(player.Id)).Amount(ItemType.Money),
            player.Money);
        player.Refused(AzureFunction.ClaimCompetitionRewards, Claim(kind));
    }

    [Fact]
    public void EnteringCostsTheFeeOnceAndGivesOnePack()
    {
        var entry = new RequestEnterCompetition { competition = Competition.SuperLeagueCup };
        var pack = new RequestClaimCompetitionEntryRewards { competition = entry.competition };
        player.Refused(AzureFunction.ClaimCompetitionEntryRewards, pack);
        player.Call(AzureFunction.RequestEnterCompetition, entry);
        // The fee is 10,000 out of the opening 20,000. The refused second entry below must not
        // charge it again.
        Assert.Equal(10_000, player.Money);
        player.Refused(AzureFunction.RequestEnterCompetition, entry);

        var opened = player.Call<ClaimCompetitionEntryRewardsResult>(AzureFunction.ClaimCompetitionEntryRewards, pack);
        Assert.NotEmpty(opened.openPackResult!.packResult);
        player.Refused(AzureFunction.ClaimCompetitionEntryRewards, pack);

        Wait(2 * Day);
        player.Refused(AzureFunction.RequestEnterCompetition, entry);
        // The elite league takes no entry by request, which is why Join reaches it through
        // experience.
        player.Refused(
            AzureFunction.RequestEnterCompetition, new RequestEnterCompetition { competition = Competition.EliteLeague });
        player.Arrange(account => account.Wallet.Open(Currency.Money, 0));
        var refused = player.Call<EnterCompetitionResult>(
            AzureFunction.RequestEnterCompetition, new RequestEnterCompetition { competition = Competition.SuperCup });
        // Too little money is not a refusal: the call is answered, with a failed financeResult,
        // and the club must stay out of the cup.
        Assert.False(refused.financeResult!.success);
        Assert.Equal(PreCompetitionState.NotEntered, player.Record<LeagueUserData>().nextCompetitionStates.superCupState);
    }

    [Fact]
    public void LeaguePointsEarnAFreePlaceThatWaitsUntilTheLastPrizeIsClaimed()
    {
        // No entry is requested in this test, so the cup that Held finds after five days comes
        // from the season's results.
        player.PlaySeason(LeaguePlay.Won);
        Wait(5 * Day);
        var first = Held(Competition.SuperCup)!.competitionID;

        player.PlaySeason(LeaguePlay.Won);
        Wait(12 * Day);
        // The second season earns a place too, but the old cup still holds an unclaimed prize and
        // must not be replaced. Only after the claim may a new competitionID appear.
        Assert.Equal(first, Held(Competition.SuperCup)!.competitionID);

        player.Call(AzureFunction.ClaimCompetitionRewards, Claim(Competition.SuperCup));
        Wait(5 * Day);
        Assert.NotEqual(first, Held(Competition.SuperCup)!.competitionID);
    }

    [Fact]
    public void AYearAwayIsCaughtUpQuicklyWithNothingLost()
    {
        Competition[] kinds = [Competition.SuperCup, Competition.ChampionsCup, Competition.VIPLeague, Competition.SuperLeagueCup];
        foreach (var kind in kinds)
            player.Call(AzureFunction.RequestEnterCompetition, new RequestEnterCompetition { competition = kind });
        // Counted after the entries, so only packs that arrive during the year make the
        // difference: four, one for each cup entered.
        var packs = player.Record<PackUserData>().packs.Sum(pack => pack.amount);

        // Moves the clock without Wait, so that the whole year is caught up inside the timed
        // login.
        backend.Clock.Advance(365 * Day);
        var watch = Stopwatch.StartNew();
        player.LogIn();
        Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));

        Assert.Equal(packs + kinds.Length, player.Record<PackUserData>().packs.Sum(pack => pack.amount));
        Assert.All(kinds, kind => player.Call(AzureFunction.ClaimCompetitionRewards, Claim(kind)));
    }

    [Fact]
    public void TheDeveloperShortcutsWinEveryTrophy()
    {
        player.Call(AzureFunction.CreateAllLeagues);
        player.Call(AzureFunction.ResolveEliteLeagueMatches);
        player.Call(AzureFunction.CreateAllLeagues);
        player.Call(AzureFunction.ResolveOnlineCupWinForPlayer);
        player.Call(AzureFunction.RequestSetupCareerCup);
        player.Call(AzureFunction.ResolveCupWinForPlayer);
        player.Call(
            AzureFunction.RequestEnterCompetition, new RequestEnterCompetition { competition = Competition.SuperLeagueCup });
        player.Call(
            AzureFunction.Debug_GenerateSuperLeagueCupMatchResult,
            new DebugRequestGenerateSuperLeagueCupMatch { biased = true, win = true });
        player.Call(AzureFunction.Debug_ProceedSuperLeagueCupFixture);
        // One match comes from the generated result and one from moving the fixtures on.
        Assert.Equal(2, Played(Fixtures(Competition.SuperLeagueCup)).Count());
        player.Call(
            AzureFunction.GoToLastMatchOfTheSeason,
            new RequestGoToLastMatchOfSeason { forcePlayerWins = true, playLastGame = true, simulateXSeasons = 2 });
        Assert.Equal((1, 1), (player.Season().leagueID, player.Season().leagueData!.GetMatchesLeftToPlay(player.Id)));

        // The cup for stars is left out because it is only two matches in, still within its group
        // rounds, when a prize cannot be claimed.
        foreach (var kind in Cup.Kinds.Except([Competition.SuperLeagueCup]))
            player.Call(AzureFunction.ClaimCompetitionRewards, Claim(kind));

        Assert.Equal(6, player.Record<LeagueUserData>().GetCompetitionsWon());
        Assert.Contains(player.Record<SquadUserData>().players, cricketer => cricketer.rarity == Cricketer.Rarity.Legendary);
    }

    [Fact]
    public void TheStrongerClubWinsMoreGeneratedMatches()
    {
        player.MoveToTier(10);
        var results = player.Call<Dictionary<string, int>>(AzureFunction.DebugSimulateGeneratedMatches);
        // Counts the club's losses after its move to tier 10; both ends of the range pass.
        Assert.InRange(results["Lose"], 780, 920);
    }

    private static RequestClaimCompetitionRewards Claim(Competition kind) => new() { competition = kind };

    /// <summary>
    /// Joins the matches of the club's own group to the bracket and keeps those it has played. A
    /// club that missed the knockout gets only its group matches.
    /// </summary>
    private IEnumerable<MatchData> Played(MixedCompetitionData cup) =>
        cup.GetPlayerGroupStage(player.Id)!.matchData.Concat(cup.knockoutData!.matchData).Played().Of(player.Id);

    /// <summary>
    /// Null while the club holds no such cup. The last arm takes every other kind, so a new
    /// competition needs an arm of its own or it reads the record of the cup for stars.
    /// </summary>
    private MixedCompetitionDataBase? Held(Competition kind) => kind switch
    {
        Competition.SuperCup => player.Record<LeagueUserData>().superCupData,
        Competition.ChampionsCup => player.Record<LeagueUserData>().championsCupData,
        Competition.EliteLeague => player.Record<LeagueUserData>().eliteLeagueData,
        Competition.VIPLeague => player.Record<VIPLeagueUserData>().vipLeagueData,
        _ => player.Record<SuperLeagueCupUserData>().cupData,
    };

    /// <summary>
    /// Uses the matches in the club's own record when they are there, and otherwise fetches them
    /// from the shared group under a key such as EliteLeagueSharedData.
    /// </summary>
    private MixedCompetitionData Fixtures(Competition kind) => Held(kind)!.sharedData ?? Json.ReadResult<MixedCompetitionData>(
        player.Send(new SharedGroupCall(Held(kind)!.groupID, [$"{kind}SharedData"])).Data.Values.Single())!;

    private void Join(Competition kind)
    {
        if (kind != Competition.EliteLeague)
            player.Call(AzureFunction.RequestEnterCompetition, new RequestEnterCompetition { competition = kind });

        // While no cup is held the start time is null, and a comparison with null is false, so the
        // loop goes on. It stops on the first day when the start is not in the future, or after 28
        // days.
        for (var day = 0; day < 28 && !(Held(kind)?.startTimeUTC <= backend.Now.Ticks); day++)
        {
            // Experience takes the place of the entry request here, 500 a day until the club is
            // in.
            if (kind == Competition.EliteLeague)
                player.Arrange(account => Experience.Add(account, 500));
            Wait(Day);
        }
    }

    private void SeeEverything(Competition kind)
    {
        var rewards = new MatchRewardsData { competition = kind, groupStageRound = int.MaxValue, knockoutRound = int.MaxValue };
        var seen =
            new RevealMatchResultsData { competition = kind, groupStageRound = int.MaxValue, knockoutRound = int.MaxValue };
        // The same reward is listed twice on purpose, to show that a repeat within one request is
        // not paid again.
        player.Call(AzureFunction.RequestMatchRewards, new RequestMatchRewards { rewardsData = [rewards, rewards] });
        player.Call(AzureFunction.RevealMatchResults, new RequestRevealMatchResults { data = [seen] });
    }

    private void Wait(TimeSpan time)
    {
        backend.Clock.Advance(time);
        // The call must follow the clock: it gives the backend the occasion to bring the records
        // up to the new time before a test reads them.
        player.Call(AzureFunction.GetLeagueUserData);
    }
}
