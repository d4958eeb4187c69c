using Microsoft.Data.Sqlite;

namespace Quollvane.Server.Backend;

/// <summary>
/// The server's one file. A change is on the disk by the time the call that makes it returns. The server does
/// not start on a file that is missing or damaged unless told to begin afresh, and even then keeps it.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "accounts.db";
    private const string Damaged = ".damaged-";

    /// <summary>Raised whenever the way in which stored names are compared changes.</summary>
    private const int Version = 1;

    private static readonly string[] Tables = ["accounts", "data", "relations"];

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

    /// <exception cref="IOException">The file is missing or damaged, and the server was not told to start afresh.</exception>
    public Database(ServerOptions options)
    {
        var path = Path.GetFullPath(Path.Join(options.DataFolder, FileName));
        if (FaultOf(path) is { } fault)
        {
            if (!options.StartAfresh)
                throw new IOException(
                    $"{fault} To begin with a new one, start afresh (--fresh), which keeps the old file beside it."
                );
            Directory.CreateDirectory(options.DataFolder);
            if (File.Exists(path))
                options.Log($"{fault} It is kept as {SetAside(path)}, and a new one begun.");
            else
                options.Log("Begun a new database.");
        }
        source = new SqliteConnectionStringBuilder { DataSource = path }.ToString();
        using var connection = Open();
        new Statements(connection).Run(Schema);
        if (new Statements(connection).Number("PRAGMA user_version") < Version)
            FoldNamesAgain();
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

    /// <summary>What is wrong with the database at a path, in a sentence; null if it is sound.</summary>
    private static string? FaultOf(string path)
    {
        if (!File.Exists(path))
            return $"There is no database at {path}.";
        if (new FileInfo(path).Length == 0)
            return $"The database at {path} is empty.";
        try
        {
            // Without a journal it is read as it stands, which writes nothing, not even beside the file. A
            // journal that a stopped server left behind is read too, as the server will when it starts.
            var readOnly = new SqliteConnectionStringBuilder
            {
                DataSource = File.Exists(path + "-wal") ? path : $"{new Uri(path).AbsoluteUri}?immutable=1",
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            };
            using var connection = new SqliteConnection(readOnly.ToString());
            connection.Open();
            var sql = new Statements(connection);
            var check = sql.Query("PRAGMA integrity_check(1)", row => row.GetString(0));
            if (check is not ["ok"])
                return $"The database at {path} is damaged: {string.Join(' ', check).ReplaceLineEndings(" ")}.";
            var tables = sql.Query(
                "SELECT name FROM sqlite_schema WHERE type = 'table'",
                row => row.GetString(0)
            );
            return Tables.All(tables.Contains)
                ? null
                : $"The file at {path} is not a database of this server.";
        }
        catch (SqliteException exception)
        {
            return $"The database at {path} cannot be read: {exception.Message.ReplaceLineEndings(" ")}";
        }
    }

    /// <summary>Moves a database out of the way, with its journal. Answers its new name.</summary>
    private static string SetAside(string path)
    {
        var aside = $"{path}{Damaged}{DateTime.UtcNow:yyyyMMddHHmmss}";
        foreach (var suffix in new[] { "-wal", "-shm", "" })
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix);
        return aside;
    }

    /// <summary>Brings the compared form of every name up to date. A name that now matches another's keeps its old form.</summary>
    private void FoldNamesAgain() =>
        Change(sql =>
        {
            var named = sql.Query(
                "SELECT id, name FROM accounts WHERE name IS NOT NULL",
                row => (row.GetString(0), row.GetString(1))
            );
            foreach (var (id, name) in named)
                sql.Run("UPDATE OR IGNORE accounts SET folded_name = $2 WHERE id = $1", id, Names.Fold(name));
            sql.Run($"PRAGMA user_version = {Version}");
            return true;
        });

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
