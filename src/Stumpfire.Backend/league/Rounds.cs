using static Stumpfire.Rules.Core.LeaguesDatabase;

namespace Stumpfire.Backend;

/// <summary>
/// A season round by round: the other clubs play when the player does, and the play-offs follow the last round.
/// </summary>
internal static class Rounds
{
    public static MatchData Next(Account account) =>
        Seasons.Current(account).GetNextMatchData(account.Id)
            ?? throw Refusal.NotAllowed("The season has no match left to play.");

    /// <summary>Completes the round of the player's fixture, which is settled like the others if it has no result.</summary>
    public static void Finish(Account account, MatchData fixture, MatchHistoryEntry.Result? fixedResult = null)
    {
        Seasons.Start(account);
        var season = Seasons.Current(account);
        var umpire = new Umpire(account, Umpire.OddsOfTier(season.leagueID)) { FixedResult = fixedResult };
        if (season.playOffsData is { } playOffs)
        {
            FinishPlayOffRound(account, playOffs, fixture.r, umpire);
            return;
        }

        Draws.FinishRound(season.leagueData!, fixture.r, umpire, account.Id);
        if (season.leagueData!.IsFinished())
            Decide(account, season);
    }

    [CloudFunction(AzureFunction.RequestApplyTeamBoost)]
    public static LeagueUserData Boost(Account account, RequestApplyTeamBoost request)
    {
        Require.Allowed(request.round == Next(account).r, "Only the next match can be boosted.");
        var season = Seasons.Current(account);
        season.teamBoosts = [.. season.teamBoosts.Union([request.round])];
        season.matchesBuffed![request.round] = true;
        return account.League;
    }

    private static void FinishPlayOffRound(Account account, KnockoutData playOffs, int round, Umpire umpire)
    {
        do
            Draws.FinishRound(playOffs, round++, umpire);
        while (!playOffs.IsFinished() && playOffs.matchData.NextOf(account.Id) is null);
    }

    private static void Decide(Account account, CareerLeagueData season)
    {
        var tier = Seasons.Tier(account);
        var table = season.leagueData!.BuildStandingsData(null, account.Id).ConvertAll(row => row.playfabID);
        season.seasonResult = LeaguesDatabase.GetPointZone(table.IndexOf(account.Id), tier);
        if (season.seasonResult != PointZone.Playoffs)
            return;

        // The best-placed club is at home to the worst-placed.
        var seeds = table.GetRange(tier.promotionCount, tier.playoffCount);
        season.playOffsData = Draws.Bracket(seeds.Count, account.Random);
        Draws.Pair(season.playOffsData, 0, seeds.SelectMany((club, seed) => new[] { club, seeds[^(seed + 1)] }));

        // Both are kept by round number, and the play-offs count their rounds from 0 again.
        season.teamBoosts.Clear();
        season.scoutingData = null;
    }
}
