using Fryhaven.Engine.Services;

namespace Fryhaven.Platform.Saving;

/// <summary>
/// The player's progress in <c>save.db</c> in the data folder (SQLite, WAL). Reads come from memory; each write
/// is committed before it returns, or with the rest of its <see cref="Batch"/> in one transaction. <see cref="Open"/> takes the folder's lock, so a second copy of the game is
/// refused, and reports damage found on the way (<see cref="OpenResult"/>). Not thread-safe: the game uses it
/// from its frame loop.
/// </summary>
public sealed class SqliteSettingsStore : ISettingsStore, IDisposable
{
    private readonly SaveFiles files;
    private readonly SaveLock saveLock;
    private readonly SaveDatabase database;
    private bool disposed;
    private bool inBatch;
    private bool flushAfterBatch;
    private bool backupAfterBatch;

    private SqliteSettingsStore(SaveFiles files, SaveLock saveLock, SaveDatabase database, SaveOpenResult openResult)
    {
        this.files = files;
        this.saveLock = saveLock;
        this.database = database;
        OpenResult = openResult;
    }

    /// <summary>What opening found; its <see cref="SaveOpenResult.PlayerMessage"/> is for a dialog, shown once.</summary>
    public SaveOpenResult OpenResult { get; }

    public string SavePath => files.Save;

    /// <summary>
    /// Opens (or starts) the save in <paramref name="dataDir"/>, recovering from a damaged file.
    /// Throws <see cref="SaveInUseException"/> when another copy of the game has it open.
    /// </summary>
    public static SqliteSettingsStore Open(string dataDir, ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var files = new SaveFiles(Path.GetFullPath(dataDir));
        Directory.CreateDirectory(files.DataDir);
        var saveLock = SaveLock.Take(files);
        try
        {
            var (database, found) = SaveRecovery.OpenOrRecover(files, log, DateTime.UtcNow);
            var result = SaveNotice.Read(files.Notice, log) ?? found;
            log.Info($"Opened the save {files.Save} ({database.Ints.Count + database.Texts.Count} keys, {result.Kind}).");
            return new SqliteSettingsStore(files, saveLock, database, result);
        }
        catch
        {
            saveLock.Dispose();
            throw;
        }
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        return database.Ints.GetValueOrDefault(key, defaultValue);
    }

    public void SetInt(string key, int value)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        ArgumentNullException.ThrowIfNull(key);
        if (!database.Ints.TryGetValue(key, out var current) || current != value)
        {
            database.SetInt(key, value);
        }
    }

    public string GetString(string key, string defaultValue = "")
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        return database.Texts.GetValueOrDefault(key, defaultValue);
    }

    public void SetString(string key, string value)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        if (!database.Texts.TryGetValue(key, out var current) || !string.Equals(current, value, StringComparison.Ordinal))
        {
            database.SetText(key, value);
        }
    }

    public bool HasKey(string key)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        return database.Ints.ContainsKey(key) || database.Texts.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        if (HasKey(key))
        {
            database.Delete(key);
        }
    }

    /// <summary>Folds the write-ahead log into the save file (a TRUNCATE checkpoint), syncing both.</summary>
    public void Flush()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (inBatch)
        {
            flushAfterBatch = true;
            return;
        }

        database.Checkpoint();
    }

    /// <summary>
    /// Replaces <c>save.backup.db</c> with a copy of the save as it is now. The copy is written under a temporary
    /// name, synced and then renamed over the old backup, so the backup in place is always a whole one. The game
    /// calls this when a level ends and when it quits.
    /// </summary>
    public void Backup()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (inBatch)
        {
            backupAfterBatch = true;
            return;
        }

        SaveFiles.DeleteWithCompanions(files.BackupInProgress);
        database.CopyTo(files.BackupInProgress);
        using (var copy = new FileStream(files.BackupInProgress, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            copy.Flush(flushToDisk: true);
        }

        File.Move(files.BackupInProgress, files.Backup, overwrite: true);
    }

    /// <summary>
    /// One transaction (BEGIN IMMEDIATE .. COMMIT) around the writes: SQLite keeps all of them or, after a kill before
    /// the commit, none. When the writes or the commit throw, the transaction is rolled back, in memory too.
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

        database.Begin();
        inBatch = true;
        flushAfterBatch = false;
        backupAfterBatch = false;
        try
        {
            writes();
            database.Commit();
        }
        catch
        {
            database.Rollback();
            throw;
        }
        finally
        {
            inBatch = false;
        }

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

    /// <summary>Checkpoints, closes the save and lets another copy of the game open it.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        try
        {
            database.Checkpoint();
        }
        finally
        {
            database.Dispose();
            saveLock.Dispose();
        }
    }
}
