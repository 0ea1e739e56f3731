/*
 * Runs the same batch scenarios against the SQLite save and the in-memory store, so that both keep
 * one contract: a batch reads its own writes, is stored whole, and is undone whole when it throws.
 * Subject hides which store is under test, while Seed, Writes and Read supply the starting values,
 * the changes and the compared result. Two further tests cover flushes and backups requested
 * inside a batch, which wait until it ends.
 */
using Fryhaven.Engine.Services;
using Fryhaven.Platform.Saving;

namespace Fryhaven.Platform.Tests.Saving;

/// <summary>A batch of writes on both stores: the save on disk and the one in memory that the headless tests play on.</summary>
public sealed class SettingsBatchTests
{
    public static TheoryData<bool> OnDisk => new() { true, false };

    private static void Seed(ISettingsStore store)
    {
        store.SetInt("coins", 10);
        store.SetString("name", "Ana");
        store.SetInt("kind", 1);
    }

    // Inside: an int changed, a new key, a key turned from int to text, a key deleted, and a nested batch.
    private static void Writes(ISettingsStore store)
    {
        // With the seeded 10 this gives 15, and the nested batch below doubles it to 30. That
        // result needs both reads to see writes not yet stored.
        store.SetInt("coins", store.GetInt("coins") + 5);
        store.SetInt("gems", 3);
        store.SetString("kind", "text");
        store.DeleteKey("name");
        store.Batch(() => store.SetInt("coins", store.GetInt("coins") * 2));
    }

    /// <summary>
    /// The defaults differ from the values the tests store, so a missing key or one of the other
    /// type shows up: once kind holds text, reading it as an int gives -1.
    /// </summary>
    private static (int Coins, int Gems, string Kind, int KindAsInt, bool HasName) Read(ISettingsStore store) =>
        (store.GetInt("coins"), store.GetInt("gems", -1), store.GetString("kind", "none"), store.GetInt("kind", -1), store.HasKey("name"));

    [Theory]
    [MemberData(nameof(OnDisk))]
    public void A_batch_sees_its_own_writes_and_keeps_them_all_and_a_nested_batch_joins_it(bool onDisk)
    {
        using var subject = new Subject(onDisk);
        Seed(subject.Store);
        (int, int, string, int, bool) inside = default;
        subject.Store.Batch(() =>
        {
            Writes(subject.Store);
            inside = Read(subject.Store);
        });

        var expected = (30, 3, "text", -1, false);
        Assert.Equal(expected, inside);
        Assert.Equal(expected, Read(subject.Store));
        Assert.Equal(expected, Read(subject.Reopened()));
    }

    [Theory]
    [MemberData(nameof(OnDisk))]
    public void A_batch_that_throws_even_from_a_nested_batch_leaves_the_store_as_it_was(bool onDisk)
    {
        using var subject = new Subject(onDisk);
        Seed(subject.Store);
        var store = subject.Store;

        Assert.Throws<InvalidOperationException>(() => store.Batch(() =>
        {
            Writes(store);
            // Thrown after all the writes and from the inner batch, so the outer batch's changes
            // have to be undone too.
            store.Batch(() => throw new InvalidOperationException("the level end went wrong"));
        }));

        var before = (10, -1, "none", 1, true);
        Assert.Equal(before, Read(store));
        // A write after the failed batch shows that the store still works and that storing it does
        // not bring the abandoned changes along.
        store.SetInt("after", 1);
        Assert.Equal(before, Read(subject.Reopened()));
        // Read through subject.Store because on disk Reopened has disposed the store that the
        // local variable still refers to.
        Assert.Equal(1, subject.Store.GetInt("after"));
    }

    [Fact]
    public void A_backup_asked_for_inside_a_batch_is_taken_once_the_batch_is_stored()
    {
        using var folder = new SaveFolder();
        using (var store = folder.Open())
        {
            store.SetInt("coins", 1);
            store.Batch(() =>
            {
                store.SetInt("coins", 2);
                store.Backup();
                store.Flush();
                Assert.False(File.Exists(Path.Combine(folder.Dir, "save.backup.db")));
                // Written after the backup was asked for, yet expected in it: finding gems at 5
                // proves the copy was taken at the batch's end, not at the call.
                store.SetInt("gems", 5);
            });
            store.SetInt("coins", 3);
        }

        // Breaking the main save forces the next opening to use the backup. It holds coins at 2,
        // since the 3 was written after the batch.
        SaveDamage.HeaderOverwritten.ApplyTo(folder.SavePath);
        using var restored = folder.Open();
        Assert.Equal((SaveOpenKind.RestoredFromBackup, 2, 5), (restored.OpenResult.Kind, restored.GetInt("coins"), restored.GetInt("gems")));
    }

    [Fact]
    public void In_memory_a_flush_or_backup_inside_a_batch_counts_once_it_ends_and_not_when_it_throws()
    {
        var store = new MemorySettingsStore();
        store.Batch(() =>
        {
            store.Flush();
            store.Backup();
            Assert.Equal((0, 0), (store.FlushCount, store.BackupCount));
        });
        Assert.Equal((1, 1), (store.FlushCount, store.BackupCount));

        Assert.Throws<InvalidOperationException>(() => store.Batch(() =>
        {
            store.Backup();
            throw new InvalidOperationException();
        }));
        // Still 1 from the first batch: the request made in the throwing batch is dropped with it.
        Assert.Equal(1, store.BackupCount);
    }

    /// <summary>A store to test: the save in a folder of its own, reopened as after a restart, or one in memory.</summary>
    private sealed class Subject : IDisposable
    {
        /// <summary>
        /// Null for the store in memory, which is how Reopened knows there is nothing to close and
        /// open again.
        /// </summary>
        private readonly SaveFolder? folder;

        public Subject(bool onDisk)
        {
            if (onDisk)
            {
                folder = new SaveFolder();
                Store = folder.Open();
            }
            else
            {
                Store = new MemorySettingsStore();
            }
        }

        public ISettingsStore Store { get; private set; }

        /// <summary>The save closed and opened again; the store in memory stays the same one.</summary>
        public ISettingsStore Reopened()
        {
            if (folder is not null)
            {
                ((SqliteSettingsStore)Store).Dispose();
                Store = folder.Open();
            }

            return Store;
        }

        /// <summary>
        /// The store goes first, so the save is closed before its folder is deleted.
        /// </summary>
        public void Dispose()
        {
            (Store as IDisposable)?.Dispose();
            folder?.Dispose();
        }
    }
}
