using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Stumpfire.Backend;

/// <summary>
/// A random token that the save is given each time its journal is emptied into it, and that the session mark repeats. A
/// journal belongs to the file that bears the mark's seal, wherever the file was copied to and whatever its times say. A copy
/// of the save is given no seal, so that a journal is never replayed onto a copy that the player puts back in its place.
/// Each journal begins with a change that writes the seal of the file it was begun on beside the seal itself, so that a
/// journal tells by itself whose it is: one that another save left, put beside this one, names another seal, or none. Each
/// change stored after it counts itself beside the seal, so that a journal that another program folded into the file shows
/// in the file how many of its changes it brought.
/// </summary>
internal static class Seal
{
    /// <summary>The seal's table, for a new save and for one written before saves were sealed.</summary>
    public const string Table =
        "CREATE TABLE seal (token TEXT NOT NULL, journal TEXT, changes INTEGER); INSERT INTO seal VALUES ('', NULL, NULL);";

    /// <summary>The columns added to a save sealed before journals were bound to it or counted; earlier games pass over them.</summary>
    private static readonly (string Name, string Added)[] Columns =
    [
        ("journal", "ALTER TABLE seal ADD COLUMN journal TEXT;"),
        ("changes", "ALTER TABLE seal ADD COLUMN changes INTEGER;"),
    ];

    private const string HasColumn = "SELECT count(*) FROM pragma_table_info('seal') WHERE name = ?1";

    private const string Unsealed = "";

    /// <summary>Gives the save a new seal, in the journal until the checkpoint that follows carries it into the file.</summary>
    public static string Renew(Sql sql)
    {
        var token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        sql.InTransaction(() => sql.Execute("UPDATE seal SET token = ?1", token));
        return token;
    }

    /// <summary>Begins an empty journal with the seal of the file it belongs to, as its first change.</summary>
    public static void Bind(Sql sql) => sql.InTransaction(() => sql.Execute("UPDATE seal SET journal = token, changes = 1"));

    /// <summary>Counts one more change in the journal, within the change itself.</summary>
    public static void Count(Sql sql) => sql.Execute("UPDATE seal SET changes = changes + 1");

    public static bool CanBind(Sql sql) => sql.Number(HasColumn, Columns[0].Name) > 0;

    /// <summary>Adds what an earlier game's seal lacks, without a version of its own, so that the earlier game still opens it.</summary>
    public static void AddMissingColumns(Sql sql)
    {
        foreach (var (name, added) in Columns)
        {
            if (sql.Number(HasColumn, name) == 0)
                sql.InTransaction(() => sql.Execute(added));
        }
    }

    public static void Remove(SqliteConnection copy)
    {
        using var command = new SqliteCommand($"UPDATE seal SET token = '{Unsealed}'", copy);
        command.ExecuteNonQuery();
    }

    /// <summary>The seal in a private copy of the save, read without a journal; null where it has none or cannot be read.</summary>
    public static string? Of(string copy) => Read(copy) is { } read ? read.Token : null;

    /// <summary>
    /// The seal in a private copy of the save, the seal of the file that its journal was begun on, and how many changes that
    /// journal had brought, with the journal beside the copy if one was put there; null where the copy has no seal or cannot
    /// be read. The journal's seal is null where the save keeps none, as an earlier game's does, and the count where it
    /// keeps none. Reading folds a journal beside the copy into it.
    /// </summary>
    public static Sealing? Read(string copy)
    {
        try
        {
            using var sql = new Sql(copy);
            sql.Open();
            if (sql.Number("SELECT count(*) FROM sqlite_schema WHERE name = 'seal'") == 0)
                return null;

            var canBind = CanBind(sql);
            var token = sql.Text("SELECT token FROM seal") ?? Unsealed;
            var changes = sql.Number(HasColumn, Columns[1].Name) > 0 ? sql.Value("SELECT changes FROM seal") as long? : null;
            return new(token, canBind ? sql.Text("SELECT journal FROM seal") : null, canBind, changes);
        }
        catch (SqliteException)
        {
            return null;
        }
        finally
        {
            // Opening the copy made a journal of its own beside it, empty, which must not stand in for the save's.
            File.Delete(copy + "-wal");
            File.Delete(copy + "-shm");
        }
    }
}

/// <summary>What a file's seal says: its own token, the token of the file that its journal was begun on, and the changes counted.</summary>
internal readonly record struct Sealing(string Token, string? Journal, bool CanBind, long? Changes = null);
