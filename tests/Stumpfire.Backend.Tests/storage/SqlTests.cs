/*
 * Holds Sql to the behaviour of Microsoft.Data.Sqlite's own command. Both work on one database
 * file, Sql through its own connection and Plainly through a second, plain one. Each test gets its
 * expectation from the plain side, does the same through Sql and compares values, stored forms or
 * errors. The constructor makes the table that the storing tests share, fresh for each test.
 */
using Microsoft.Data.Sqlite;

namespace Stumpfire.Backend.Tests;

/// <summary>The statements that the save steps through SQLite itself read, store and fail as the command's own would.</summary>
public sealed class SqlTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("stumpfire-sql-").FullName;
    private readonly Sql sql;
    private readonly SqliteConnection plain;

    public SqlTests()
    {
        var path = Path.Combine(folder, "values.db");
        sql = new Sql(path);
        sql.Open();
        // The value column has no declared type, so SQLite converts nothing on the way in and a
        // difference in binding stays visible.
        sql.Execute("CREATE TABLE kept (id INTEGER PRIMARY KEY, value)");
        // A pooled connection would keep the file open after Dispose, and the folder could then
        // not be deleted on every system.
        plain = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        plain.Open();
    }

    public void Dispose()
    {
        plain.Dispose();
        sql.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// SELECT NULL gives DBNull while a query without rows gives null, and the two must not be
    /// confused. Of two statements, the first one's value counts, so the last row gives 1.
    /// </summary>
    public static TheoryData<string, object[]> Queries => new()
    {
        { "SELECT NULL", [] },
        { "SELECT 7", [] },
        { "SELECT 2.5", [] },
        { "SELECT 'bowled ☆ Ümit'", [] },
        { "SELECT x'00ff10'", [] },
        { "SELECT x''", [] },
        { "SELECT 1 WHERE 0", [] },
        { "SELECT ?1 || ?2", ["six", "teen"] },
        { "SELECT ?1 + ?2", [40L, 2] },
        { "SELECT ?1", [new byte[] { 1, 2, 3 }] },
        { "SELECT ?1", [Array.Empty<byte>()] },
        { "SELECT ?1", [DBNull.Value] },
        { "SELECT ?1", [true] },
        { "SELECT 1; SELECT 2", [] },
    };

    [Theory]
    [MemberData(nameof(Queries))]
    public void AValueReadsAsTheCommandReadsIt(string query, object[] values)
    {
        var expected = Plainly(query, values, command => command.ExecuteScalar());

        var read = sql.Value(query, values);

        // Comparing types first tells an int from a long and DBNull from null.
        Assert.Equal(expected?.GetType(), read?.GetType());
        Assert.Equal(expected, read);
    }

    public static TheoryData<object> Values => ["a cover drive", 40L, 2, 2.5, new byte[] { 0, 255 }, Array.Empty<byte>(), DBNull.Value, true];

    [Theory]
    [MemberData(nameof(Values))]
    public void AValueIsStoredAsTheCommandStoresIt(object value)
    {
        const string Store = "INSERT INTO kept VALUES (1, ?1) ON CONFLICT DO UPDATE SET value = ?1";
        // The type goes in front of the quoted value, so the number 40 reads "integer:40" and
        // could not pass for the text '40'.
        const string Stored = "SELECT typeof(value) || ':' || quote(value) FROM kept WHERE id = 1";
        Plainly(Store, [value], command => command.ExecuteNonQuery());
        var expected = Plainly(Stored, [], command => command.ExecuteScalar());

        // Without this the row stored by the command would still be there, and the test would pass
        // even if Sql stored nothing.
        sql.Execute("DELETE FROM kept");
        sql.Execute(Store, value);

        Assert.Equal(expected, Plainly(Stored, [], command => command.ExecuteScalar()));
    }

    [Fact]
    public void AFailureIsWordedAsTheCommandWordsIt()
    {
        const string Twice = "INSERT INTO kept VALUES (?1, 'one')";
        sql.Execute(Twice, 5);

        var expected = Assert.Throws<SqliteException>(() => Plainly(Twice, [5], command => command.ExecuteNonQuery()));
        var failure = Assert.Throws<SqliteException>(() => sql.Execute(Twice, 5));

        Assert.Equal(
            (expected.SqliteErrorCode, expected.SqliteExtendedErrorCode, expected.Message),
            (failure.SqliteErrorCode, failure.SqliteExtendedErrorCode, failure.Message));

        // The statement that failed is ready for the next call.
        sql.Execute(Twice, 6);
        // Rows 5 and 6 are there; neither failed insert left one.
        Assert.Equal(2L, sql.Number("SELECT count(*) FROM kept"));
    }

    /// <summary>
    /// Parameters are named from ?1, so values[0] fills ?1. The command is disposed on return, so
    /// run must hand back a finished result and not a reader.
    /// </summary>
    private T Plainly<T>(string query, object[] values, Func<SqliteCommand, T> run)
    {
        using var command = new SqliteCommand(query, plain);
        for (var index = 0; index < values.Length; index++)
            command.Parameters.AddWithValue($"?{index + 1}", values[index]);

        return run(command);
    }
}
