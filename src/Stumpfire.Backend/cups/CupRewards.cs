using static Stumpfire.Rules.Core.CompetitionsDatabase;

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

        CareerCups.Announce(account);
        return new()
        {
            financeResult = account.Wallet.Result(),
            unclaimedRewards = Unclaimed(account),
        };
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
            var due = Fixtures(cup, groupRounds, knockoutRounds).Of(account.Id);
            fans += due.Sum(fixture => RewardMatch(account, cup.Kind, fixture));
        }

        return new()
        {
            playerUserData = account.Player,
            careerXPUserData = account.Experience,
            freeRewardUserData = account.FreeRewards,
            sponsorUserData = account.Sponsors,
            financeResult = account.Wallet.Result(),
            fansVariation = fans,
        };
    }

    [CloudFunction(AzureFunction.ClaimCompetitionRewards)]
    public static ClaimCompetitionRewardsResult ClaimPrize(Account account, RequestClaimCompetitionRewards request)
    {
        var cup = Cup.Held(account, request.competition);
        Require.Allowed(cup.IsOverForPlayer, "The club is still in the competition.");
        Require.Allowed(!cup.Record.hasClaimedRewards, "The prize has been claimed.");

        CompetitionPrizes.Grant(account, PrizeDue(account, cup)!);
        cup.Record.hasClaimedRewards = true;
        CareerCups.Announce(account);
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

    /// <summary>
    /// What claiming each cup's waiting matches and prize would bring now. The fans are counted as the claims will count them:
    /// match by match, each from the count that the one before left, in the order that the game claims them, which sends the
    /// super league cup's matches last and on their own.
    /// </summary>
    private static List<UnclaimedRewards> Unclaimed(Account account)
    {
        var fans = account.Wallet.Fans;
        var order = Cup.Kinds.Reverse().OrderBy(kind => kind == Competition.SuperLeagueCup);
        var cups = order.Select(kind => Cup.Find(account, kind, isReading: true)).OfType<Cup>();
        return [.. cups.Select(cup =>
        {
            var (before, experience) = (fans, 0);
            foreach (var fixture in Unrewarded(cup).Of(account.Id))
            {
                var result = fixture.GetResult(account.Id);
                fans += Matches.FansChange(account, fans, result);
                experience += Experience.ForGeneratedMatch(account, result);
            }

            return new UnclaimedRewards
            {
                competition = cup.Kind, fansVariation = fans - before, experience = experience, prize = PrizeDue(account, cup),
            };
        })];
    }

    /// <summary>The prize that the club has earned and not yet been paid, if it is out of the cup.</summary>
    private static CompetitionReward? PrizeDue(Account account, Cup cup) => cup.IsOverForPlayer && !cup.Record.hasClaimedRewards
        ? CupDraws.Rules(account.World, cup.Kind).GetReward(cup.Classification)
        : null;

    private static IEnumerable<MatchData> Unrewarded(Cup cup) => Fixtures(
        cup,
        RoundsFrom(cup.Record.rewardedGroupStageRound, cup.GroupRoundsPlayed),
        RoundsFrom(cup.Record.rewardedKnockoutRound, cup.KnockoutRoundsPlayed));

    private static IEnumerable<MatchData> Fixtures(Cup cup, IEnumerable<int> groupRounds, IEnumerable<int> knockoutRounds) =>
        groupRounds.SelectMany(cup.GroupFixtures.InRound).Concat(knockoutRounds.SelectMany(cup.Bracket.matchData.InRound));

    /// <summary>Moves a mark forward, never past the rounds that have been played, and gives the rounds that it passed.</summary>
    private static IEnumerable<int> Advance(ref int mark, int wanted, int played)
    {
        Require.Valid(wanted >= 0, "There is no such round.");
        var from = mark;
        mark = Math.Max(Math.Max(0, mark), Math.Min(wanted, played));
        return RoundsFrom(from, mark);
    }

    /// <summary>The rounds from a mark, where none before it counts as the first, up to the one before the end.</summary>
    private static IEnumerable<int> RoundsFrom(int mark, int end)
    {
        var from = Math.Max(0, mark);
        return Enumerable.Range(from, Math.Max(0, end - from));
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
