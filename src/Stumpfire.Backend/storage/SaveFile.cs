using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Stumpfire.Backend;

/// <summary>The one SQLite file that holds every account and the world around them.</summary>
internal sealed partial class SaveFile : IDisposable
{
    public const string FileName = "career.db";
    public const int SchemaVersion = 2;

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
    ];

    private readonly Sql sql;

    private SaveFile(Sql sql) => this.sql = sql;

    /// <exception cref="StartupException">The file cannot be used, and nothing in it was changed.</exception>
    public static SaveFile Open(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var sql = new Sql(path);
        try
        {
            Directory.CreateDirectory(folder);
            Prepare(sql, path);
            return new SaveFile(sql);
        }
        catch (Exception failure)
        {
            sql.Dispose();
            throw failure as StartupException ?? new StartupException(Explain(failure, path), failure);
        }
    }

    /// <summary>Stores all that the work writes or, when it throws, none of it.</summary>
    public T InTransaction<T>(Func<T> work) => sql.InTransaction(work);

    /// <summary>Stops the file from growing, as a full disk would.</summary>
    internal void LimitPages(int pages) => sql.Execute($"PRAGMA max_page_count = {pages}");

    public void Dispose() => sql.Dispose();

    private static void Prepare(Sql sql, string path)
    {
        sql.Open();

        // The lock is held until the file is closed, which is how a second copy of the game finds out about the first.
        sql.Execute("PRAGMA locking_mode = EXCLUSIVE");
        var version = sql.Number("PRAGMA user_version");
        if (version > SchemaVersion)
            throw new StartupException($"The save {path} was written by a newer version of the game. It has been left as it is.");

        var isForeign = version == 0 && sql.Number("SELECT count(*) FROM sqlite_schema") > 0;
        if (isForeign || sql.Text("PRAGMA quick_check(1)") != "ok")
            throw new StartupException(Damaged(path));

        sql.Execute("PRAGMA journal_mode = WAL");
        sql.Execute("PRAGMA synchronous = FULL");
        sql.InTransaction(() => version == SchemaVersion ? 0 : sql.Execute(
            $"{(version == 0 ? Schema : string.Concat(Upgrades[(int)(version - 1)..]))} PRAGMA user_version = {SchemaVersion};"));
    }

    private static string Explain(Exception failure, string path) => failure switch
    {
        SqliteException { SqliteErrorCode: raw.SQLITE_BUSY } =>
            $"Another copy of the game is already using {path}. Close it first.",
        SqliteException { SqliteErrorCode: raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB } => Damaged(path),
        _ => $"Stumpfire cannot write its save to {path}; check the folder and the free space.",
    };

    private static string Damaged(string path) =>
        $"The save {path} is damaged. It has been left as it is: restore it from a backup, or move it away to start afresh.";
}
