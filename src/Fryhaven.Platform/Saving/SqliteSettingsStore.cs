using Fryhaven.Engine.Services;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Fryhaven.Platform.Saving;

/// <summary>
/// The player's progress in <c>save.db</c> in the data folder (SQLite, WAL). Reads come from memory; each write
/// is committed before it returns, or with the rest of its <see cref="Batch"/> in one transaction. A write the disk refuses (full, gone read-only) never stops the game: the value
/// stays in memory, <see cref="SavingFailed"/> tells the player once, and every later write and flush tries again
/// with everything still unsaved, in one transaction. <see cref="Open"/> takes the folder's lock, so a second copy
/// of the game is refused, and reports damage found on the way (<see cref="OpenResult"/>). Not thread-safe: the
/// game uses it from its frame loop; only backups are written on a worker of their own.
/// </summary>
public sealed class SqliteSettingsStore : ISettingsStore, IDisposable
{
    private readonly SaveFiles files;
    private readonly SaveLock saveLock;
    private readonly SaveDatabase database;
    private readonly SaveBackupWorker backups;
    private readonly ILog log;
    private readonly Dictionary<string, int> ints;
    private readonly Dictionary<string, string> texts;
    private readonly Dictionary<string, SaveChange> unsaved = new(StringComparer.Ordinal);

    // Inside a batch, each key's state before its first write in it (and its unsaved change then, if any), to put
    // back when the batch throws. Only what a batch touches is kept, so a batch that writes little costs little.
    private readonly Dictionary<string, (SaveChange Value, SaveChange? Unsaved)> beforeBatch = new(StringComparer.Ordinal);
    private bool failing;
    private bool disposed;
    private bool inBatch;
    private bool flushAfterBatch;
    private bool backupAfterBatch;

    private SqliteSettingsStore(SaveFiles files, SaveLock saveLock, SaveDatabase database, SaveOpenResult openResult, ILog log)
    {
        this.files = files;
        this.saveLock = saveLock;
        this.database = database;
        this.log = log;
        backups = new SaveBackupWorker(new SaveBackups(files, log), log);
        ints = new Dictionary<string, int>(database.Ints, StringComparer.Ordinal);
        texts = new Dictionary<string, string>(database.Texts, StringComparer.Ordinal);
        OpenResult = openResult;
    }

    /// <summary>
    /// A write could not be saved after the last one that could: the message, for the player, says why. It comes
    /// once for each such spell, however many writes fail in it.
    /// </summary>
    public event Action<string>? SavingFailed;

    /// <summary>What opening found; its <see cref="SaveOpenResult.PlayerMessage"/> is for a dialog, shown once.</summary>
    public SaveOpenResult OpenResult { get; }

    public string SavePath => files.Save;

    /// <summary>Whether some values are only in memory because the disk refused them so far.</summary>
    public bool HasUnsavedChanges => unsaved.Count > 0;

    /// <summary>
    /// Opens (or starts) the save in <paramref name="dataDir"/>, recovering from a damaged file. Throws
    /// <see cref="SaveInUseException"/> when another copy of the game has it open, and
    /// <see cref="SaveUnavailableException"/>, leaving the folder as it was, when the folder or the disk will not
    /// take it.
    /// </summary>
    public static SqliteSettingsStore Open(string dataDir, ILog log) => Open(dataDir, log, maxPages: null);

