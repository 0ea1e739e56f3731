/*
 * Tests what a save store brings back from its backup once the main file is damaged. Each test
 * writes through a store in its own SaveFolder, closes it, damages save.db with SaveDamage, then
 * opens the folder again and reads OpenResult and the values.
 */
using Fryhaven.Platform.Saving;

namespace Fryhaven.Platform.Tests.Saving;

public sealed class SaveBackupTests
{
    [Fact]
    public void The_latest_backup_is_what_comes_back_and_later_writes_are_not()
    {
        using var folder = new SaveFolder();
        using (var store = folder.Open())
        {
            store.SetInt("coins", 1);
            store.Backup();
            store.SetInt("coins", 2);
            store.SetString("name", "Ana");
            store.Backup();
            store.SetInt("coins", 3);
            store.DeleteKey("name");
        }

        // The exact list shows that two backups leave one backup file and no temporary one, and
        // that the lock file stays behind after closing.
        Assert.Equal(["save.backup.db", "save.db", "save.lock"], Directory.GetFiles(folder.Dir).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        SaveDamage.HeaderOverwritten.ApplyTo(folder.SavePath);

        using var restored = folder.Open();
        Assert.Equal(SaveOpenKind.RestoredFromBackup, restored.OpenResult.Kind);
        // Coins of 2 point to the second backup: the first held 1, and the later 3 was not backed
        // up. The name returns although it was deleted afterwards.
        Assert.Equal((2, "Ana"), (restored.GetInt("coins"), restored.GetString("name")));
    }

    // A backup killed while it was being written leaves its temporary file: that file is never taken for a
    // backup, and the next backup goes through in spite of it.
    [Fact]
    public void A_half_written_backup_is_never_restored_and_does_not_stop_the_next_one()
    {
        using var folder = new SaveFolder();
        var halfWritten = Path.Combine(folder.Dir, "save.backup.db.tmp");
        folder.WriteBigSave(coins: 100, backup: false);
        // Keeps the first 8192 bytes of a real save, so the leftover begins like a proper database
        // but is cut short. The save must be at least that long, or taking the range throws.
        File.WriteAllBytes(halfWritten, File.ReadAllBytes(folder.SavePath)[..8192]);
        SaveDamage.Emptied.ApplyTo(folder.SavePath);

        using (var store = folder.Open())
        {
            // With the save emptied, the leftover is the one candidate, and it must not be used.
            // The store still opens and takes new values.
            Assert.Equal(SaveOpenKind.DamagedNoBackup, store.OpenResult.Kind);
            store.SetInt("coins", 7);
            store.Backup();
        }

        Assert.False(File.Exists(halfWritten));
        // Emptying the save again means the 7 can come from nowhere but the new backup.
        SaveDamage.Emptied.ApplyTo(folder.SavePath);
        using var restored = folder.Open();
        Assert.Equal((SaveOpenKind.RestoredFromBackup, 7), (restored.OpenResult.Kind, restored.GetInt("coins")));
    }
}
