using static Stumpfire.Core.CompetitionsDatabase;

namespace Stumpfire.Backend;

/// <summary>What a club has seen of its cups, and what they pay it: match by match, and at the end.</summary>
internal static class CupRewards
{
    [CloudFunction(AzureFunction.RevealMatchResults)]
    public static RevealMatchResultsResult Reveal(Account account, RequestRevealMatchResults request)
    {
        foreach (var seen in request.data)
        {
            var cup = Cup.Held(account, seen.competition);
            Advance(ref cup.Record.revealedGroupStageRound, seen.groupStageRound, cup.GroupRoundsPlayed);
            Advance(ref cup.Record.revealedKnockoutRound, seen.knockoutRound, cup.KnockoutRoundsPlayed);
        }

        return new();
    }

    /// <summary>
    /// Pays the club's matches up to the rounds named, each once and by the stored result, not by the one sent.
    /// </summary>
    [CloudFunction(AzureFunction.RequestMatchRewards)]
    public static RequestMatchRewardsResult RewardMatches(Account account, RequestMatchRewards request)
    {
        var fans = 0;
        foreach (var claim in request.rewardsData)
        {
            var cup = Cup.Held(account, claim.competition);
            var groupRounds = Advance(ref cup.Record.rewardedGroupStageRound, claim.groupStageRound, cup.GroupRoundsPlayed);
            var knockoutRounds = Advance(ref cup.Record.rewardedKnockoutRound, claim.knockoutRound, cup.KnockoutRoundsPlayed);
            var due = groupRounds.SelectMany(cup.GroupFixtures.InRound).Concat(
                knockoutRounds.SelectMany(cup.Bracket.matchData.InRound));
            fans += due.Of(account.Id).Sum(fixture => RewardMatch(account, cup.Kind, fixture));
        }

        return new()
        {
            playerUserData = account.Player,
            careerXPUserData = account.Experience,
            freeRewardUserData = account.FreeRewards,
            sponsorUserData = account.Sponsors,
            fansVariation = fans,
        };
    }

    [CloudFunction(AzureFunction.ClaimCompetitionRewards)]
    public static ClaimCompetitionRewardsResult ClaimPrize(Account account, RequestClaimCompetitionRewards request)
    {
        var cup = Cup.Held(account, request.competition);
        Require.Allowed(cup.IsOverForPlayer, "The club is still in the competition.");
        Require.Allowed(!cup.Record.hasClaimedRewards, "The prize has been claimed.");

        cup.Record.hasClaimedRewards = true;
        CompetitionPrizes.Grant(account, CupDraws.Rules(account.World, cup.Kind).GetReward(cup.Classification));
        account.Player.cupPositions = Statistics.WithFinish(account.Player.cupPositions, (int)cup.Classification);
        if (cup.Classification == Classification.Champion)
            CountTrophy(account, cup.Kind);

        return new()
        {
            playerUserData = account.Player,
            careerXPUserData = account.Experience,
            packUserData = account.Packs,
            financeResult = account.Wallet.Result(),
            squadUserData = account.Squad,
        };
    }

    /// <summary>Moves a mark forward, never past the rounds that have been played, and gives the rounds that it passed.</summary>
    private static IEnumerable<int> Advance(ref int mark, int wanted, int played)
    {
        Require.Valid(wanted >= 0, "There is no such round.");
        var from = Math.Max(0, mark);
        mark = Math.Max(from, Math.Min(wanted, played));
        return Enumerable.Range(from, mark - from);
    }

    private static int RewardMatch(Account account, Competition kind, MatchData fixture)
    {
        var result = fixture.GetResult(account.Id);
        var fans = Matches.MoveFans(account, result);
        Statistics.Count(account, fixture);
        account.Raise(new MatchPlayed(MatchKind.Generated, kind, result, fixture.x == account.Id, Fixture: fixture));
        return fans;
    }

    private static void CountTrophy(Account account, Competition kind)
    {
        var league = account.League;
        switch (kind)
        {
            case Competition.Cup:
                league.cupWins++;
                league.seasonCupWins++;
                break;
            case Competition.SuperCup:
                league.superCupWins++;
                league.seasonSuperCupWins++;
                break;
            case Competition.ChampionsCup:
                league.championsCupWins++;
                league.seasonChampionsCupWins++;
                break;
            case Competition.EliteLeague:
                league.eliteLeagueWins++;
                league.seasonEliteLeagueWins++;
                break;
            case Competition.VIPLeague:
                league.vipLeagueWins++;
                break;
            case Competition.SuperLeagueCup:
                account.SuperLeagueCup.wins++;
                break;
        }
    }
}
