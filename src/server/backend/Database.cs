using Microsoft.Data.Sqlite;

namespace Quollvane.Server.Backend;

/// <summary>The server's one file. A change is on the disk by the time the call that makes it returns.</summary>
internal sealed class Database : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS accounts (
            id TEXT PRIMARY KEY, public_key BLOB NOT NULL, name TEXT, folded_name TEXT UNIQUE, link TEXT);
        CREATE TABLE IF NOT EXISTS data (
            player TEXT NOT NULL, key TEXT NOT NULL, value TEXT, version INTEGER NOT NULL,
            PRIMARY KEY (player, key));
        CREATE TABLE IF NOT EXISTS relations (
            player TEXT NOT NULL, other TEXT NOT NULL, tag TEXT NOT NULL, PRIMARY KEY (player, other));
        """;

    private readonly string source;
    private readonly Lock writing = new();

    public Database(string folder)
    {
        Directory.CreateDirectory(folder);
        source = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Join(folder, "accounts.db"),
        }.ToString();
        using var connection = Open();
        new Statements(connection).Run(Schema);
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> row, params object?[] values)
    {
        using var connection = Open();
        return new Statements(connection).Query(sql, row, values);
    }

    /// <summary>Makes all the changes of an action, or none if it answers false.</summary>
    public bool Change(Func<Statements, bool> action)
    {
        lock (writing)
        {
            using var connection = Open();
            var statements = new Statements(connection);
            statements.Run("PRAGMA synchronous = FULL");
            using var transaction = connection.BeginTransaction();
            var accepted = action(statements);
            if (accepted)
                transaction.Commit();
            return accepted;
        }
    }

    public void Dispose()
    {
        using var connection = new SqliteConnection(source);
        SqliteConnection.ClearPool(connection);
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(source);
        connection.Open();
        return connection;
    }
}

/// <summary>Runs statements whose parameters are named $1, $2 and so on.</summary>
internal sealed class Statements(SqliteConnection connection)
{
    /// <summary>Answers the number of rows changed.</summary>
    public int Run(string sql, params object?[] values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteNonQuery();
    }

    public long Number(string sql, params object?[] values) => Query(sql, row => row.GetInt64(0), values)[0];

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> row, params object?[] values)
    {
        using var command = Prepare(sql, values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(row(reader));
        return rows;
    }

    private SqliteCommand Prepare(string sql, object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}
