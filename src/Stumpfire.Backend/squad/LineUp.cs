/*
 * Decides who starts and in which place, and keeps that choice in line with the formation. Swaps
 * and formation changes both go through Change, which notes the starters, runs the edit, checks
 * the result and has Orders adjust the batting and bowling orders. A cricketer's place is his
 * fPosID: 0 to 10 in the side, or Bench. PickForFormation mends a side that no longer fits, and
 * does so inside Change so that its result is checked too.
 */
using static Stumpfire.Rules.Model.Cricketer;

namespace Stumpfire.Backend;

/// <summary>The starting eleven, which always has the shape of the club's formation.</summary>
internal static class LineUp
{
    public const int Size = 11;
    public const int Bench = -1;

    private static IEnumerable<int> Places => Enumerable.Range(0, Size);

    [CloudFunction(AzureFunction.RequestSwapPlayer)]
    public static SwapPlayerResult Swap(Account account, RequestSwapPlayer request)
    {
        Require.Valid(
            request.swaps.CountBy(swap => swap.footballerID).All(moves => moves.Value == 1), "Somebody is moved twice.");
        Change(account, () =>
        {
            // The moves are made one by one and judged only when all are done, because two men who
            // trade places share one place after the first move.
            foreach (var swap in request.swaps)
            {
                Require.Valid(swap.formationPosition is >= Bench and < Size, "There is no such place in the side.");
                account.Member(swap.footballerID).fPosID = swap.formationPosition;
            }
        });
        return new() { squadUserData = account.Squad };
    }

    [CloudFunction(AzureFunction.RequestChangeFormation)]
    public static SquadUserData ChangeFormation(Account account, RequestChangeFormation request)
    {
        Require.At(account.Design<DesignData>().formations, request.formationIndex, "formation");
        // Set before Change runs, as both the pick and the check look the formation up by this
        // index.
        account.Squad.formationIndex = request.formationIndex;
        Change(account, () => PickForFormation(account));
        return account.Squad;
    }

    /// <summary>Makes a change to the side, refuses it unless it leaves a whole eleven, and has the orders follow it.</summary>
    public static void Change(Account account, Action change)
    {
        var before = Starters(account);
        change();

        var placesTaken = account.Squad.GetStartingEleven().Select(player => player.fPosID);
        Require.Allowed(placesTaken.SequenceEqual(Places), "That would not leave one cricketer in each place.");
        Require.Allowed(Fits(account, Formation(account)), "That eleven does not fit the club's formation.");
        Orders.Follow(account, before, Starters(account));
    }

    public static bool Fits(Account account, FormationData formation) => Needs(formation).All(need =>
        account.Squad.GetStartingEleven().Count(player => account.PositionOf(player) == need.Position) == need.Count);

    /// <summary>
    /// Benches the weakest of a position that has too many, and calls up the best reserves where there are too few.
    /// </summary>
    public static void PickForFormation(Account account)
    {
        var players = account.Squad.players;
        // False sorts before true, so present starters come ahead of reserves, then fit men ahead
        // of injured, then the higher ovr01. If four bowlers are needed and five start, the last
        // of the five drops out; if three start, all three stay, even injured, and the first
        // reserve joins them. The list is built at once because the sort reads fPosID, which
        // changes below.
        var picked = Needs(Formation(account)).SelectMany(need => players
            .Where(player => account.PositionOf(player) == need.Position)
            .OrderBy(player => player.fPosID == Bench)
            .ThenBy(player => player.fitness == Fitness.Injured)
            .ThenByDescending(player => player.ovr01)
            .Take(need.Count)).ToList();

        foreach (var dropped in players.Except(picked))
            dropped.fPosID = Bench;

        // Newcomers still hold -1 here, which takes no place off the list. With places 3 and 7
        // empty, the first newcomer gets 3 and the second 7.
        var vacancies = Places.Except(picked.Select(player => player.fPosID)).ToList();
        foreach (var (newcomer, place) in picked.FindAll(player => player.fPosID == Bench).Zip(vacancies))
            newcomer.fPosID = place;
    }

    private static List<int> Starters(Account account) => [.. account.Squad.GetStartingEleven().Select(player => player.id)];

    private static FormationData Formation(Account account) =>
        account.Design<DesignData>().GetFormation(account.Squad.formationIndex);

    private static (Position Position, int Count)[] Needs(FormationData formation) =>
    [
        (Position.Batter, formation.batterCount),
        (Position.WicketKeeper, 1),
        (Position.AllRounder, formation.allrounderCount),
        (Position.Bowler, formation.bowlerCount),
    ];
}
