using Microsoft.Data.Sqlite;

namespace Stumpfire.Backend;

/// <summary>
/// How much of a career a save, or a copy of it, holds, told by the records of its players: an account that has an identity,
/// which bots have not. It weighs a save against a copy, so that a smaller career never stands in for a larger one.
/// </summary>
internal readonly record struct CareerSize(bool HasClub, long Matches, long Records)
{
    private static readonly string Players = "owner IN (SELECT account FROM identities)";

    /// <summary>A club where the other has none, fewer matches played, or no record at all where the other has some.</summary>
    public bool IsLessThan(CareerSize other) =>
        (other.HasClub && !HasClub) || Matches < other.Matches || (Records == 0 && other.Records > 0);

    /// <summary>Read without changing the file; null where it cannot be read.</summary>
    public static CareerSize? Of(string path)
    {
        var where = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        try
        {
            using var connection = new SqliteConnection(where.ToString());
            connection.Open();
            return new(
                Count(connection, $"SELECT count(*) FROM documents WHERE {Players} AND shelf = '{ShelfKind.Records}' AND key = '{nameof(TeamUserData)}'") > 0,
                Count(connection, $"""
                    SELECT coalesce(max(CASE WHEN json_valid(body) THEN json_extract(body, '$.allTimeStats.gamesPlayed') END), 0)
                    FROM documents WHERE {Players} AND shelf = '{ShelfKind.Records}' AND key = '{nameof(PlayerUserData)}'
                    """),
                Count(connection, $"SELECT count(*) FROM documents WHERE {Players}"));
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    private static long Count(SqliteConnection connection, string query)
    {
        using var command = new SqliteCommand(query, connection);
        return command.ExecuteScalar() is long count ? count : 0;
    }
}
