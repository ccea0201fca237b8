using System.Data;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Stumpfire.Backend;

// A call runs a few dozen statements, each of a row or two, and the command's way of binding and stepping them cost a late
// match's end as much as the writing of its rows did. A single statement that takes only text, numbers and bytes as ?1, ?2 and
// so on is therefore stepped through SQLite directly; any other is left to the command, which also waits where another
// process holds the file, and words each failure as before.
internal sealed partial class Sql
{
    /// <summary>Each statement stepped directly, prepared on its first use; null for one that is left to the command.</summary>
    private readonly Dictionary<string, sqlite3_stmt?> direct = [];

    /// <summary>Runs a statement directly and gives what <paramref name="finish"/> makes of it; false where it is left to the command.</summary>
    /// <exception cref="SqliteException">The statement failed, as the command would have said.</exception>
    private bool TryStep<T>(string statement, object[] values, Func<sqlite3_stmt, int, T> finish, out T result)
    {
        result = default!;
        if (Direct(statement) is not { } prepared || !Bind(prepared, values))
            return false;

        var code = raw.sqlite3_step(prepared);
        if (code is raw.SQLITE_BUSY or raw.SQLITE_LOCKED)
        {
            // Nothing was done, and the command waits for the file as long as it always did before it gives up.
            raw.sqlite3_reset(prepared);
            return false;
        }

        try
        {
            Check(code);
            result = finish(prepared, code);
            return true;
        }
        finally
        {
            raw.sqlite3_reset(prepared);
        }
    }

    private sqlite3_stmt? Direct(string statement)
    {
        if (direct.TryGetValue(statement, out var known))
            return known;
        if (connection.State != ConnectionState.Open)
            return null;

        // One that SQLite cannot prepare is left to the command to word, and tried again later, as its table may yet be made.
        if (raw.sqlite3_prepare_v2(connection.Handle, statement, out var prepared, out var rest) != raw.SQLITE_OK)
        {
            prepared?.Dispose();
            return null;
        }

        if (prepared.IsInvalid || !string.IsNullOrWhiteSpace(rest) || !IsNumbered(prepared))
        {
            prepared.Dispose();
            prepared = null;
        }

        direct[statement] = prepared;
        return prepared;
    }

    /// <summary>Whether the statement's values are ?1 up to ?n, each of them used.</summary>
    private static bool IsNumbered(sqlite3_stmt statement)
    {
        for (var index = 1; index <= raw.sqlite3_bind_parameter_count(statement); index++)
        {
            if (raw.sqlite3_bind_parameter_name(statement, index).utf8_to_string() != $"?{index}")
                return false;
        }

        return true;
    }

    /// <summary>Binds the values as the command would; false for a value of another kind, or too few or too many.</summary>
    private static bool Bind(sqlite3_stmt statement, object[] values)
    {
        if (raw.sqlite3_bind_parameter_count(statement) != values.Length)
            return false;

        for (var index = 0; index < values.Length; index++)
        {
            var code = values[index] switch
            {
                string text => raw.sqlite3_bind_text(statement, index + 1, text),
                long number => raw.sqlite3_bind_int64(statement, index + 1, number),
                int number => raw.sqlite3_bind_int64(statement, index + 1, number),
                byte[] { Length: > 0 } bytes => raw.sqlite3_bind_blob(statement, index + 1, bytes),
                DBNull => raw.sqlite3_bind_null(statement, index + 1),
                _ => -1,
            };
            if (code != raw.SQLITE_OK)
                return false;
        }

        return true;
    }

    /// <summary>Steps through any rows that the statement gives; the rows that it changed, or -1 for one that changes none.</summary>
    private int Rest(sqlite3_stmt statement, int code)
    {
        while (code == raw.SQLITE_ROW)
            code = raw.sqlite3_step(statement);
        Check(code);
        return raw.sqlite3_stmt_readonly(statement) != 0 ? -1 : raw.sqlite3_changes(connection.Handle);
    }

    /// <summary>The first column of the first row, as the command reads it; null without a row.</summary>
    private static object? First(sqlite3_stmt statement, int code) => code != raw.SQLITE_ROW
        ? null
        : raw.sqlite3_column_type(statement, 0) switch
        {
            raw.SQLITE_INTEGER => raw.sqlite3_column_int64(statement, 0),
            raw.SQLITE_FLOAT => raw.sqlite3_column_double(statement, 0),
            raw.SQLITE_TEXT => raw.sqlite3_column_text(statement, 0).utf8_to_string(),
            raw.SQLITE_BLOB => raw.sqlite3_column_blob(statement, 0).ToArray(),
            _ => DBNull.Value,
        };

    private void Check(int code)
    {
        if (code is not (raw.SQLITE_ROW or raw.SQLITE_DONE))
            SqliteException.ThrowExceptionForRC(code, connection.Handle);
    }
}
