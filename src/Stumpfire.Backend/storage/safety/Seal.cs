using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Stumpfire.Backend;

/// <summary>
/// A random token that the save is given each time its journal is emptied into it, and that the session mark repeats. A
/// journal belongs to the file that bears the mark's seal, wherever the file was copied to and whatever its times say. A copy
/// of the save is given no seal, so that a journal is never replayed onto a copy that the player puts back in its place.
/// Each journal begins with a change that writes the seal of the file it was begun on beside the seal itself, so that a
/// journal tells by itself whose it is: one that another save left, put beside this one, names another seal, or none.
/// </summary>
internal static class Seal
{
    /// <summary>The seal's table, for a new save and for one written before saves were sealed.</summary>
    public const string Table = "CREATE TABLE seal (token TEXT NOT NULL, journal TEXT); INSERT INTO seal VALUES ('', NULL);";

    /// <summary>The column added to a save sealed before journals were bound to it; earlier games pass over it.</summary>
    public const string JournalColumn = "ALTER TABLE seal ADD COLUMN journal TEXT;";

    private const string HasJournalColumn = "SELECT count(*) FROM pragma_table_info('seal') WHERE name = 'journal'";

    private const string Unsealed = "";

    /// <summary>Gives the save a new seal, in the journal until the checkpoint that follows carries it into the file.</summary>
    public static string Renew(Sql sql)
    {
        var token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        sql.InTransaction(() => sql.Execute("UPDATE seal SET token = ?1", token));
        return token;
    }

    /// <summary>Begins an empty journal with the seal of the file it belongs to.</summary>
    public static void Bind(Sql sql) => sql.InTransaction(() => sql.Execute("UPDATE seal SET journal = token"));

    public static bool CanBind(Sql sql) => sql.Number(HasJournalColumn) > 0;

    public static void Remove(SqliteConnection copy)
    {
        using var command = new SqliteCommand($"UPDATE seal SET token = '{Unsealed}'", copy);
        command.ExecuteNonQuery();
    }

    /// <summary>The seal in a private copy of the save, read without a journal; null where it has none or cannot be read.</summary>
    public static string? Of(string copy) => Read(copy) is { } read ? read.Token : null;

    /// <summary>
    /// The seal in a private copy of the save, and the seal of the file that its journal was begun on, with the journal
    /// beside the copy if one was put there; null where the copy has no seal or cannot be read. The journal's seal is null
    /// where the save keeps none, as an earlier game's does. Reading folds a journal beside the copy into it.
    /// </summary>
    public static (string Token, string? Journal, bool CanBind)? Read(string copy)
    {
        try
        {
            using var sql = new Sql(copy);
            sql.Open();
            if (sql.Number("SELECT count(*) FROM sqlite_schema WHERE name = 'seal'") == 0)
                return null;

            var canBind = CanBind(sql);
            var token = sql.Text("SELECT token FROM seal") ?? Unsealed;
            return (token, canBind ? sql.Text("SELECT journal FROM seal") : null, canBind);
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
