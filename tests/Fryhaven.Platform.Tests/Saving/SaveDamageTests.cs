/*
 * Checks what opening a save does when the file is damaged, missing or locked. Most tests write a
 * save through SaveFolder, break it with SaveDamage, open it again and then compare the open
 * result, the stored values and the files kept aside. The "coins" value tells which state was
 * loaded, because WriteBigSave changes it once more after taking the backup. Stores are closed
 * before the folder is opened again, since a save still held by another store is refused.
 */
using System.Security.Cryptography;
using Fryhaven.Platform.Saving;
using Microsoft.Data.Sqlite;

namespace Fryhaven.Platform.Tests.Saving;

public sealed class SaveDamageTests
{
    private const string KeptAsPattern = @"^save\.db\.damaged-\d{8}T\d{6}Z$";

    /// <summary>
    /// Pairs each damage with and without a backup: six enum values give twelve cases, and a value
    /// added to the enum is covered without a change here.
    /// </summary>
    public static TheoryData<SaveDamage, bool> DamageWithAndWithoutBackup
    {
        get
        {
            var data = new TheoryData<SaveDamage, bool>();
            foreach (var damage in Enum.GetValues<SaveDamage>())
            {
                data.Add(damage, true);
                data.Add(damage, false);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(DamageWithAndWithoutBackup))]
    public void A_damaged_save_is_kept_aside_and_replaced_by_the_backup_or_a_new_save(SaveDamage damage, bool backup)
    {
        using var folder = new SaveFolder();
        folder.WriteBigSave(coins: 100, backup);
        damage.ApplyTo(folder.SavePath);
        // Hashed before the store opens, because opening moves this file aside and puts another in
        // its place. The same hash later shows that the kept file is the damaged one, byte for
        // byte.
        var damagedBytes = SHA256.HashData(File.ReadAllBytes(folder.SavePath));

        using var store = folder.Open();

        var keptAs = Assert.Single(folder.KeptAside());
        Assert.Matches(KeptAsPattern, keptAs);
        Assert.Equal(damagedBytes, SHA256.HashData(File.ReadAllBytes(Path.Combine(folder.Dir, keptAs))));
        if (backup)
        {
            Assert.Equal(SaveOpenKind.RestoredFromBackup, store.OpenResult.Kind);
            Assert.Equal("Your progress could not be read, so the last saved copy was restored.", store.OpenResult.PlayerMessage);
            // WriteBigSave raised coins to 101 after the backup, so 100 can't have come from the
            // save that was damaged.
            Assert.Equal(100, store.GetInt("coins"));
            // Row 25 was filled with 'a' + 25 % 26, which is 'z'. Row 1200 is the first of the
            // deleted ones, so the backup must carry the deletions too.
            Assert.Equal(new string('z', 150), store.GetString("item 0025"));
            Assert.False(store.HasKey("item 1200"));
        }
        else
        {
            Assert.Equal(SaveOpenKind.DamagedNoBackup, store.OpenResult.Kind);
            Assert.Equal(
                "Your progress could not be read and no saved copy was found, so a new game was started. " +
                $"The damaged file was kept in {Path.Combine(folder.Dir, keptAs)}.",
                store.OpenResult.PlayerMessage);
            Assert.False(store.HasKey("coins"));
        }
    }

    [Fact]
    public void A_damaged_backup_is_not_restored_and_is_kept_aside_too()
    {
        using var folder = new SaveFolder();
        folder.WriteBigSave(coins: 100, backup: true);
        SaveDamage.MiddlePageOverwritten.ApplyTo(Path.Combine(folder.Dir, "save.backup.db"));
        SaveDamage.HeaderOverwritten.ApplyTo(folder.SavePath);

        using var store = folder.Open();

        Assert.Equal(SaveOpenKind.DamagedNoBackup, store.OpenResult.Kind);
        Assert.False(store.HasKey("coins"));
        // KeptAside sorts by ordinal value, so "save.backup" comes before "save.db" ('b' before
        // 'd'), and the two checks rely on that order.
        Assert.Collection(folder.KeptAside(),
            backup => Assert.Matches(@"^save\.backup\.db\.damaged-\d{8}T\d{6}Z$", backup),
            save => Assert.Matches(KeptAsPattern, save));
    }

    [Fact]
    public void A_first_run_starts_a_fresh_save_with_nothing_to_tell()
    {
        using var folder = new SaveFolder();
        using (var store = folder.Open())
        {
            Assert.Equal((SaveOpenKind.Fresh, null), (store.OpenResult.Kind, store.OpenResult.PlayerMessage));
            store.SetInt("coins", 1);
        }

        using var reopened = folder.Open();
        // Unlike a damage notice, Fresh is not repeated: the second start finds an ordinary save
        // although nothing was acknowledged.
        Assert.Equal((SaveOpenKind.Opened, null), (reopened.OpenResult.Kind, reopened.OpenResult.PlayerMessage));
        Assert.Empty(folder.KeptAside());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_notice_comes_back_on_every_start_until_acknowledged(bool backup)
    {
        using var folder = new SaveFolder();
        folder.WriteBigSave(coins: 100, backup);
        SaveDamage.Emptied.ApplyTo(folder.SavePath);
        SaveOpenResult first;
        using (var store = folder.Open())
        {
            // This store closes without AcknowledgeNotice, as if the game had ended before the
            // player dismissed the message, so the next open has to report the same result.
            first = store.OpenResult;
        }

        using (var afterCrash = folder.Open())
        {
            Assert.Equal(first, afterCrash.OpenResult);
            Assert.NotNull(afterCrash.OpenResult.PlayerMessage);
            afterCrash.AcknowledgeNotice();
        }

        using var later = folder.Open();
        Assert.Equal((SaveOpenKind.Opened, null), (later.OpenResult.Kind, later.OpenResult.PlayerMessage));
    }

    // A crash after the damaged save was moved aside and before its replacement was in place leaves no save.db.
    // The next start must still end where the interrupted one would have, not in a silent new game.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_recovery_cut_short_before_the_replacement_ends_the_same_way(bool backup)
    {
        using var folder = new SaveFolder();
        folder.WriteBigSave(coins: 100, backup);
        SaveDamage.CutAtHalf.ApplyTo(folder.SavePath);
        SaveOpenResult first;
        using (var store = folder.Open())
        {
            first = store.OpenResult;
        }

        // Rebuilds the interrupted state from a finished recovery: the damaged file is still kept
        // aside, the backup is there if one was made, and save.db is gone.
        File.Delete(folder.SavePath);

        using var next = folder.Open();
        Assert.Equal(first.Kind, next.OpenResult.Kind);
        Assert.Equal(first.PlayerMessage, next.OpenResult.PlayerMessage);
        // With a backup the value must be 100 again. Without one the key is missing and GetInt
        // falls back to 0.
        Assert.Equal(backup ? 100 : 0, next.GetInt("coins"));
    }

    // A save that another program has locked is a good save: opening fails, and nothing is moved or replaced.
    [Fact]
    public void A_save_locked_by_another_program_is_not_taken_for_damage()
    {
        using var folder = new SaveFolder();
        using (var store = folder.Open())
        {
            store.SetInt("coins", 100);
        }

        // Pooling is off so that disposing the connection really closes the file. A pooled
        // connection would stay open and could still hold the lock when the save is reopened
        // below.
        using (var other = new SqliteConnection($"Data Source={folder.SavePath};Pooling=False"))
        {
            other.Open();
            using var command = other.CreateCommand();
            // With a write-ahead log, BEGIN EXCLUSIVE alone still lets others read; the exclusive
            // locking mode shuts them out as well. The transaction is never committed, so it
            // changes nothing in the save.
            command.CommandText = "PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE;";
            command.ExecuteNonQuery();

            Assert.Throws<SqliteException>(folder.Open);
            Assert.Empty(folder.KeptAside());
        }

        using var reopened = folder.Open();
        Assert.Equal((SaveOpenKind.Opened, 100), (reopened.OpenResult.Kind, reopened.GetInt("coins")));
    }
}
