using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Fryhaven.Platform.Saving;

/// <summary>
/// One save file: the settings table, one row per key holding either an integer or a text. Opening reads every
/// row (<see cref="Ints"/>, <see cref="Texts"/>) and refuses a file that is not what the game writes: a bad
/// header, a failed integrity check, a missing table or column, or a row the game would never have written. Writes
/// come as a set of changes committed in one transaction. Statements are prepared once and only ever take keys and
/// values as parameters.
/// </summary>
internal sealed class SaveDatabase : IDisposable
{
    private const int HeaderLength = 100;
    private const int BusySeconds = 2;
    private const string Table = "settings";

    private static readonly byte[] SqliteMagic = Encoding.ASCII.GetBytes("SQLite format 3\0");
    private static readonly string[] Columns = ["key", "int_value", "text_value"];

    private readonly SqliteConnection connection;
    private readonly SqliteCommand setInt;
    private readonly SqliteCommand setText;
    private readonly SqliteCommand delete;
    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);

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

    /// <summary>The integers as the file held them when it was opened.</summary>
    public IReadOnlyDictionary<string, int> Ints => ints;

    /// <summary>The texts as the file held them when it was opened.</summary>
    public IReadOnlyDictionary<string, string> Texts => texts;

    /// <summary>
    /// Opens an existing save and reads it whole, or throws <see cref="SaveUnreadableException"/> saying what is
    /// wrong with it. <paramref name="maxPages"/> caps the file's size (SQLite's max_page_count), as a full disk would.
    /// </summary>
    public static SaveDatabase Open(string path, int? maxPages = null)
    {
        CheckHeader(path);
        return OpenChecked(Connection(path, SqliteOpenMode.ReadWrite), connection =>
        {
            Configure(connection);
            if (maxPages is { } pages)
            {
                Scalar(connection, $"PRAGMA max_page_count = {pages}");
            }
        });
    }

    /// <summary>
    /// Reads a save without writing anything in it or beside it (no write-ahead log, no shared memory): for checking
    /// a copy, or for a folder the game cannot write in.
    /// </summary>
    public static SaveDatabase OpenUnchanged(string path)
    {
        CheckHeader(path);
        var uri = new Uri(Path.GetFullPath(path)).AbsoluteUri + "?immutable=1";
        return OpenChecked(Connection(uri, SqliteOpenMode.ReadOnly), _ => { });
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

    /// <summary>
    /// Commits the changes in one transaction: all of them or, when it throws, none. Deletions go first, so the
    /// room they free is there for the rest.
    /// </summary>
    public void Write(IReadOnlyCollection<SaveChange> changes)
    {
        if (changes.Count == 1)
        {
            // One statement is a transaction of its own.
            Execute(changes.First(), transaction: null);
            return;
        }

        using var transaction = connection.BeginTransaction();
        foreach (var deletes in (bool[])[true, false])
        {
            foreach (var change in changes)
            {
                if (change.IsDelete == deletes)
                {
                    Execute(change, transaction);
                }
            }
        }

        transaction.Commit();
    }

    /// <summary>Moves everything in the WAL into the save file and empties the WAL.</summary>
    public void Checkpoint()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
        command.ExecuteNonQuery();
    }

    /// <summary>Makes a new save at <paramref name="path"/> holding exactly these keys, whole on disk (no WAL left) when it returns.</summary>
    public static void CreateHolding(string path, IReadOnlyCollection<SaveChange> contents)
    {
        Create(path);
        using var database = Open(path);
        if (contents.Count > 0)
        {
            database.Write(contents);
        }
    }

    public void Dispose()
    {
        setInt.Dispose();
        setText.Dispose();
        delete.Dispose();
        connection.Dispose();
    }

    private static SaveDatabase OpenChecked(SqliteConnection connection, Action<SqliteConnection> configure)
    {
        try
        {
            connection.Open();
            configure(connection);
            var check = Scalar(connection, "PRAGMA quick_check");
            if (check != "ok")
            {
                throw new SaveUnreadableException($"the integrity check failed: {check}");
            }

            CheckTable(connection);
            var database = Prepared(connection);
            database.ReadAll();
            return database;
        }
        catch (Exception e) when (e is SaveUnreadableException || (e is SqliteException sqlite && MeansDamage(sqlite)))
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

    private static SaveDatabase Prepared(SqliteConnection connection)
    {
        try
        {
            return new SaveDatabase(connection);
        }
        catch (SqliteException e) when (e.SqliteErrorCode == raw.SQLITE_ERROR)
        {
            throw new SaveUnreadableException($"the {Table} table does not take the game's writes: {e.Message}", e);
        }
    }

    // The game's own table, with the key as its whole primary key: anything else is not a save the game wrote
    // (or one it can no longer write to), however well SQLite reads it.
    private static void CheckTable(SqliteConnection connection)
    {
        if (Scalar(connection, $"SELECT type FROM sqlite_schema WHERE name = '{Table}'") != "table")
        {
            throw new SaveUnreadableException($"the file has no {Table} table");
        }

        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT name, pk FROM pragma_table_info('{Table}')";
        var columns = new Dictionary<string, long>(StringComparer.Ordinal);
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
            {
                columns[reader.GetString(0)] = reader.GetInt64(1);
            }
        }

        if (Columns.FirstOrDefault(c => !columns.ContainsKey(c)) is { } missing)
        {
            throw new SaveUnreadableException($"the {Table} table has no {missing} column");
        }

        if (columns["key"] != 1 || columns.Values.Count(pk => pk > 0) != 1)
        {
            throw new SaveUnreadableException($"the {Table} table is not keyed by its key column");
        }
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
            $"CREATE TABLE {Table} (key TEXT NOT NULL PRIMARY KEY, int_value INTEGER, text_value TEXT, " +
            "CHECK ((int_value IS NULL) <> (text_value IS NULL))) WITHOUT ROWID");

    private void Execute(SaveChange change, SqliteTransaction? transaction)
    {
        var command = delete;
        if (change.Int is { } number)
        {
            command = setInt;
            command.Parameters[1].Value = number;
        }
        else if (change.Text is { } text)
        {
            command = setText;
            command.Parameters[1].Value = text;
        }

        command.Transaction = transaction;
        command.Parameters[0].Value = change.Key;
        command.ExecuteNonQuery();
    }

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

    // Every row must be one the game writes: a text key with a 32-bit integer or a text, never both, never neither.
    private void ReadAll()
    {
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT key, int_value, text_value, typeof(key), typeof(int_value), typeof(text_value) FROM {Table}";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var types = (reader.GetString(3), reader.GetString(4), reader.GetString(5));
            switch (types)
            {
                case ("text", "integer", "null"):
                    var number = reader.GetInt64(1);
                    ints[reader.GetString(0)] = number is >= int.MinValue and <= int.MaxValue
                        ? (int)number
                        : throw new SaveUnreadableException($"the value of \"{reader.GetString(0)}\" ({number}) does not fit in 32 bits");
                    break;
                case ("text", "null", "text"):
                    texts[reader.GetString(0)] = reader.GetString(2);
                    break;
                default:
                    throw new SaveUnreadableException($"a row holds what the game never writes (key {types.Item1}, values {types.Item2} and {types.Item3})");
            }
        }
    }
}
