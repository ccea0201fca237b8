namespace Stumpfire.Backend;

/// <summary>Where a set of documents lies: whose they are, and of what sort.</summary>
internal readonly record struct Shelf(string Owner, ShelfKind Kind);

/// <summary>The sorts of document. Their names are stored.</summary>
internal enum ShelfKind
{
    /// <summary>An account's records, which the game is served.</summary>
    Records,

    /// <summary>What only the backend knows of a career.</summary>
    Private,

    /// <summary>What an account keeps from one career to the next.</summary>
    Account,

    Files,
    Group,
    World,
}

internal sealed partial class SaveFile
{
    /// <summary>
    /// A shelf whose documents no call opened among this many is let go, so that what is kept is about what a call uses,
    /// not the whole save.
    /// </summary>
    private const int CallsKept = 64;

    /// <summary>
    /// The documents of a shelf that earlier calls left as they were stored, for a call to take up and add to. They are kept
    /// only from a call that was stored whole, and only while every write of the shelf passes through here.
    /// </summary>
    public Dictionary<string, KeptRecord> KeptRecords(Shelf shelf)
    {
        if (!inTransaction)
            return [];

        var records = kept.TryGetValue(shelf, out var shelved) ? shelved.Records : [];
        kept[shelf] = (records, calls);
        return records;
    }

    /// <summary>
    /// Notes a document set to an object that another kept document holds, as when one record's object is put in as another.
    /// The call stores both as it leaves them, but the calls that follow read this one afresh, for were both kept they would
    /// share the object, and a change to one would be made to the other without being stored.
    /// </summary>
    public void Setting(Shelf shelf, string key, object value)
    {
        if (!inTransaction)
            return;

        foreach (var (other, shelved) in kept)
        {
            foreach (var (otherKey, record) in shelved.Records)
            {
                if (ReferenceEquals(record.Value, value) && (other, otherKey) != (shelf, key))
                    twins.Add((shelf, key));
            }
        }
    }

    /// <exception cref="InvalidDataException">A squad stored in rows lacks one, or its rows do not fit its record.</exception>
    public string? Read(Shelf shelf, string key)
    {
        var body = sql.Text(
            "SELECT body FROM documents WHERE owner = ?1 AND shelf = ?2 AND key = ?3", shelf.Owner, $"{shelf.Kind}", key);
        return body is not null && SquadRows.IsParted(shelf, key)
            && SquadRows.OrderOf(sql, shelf.Owner, $"{shelf.Kind}", key) is { } order
            ? SquadRows.Text(sql, shelf.Owner, $"{shelf.Kind}", key, body, order)
            : body;
    }

    public bool Has(Shelf shelf, string key) => sql.Number(
        "SELECT count(*) FROM documents WHERE owner = ?1 AND shelf = ?2 AND key = ?3", shelf.Owner, $"{shelf.Kind}", key) > 0;

    /// <summary>The keys of the shelf's documents, in order, without putting together the text of a squad stored in rows.</summary>
    public List<string> Keys(Shelf shelf) => sql.Rows(
        row => row.GetString(0), "SELECT key FROM documents WHERE owner = ?1 AND shelf = ?2 ORDER BY key", shelf.Owner,
        $"{shelf.Kind}");

    /// <exception cref="InvalidDataException">A squad stored in rows lacks one, or its rows do not fit its record.</exception>
    public Dictionary<string, string> ReadAll(Shelf shelf)
    {
        var all = new Dictionary<string, string>(sql.Rows(
            row => KeyValuePair.Create(row.GetString(0), row.GetString(1)),
            "SELECT key, body FROM documents WHERE owner = ?1 AND shelf = ?2 ORDER BY key", shelf.Owner, $"{shelf.Kind}"));
        foreach (var key in all.Keys.Where(key => SquadRows.IsParted(shelf, key)).ToList())
        {
            if (SquadRows.OrderOf(sql, shelf.Owner, $"{shelf.Kind}", key) is { } order)
                all[key] = SquadRows.Text(sql, shelf.Owner, $"{shelf.Kind}", key, all[key], order);
        }

        return all;
    }

    public void Write(Shelf shelf, string key, string body)
    {
        Written(shelf, key, body);
        if (SquadRows.IsParted(shelf, key))
            ForgetRows(shelf, key);

        sql.Execute(
            "INSERT INTO documents VALUES (?1, ?2, ?3, ?4) ON CONFLICT DO UPDATE SET body = ?4", shelf.Owner, $"{shelf.Kind}", key,
            body);
    }

