/*
 * Checks the order of events between the thread that asks for a backup and the worker that writes
 * it. The tests steer the worker through its BeforeEach hook, which runs before a backup is
 * written: it notes the thread, holds the worker until released, or throws. Each step stores a
 * different number of coins, so the number found in save.backup.db tells which contents were
 * written. That file is read only after WaitForBackups or after the store has closed.
 */
using Fryhaven.Platform.Saving;

namespace Fryhaven.Platform.Tests.Saving;

/// <summary>
/// Backups are written on a worker: the frame that asks for one goes on at once, requests made while one is written
/// become one more backup of the newest contents, its outcome is still logged, and closing the store waits for it.
/// </summary>
public sealed class SaveBackupWorkerTests
{
    // Only a guard against a test that would otherwise hang; nothing here is timed.
    private static readonly TimeSpan Hang = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_backup_is_written_off_the_asking_thread_and_holds_what_the_store_held_when_asked()
    {
        using var folder = new SaveFolder();
        using var store = folder.Open();
        var writtenOn = 0;
        store.BackupWorker.BeforeEach = () => writtenOn = Environment.CurrentManagedThreadId;

        store.SetInt("coins", 10);
        store.Backup();
        // Changed after the request: the backup must still hold 10, so the contents have to be
        // taken when Backup is called, not when the worker gets to them.
        store.SetInt("coins", 11);
        store.WaitForBackups();

        // Zero means the hook never ran, and would otherwise pass the comparison on the next line.
        Assert.NotEqual(0, writtenOn);
        Assert.NotEqual(Environment.CurrentManagedThreadId, writtenOn);
        Assert.Equal(10, BackedUpCoins(folder));
    }

    [Fact]
    public void Backups_asked_for_while_one_is_written_become_one_more_of_the_newest_contents()
    {
        using var folder = new SaveFolder();
        using var store = folder.Open();
        using var writing = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        store.BackupWorker.BeforeEach = () =>
        {
            writing.Set();
            release.Wait(Hang);
        };

        store.SetInt("coins", 1);
        store.Backup();
        // The first backup must have begun before more are asked for, or the requests could all
        // merge into one and the count below would be wrong.
        Assert.True(writing.Wait(Hang));
        foreach (var coins in (int[])[2, 3, 4])
        {
            store.SetInt("coins", coins);
            store.Backup();
        }

        // The event stays set, so the hook lets the second backup through without waiting.
        release.Set();
        store.WaitForBackups();

        // One attempt for the 1 and one for the three requests made meanwhile; 2 and 3 are passed
        // over and 4 is written.
        Assert.Equal(2, store.BackupWorker.Attempts);
        Assert.Equal(4, BackedUpCoins(folder));
    }

    [Fact]
    public async Task Closing_the_store_waits_for_the_backup_being_written()
    {
        using var folder = new SaveFolder();
        // Not a using declaration, because closing the store is the step under test and happens on
        // another thread below.
        var store = folder.Open();
        using var writing = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        store.BackupWorker.BeforeEach = () =>
        {
            writing.Set();
            release.Wait(Hang);
        };
        store.SetInt("coins", 7);
        store.Backup();
        Assert.True(writing.Wait(Hang));

        // Dispose blocks while the hook holds the worker, so calling it on this thread would keep
        // the release below from being reached in time.
        var closing = Task.Run(store.Dispose);
        // WhenAny gives the task that finishes first. A slow machine can at worst hide a store
        // that closes too early; it cannot fail one that waits.
        var closedEarly = await Task.WhenAny(closing, Task.Delay(TimeSpan.FromMilliseconds(200))) == closing;
        // Released before anything is asserted, so a failure does not leave the worker held.
        release.Set();
        await closing.WaitAsync(Hang);

        Assert.False(closedEarly, "the store closed while its backup was still being written");
        Assert.Equal(7, BackedUpCoins(folder));
        using var reopened = folder.Open();
        Assert.Equal(7, reopened.GetInt("coins"));
    }

    /// <summary>
    /// An IOException is expected trouble and logs a warning with its message; any other exception
    /// logs an error that also names its type.
    /// </summary>
    public static TheoryData<Exception, string> Failures => new()
    {
        { new IOException("No space left on device"), "warn The save could not be backed up (No space left on device); the backups in place are kept." },
        { new InvalidOperationException("surprise"), "error The save's backup failed: InvalidOperationException: surprise" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_backup_is_logged_keeps_the_backup_in_place_and_the_next_one_is_written(Exception failure, string logged)
    {
        using var folder = new SaveFolder();
        using var store = folder.Open();
        store.SetInt("coins", 1);
        // This backup succeeds, so there is one in place for the failing one to leave alone.
        store.Backup();
        store.WaitForBackups();
        store.BackupWorker.BeforeEach = () => throw failure;

        store.SetInt("coins", 2);
        store.Backup();
        store.WaitForBackups();

        Assert.Contains(logged, folder.Log.Lines);
        Assert.Equal(1, BackedUpCoins(folder));

        // The same store is used again, which shows that the exception did not end its worker.
        store.BackupWorker.BeforeEach = null;
        store.SetInt("coins", 3);
        store.Backup();
        store.WaitForBackups();
        Assert.Equal(3, BackedUpCoins(folder));
    }

    private static int BackedUpCoins(SaveFolder folder)
    {
        using var database = SaveDatabase.OpenUnchanged(Path.Combine(folder.Dir, "save.backup.db"));
        // The -1 tells a backup without the key from one that holds a number of coins.
        return database.Ints.GetValueOrDefault("coins", -1);
    }
}
