namespace Stumpfire.Match;

/// <summary>Turns the two clubs of a match into the sides that the simulation plays.</summary>
public static class MatchSides
{
    private const int SideSize = 11;

    /// <summary>The player's side, then the opponent.</summary>
    public static SimTeam[] Pick(MatchManager inMatch)
    {
        var club = inMatch.GetPlayerTeam();
        var opponent = inMatch.GetOpponent(club)!;
        return
        [
            Side(club, club.squadManager.battingOrder.Concat(club.startingEleven), inIsPlayer: true, inAverages: 10..70, []),
            Side(opponent, opponent.startingEleven.Concat(opponent.squadManager.battingOrder), inIsPlayer: false,
                inAverages: 5..10, inBarred: [.. club.squadManager.cricketers.Select(cricketer => cricketer.databaseId)]),
        ];
    }

    /// <param name="inAverages">Where the made-up career batting averages lie.</param>
    /// <param name="inBarred">Cricketers who may not stand in, because the other side owns them.</param>
    private static SimTeam Side(
        Team inClub, IEnumerable<Cricketer?> inCandidates, bool inIsPlayer, Range inAverages, HashSet<int> inBarred)
    {
        var eleven = inCandidates.OfType<Cricketer>().DistinctBy(cricketer => cricketer.databaseId).Take(SideSize).ToList();
        eleven.AddRange(StandIns(inClub, eleven, inBarred));

        var side = new SimTeam(inClub) { isPlayerTeam = inIsPlayer };
        foreach (var cricketer in eleven)
        {
            var player = new SimPlayer(cricketer, side) { shirtNumber = side.players.Count + 1 };
            player.historyRuns = player.matchesPlayed * RandomUtility.GetRandom(inAverages.Start.Value, inAverages.End.Value);
            side.players.Add(player);
        }
        return side;
    }

    /// <summary>Makes up the numbers with cricketers of about the club's own standard.</summary>
    private static List<Cricketer> StandIns(Team inClub, List<Cricketer> inPicked, HashSet<int> inBarred)
    {
        var standard = inPicked.Select(cricketer => cricketer.GetOverall01()).DefaultIfEmpty().Average();
        List<Cricketer> standIns =
        [
            .. Databases.current.playerDatabase.data
                .Where(entry => entry.position != Cricketer.Position.WicketKeeper && !inBarred.Contains(entry.id) &&
                !inPicked.Exists(picked => picked.databaseId == entry.id))
                .OrderBy(entry => Math.Abs(entry.stats.GetStat01() - standard))
                .Take(SideSize - inPicked.Count)
                .Select(entry => new Cricketer(entry)),
        ];
        standIns.ForEach(cricketer => cricketer.SetupTeam(inClub));
        return standIns;
    }
}
