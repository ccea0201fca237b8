using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Stumpfire.Backend;

/// <summary>
/// A random token that the save is given each time its journal is emptied into it, and that the session mark repeats. A
/// journal belongs to the file that bears the mark's seal, wherever the file was copied to and whatever its times say. A copy
/// of the save is given no seal, so that a journal is never replayed onto a copy that the player puts back in its place.
/// </summary>
internal static class Seal
{
    /// <summary>The seal's table, for a new save and for one written before saves were sealed.</summary>
    public const string Table = "CREATE TABLE seal (token TEXT NOT NULL); INSERT INTO seal VALUES ('');";

    private const string Unsealed = "";

    /// <summary>Gives the save a new seal, in the journal until the checkpoint that follows carries it into the file.</summary>
    public static string Renew(Sql sql)
    {
        var token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        sql.InTransaction(() => sql.Execute("UPDATE seal SET token = ?1", token));
        return token;
    }

    public static void Remove(SqliteConnection copy)
    {
        using var command = new SqliteCommand($"UPDATE seal SET token = '{Unsealed}'", copy);
        command.ExecuteNonQuery();
    }

    /// <summary>The seal in a private copy of the save, read without a journal; null where it has none or cannot be read.</summary>
    public static string? Of(string copy)
    {
        try
        {
            using var sql = new Sql(copy);
            sql.Open();
            return sql.Number("SELECT count(*) FROM sqlite_schema WHERE name = 'seal'") == 0 ? null : sql.Text("SELECT token FROM seal");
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
