namespace Stumpfire.Career;

// A rival never fields a cricketer whom the player's club owns: a card signed from a pack must not turn up in the opposition.
public partial class SquadManager
{
    /// <summary>How many of the closest stand-ins a club chooses among, so that clubs short of the same man differ.</summary>
    private const int StandInChoices = 3;

    /// <summary>
    /// The club's record as the player meets it: for a rival, each cricketer whom the player owns gives way to one of the same
    /// role and about the same standard whom neither club has, with the same place, level and looks. The stored record is
    /// untouched.
    /// </summary>
    private SquadUserData AsTheOpposition(SquadUserData inRecord)
    {
        var owned = PlayersOwn();
        if (mTeam is { isPlayerTeam: true } || !inRecord.players.Exists(member => owned.Contains(member.id)))
            return inRecord;

        var record = Json.Copy(inRecord);
        var taken = owned.Union(record.players.Select(member => member.id)).ToHashSet();
        // One who has collected every cricketer of a role leaves nobody to stand in, and the rival keeps its man.
        foreach (var member in record.players.Where(member => owned.Contains(member.id)))
        {
            if (StandInFor(member, taken) is not { } standIn)
                continue;

            taken.Add(standIn.id);
            Replace(record, member, standIn);
        }

        return record;
    }

    /// <summary>The ids that the player's club holds; none before a career is loaded.</summary>
    private static HashSet<int> PlayersOwn() =>
        Game.isActive && Game.instance.player.team?.data.squadUserData is { } own
            ? [.. own.players.Select(member => member.id)]
            : [];

    private PlayerDatabaseEntry? StandInFor(CricketerUserData inMember, HashSet<int> inTaken)
    {
        var tables = Databases.current;
        var replaced = tables.playerDatabase.GetData(inMember.id);
        var closest = tables.playerDatabase.data
            .Where(entry => entry.position == replaced.position && !inTaken.Contains(entry.id))
            .OrderBy(entry => entry.rarity != replaced.rarity)
            .ThenBy(entry => Math.Abs(entry.stats.GetStat01() - replaced.stats.GetStat01()))
            .ThenBy(entry => entry.id)
            .Take(StandInChoices)
            .ToList();
        return closest.Count == 0
            ? null
            : closest[(int)((uint)$"{mTeam?.playfabID} {inMember.id}".GetStableHash() % (uint)closest.Count)];
    }

    private static void Replace(SquadUserData inRecord, CricketerUserData inMember, PlayerDatabaseEntry inStandIn)
    {
        var (from, to) = (inMember.id, inStandIn.id);
        inRecord.battingOrder = inRecord.battingOrder.ConvertAll(id => id == from ? to : id);
        inRecord.bowlingOrder = inRecord.bowlingOrder.ConvertAll(id => id == from ? to : id);
        inRecord.captainID = inRecord.captainID == from ? to : inRecord.captainID;
        inRecord.wicketKeeperID = inRecord.wicketKeeperID == from ? to : inRecord.wicketKeeperID;
        // The place keeps its looks, which no other club wears; looks of the player's own man give way to the stand-in's.
        if (inMember.visualID == Databases.current.playerDatabase.GetData(from).visualID)
            inMember.visualID = inStandIn.visualID;
        inMember.id = to;
        inMember.rarity = inStandIn.rarity;
        inMember.uLvl = Math.Min(inMember.uLvl, Databases.current.playerUpgradeDatabase.GetMaxLevel(inStandIn.rarity));
    }
}
