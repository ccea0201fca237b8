using static Stumpfire.Rules.Career.FinanceKinds;
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Backend;

/// <summary>Scouting the next opponent of a league or a cup.</summary>
internal static class OpponentReports
{
    [CloudFunction(AzureFunction.ScoutOpponentTeam)]
    public static ScoutOpponentTeamResult Scout(Account account, RequestScoutOpponentTeam request)
    {
        var season = Seasons.Current(account);
        var cup = request.competition is Competition.CareerLeague or Competition.StarLeague
            ? null
            : Cup.Held(account, request.competition);
        RequireMatch(account, cup, request);

        var held = cup is null ? season.scoutingData : cup.Record.scoutingData;
        if (!request.watchAd && (held?.teamID, held?.round) != (request.teamID, request.round))
            account.Wallet.Spend(Currency.Money, ScoutingData.Price, Category.Scouts);

        var report = new ScoutingData
        {
            teamID = request.teamID,
            round = request.round,
            startTimeUTC = cup?.Record.startTimeUTC ?? account.NowTicks,
        };
        if (cup is null)
            season.scoutingData = report;
        else
            cup.Record.scoutingData = report;
        return new()
        {
            financeResult = account.Wallet.Result(),
        };
    }

    private static void RequireMatch(Account account, Cup? cup, RequestScoutOpponentTeam request)
    {
        // A cup's round may have closed while its fixture was on the screen, so any of the club's fixtures will do there.
        var fixtures = cup?.Fixtures.Of(account.Id) ?? [Rounds.Next(account)];

        // The game numbers play-off rounds on from the league's, so there only the opponent can be compared.
        var isPlayOff = cup is null && Seasons.Current(account).playOffsData is not null;
        Require.Allowed(
            fixtures.Any(fixture =>
                (isPlayOff || fixture.r == request.round) && fixture.GetOpponentID(account.Id) == request.teamID),
            "The club has no such match.");
    }
}
