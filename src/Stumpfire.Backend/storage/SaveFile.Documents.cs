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

    public string? Read(Shelf shelf, string key) =>
        sql.Text("SELECT body FROM documents WHERE owner = ?1 AND shelf = ?2 AND key = ?3", shelf.Owner, $"{shelf.Kind}", key);

    public bool Has(Shelf shelf, string key) => Read(shelf, key) is not null;

    public Dictionary<string, string> ReadAll(Shelf shelf) => new(sql.Rows(
        row => KeyValuePair.Create(row.GetString(0), row.GetString(1)),
        "SELECT key, body FROM documents WHERE owner = ?1 AND shelf = ?2 ORDER BY key", shelf.Owner, $"{shelf.Kind}"));

    public void Write(Shelf shelf, string key, string body)
    {
        Written(shelf, key, body);
        sql.Execute(
            "INSERT INTO documents VALUES (?1, ?2, ?3, ?4) ON CONFLICT DO UPDATE SET body = ?4", shelf.Owner, $"{shelf.Kind}", key,
            body);
    }

    public void Delete(Shelf shelf, string key)
    {
        Written(shelf, key, null);
        sql.Execute("DELETE FROM documents WHERE owner = ?1 AND shelf = ?2 AND key = ?3", shelf.Owner, $"{shelf.Kind}", key);
    }

    public void DeleteAll(Shelf shelf)
    {
        if (inTransaction)
            cleared.Add(shelf);
        else
            kept.Remove(shelf);

        sql.Execute("DELETE FROM documents WHERE owner = ?1 AND shelf = ?2", shelf.Owner, $"{shelf.Kind}");
    }

    /// <summary>How many rows were written since the file was opened.</summary>
    public long Changes => sql.Number("SELECT total_changes()");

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