    /// <param name="maxPages">Caps the save file's size, as a disk that fills up would.</param>
    internal static SqliteSettingsStore Open(string dataDir, ILog log, int? maxPages)
    {
        ArgumentNullException.ThrowIfNull(log);
        var files = new SaveFiles(Path.GetFullPath(dataDir));
        try
        {
            Directory.CreateDirectory(files.DataDir);
            if (files.FolderInTheWay() is { } folder)
            {
                throw new IOException($"{folder} is a folder.");
            }

            var saveLock = SaveLock.Take(files);
            try
            {
                var (database, found) = SaveRecovery.OpenOrRecover(files, log, DateTime.UtcNow, maxPages);
                var result = SaveNotice.Read(files.Notice, log) ?? found;
                log.Info($"Opened the save {files.Save} ({database.Ints.Count + database.Texts.Count} keys, {result.Kind}).");
                return new SqliteSettingsStore(files, saveLock, database, result, log);
            }
            catch
            {
                saveLock.Dispose();
                throw;
            }
        }
        catch (Exception e) when (IsWhereItLives(e))
        {
            LeaveNothingBehind(files);
            var cause = SaveProblem.Cause(files, e);
            log.Warn($"The save in {files.DataDir} cannot be opened: {cause} ({e.GetType().Name}: {e.Message})");
            throw new SaveUnavailableException($"Your progress cannot be saved: {cause}.", e);
        }
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        return ints.GetValueOrDefault(key, defaultValue);
    }

    public void SetInt(string key, int value)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        ArgumentNullException.ThrowIfNull(key);
        if (ints.TryGetValue(key, out var current) && current == value)
        {
            return;
        }

