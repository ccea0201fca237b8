using System.Runtime.CompilerServices;

namespace Stumpfire.Career;

// A rival never fields a cricketer whom the player's club owns: a card signed from a pack must not turn up in the opposition. His
// stand-in is of his role and as near his standard from below as the world allows, so that the side met is no stronger than
// its record.
public static class SquadOpposition
{
    /// <summary>How many of the closest stand-ins a club chooses among, so that clubs short of the same man differ.</summary>
    private const int StandInChoices = 3;

    /// <summary>
    /// How far below the man he replaces a stand-in may be to be one of those among whom a club chooses. Beyond it the closest
    /// below is taken, so that signing a rival's best man weakens its side no more than it must.
    /// </summary>
    private const float StandInReach01 = 0.02f;

    private static readonly ConditionalWeakTable<object, Dictionary<(Cricketer.Position, int), (float, PlayerDatabaseEntry)[]>>
        mRankings = [];

    private static Databases tables => Databases.current;

    extension(SquadManager manager)
    {
        /// <summary>Replaces every cricketer with one built from the club's record. Swaps not yet sent are dropped.</summary>
        public void GenerateCricketers()
        {
            if (manager.squadRecord is not { } stored)
                return;

            Log.Info("GenerateCricketers");
            var record = manager.AsTheOpposition(stored);
            manager.Clear();
            record.players.ForEach(manager.AddToSquadList);
            manager.UpdatePlayerOrders(record.battingOrder, record.bowlingOrder);
            if (record.battingOrder is { Count: > 0 } && manager.battingOrder.Count < Team.startingElevenCount)
                manager.battingOrder.AddRange([.. manager.startingEleven.Except(manager.battingOrder)]);

            if (manager.mRequiresStatRefresh)
                manager.RefreshAllPlayerStats();
            PlayerSortUtility.SortPlayers(manager.cricketers, PlayerSortUtility.SortMode.PositionStatus, inAscending: true);
        }

        /// <summary>
        /// Makes a rival's eleven afresh when the player has signed or let go of cricketers since it was made, so that the side
        /// and the rating shown of it are the ones the player meets.
        /// </summary>
        public void RefreshOpposition()
        {
            if (manager.mTeam is { isPlayerTeam: false } && manager.squadRecord is not null
                && !PlayersOwn().SetEquals(manager.mOwnedWhenFielded))
                manager.GenerateCricketers();
        }

        /// <summary>A club's stored record as it takes the field against the player.</summary>
        public static SquadUserData AsTheOpposition(SquadUserData inRecord, string inPlayfabID) =>
            IsPlayersClub(inPlayfabID) ? inRecord : AsTheOpposition(inRecord, PlayersOwn(), inPlayfabID);

        private SquadUserData AsTheOpposition(SquadUserData inRecord)
        {
            manager.mOwnedWhenFielded = PlayersOwn();
            return manager.mTeam is { isPlayerTeam: true } || IsPlayersClub(manager.mTeam?.playfabID)
                ? inRecord
                : AsTheOpposition(inRecord, manager.mOwnedWhenFielded, manager.mTeam?.playfabID);
        }
    }

    // The user's club while a career runs.
    private static Team? careerTeam => Game.isActive ? Game.instance.player.team : null;

    private static bool IsPlayersClub(string? inPlayfabID) =>
        careerTeam is { } userClub && inPlayfabID is { Length: > 0 } && userClub.playfabID == inPlayfabID;

    /// <summary>
    /// The club's record as the player meets it: for a rival, each cricketer whom the player owns gives way to one of the same
    /// role whom neither club has, with the same place, level and looks: one of the closest at or just below his standard, or
    /// else the closest below him, or else the closest above. The stored record is untouched.
    /// </summary>
    private static SquadUserData AsTheOpposition(SquadUserData inRecord, HashSet<int> inOwned, string? inPlayfabID)
    {
        if (!inRecord.players.Exists(member => inOwned.Contains(member.id)))
            return inRecord;

        var world = tables.playerDatabase;
        world.newcomers?.KeepFreeBeside(inOwned);
        var record = Json.Copy(inRecord);
        var taken = inOwned.Union(record.players.Select(member => member.id)).ToHashSet();
        foreach (var member in record.players.Where(member => inOwned.Contains(member.id)))
        {
            var role = world.GetData(member.id).position;
            if ((StandInFor(member, taken, inPlayfabID)
                    ?? world.newcomers?.JoinUntil(entry => entry.position == role && !taken.Contains(entry.id))) is not { } standIn)
                continue;

            taken.Add(standIn.id);
            Replace(record, member, standIn);
        }

        return record;
    }