    public void Delete(Shelf shelf, string key)
    {
        Written(shelf, key, null);
        if (SquadRows.IsParted(shelf, key))
            ForgetRows(shelf, key);

        sql.Execute("DELETE FROM documents WHERE owner = ?1 AND shelf = ?2 AND key = ?3", shelf.Owner, $"{shelf.Kind}", key);
    }

    public void DeleteAll(Shelf shelf)
    {
        if (inTransaction)
            cleared.Add(shelf);
        else
            kept.Remove(shelf);

        foreach (var table in new[] { "squads", "cricketers", "documents" })
            sql.Execute($"DELETE FROM {table} WHERE owner = ?1 AND shelf = ?2", shelf.Owner, $"{shelf.Kind}");
    }

    /// <summary>What the save holds of a squad, to be kept with its object and written from.</summary>
    public StoredSquad StoredSquad(Shelf shelf, string key) => Backend.StoredSquad.Of(sql, shelf, key);

    /// <summary>Stores a squad's record with its list of cricketers empty, and their order beside it.</summary>
    public void WriteSquad(Shelf shelf, string key, string body, SquadRows.Order order, bool isBodyChanged)
    {
        if (isBodyChanged)
        {
            sql.Execute(
                "INSERT INTO documents VALUES (?1, ?2, ?3, ?4) ON CONFLICT DO UPDATE SET body = ?4", shelf.Owner, $"{shelf.Kind}",
                key, body);
        }

        sql.Execute(
            "INSERT INTO squads VALUES (?1, ?2, ?3, ?4, ?5, ?6) ON CONFLICT DO UPDATE SET at = ?4, ids = ?5, counts = ?6",
            shelf.Owner, $"{shelf.Kind}", key, order.At, order.Ids, order.Counts);
    }

    public void WriteCricketer(Shelf shelf, string key, int id, string head, string tail) => sql.Execute(
        "INSERT INTO cricketers VALUES (?1, ?2, ?3, ?4, ?5, ?6) ON CONFLICT DO UPDATE SET head = ?5, tail = ?6", shelf.Owner,
        $"{shelf.Kind}", key, id, head, tail);

    public void DeleteCricketer(Shelf shelf, string key, int id) => sql.Execute(
        "DELETE FROM cricketers WHERE owner = ?1 AND shelf = ?2 AND key = ?3 AND id = ?4", shelf.Owner, $"{shelf.Kind}", key, id);

    /// <summary>Notes that the call stored a squad in rows, its record's body as it now stands in the save.</summary>
    public void StoredInRows(Shelf shelf, string key, string body) => Written(shelf, key, body);

    /// <summary>A squad written whole, or deleted, keeps no rows of its own beside it.</summary>
    private void ForgetRows(Shelf shelf, string key)
    {
        foreach (var table in new[] { "squads", "cricketers" })
            sql.Execute($"DELETE FROM {table} WHERE owner = ?1 AND shelf = ?2 AND key = ?3", shelf.Owner, $"{shelf.Kind}", key);
    }

    /// <summary>How many rows were written since the file was opened.</summary>
    public long Changes => sql.TotalChanges;

    /// <summary>
    /// Notes what a call stored of a document. A kept object whose stored text is not what was last written, as when the
    /// document was written or deleted other than from its object, is read afresh by the calls that follow.
    /// </summary>
    private void Written(Shelf shelf, string key, string? body)
    {
        if (inTransaction)
            written[(shelf, key)] = body;
        else if (kept.TryGetValue(shelf, out var shelved))
            shelved.Records.Remove(key);
    }

    /// <summary>Takes stock once a call is stored: what no longer stands as it was stored, or was not used lately, is let go.</summary>
    private void KeepStored()
    {
        foreach (var shelf in cleared)
            kept.Remove(shelf);

        foreach (var (shelf, key) in twins)
        {
            if (kept.TryGetValue(shelf, out var shelved))
                shelved.Records.Remove(key);
        }

        foreach (var ((shelf, key), body) in written)
        {
            if (kept.TryGetValue(shelf, out var shelved) && shelved.Records.TryGetValue(key, out var record)
                && !ReferenceEquals(record.StoredText, body))
                shelved.Records.Remove(key);
        }

        foreach (var (shelf, shelved) in kept)
        {
            if (calls - shelved.LastCall >= CallsKept)
                kept.Remove(shelf);
        }
    }
}

