namespace Stumpfire.Career;

// A rival fields no cricketer whom the player's club owns while another of his role comes near his standard: a card signed from a
// pack should not turn up in the opposition, and the side that takes the field must be no stronger than the one shown.
public partial class SquadManager
{
    /// <summary>How many of the closest stand-ins a club chooses among, so that clubs short of the same man differ.</summary>
    private const int StandInChoices = 3;

    /// <summary>
    /// How far below the man he replaces a stand-in may be. He is never above him, so that the rival the player meets is no
    /// stronger than the one he was shown; nor far below, so that signing a rival's best man does not empty its side.
    /// </summary>
    private const float StandInReach01 = 0.02f;

    /// <summary>The player's cricketers as they stood when this club's eleven was last made.</summary>
    private HashSet<int> mOwnedWhenFielded = [];

    /// <summary>
    /// Makes a rival's eleven afresh when the player has signed or let go of cricketers since it was made, so that the side
    /// and the rating shown of it are the ones the player meets.
    /// </summary>
    public void RefreshOpposition()
    {
        if (mTeam is { isPlayerTeam: false } && squadRecord is not null && !PlayersOwn().SetEquals(mOwnedWhenFielded))
            GenerateCricketers();
    }

    /// <summary>A club's stored record as it takes the field against the player.</summary>
    public static SquadUserData AsTheOpposition(SquadUserData inRecord, string inPlayfabID) =>
        IsPlayersClub(inPlayfabID) ? inRecord : AsTheOpposition(inRecord, PlayersOwn(), inPlayfabID);

    private SquadUserData AsTheOpposition(SquadUserData inRecord)
    {
        mOwnedWhenFielded = PlayersOwn();
        return mTeam is { isPlayerTeam: true } || IsPlayersClub(mTeam?.playfabID)
            ? inRecord
            : AsTheOpposition(inRecord, mOwnedWhenFielded, mTeam?.playfabID);
    }

    private static bool IsPlayersClub(string? inPlayfabID) =>
        Game.isActive && inPlayfabID is { Length: > 0 } && Game.instance.player.team?.playfabID == inPlayfabID;

    /// <summary>
    /// The club's record as the player meets it: for a rival, each cricketer whom the player owns gives way to one of the same
    /// role whom neither club has, at or just below his standard, closest first, with the same place, level and looks. Where
    /// nobody fits, the rival keeps its man, who wears the club's own looks. The stored record is untouched.
    /// </summary>
    private static SquadUserData AsTheOpposition(SquadUserData inRecord, HashSet<int> inOwned, string? inPlayfabID)
    {
        if (!inRecord.players.Exists(member => inOwned.Contains(member.id)))
            return inRecord;

        var record = Json.Copy(inRecord);
        var taken = inOwned.Union(record.players.Select(member => member.id)).ToHashSet();
        // One who has collected every cricketer of a role near a man's standard leaves nobody to stand in, and the rival keeps him.
        foreach (var member in record.players.Where(member => inOwned.Contains(member.id)))
        {
            if (StandInFor(member, taken, inPlayfabID) is not { } standIn)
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

    private static PlayerDatabaseEntry? StandInFor(CricketerUserData inMember, HashSet<int> inTaken, string? inPlayfabID) =>
        StandInFor(Databases.current.playerDatabase.data, Databases.current.playerDatabase.GetData(inMember.id), inMember.uLvl,
            inTaken, $"{inPlayfabID} {inMember.id}");

    /// <summary>
    /// One of the closest of <paramref name="inPool"/> to stand in for a man of the given level: of his role, not yet taken,
    /// at or just below his standard. <paramref name="inChooser"/> picks among the closest. None when nobody fits.
    /// </summary>
    internal static PlayerDatabaseEntry? StandInFor(
        IEnumerable<PlayerDatabaseEntry> inPool, PlayerDatabaseEntry inReplaced, int inLevel, IReadOnlySet<int> inTaken,
        string inChooser)
    {
        var standard = StandardOf(inReplaced, inLevel);
        var closest = inPool
            .Where(entry => entry.position == inReplaced.position && !inTaken.Contains(entry.id))
            .Select(entry => (entry, shortfall: standard - StandardOf(entry, inLevel)))
            .Where(candidate => candidate.shortfall is >= 0 and <= StandInReach01)
            .OrderBy(candidate => candidate.shortfall)
            .ThenBy(candidate => candidate.entry.id)
            .Take(StandInChoices)
            .Select(candidate => candidate.entry)
            .ToList();
        return closest.Count == 0 ? null : closest[(int)((uint)inChooser.GetStableHash() % (uint)closest.Count)];
    }

    /// <summary>The overall rating that a cricketer would have in a place of the given level, kept within his own top level.</summary>
    private static float StandardOf(PlayerDatabaseEntry inEntry, int inLevel)
    {
        var upgrades = Databases.current.playerUpgradeDatabase;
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
        if (inMember.visualID == Databases.current.playerDatabase.GetData(from).visualID)
            inMember.visualID = inStandIn.visualID;
        inMember.id = to;
        inMember.rarity = inStandIn.rarity;
        inMember.uLvl = Math.Min(inMember.uLvl, Databases.current.playerUpgradeDatabase.GetMaxLevel(inStandIn.rarity));
    }
}
