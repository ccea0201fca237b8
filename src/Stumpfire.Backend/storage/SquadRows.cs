using System.Text;

namespace Stumpfire.Backend;

/// <summary>
/// A club's squad is stored as its record with the list of cricketers left empty, and each cricketer as a row of his own,
/// so that a call writes only the cricketers it changed. A long career's squad holds hundreds, and storing its whole text
/// in every call that touched it made each commit write hundreds of kilobytes. The count of matches each cricketer sat out,
/// which a match changes for every reserve, stands beside the squad's order rather than in his row. The record reads back
/// as the very text that it would be written as whole.
/// </summary>
/// <remarks>
/// A squad that holds a gap, a repeated cricketer or a cricketer of another kind is stored whole, as any other record is;
/// so is every squad that a save of an older game holds, until it is next written.
/// </remarks>
internal static class SquadRows
{
    public const string Tables = """
        CREATE TABLE squads (
            owner TEXT NOT NULL, shelf TEXT NOT NULL, key TEXT NOT NULL, at INTEGER NOT NULL, ids TEXT NOT NULL,
            counts TEXT NOT NULL, PRIMARY KEY (owner, shelf, key));
        CREATE TABLE cricketers (
            owner TEXT NOT NULL, shelf TEXT NOT NULL, key TEXT NOT NULL, id INTEGER NOT NULL, head TEXT NOT NULL, tail TEXT NOT NULL,
            PRIMARY KEY (owner, shelf, key, id)) WITHOUT ROWID;
        """;

    /// <summary>The first version of the save that stores squads in rows.</summary>
    public const int SinceVersion = 5;

    public static bool IsParted(Shelf shelf, string key) => IsParted(shelf.Kind, key);

    public static bool IsParted(ShelfKind shelf, string key) => shelf == ShelfKind.Records && key == nameof(SquadUserData);

    /// <summary>The order of a squad stored in rows, or null where it is stored whole.</summary>
    public static Order? OrderOf(Sql sql, string owner, string shelf, string key) => sql.Rows(
        row => new Order((int)row.GetInt64(0), row.GetString(1), row.GetString(2)),
        "SELECT at, ids, counts FROM squads WHERE owner = ?1 AND shelf = ?2 AND key = ?3", owner, shelf, key) is [var order]
        ? order
        : null;

    /// <summary>Each cricketer's row, by id: his text before the count of matches he sat out, and after it.</summary>
    public static Dictionary<int, (string Head, string Tail)> RowsOf(Sql sql, string owner, string shelf, string key) => new(sql.Rows(
        row => KeyValuePair.Create((int)row.GetInt64(0), (row.GetString(1), row.GetString(2))),
        "SELECT id, head, tail FROM cricketers WHERE owner = ?1 AND shelf = ?2 AND key = ?3", owner, shelf, key));

    /// <summary>The squad's text as it was written whole, from the body of its record and the rows beside it.</summary>
    /// <exception cref="InvalidDataException">A row that the order names is missing, or the order does not fit the record.</exception>
    public static string Text(Sql sql, string owner, string shelf, string key, string body, Order order)
    {
        var rows = RowsOf(sql, owner, shelf, key);
        var ids = Numbers(order.Ids);
        var counts = Numbers(order.Counts);
        if (ids.Length != counts.Length || order.At < 1 || order.At >= body.Length || body[order.At - 1] != '['
            || body[order.At] != ']')
            throw Damaged(key, "its order does not fit its record");

        var text = new StringBuilder(body.Length + rows.Values.Sum(row => row.Head.Length + row.Tail.Length + 8));
        text.Append(body, 0, order.At);
        for (var place = 0; place < ids.Length; place++)
        {
            if (!int.TryParse(ids[place], out var id) || !rows.TryGetValue(id, out var row) || !int.TryParse(counts[place], out _))
                throw Damaged(key, $"the cricketer in place {place + 1} cannot be read");

            text.Append(place == 0 ? "" : ",").Append(row.Head).Append(counts[place]).Append(row.Tail);
        }

        return text.Append(body, order.At, body.Length - order.At).ToString();
    }

    private static string[] Numbers(string list) => list.Length == 0 ? [] : list.Split(',');

    private static InvalidDataException Damaged(string key, string why) =>
        new($"The stored {key} is damaged: {why}. It has been left as it is.");

    /// <param name="At">Where in the record's body the cricketers stand, between the brackets of its empty list.</param>
    /// <param name="Ids">The cricketers' ids in the squad's order, parted by commas.</param>
    /// <param name="Counts">The matches each sat out, in the same order.</param>
    public sealed record Order(int At, string Ids, string Counts);
}

/// <summary>
/// What is stored of a squad kept from one call to the next, so that a call writes only what it changed. A cricketer is
/// known by the object that was stored and a snapshot of its record, place by place while the squad's order stands, so
/// that those a call left alone cost a comparison of figures and no text.
/// </summary>
internal sealed class StoredSquad
{
    private string? body;
    private SquadRows.Order? order;

