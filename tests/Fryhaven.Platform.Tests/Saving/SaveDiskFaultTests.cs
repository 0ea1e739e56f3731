using Fryhaven.Engine.Services;
using Fryhaven.Platform.Saving;
using Fryhaven.TestSupport.Disks;

namespace Fryhaven.Platform.Tests.Saving;

/// <summary>
/// Disks that will not take a write. Most cases cap the save's size with SQLite's max_page_count, which runs
/// anywhere; the ones on a real full or read-only file system mount one and are skipped where that is not allowed.
/// </summary>
public sealed class SaveDiskFaultTests
{
    private const int PageSize = 4096;

    // Ways to write while the disk is full, each of which must leave the value in memory and not throw.
    public static TheoryData<string> RefusedWrites => new() { "a long text", "many new keys", "a long text then a delete" };

    [Theory]
    [MemberData(nameof(RefusedWrites))]
    public void A_write_the_disk_refuses_stays_in_memory_says_so_once_and_is_saved_once_there_is_room(string write)
    {
        using var folder = new SaveFolder();
        var pages = SeedWithFiller(folder);
        using (var store = SqliteSettingsStore.Open(folder.Dir, folder.Log, pages))
        {
            var told = Told(store);
            Refuse(store, write);
            store.SetInt("coins", 200);
            store.Flush();
            store.Backup();

            Assert.True(store.HasUnsavedChanges);
            Assert.Equal((200, 40_000), (store.GetInt("coins"), store.GetString("long").Length));
            var message = Assert.Single(told);
            Assert.Equal($"Your progress could not be saved: the disk that holds {folder.Dir} is full. The game goes on, and saves it as soon as it can.", message);

            // Freeing the filler's room is itself a write, and takes everything still unsaved with it.
            store.DeleteKey("filler");
            Assert.False(store.HasUnsavedChanges);
            Assert.Single(told);
        }

        using var reopened = folder.Open();
        Assert.Equal((200, 40_000, false), (reopened.GetInt("coins"), reopened.GetString("long").Length, reopened.HasKey("filler")));
    }

    [Fact]
    public void A_disk_that_fills_up_again_after_it_took_writes_is_told_again()
    {
        using var folder = new SaveFolder();
        var pages = SeedWithFiller(folder);
        using var store = SqliteSettingsStore.Open(folder.Dir, folder.Log, pages);
        var told = Told(store);

        store.SetString("long", new string('l', 40_000));
        store.DeleteKey("filler");
        store.SetString("longer", new string('m', 80_000));

        Assert.Equal(2, told.Count);
    }

    [Fact]
    public void Closing_on_a_full_disk_loses_only_what_was_never_saved()
    {
        using var folder = new SaveFolder();
        var pages = SeedWithFiller(folder);
        using (var store = SqliteSettingsStore.Open(folder.Dir, folder.Log, pages))
        {
            store.SetString("long", new string('l', 40_000));
            store.SetInt("coins", 200);
        }

        Assert.Contains(folder.Log.Lines, l => l.Contains("2 changes to the save could not be written before closing", StringComparison.Ordinal));
        using var reopened = folder.Open();
        Assert.Equal((SaveOpenKind.Opened, 100, false), (reopened.OpenResult.Kind, reopened.GetInt("coins"), reopened.HasKey("long")));
    }

    // The disk fills up during a level and is freed before the next flush.
    [MountFact]
    public void A_real_disk_that_fills_up_during_play_keeps_the_values_and_saves_them_once_freed()
    {
        using var disk = new SmallDisk();
        var dir = disk.Combine("data");
        using (var store = SqliteSettingsStore.Open(dir, new MemoryLog()))
        {
            var told = Told(store);
            store.SetInt("coins", 100);
            store.Backup();
            store.WaitForBackups();
            var backup = File.ReadAllBytes(Path.Combine(dir, "save.backup.db"));
            disk.Fill();

            store.SetInt("coins", 200);
            store.SetString("long", new string('l', 40_000));
            store.Backup();
            store.Flush();
            store.WaitForBackups();

            Assert.Equal((200, true), (store.GetInt("coins"), store.HasUnsavedChanges));
            Assert.Contains($"the disk that holds {dir} is full", Assert.Single(told), StringComparison.Ordinal);
            Assert.Equal(backup, File.ReadAllBytes(Path.Combine(dir, "save.backup.db")));

            disk.Free();
            store.Flush();
            Assert.False(store.HasUnsavedChanges);
        }

        using var reopened = SqliteSettingsStore.Open(dir, new MemoryLog());
        Assert.Equal((200, 40_000), (reopened.GetInt("coins"), reopened.GetString("long").Length));
    }

    private static List<string> Told(SqliteSettingsStore store)
    {
        var told = new List<string>();
        store.SavingFailed += told.Add;
        return told;
    }

    // A save holding a 64 KB filler and 100 coins; returns its size in pages, the cap that leaves it no room to grow.
    private static int SeedWithFiller(SaveFolder folder)
    {
        using (var store = folder.Open())
        {
            store.SetString("filler", new string('f', 64_000));
            store.SetInt("coins", 100);
        }

        return (int)(new FileInfo(folder.SavePath).Length / PageSize);
    }

    private static void Refuse(SqliteSettingsStore store, string write)
    {
        switch (write)
        {
            case "a long text":
                store.SetString("long", new string('l', 40_000));
                break;
            case "many new keys":
                store.SetString("long", new string('l', 40_000));
                for (var i = 0; i < 300; i++)
                {
                    store.SetInt($"achievement {i}", i);
                }

                break;
            default:
                store.SetString("long", new string('l', 40_000));
                store.SetInt("gone", 1);
                store.DeleteKey("gone");
                break;
        }
    }
}
