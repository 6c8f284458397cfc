/*
 * Wraps one SQLite connection. Run, First and All go through Bind, which keeps one command for
 * each statement text and refills its parameters on every call. Since commands are shared between
 * calls, a connection must serve one thread at a time.
 */
using Microsoft.Data.Sqlite;

namespace Ravodozevod.Services;

/// <summary>A connection that prepares each statement once. Values go in as the parameters $1, $2 and so on, never as text.</summary>
sealed class Sql : IDisposable
{
    const int BusySeconds = 5;

    readonly SqliteConnection connection;
    readonly Dictionary<string, SqliteCommand> statements = [];

    public Sql(string file)
    {
        // Without pooling, disposing the connection really closes the file, so that it can be
        // moved afterwards.
        var options = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = BusySeconds };
        connection = new SqliteConnection(options.ToString());
        connection.Open();
    }

    /// <summary>Gives the number of rows changed.</summary>
    public int Run(string text, params ReadOnlySpan<object?> values) => Bind(text, values).ExecuteNonQuery();

    /// <summary>
    /// Reads all the rows and keeps the first; with no row it gives the default, which is 0 for an
    /// int.
    /// </summary>
    public T? First<T>(string text, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values) =>
        All(text, read, values).FirstOrDefault();

    public List<T> All<T>(string text, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var reader = Bind(text, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public void Dispose()
    {
        foreach (var statement in statements.Values)
        {
            statement.Dispose();
        }

        connection.Dispose();
    }

    SqliteCommand Bind(string text, ReadOnlySpan<object?> values)
    {
        if (!statements.TryGetValue(text, out var statement))
        {
            statements[text] = statement = new SqliteCommand(text, connection);
            // Parameters are made on the first call only, so a text needs the same number of
            // values each time: after a call with two, a call with one would reuse the old $2.
            for (var number = 1; number <= values.Length; number++)
            {
                statement.Parameters.Add(new SqliteParameter($"${number}", null));
            }
        }

        for (var i = 0; i < values.Length; i++)
        {
            // SqliteParameter takes a plain null for a value never set and fails, so SQL NULL goes
            // in as DBNull.
            statement.Parameters[i].Value = values[i] ?? DBNull.Value;
        }

        return statement;
    }
}
