using Microsoft.Data.Sqlite;

namespace BloomDrop.Backend;

/// <summary>The one SQLite connection. Transactions take turns, so no two requests ever see the same balance.</summary>
internal sealed partial class Database : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly Lock _turn = new();
    private Database? _reader;

    private Database(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        _connection = new SqliteConnection(settings.ConnectionString);
        _connection.Open();
    }

    /// <summary>Runs the work and commits it durably; an exception undoes all of it.</summary>
    /// <param name="committed">Runs after the commit and before the next transaction.</param>
    public T Transact<T>(Func<T> work, Action<T>? committed = null) => Peek(() =>
    {
        var result = work();
        Execute("COMMIT");
        committed?.Invoke(result);
        return result;
    });

    /// <summary>Runs the work and undoes whatever it leaves uncommitted.</summary>
    public T Peek<T>(Func<T> work)
    {
        lock (_turn)
        {
            Execute("BEGIN");
            try
            {
                return work();
            }
            finally
            {
                // After some failures SQLite has already rolled back by itself.
                if (InTransaction)
                    Execute("ROLLBACK");
            }
        }
    }

    /// <summary>
    /// Reads what has been committed, on a connection of its own that does not wait for the transactions of this one:
    /// for what every request looks up before its turn, such as the owner of its token.
    /// </summary>
    public T PeekCommitted<T>(Func<Database, T> read)
    {
        var reader = _reader ?? this;
        return reader.Peek(() => read(reader));
    }

    public bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0;

    /// <summary>The values fill $1, $2 and so on. Gives the number of rows changed.</summary>
    public int Execute(string sql, params object?[] values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(Func<SqliteDataReader, T> read, string sql, params object?[] values)
    {
        using var command = Prepare(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public string? Text(string sql, params object?[] values) => Scalar(sql, values) as string;

    public long? Number(string sql, params object?[] values) => Scalar(sql, values) as long?;

    public void Dispose()
    {
        _reader?.Dispose();
        lock (_turn)
            _connection.Dispose();
    }

    private object? Scalar(string sql, object?[] values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteScalar();
    }

    private SqliteCommand Prepare(string sql, object?[] values)
    {
        var command = new SqliteCommand(sql, _connection);
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}
