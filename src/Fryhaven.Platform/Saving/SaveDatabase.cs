using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Fryhaven.Platform.Saving;

/// <summary>
/// One save file: the settings table, one row per key holding either an integer or a text, and a copy of every
/// row in memory so reads never touch the disk. A write goes to the file first (its own transaction, committed
/// when the call returns, or the one that <see cref="Begin"/> opened) and then to the copy, so the two never
/// disagree: rolling a transaction back puts the copy back as well. Statements are prepared once and only ever
/// take keys and values as parameters.
/// </summary>
internal sealed class SaveDatabase : IDisposable
{
    private const int HeaderLength = 100;
    private const int BusySeconds = 2;

    private static readonly byte[] SqliteMagic = Encoding.ASCII.GetBytes("SQLite format 3\0");

    private readonly SqliteConnection connection;
    private readonly SqliteCommand setInt;
    private readonly SqliteCommand setText;
    private readonly SqliteCommand delete;
    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);

    // While a transaction is open: each key it changed, with the value it had before (null when it had none).
    private Dictionary<string, object?>? before;

    private SaveDatabase(SqliteConnection connection)
    {
        this.connection = connection;
        setInt = Prepare(
            "INSERT INTO settings (key, int_value, text_value) VALUES ($key, $value, NULL) " +
            "ON CONFLICT (key) DO UPDATE SET int_value = excluded.int_value, text_value = NULL",
            SqliteType.Integer);
        setText = Prepare(
            "INSERT INTO settings (key, int_value, text_value) VALUES ($key, NULL, $value) " +
            "ON CONFLICT (key) DO UPDATE SET int_value = NULL, text_value = excluded.text_value",
            SqliteType.Text);
        delete = Prepare("DELETE FROM settings WHERE key = $key", valueType: null);
    }

    public IReadOnlyDictionary<string, int> Ints => ints;

    public IReadOnlyDictionary<string, string> Texts => texts;

    /// <summary>Opens an existing save and reads it whole, or throws <see cref="SaveUnreadableException"/> saying what is wrong.</summary>
    public static SaveDatabase Open(string path)
    {
        CheckHeader(path);
        var connection = Connection(path, SqliteOpenMode.ReadWrite);
        try
        {
            connection.Open();
            Configure(connection);
            var check = Scalar(connection, "PRAGMA quick_check");
            if (check != "ok")
            {
                throw new SaveUnreadableException($"the integrity check failed: {check}");
            }

            CreateTable(connection);
            var database = new SaveDatabase(connection);
            database.ReadAll();
            return database;
        }
        catch (Exception e) when (e is SaveUnreadableException or OverflowException || (e is SqliteException sqlite && MeansDamage(sqlite)))
        {
            connection.Dispose();
            throw e as SaveUnreadableException ?? new SaveUnreadableException(e.Message, e);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Makes a new empty save at <paramref name="path"/>, whole on disk (no WAL left) when it returns.</summary>
    public static void Create(string path)
    {
        SaveFiles.DeleteWithCompanions(path);
        using var connection = Connection(path, SqliteOpenMode.ReadWriteCreate);
        connection.Open();
        Configure(connection);
        CreateTable(connection);
    }

    public void SetInt(string key, int value)
    {
        setInt.Parameters[0].Value = key;
        setInt.Parameters[1].Value = value;
        setInt.ExecuteNonQuery();
        RememberBefore(key);
        texts.Remove(key);
        ints[key] = value;
    }

    public void SetText(string key, string value)
    {
        setText.Parameters[0].Value = key;
        setText.Parameters[1].Value = value;
        setText.ExecuteNonQuery();
        RememberBefore(key);
        ints.Remove(key);
        texts[key] = value;
    }

    public void Delete(string key)
    {
        delete.Parameters[0].Value = key;
        delete.ExecuteNonQuery();
        RememberBefore(key);
        ints.Remove(key);
        texts.Remove(key);
    }

    /// <summary>
    /// Opens a transaction that the writes up to <see cref="Commit"/> or <see cref="Rollback"/> belong to. It takes the
    /// write lock at once (BEGIN IMMEDIATE), so it cannot fail halfway for want of it.
    /// </summary>
    public void Begin()
    {
        Scalar(connection, "BEGIN IMMEDIATE");
        before = new Dictionary<string, object?>(StringComparer.Ordinal);
    }

    public void Commit()
    {
        Scalar(connection, "COMMIT");
        before = null;
    }

    /// <summary>Undoes the open transaction in the file (unless SQLite already has, after a failed write) and in the copy.</summary>
    public void Rollback()
    {
        var undo = before;
        before = null;
        if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
        {
            Scalar(connection, "ROLLBACK");
        }

        if (undo is null)
        {
            return;
        }

        foreach (var (key, value) in undo)
        {
            ints.Remove(key);
            texts.Remove(key);
            switch (value)
            {
                case int number:
                    ints[key] = number;
                    break;
                case string text:
                    texts[key] = text;
                    break;
            }
        }
    }

    /// <summary>Moves everything in the WAL into the save file and empties the WAL.</summary>
    public void Checkpoint()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
        command.ExecuteNonQuery();
    }

    /// <summary>Writes a compact, consistent copy of the save to <paramref name="path"/>, which must not exist.</summary>
    public void CopyTo(string path)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "VACUUM INTO $path";
        command.Parameters.AddWithValue("$path", path);
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        setInt.Dispose();
        setText.Dispose();
        delete.Dispose();
        connection.Dispose();
    }

    private static void CheckHeader(string path)
    {
        var header = new byte[HeaderLength];
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var read = file.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false);
        if (read < HeaderLength)
        {
            throw new SaveUnreadableException($"the file is only {file.Length} bytes long");
        }

        if (!header.AsSpan(0, SqliteMagic.Length).SequenceEqual(SqliteMagic))
        {
            throw new SaveUnreadableException("the file does not start with a database header");
        }
    }

    // Pooling is off so that closing really closes the file: a damaged save is moved aside only once nothing holds it.
    // Nothing but this store should have the file open, so waiting long for a lock held elsewhere is pointless.
    private static SqliteConnection Connection(string path, SqliteOpenMode mode) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = BusySeconds }.ToString());

    // synchronous = NORMAL with WAL: a commit is written to the WAL before the call returns, so it survives the
    // process being killed at any moment (the kill test shows it); only a power cut or a system crash can lose the
    // last few commits, and even then the file stays whole. FULL would add an fsync to every write (several times
    // slower per write, see bench/Fryhaven.Bench.Save), and the game writes from its frame loop at the moment a
    // value changes. Checkpoints (Flush, at the end of each level and on quitting) sync the WAL and the file, so
    // progress up to there survives a power cut as well.
    private static void Configure(SqliteConnection connection)
    {
        Scalar(connection, "PRAGMA journal_mode = WAL");
        Scalar(connection, "PRAGMA synchronous = NORMAL");
    }

    // Only errors that say the file itself is bad. Busy, full, read-only or unopenable say nothing about the
    // save, and moving a good save aside for them would be worse than failing the start.
    private static bool MeansDamage(SqliteException e) =>
        e.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_FORMAT
        || e.SqliteExtendedErrorCode == raw.SQLITE_IOERR_READ;

    private static void CreateTable(SqliteConnection connection) =>
        Scalar(connection,
            "CREATE TABLE IF NOT EXISTS settings (key TEXT NOT NULL PRIMARY KEY, int_value INTEGER, text_value TEXT, " +
            "CHECK ((int_value IS NULL) <> (text_value IS NULL))) WITHOUT ROWID");

    private static string? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar()?.ToString();
    }

    // Parameter 0 is always the key, parameter 1 (when the statement has one) the value.
    private SqliteCommand Prepare(string sql, SqliteType? valueType)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.Add("$key", SqliteType.Text);
        if (valueType is { } type)
        {
            command.Parameters.Add("$value", type);
        }

        command.Prepare();
        return command;
    }

    private void RememberBefore(string key)
    {
        if (before is not null && !before.ContainsKey(key))
        {
            before[key] = ints.TryGetValue(key, out var number) ? number : texts.GetValueOrDefault(key);
        }
    }

    private void ReadAll()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, int_value, text_value FROM settings";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            if (reader.IsDBNull(1))
            {
                texts[key] = reader.GetString(2);
            }
            else
            {
                ints[key] = checked((int)reader.GetInt64(1));
            }
        }
    }
}