        RememberForBatch(key);
        texts.Remove(key);
        ints[key] = value;
        Save(SaveChange.Of(key, value));
    }

    public string GetString(string key, string defaultValue = "")
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        return texts.GetValueOrDefault(key, defaultValue);
    }

    public void SetString(string key, string value)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        if (texts.TryGetValue(key, out var current) && string.Equals(current, value, StringComparison.Ordinal))
        {
            return;
        }

        RememberForBatch(key);
        ints.Remove(key);
        texts[key] = value;
        Save(SaveChange.Of(key, value));
    }

    public bool HasKey(string key)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        return ints.ContainsKey(key) || texts.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        if (HasKey(key))
        {
            RememberForBatch(key);
            ints.Remove(key);
            texts.Remove(key);
            Save(SaveChange.Deleted(key));
        }
    }

    /// <summary>Writes what is still unsaved, then folds the write-ahead log into the save file (a TRUNCATE checkpoint), syncing both.</summary>
    public void Flush()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (inBatch)
        {
            flushAfterBatch = true;
            return;
        }

        if (WriteUnsaved())
        {
            Checkpoint();
        }
    }

    /// <summary>
    /// Keeps a backup of everything the store holds now (see <see cref="SaveBackups"/>). The game calls this when a
    /// level ends and when it quits. The contents are taken at once; the backup is written on a worker, so this returns
    /// before it is on disk (<see cref="WaitForBackups"/>, and closing the store, wait for it). A backup the disk
    /// refuses is logged, and the backups in place stay as they were.
    /// </summary>
    public void Backup()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (inBatch)
        {
            backupAfterBatch = true;
            return;
        }

        WriteUnsaved();
        var contents = new List<SaveChange>(ints.Count + texts.Count);
        foreach (var (key, value) in ints)
        {
            contents.Add(SaveChange.Of(key, value));
        }

        foreach (var (key, value) in texts)
        {
            contents.Add(SaveChange.Of(key, value));
        }

        backups.Request(contents);
    }

    /// <summary>Returns once every backup asked for so far is written (or was refused and logged).</summary>
    public void WaitForBackups() => backups.WaitForAll();

    /// <summary>The worker that writes the backups, for tests that hold it.</summary>
    internal SaveBackupWorker BackupWorker => backups;

    /// <summary>
    /// Runs the writes as one: they are read back at once, and written to the file together in one transaction when
    /// the outermost batch ends, so a kill leaves all of them or none. A flush or backup asked for inside waits for
    /// that. A batch that throws leaves the store as it was before it began.
    /// </summary>
    public void Batch(Action writes)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        ArgumentNullException.ThrowIfNull(writes);
        if (inBatch)
        {
            writes();
            return;
        }

        beforeBatch.Clear();
        inBatch = true;
        flushAfterBatch = false;
        backupAfterBatch = false;
        try
        {
            writes();
        }
        catch
        {
            UndoBatch();
            throw;
        }
        finally
        {
            inBatch = false;
            beforeBatch.Clear();
        }

        WriteUnsaved();
        if (flushAfterBatch)
        {
            Flush();
        }

        if (backupAfterBatch)
        {
            Backup();
        }
    }

    /// <summary>The player has seen the open report's message: later starts no longer report it.</summary>
    public void AcknowledgeNotice()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        SaveNotice.Clear(files.Notice);
    }

    /// <summary>
    /// Waits for a backup being written, writes what is still unsaved, checkpoints, closes the save and lets another copy
    /// of the game open it.
    /// </summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        try
        {
            backups.WaitForAll();
            if (WriteUnsaved())
            {
                Checkpoint();
            }
            else
            {
                log.Error($"{unsaved.Count} changes to the save could not be written before closing, and are lost.");
            }
        }
        finally
        {
            database.Dispose();
            saveLock.Dispose();
        }
    }

    // Troubles of the folder or the disk; a save locked by another program (busy) is neither, and goes on as it is.
    private static bool IsWhereItLives(Exception e) =>
        e is IOException or UnauthorizedAccessException
        || e is SqliteException { SqliteErrorCode: not (raw.SQLITE_BUSY or raw.SQLITE_LOCKED) };

    // The half-made copies go, and so do the companions SQLite made for the save before it failed, but only while
    // the write-ahead log is empty: one with something in it holds commits of an earlier run.
    private static void LeaveNothingBehind(SaveFiles files)
    {
        try
        {
            SaveFiles.DeleteWithCompanions(files.Restoring);
            SaveFiles.DeleteWithCompanions(files.Creating);
            var wal = new FileInfo(files.Save + SaveFiles.Companions[0]);
            if (wal.Exists && wal.Length == 0)
            {
                foreach (var suffix in SaveFiles.Companions)
                {
                    File.Delete(files.Save + suffix);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that refuses the delete refused the files in the first place.
        }
    }

    private void RememberForBatch(string key)
    {
        if (!inBatch || beforeBatch.ContainsKey(key))
        {
            return;
        }

        var value = ints.TryGetValue(key, out var number) ? SaveChange.Of(key, number)
            : texts.TryGetValue(key, out var text) ? SaveChange.Of(key, text)
            : SaveChange.Deleted(key);
        beforeBatch[key] = (value, unsaved.TryGetValue(key, out var change) ? change : null);
    }

    private void UndoBatch()
    {
        foreach (var (key, (value, change)) in beforeBatch)
        {
            ints.Remove(key);
            texts.Remove(key);
            if (value.Int is { } number)
            {
                ints[key] = number;
            }
            else if (value.Text is { } text)
            {
                texts[key] = text;
            }

            if (change is { } before)
            {
                unsaved[key] = before;
            }
            else
            {
                unsaved.Remove(key);
            }
        }
    }

    private void Save(SaveChange change)
    {
        unsaved[change.Key] = change;
        if (!inBatch)
        {
            WriteUnsaved();
        }
    }

    private bool WriteUnsaved()
    {
        if (unsaved.Count == 0)
        {
            return true;
        }

        try
        {
            database.Write(unsaved.Values);
            unsaved.Clear();
            if (failing)
            {
                failing = false;
                log.Info("The save takes writes again; everything kept in memory is written.");
            }

            return true;
        }
        catch (SqliteException e)
        {
            if (!failing)
            {
                failing = true;
                var cause = SaveProblem.Cause(files, e);
                log.Error($"The save could not be written, so changes are kept in memory until it can: {cause}", e);
                SavingFailed?.Invoke($"Your progress could not be saved: {cause}. The game goes on, and saves it as soon as it can.");
            }

            return false;
        }
    }

    private void Checkpoint()
    {
        try
        {
            database.Checkpoint();
        }
        catch (SqliteException e)
        {
            log.Warn($"The save's write-ahead log could not be folded in ({e.Message}); it stays beside the save.");
        }
    }
}
