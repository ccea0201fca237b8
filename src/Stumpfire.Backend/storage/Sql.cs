using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Stumpfire.Backend;

/// <summary>
/// A SQLite connection whose statements are prepared once and take their values as <c>?1</c>, <c>?2</c> and so on.
/// </summary>
internal sealed partial class Sql(string path) : IDisposable
{
    private const int LockWaitSeconds = 1;

    private readonly SqliteConnection connection = new(
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = LockWaitSeconds }.ToString());

    private readonly Dictionary<string, SqliteCommand> prepared = [];

    public void Open() => connection.Open();

    public int Execute(string statement, params object[] values) =>
        TryStep(statement, values, Rest, out var changes) ? changes : Command(statement, values).ExecuteNonQuery();

    public string? Text(string query, params object[] values) => Value(query, values) as string;

    public long Number(string query, params object[] values) => (long)Value(query, values)!;

    /// <summary>
    /// The first column of the first row as SQLite holds it, text, a number or bytes, <see cref="DBNull"/> for none; null
    /// without a row.
    /// </summary>
    public object? Value(string query, params object[] values) =>
        TryStep(query, values, First, out var value) ? value : Command(query, values).ExecuteScalar();

    public List<T> Rows<T>(Func<SqliteDataReader, T> read, string query, params object[] values)
    {
        using var reader = Command(query, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));

        return rows;
    }

    /// <summary>The rows changed since the connection opened: asked of SQLite directly, as every call asks it twice.</summary>
    public long TotalChanges => SQLitePCL.raw.sqlite3_total_changes(connection.Handle);

    public T InTransaction<T>(Func<T> work)
    {
        Execute("BEGIN EXCLUSIVE");
        try
        {
            var result = work();
            Execute("COMMIT");
            return result;
        }
        finally
        {
            // After some failures, a full disk among them, SQLite has already rolled back by itself.
            if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
                Execute("ROLLBACK");
        }
    }

    /// <summary>
    /// The bytes of the whole file as it stands between transactions, the journal's pages included. Reading them takes
    /// a fraction of what writing them out does, and they are not copied again until they are written.
    /// </summary>
    public SafeBuffer Image()
    {
        var image = SQLitePCL.raw.sqlite3_serialize(connection.Handle, "main", out var length, 0);
        return image == IntPtr.Zero
            ? throw new SqliteException("The save could not be read whole.", SQLitePCL.raw.sqlite3_errcode(connection.Handle))
            : new SqliteMemory(image, length);
    }

    public void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();

        // A statement left unfinished would keep the file open after the connection is closed.
        foreach (var statement in direct.Values)
            statement?.Dispose();

        connection.Dispose();
    }

    /// <summary>The statement, prepared on its first use, with the values bound in place of those its parameters had.</summary>
    private SqliteCommand Command(string statement, object[] values)
    {
        if (!prepared.TryGetValue(statement, out var command))
            prepared[statement] = command = new SqliteCommand(statement, connection);

        var parameters = command.Parameters;
        while (parameters.Count > values.Length)
            parameters.RemoveAt(parameters.Count - 1);
        while (parameters.Count < values.Length)
            parameters.Add(new SqliteParameter($"?{parameters.Count + 1}", null));

        for (var index = 0; index < values.Length; index++)
            parameters[index].Value = values[index];

        return command;
    }
}

/// <summary>Memory that SQLite handed over, which goes back to SQLite once it has been used.</summary>
internal sealed class SqliteMemory : SafeBuffer
{
    public SqliteMemory(IntPtr memory, long length)
        : base(ownsHandle: true)
    {
        SetHandle(memory);
        Initialize((ulong)length);
    }

    protected override bool ReleaseHandle()
    {
        SQLitePCL.raw.sqlite3_free(handle);
        return true;
    }
}