    /// <summary>The ids in the order stored, and the matches each sat out.</summary>
    private int[] ids = [];

    private int[] counts = [];

    /// <summary>What was stored of the cricketer in each place of the order; null where it is not known.</summary>
    private Held?[] places = [];

    /// <summary>The ids that have a row.</summary>
    private readonly HashSet<int> rows = [];

    /// <summary>The rows read from the save and not yet matched with a cricketer.</summary>
    private Dictionary<int, (string Head, string Tail)>? read;

    /// <summary>The body of the record as stored, or null where the squad is not stored in rows.</summary>
    public string? Body => body;

    /// <summary>What the save holds of the squad, for a squad not kept from an earlier call.</summary>
    public static StoredSquad Of(Sql sql, Shelf shelf, string key)
    {
        var stored = new StoredSquad();
        if (SquadRows.OrderOf(sql, shelf.Owner, $"{shelf.Kind}", key) is { } order)
        {
            stored.order = order;
            stored.body = sql.Text(
                "SELECT body FROM documents WHERE owner = ?1 AND shelf = ?2 AND key = ?3", shelf.Owner, $"{shelf.Kind}", key);
            stored.read = SquadRows.RowsOf(sql, shelf.Owner, $"{shelf.Kind}", key);
            stored.rows.UnionWith(stored.read.Keys);
        }

        return stored;
    }

    /// <summary>Whether the squad can be stored in rows: no gap, no cricketer twice, none of another kind.</summary>
    public static bool Fits(SquadUserData squad)
    {
        if (squad.players is not { } players)
            return false;

        var ids = new HashSet<int>(players.Count);
        foreach (var player in players)
        {
            if (player is null || player.GetType() != typeof(CricketerUserData) || !ids.Add(player.id))
                return false;
        }

        return true;
    }

    /// <summary>Writes what differs of a squad that <see cref="Fits"/>, and tells whether anything did.</summary>
    public bool Store(SaveFile save, Shelf shelf, string key, SquadUserData squad)
    {
        var written = false;
        var players = squad.players;
        var isOrderSame = ids.Length == players.Count;
        var now = new Held?[players.Count];
        var (nowIds, nowCounts) = (new int[players.Count], new int[players.Count]);
        Dictionary<int, Held?>? byId = null;
        for (var place = 0; place < players.Count; place++)
        {
            var player = players[place];
            var isInPlace = place < ids.Length && ids[place] == player.id;
            isOrderSame = isOrderSame && isInPlace && counts[place] == player.mNotPlayed;
            (nowIds[place], nowCounts[place]) = (player.id, player.mNotPlayed);
            var held = isInPlace ? places[place]
                : rows.Contains(player.id) ? (byId ??= ById()).GetValueOrDefault(player.id)
                : null;
            if (held is not null && ReferenceEquals(held.Player, player) && held.Record.Matches(player))
            {
                now[place] = held;
                continue;
            }

            var (head, tail) = Json.CricketerPieces(player);
            var (headText, tailText) = (Encoding.UTF8.GetString(head), Encoding.UTF8.GetString(tail));
            now[place] = new Held(player, new CricketerSnapshot(player));
            if (read is not null && read.Remove(player.id, out var row) && row == (headText, tailText))
                continue;

            save.WriteCricketer(shelf, key, player.id, headText, tailText);
            rows.Add(player.id);
            written = true;
        }

        // Each cricketer of the squad has his row by now, and no two share an id, so more rows than cricketers are of those gone.
        read = null;
        if (rows.Count > players.Count)
            written |= Forget(save, shelf, key, players);

        places = now;
        var hollow = Json.WriteHollow(squad, nameof(SquadUserData.players), out var at);
        var stands = order;
        if (!isOrderSame || at != order?.At)
        {
            (ids, counts) = (nowIds, nowCounts);
            stands = new SquadRows.Order(at, string.Join(',', ids), string.Join(',', counts));
        }

        if (hollow != body || stands != order)
        {
            save.WriteSquad(shelf, key, hollow, stands!, isBodyChanged: hollow != body);
            (body, order, written) = (hollow, stands, true);
        }

        return written;
    }

    private Dictionary<int, Held?> ById()
    {
        var byId = new Dictionary<int, Held?>(ids.Length);
        for (var place = 0; place < ids.Length; place++)
            byId[ids[place]] = places.ElementAtOrDefault(place);

        return byId;
    }

    /// <summary>Takes away the rows of cricketers who have left the squad.</summary>
    private bool Forget(SaveFile save, Shelf shelf, string key, List<CricketerUserData> players)
    {
        var staying = players.Select(player => player.id).ToHashSet();
        var gone = rows.Where(id => !staying.Contains(id)).ToList();
        foreach (var id in gone)
        {
            rows.Remove(id);
            save.DeleteCricketer(shelf, key, id);
        }

        return gone.Count > 0;
    }

    /// <param name="Player">The object that was stored.</param>
    /// <param name="Record">Its record as it was stored, but for the matches sat out, which stand in the order.</param>
    private sealed record Held(CricketerUserData Player, CricketerSnapshot Record);
}
