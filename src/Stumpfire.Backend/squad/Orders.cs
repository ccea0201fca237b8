namespace Stumpfire.Backend;

/// <summary>The batting order, which lists the whole eleven, and the bowling order, which need not list the keeper.</summary>
internal static class Orders
{
    [CloudFunction(AzureFunction.RequestSetPlayerOrder)]
    public static SetPlayerOrderResult Set(Account account, RequestSetPlayerOrder request)
    {
        var squad = account.Squad;
        squad.battingOrder = Checked(squad, request.battingOrder) ?? squad.battingOrder;
        squad.bowlingOrder = Checked(squad, request.bowlingOrder) ?? squad.bowlingOrder;
        Complete(account);
        return new() { battingOrder = squad.battingOrder, bowlingOrder = squad.bowlingOrder };
    }

    /// <summary>Has each newcomer bat and bowl where the man in his place did. Both elevens are given by place.</summary>
    public static void Follow(Account account, List<int> before, List<int> after)
    {
        var squad = account.Squad;
        squad.battingOrder = Substitute(squad.battingOrder);
        squad.bowlingOrder = Substitute(squad.bowlingOrder);
        Complete(account);

        List<int> Substitute(List<int> order) =>
            [.. order.Select(id => after.Contains(id) ? id : after[before.IndexOf(id)]).Distinct()];
    }

    /// <summary>Adds the starters who are missing from an order to its end.</summary>
    public static void Complete(Account account)
    {
        var squad = account.Squad;
        var eleven = squad.GetStartingEleven().ToList();
        var keeper = eleven.Find(player => account.PositionOf(player) == Cricketer.Position.WicketKeeper);
        var bowlers = eleven.Where(player => player != keeper)
            .OrderByDescending(player => account.RatingsOf(player).GetStat01(CricketPlayerStats.Stat.Bowling));

        squad.wicketKeeperID = keeper?.id ?? TeamUserData.NoHolder;
        squad.battingOrder = [.. squad.battingOrder.Union(eleven.Select(player => player.id))];
        squad.bowlingOrder = [.. squad.bowlingOrder.Union(bowlers.Select(player => player.id))];
    }

    private static List<int>? Checked(SquadUserData squad, List<int>? order)
    {
        var starters = squad.GetStartingEleven().Select(player => player.id).ToHashSet();
        Require.Allowed(
            order is null || order.TrueForAll(starters.Remove), "An order lists only starters, and each of them once.");
        return order is { Count: > 0 } ? order : null;
    }
}
