using static Stumpfire.Tools.GameDriver;

namespace Stumpfire.Tools;

// Whom the club meets: that nobody plays on two sides, and that new cricketers keep being offered.
public sealed partial class CareerPlayer
{
    /// <summary>Each club's eleven seen today, by the cricketers in it.</summary>
    private readonly Dictionary<int, string> seenToday = [];

    /// <summary>The cases counted today, each once however often it is seen.</summary>
    private readonly HashSet<string> countedToday = [];
    private readonly HashSet<int> offeredThisSeason = [];
    private HashSet<int> heldAtLastLook = [];
    private int seenOnDay = -1;

    /// <summary>The cases of a cricketer in both elevens of a match, or in two clubs' elevens on one day, named.</summary>
    public List<string> Clashes { get; } = [];

    /// <summary>Matches in which a cricketer was in both elevens as played.</summary>
    public int MatchesWithBothSides { get; private set; }

    /// <summary>Times that a cricketer stood in two clubs' elevens on one day.</summary>
    public int TwoClubCases { get; private set; }

    /// <summary>The elevens of this match, as the simulation plays them.</summary>
    private void MeasureSides()
    {
        var (ours, theirs) = (SimData.instance.GetPlayerTeam(), SimData.instance.GetOpponentTeam());
        var held = Squad.cricketers.Select(member => member.databaseId).ToHashSet();
        var ourLooks = ours.players.Select(player => player.player.visualDatabaseId).ToHashSet();
        var both = theirs.players.Where(player =>
            held.Contains(player.player.databaseId) || ourLooks.Contains(player.player.visualDatabaseId)).ToList();
        if (both.Count > 0)
        {
            MatchesWithBothSides++;
            Clashes.Add($"day {Day}: {string.Join(", ", both.Select(player => player.name))} of ours also in the eleven of {theirs.name}");
        }

        See(Club, ours.players.Select(player => player.player));
        See(theirs.team, theirs.players.Select(player => player.player));
    }

    /// <summary>The elevens of the clubs that the game holds now, as they would be shown.</summary>
    private void MeasureClubsShown()
    {
        See(Club, Squad.startingEleven);
        foreach (var rival in App.instance.teamCacheManager.cachedTeams.Where(club => !club.isPlayerTeam && club != Club).ToList())
        {
            rival.squadManager.RefreshOpposition();
            See(rival, rival.squadManager.startingEleven);
        }
    }

    private void See(Team club, IEnumerable<Cricketer> eleven)
    {
        if (seenOnDay != Day)
        {
            seenToday.Clear();
            countedToday.Clear();
            seenOnDay = Day;
        }

        var isOurs = club == Club || club.isPlayerTeam;
        var held = isOurs ? [] : Squad.cricketers.Select(member => member.databaseId).ToHashSet();
        foreach (var cricketer in eleven.Where(cricketer => cricketer is not null))
        {
            var clubName = isOurs ? "our club" : club.name;
            if (held.Contains(cricketer.databaseId))
                Count($"{cricketer.fullName}, one of ours, in the eleven of {club.name}");
            else if (seenToday.TryGetValue(cricketer.visualDatabaseId, out var other) && other != clubName)
                Count($"{cricketer.fullName} in the elevens of {other} and {clubName}");
            else
                seenToday[cricketer.visualDatabaseId] = clubName;
        }

        void Count(string what)
        {
            if (!countedToday.Add(what))
                return;

            TwoClubCases++;
            Clashes.Add($"day {Day}: {what}");
        }
    }

    /// <summary>Cricketers whom the club does not hold, offered to it.</summary>
    private void Offered(IEnumerable<int> ids) =>
        offeredThisSeason.UnionWith(ids.Where(id => Squad.GetCricketer(id) is null));

    /// <summary>Whoever has joined the club since the last look came from a pack, a pick, a scout or a signing.</summary>
    private void NoticeSignings()
    {
        if (!Game.isActive || Game.instance.player.team?.squadManager is not { } squad)
            return;

        var held = squad.cricketers.Select(member => member.databaseId).ToHashSet();
        if (heldAtLastLook.Count > 0)
            offeredThisSeason.UnionWith(held.Except(heldAtLastLook));
        heldAtLastLook = held;
    }

    private int TakeSeasonsOffers()
    {
        var count = offeredThisSeason.Count;
        offeredThisSeason.Clear();
        return count;
    }
}
