using Microsoft.Data.Sqlite;

namespace Goldlap.Engine.Storage;

/// <summary>The game's store and the plain store of device settings, in one SQLite file.</summary>
public sealed class SaveFile : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>Also what a table of another shape gives.</summary>
    private const int BadStatement = 1;

    private readonly string _path;
    private readonly Action<string> _log;
    private SqliteConnection? _connection;

    /// <summary>Reads the file. A damaged one is set aside under another name, and the stores start empty.</summary>
    public SaveFile(string path, Action<string> log)
    {
        (_path, _log) = (path, log);
        try
        {
            Read();
        }
        catch (Exception damage)
            when (damage is InvalidDataException or SqliteException { SqliteErrorCode: Corrupt or NotADatabase or BadStatement })
        {
            log($"The save is damaged: {damage.Message}");
            SetAside();
        }
    }

    public Preferences Game { get; } = new("game");

    public Preferences Plain { get; } = new("plain");

    /// <summary>The name that a damaged save was kept under at this start.</summary>
    public string? DamagedFileName { get; private set; }

    public void DeleteAll()
    {
        Game.Clear();
        Plain.Clear();
    }

    /// <summary>
    /// Writes what changed, in one transaction. After a failure the file is as it was, and the changes still wait.
    /// </summary>
    public bool Flush()
    {
        if (Game.Changed.Count + Plain.Changed.Count == 0)
        {
            return true;
        }

        try
        {
            using var transaction = Connect().BeginTransaction();
            Write(Game, transaction);
            Write(Plain, transaction);
            transaction.Commit();
        }
        catch (SqliteException failure)
        {
            _log($"The save could not be written: {failure.Message}");
            Dispose();
            return false;
        }

        Game.Changed.Clear();
        Plain.Changed.Clear();
        return true;
    }

    public void Dispose()
    {
        _connection?.Dispose();
        _connection = null;
    }

    private static void Write(Preferences store, SqliteTransaction transaction)
    {
        // The parameters serve every row: a board whose cars are moving changes a hundred keys from one save to the next.
        SqliteParameter name = new("$store", store.Name), key = new("$key", ""), kind = new("$kind", ""), text = new("$text", "");
        using var put = Command(transaction, "REPLACE INTO prefs VALUES ($store, $key, $kind, $text)", name, key, kind, text);
        using var delete = Command(transaction, "DELETE FROM prefs WHERE store = $store AND key = $key", name, key);
        foreach (var changed in store.Changed)
        {
            key.Value = changed;
            if (store.Values.TryGetValue(changed, out var value))
            {
                (kind.Value, text.Value) = StoredValue.Encode(value);
                put.ExecuteNonQuery();
            }
            else
            {
                delete.ExecuteNonQuery();
            }
        }
    }

    private static SqliteCommand Command(SqliteTransaction transaction, string sql, params SqliteParameter[] parameters)
    {
        var command = new SqliteCommand(sql, transaction.Connection, transaction);
        command.Parameters.AddRange(parameters);
        return command;
    }

    private SqliteConnection Connect()
    {
        if (_connection is null)
        {
            var options = new SqliteConnectionStringBuilder { DataSource = _path, Pooling = false, DefaultTimeout = 1 };
            _connection = new SqliteConnection(options.ToString());
            _connection.Open();

            // With a write-ahead log a commit is whole or absent without waiting for the disk, so a save drops no frame.
            using var setUp = new SqliteCommand(
                """
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS prefs (
                    store TEXT NOT NULL, key TEXT NOT NULL, kind TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (store, key)
                ) WITHOUT ROWID;
                """,
                _connection);
            setUp.ExecuteNonQuery();
        }

        return _connection;
    }

    private void Read()
    {
        if (!File.Exists(_path))
        {
            return;
        }

        using var check = new SqliteCommand("PRAGMA quick_check", Connect());
        if (check.ExecuteScalar() is var verdict and not "ok")
        {
            throw new InvalidDataException($"{verdict}");
        }

        using var query = new SqliteCommand("SELECT store, key, kind, value FROM prefs", Connect());
        using var rows = query.ExecuteReader();
        while (rows.Read())
        {
            if (StoredValue.Decode(rows.GetString(2), rows.GetString(3)) is { } value)
            {
                (rows.GetString(0) == Plain.Name ? Plain : Game).Values[rows.GetString(1)] = value;
            }
        }
    }

    private void SetAside()
    {
        Dispose();
        Game.Values.Clear();
        Plain.Values.Clear();
        var keptPath = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(_path, $"damaged-{number}.db"))
            .First(candidate => !File.Exists(candidate));
        foreach (var suffix in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(_path + suffix))
            {
                File.Move(_path + suffix, keptPath + suffix, overwrite: true);
            }
        }

        DamagedFileName = Path.GetFileName(keptPath);
    }
}
