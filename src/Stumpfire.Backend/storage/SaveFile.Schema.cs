namespace Stumpfire.Backend;

// The tables of the save, and how a save of an older game is brought up to this one.
internal sealed partial class SaveFile
{
    public const int SchemaVersion = 5;

    private const string Schema = """
        CREATE TABLE documents (
            owner TEXT NOT NULL, shelf TEXT NOT NULL, key TEXT NOT NULL, body TEXT NOT NULL, PRIMARY KEY (owner, shelf, key));
        CREATE TABLE identities (
            kind TEXT NOT NULL, digest TEXT NOT NULL, account TEXT NOT NULL, PRIMARY KEY (kind, digest), UNIQUE (account, kind));
        CREATE TABLE sessions (digest TEXT PRIMARY KEY, account TEXT NOT NULL);
        CREATE TABLE receipts (
            account TEXT NOT NULL, call TEXT NOT NULL, answer TEXT NOT NULL, kept INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (account, call));
        """;

    /// <summary>What each version adds to the one before it, for a save written by an older game.</summary>
    private static readonly string[] Upgrades =
    [
        "ALTER TABLE receipts ADD COLUMN kept INTEGER NOT NULL DEFAULT 0;",
        Seal.Table,

        // Receipts are kept packed from here on; the text of an older one still reads.
        "",

        // Squads are stored in rows from here on; one stored whole still reads, and is stored in rows once it is next written.
        SquadRows.Tables,
    ];

    internal static void Prepare(Sql sql)
    {
        sql.Open();

        // The lock is held until the file is closed, which is how a second copy of the game finds out about the first.
        sql.Execute("PRAGMA locking_mode = EXCLUSIVE");
        var version = sql.Number("PRAGMA user_version");
        sql.Execute("PRAGMA journal_mode = WAL");
        sql.Execute("PRAGMA synchronous = FULL");

        // Only this class empties the journal, so that the mark beside the save always says how the file stands.
        sql.Execute("PRAGMA wal_autocheckpoint = 0");
        sql.InTransaction(() => version == SchemaVersion ? 0 : sql.Execute(
            $"{(version == 0 ? Schema + Seal.Table + SquadRows.Tables : string.Concat(Upgrades[(int)(version - 1)..]))} PRAGMA user_version = {SchemaVersion};"));

        // Without a version of its own, so that an earlier game still opens the save and passes the columns over.
        Seal.AddMissingColumns(sql);
    }
}
