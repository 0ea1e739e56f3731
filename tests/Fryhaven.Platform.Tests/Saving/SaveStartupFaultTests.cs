using System.Security.Cryptography;
using Fryhaven.Engine.Services;
using Fryhaven.Platform.Saving;
using Fryhaven.TestSupport.Disks;

namespace Fryhaven.Platform.Tests.Saving;

/// <summary>
/// Folders and disks that will not hold the save at all: opening fails with the cause in words for the player,
/// and leaves every file as it found it (no half-made restore, no notice of a restore that did not happen). The
/// empty lock file may be new: it only ever marks the folder as the game's.
/// </summary>
public sealed class SaveStartupFaultTests
{
    // What is in the way, and whether a backup is there to be tempted to restore from.
    public static TheoryData<string, bool> FoldersInTheWay => new()
    {
        { "save.db", true },
        { "save.db", false },
        { "save.db-wal", true },
        { "save.notice", false },
    };

    public static TheoryData<bool> WithAndWithoutASave => new() { true, false };

    [Theory]
    [MemberData(nameof(FoldersInTheWay))]
    public void A_folder_where_a_save_file_belongs_is_named_and_nothing_is_left_behind(string name, bool backup)
    {
        using var folder = new SaveFolder();
        folder.WriteBigSave(coins: 100, backup);
        if (name == "save.db")
        {
            File.Delete(folder.SavePath);
        }

        var inTheWay = Path.Combine(folder.Dir, name);
        Directory.CreateDirectory(inTheWay);
        var before = Snapshot(folder.Dir);

        var refused = Assert.Throws<SaveUnavailableException>(folder.Open);

        Assert.Equal($"Your progress cannot be saved: {inTheWay} is a folder, where the game keeps a file of that name; move or rename that folder.", refused.Message);
        Assert.Equal(before, Snapshot(folder.Dir));
    }

    [MountTheory]
    [MemberData(nameof(WithAndWithoutASave))]
    public void A_read_only_folder_is_named_and_left_as_it_was(bool save)
    {
        using var folder = new SaveFolder();
        if (save)
        {
            folder.WriteBigSave(coins: 100, backup: true);
        }

        var before = Snapshot(folder.Dir);
        using var readOnly = new ReadOnlyFolder(folder.Dir);
        readOnly.MakeReadOnly();

        var refused = Assert.Throws<SaveUnavailableException>(folder.Open);

        Assert.Equal($"Your progress cannot be saved: the folder {folder.Dir} cannot be written to (it is read-only, or belongs to someone else).", refused.Message);
        Assert.Equal(before, Snapshot(folder.Dir));
        Assert.Equal(save ? 101 : 0, SaveSnapshot.Read(folder.Dir, new MemoryLog()).GetInt("coins"));
    }

    [MountTheory]
    [MemberData(nameof(WithAndWithoutASave))]
    public void A_full_disk_at_start_is_named_and_left_as_it_was(bool save)
    {
        using var disk = new SmallDisk();
        var dir = disk.Combine("data");
        if (save)
        {
            using var store = SqliteSettingsStore.Open(dir, new MemoryLog());
            store.SetInt("coins", 100);
        }

        Directory.CreateDirectory(dir);
        disk.Fill();
        var before = Snapshot(dir);

        var refused = Assert.Throws<SaveUnavailableException>(() => SqliteSettingsStore.Open(dir, new MemoryLog()));

        Assert.Equal($"Your progress cannot be saved: the disk that holds {dir} is full.", refused.Message);
        Assert.Equal(before, Snapshot(dir));
    }

    private static string[] Snapshot(string dir) =>
        Directory.EnumerateFileSystemEntries(dir)
            .Where(p => Path.GetFileName(p) != "save.lock")
            .Select(p => Path.GetFileName(p) + (Directory.Exists(p) ? "/" : " " + Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(p)))))
            .Order(StringComparer.Ordinal)
            .ToArray();
}
