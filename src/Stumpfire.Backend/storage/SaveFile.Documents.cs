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
    public string? Read(Shelf shelf, string key) =>
        sql.Text("SELECT body FROM documents WHERE owner = ?1 AND shelf = ?2 AND key = ?3", shelf.Owner, $"{shelf.Kind}", key);

    public bool Has(Shelf shelf, string key) => Read(shelf, key) is not null;

    public Dictionary<string, string> ReadAll(Shelf shelf) => new(sql.Rows(
        row => KeyValuePair.Create(row.GetString(0), row.GetString(1)),
        "SELECT key, body FROM documents WHERE owner = ?1 AND shelf = ?2 ORDER BY key", shelf.Owner, $"{shelf.Kind}"));

    public void Write(Shelf shelf, string key, string body) => sql.Execute(
        "INSERT INTO documents VALUES (?1, ?2, ?3, ?4) ON CONFLICT DO UPDATE SET body = ?4",
        shelf.Owner, $"{shelf.Kind}", key, body);

    public void Delete(Shelf shelf, string key) =>
        sql.Execute("DELETE FROM documents WHERE owner = ?1 AND shelf = ?2 AND key = ?3", shelf.Owner, $"{shelf.Kind}", key);

    public void DeleteAll(Shelf shelf) =>
        sql.Execute("DELETE FROM documents WHERE owner = ?1 AND shelf = ?2", shelf.Owner, $"{shelf.Kind}");

    /// <summary>How many rows were written since the file was opened.</summary>
    public long Changes => sql.Number("SELECT total_changes()");
}
