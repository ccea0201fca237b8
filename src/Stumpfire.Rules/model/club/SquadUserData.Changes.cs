namespace Stumpfire.Rules.Model;

// A squad sent as the cricketers that changed, over those that the game already holds.
public partial class SquadUserData
{
    /// <summary>Whether this is an answer's record with only the cricketers that changed.</summary>
    public bool IsChangesOnly => squadIDs != null;

    /// <summary>The same squad with only these cricketers, the whole squad's ids and matches not played beside them.</summary>
    public SquadUserData WithChangesOnly(List<CricketerUserData> inChanged)
    {
        var changes = (SquadUserData)MemberwiseClone();
        changes.players = inChanged;
        changes.squadIDs = [.. players.Select(player => player.id)];
        changes.squadNotPlayed = [.. players.Select(player => player.mNotPlayed)];
        return changes;
    }

    /// <summary>
    /// The whole squad that this answer's record stands for: as it is when it carries every cricketer, or else its changed
    /// cricketers with the others taken from the record held, in the squad's order. The held record's objects are reused.
    /// </summary>
    public SquadUserData Over(SquadUserData? inHeld)
    {
        if (squadIDs is not { } ids)
            return this;

        var changed = ByID(players);
        var held = ByID(inHeld?.players ?? []);
        var whole = (SquadUserData)MemberwiseClone();
        whole.players = new List<CricketerUserData>(ids.Count);
        whole.squadIDs = whole.squadNotPlayed = null;
        for (var place = 0; place < ids.Count; place++)
        {
            if (changed.TryGetValue(ids[place], out var player))
            {
                whole.players.Add(player);
            }
            else if (held.TryGetValue(ids[place], out player))
            {
                player.mNotPlayed = squadNotPlayed?.ElementAtOrDefault(place) ?? player.mNotPlayed;
                whole.players.Add(player);
            }
            else
            {
                Log.Warning($"The squad's answer left out cricketer {ids[place]} as unchanged, but he is not held.");
            }
        }

        return whole;
    }

    private static Dictionary<int, CricketerUserData> ByID(List<CricketerUserData> inPlayers)
    {
        var byID = new Dictionary<int, CricketerUserData>(inPlayers.Count);
        foreach (var player in inPlayers.OfType<CricketerUserData>())
            byID.TryAdd(player.id, player);
        return byID;
    }
}