    /// <summary>The ids that the player's club holds; none before a career is loaded.</summary>
    private static HashSet<int> PlayersOwn() =>
        careerTeam?.data.squadUserData is { } own
            ? [.. own.players.Select(member => member.id)]
            : [];

    private static PlayerDatabaseEntry? StandInFor(CricketerUserData inMember, HashSet<int> inTaken, string? inPlayfabID) =>
        StandInFor(tables.playerDatabase.data, tables.playerDatabase.GetData(inMember.id), inMember.uLvl,
            inTaken, $"{inPlayfabID} {inMember.id}");

    /// <summary>
    /// One of <paramref name="inPool"/> to stand in for a man of the given level, of his role and not yet taken: one of the
    /// closest at or just below his standard, which <paramref name="inChooser"/> picks; else the closest below him; else the
    /// closest above. None when nobody of his role is free.
    /// </summary>
    internal static PlayerDatabaseEntry? StandInFor(
        IReadOnlyList<PlayerDatabaseEntry> inPool, PlayerDatabaseEntry inReplaced, int inLevel, IReadOnlySet<int> inTaken,
        string inChooser)
    {
        var standard = StandardOf(inReplaced, inLevel);
        var ranked = Ranked(inPool, inReplaced.position, inLevel);
        var firstAbove = FirstAbove(ranked, standard);

        List<PlayerDatabaseEntry> closest = [];
        PlayerDatabaseEntry? below = null;
        for (var i = firstAbove - 1; i >= 0 && closest.Count < StandInChoices; i--)
        {
            if (inTaken.Contains(ranked[i].Entry.id))
                continue;
            if (standard - ranked[i].Standard > StandInReach01)
            {
                below = ranked[i].Entry;
                break;
            }

            closest.Add(ranked[i].Entry);
        }

        if (closest.Count > 0)
            return closest[(int)((uint)inChooser.GetStableHash() % (uint)closest.Count)];

        return below ?? ranked.Skip(firstAbove).Select(candidate => candidate.Entry)
            .FirstOrDefault(entry => !inTaken.Contains(entry.id));
    }

    /// <summary>Where the first of the ranked who is above the standard lies.</summary>
    private static int FirstAbove((float Standard, PlayerDatabaseEntry Entry)[] inRanked, float inStandard)
    {
        var (low, high) = (0, inRanked.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = inRanked[middle].Standard <= inStandard ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    /// <summary>
    /// The cricketers of a role by their standard in a place of the given level, the weakest first and, among equals, the
    /// lowest id last; made once for each table the world has grown into.
    /// </summary>
    private static (float Standard, PlayerDatabaseEntry Entry)[] Ranked(
        IReadOnlyList<PlayerDatabaseEntry> inPool, Cricketer.Position inRole, int inLevel)
    {
        var rankings = mRankings.GetValue(inPool, _ => []);
        lock (rankings)
        {
            if (!rankings.TryGetValue((inRole, inLevel), out var ranked))
            {
                rankings[(inRole, inLevel)] = ranked =
                [
                    .. inPool.Where(entry => entry.position == inRole)
                        .Select(entry => (StandardOf(entry, inLevel), entry))
                        .OrderBy(candidate => candidate.Item1)
                        .ThenByDescending(candidate => candidate.entry.id),
                ];
            }

            return ranked;
        }
    }

    /// <summary>The overall rating that a cricketer would have in a place of the given level, kept within his own top level.</summary>
    private static float StandardOf(PlayerDatabaseEntry inEntry, int inLevel)
    {
        var upgrades = tables.playerUpgradeDatabase;
        var level = Math.Min(inLevel, upgrades.GetMaxLevel(inEntry.rarity));
        return new CricketerRatings(inEntry, level, upgrades, CricketPlayerStats.GetStatScale()).overall01;
    }

    private static void Replace(SquadUserData inRecord, CricketerUserData inMember, PlayerDatabaseEntry inStandIn)
    {
        var (from, to) = (inMember.id, inStandIn.id);
        inRecord.battingOrder = inRecord.battingOrder.ConvertAll(id => id == from ? to : id);
        inRecord.bowlingOrder = inRecord.bowlingOrder.ConvertAll(id => id == from ? to : id);
        inRecord.captainID = inRecord.captainID == from ? to : inRecord.captainID;
        inRecord.wicketKeeperID = inRecord.wicketKeeperID == from ? to : inRecord.wicketKeeperID;
        // The place keeps its looks, which no other club wears; looks of the player's own man give way to the stand-in's.
        if (inMember.visualID == tables.playerDatabase.GetData(from).visualID)
            inMember.visualID = inStandIn.visualID;
        inMember.id = to;
        inMember.rarity = inStandIn.rarity;
        inMember.uLvl = Math.Min(inMember.uLvl, tables.playerUpgradeDatabase.GetMaxLevel(inStandIn.rarity));
    }
}
