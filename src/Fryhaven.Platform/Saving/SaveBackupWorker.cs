using Fryhaven.Engine.Services;
using Microsoft.Data.Sqlite;

namespace Fryhaven.Platform.Saving;

/// <summary>
/// Writes the save's backups on a worker thread, one at a time, so that the frame a level ends in does not wait for
/// a database to be written, synced and read back. A backup asked for while one is being written waits for it; asked
/// for again before it began, it is one backup, of the newest contents. How each one went is logged as before: a
/// disk that refuses it leaves the backups in place and says so.
/// </summary>
internal sealed class SaveBackupWorker(SaveBackups backups, ILog log)
{
    private readonly Lock gate = new();
    private IReadOnlyCollection<SaveChange>? waiting;
    private Task? running;

    /// <summary>Runs on the worker just before each backup is written (tests hold the worker with it).</summary>
    internal Action? BeforeEach { get; set; }

    /// <summary>How many backups have been written, or tried and refused.</summary>
    internal int Attempts { get; private set; }

    /// <summary>Asks for a backup holding these contents (a copy the caller no longer changes).</summary>
    public void Request(IReadOnlyCollection<SaveChange> contents)
    {
        lock (gate)
        {
            waiting = contents;
            running ??= Task.Run(WriteWaiting);
        }
    }

    /// <summary>Returns once every backup asked for so far has been written (or refused).</summary>
    public void WaitForAll()
    {
        while (true)
        {
            Task? task;
            lock (gate)
            {
                task = running;
            }

            if (task is null)
            {
                return;
            }

            task.Wait();
        }
    }

    private void WriteWaiting()
    {
        while (true)
        {
            IReadOnlyCollection<SaveChange> contents;
            lock (gate)
            {
                if (waiting is null)
                {
                    running = null;
                    return;
                }

                contents = waiting;
                waiting = null;
            }

            Write(contents);
        }
    }

    private void Write(IReadOnlyCollection<SaveChange> contents)
    {
        try
        {
            BeforeEach?.Invoke();
            Attempts++;
            backups.Write(contents);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException or SaveUnreadableException)
        {
            log.Warn($"The save could not be backed up ({e.Message}); the backups in place are kept.");
        }
        catch (Exception e)
        {
            // Nothing may escape a worker unseen: the game goes on with the backups it has.
            log.Error("The save's backup failed", e);
        }
    }
}
