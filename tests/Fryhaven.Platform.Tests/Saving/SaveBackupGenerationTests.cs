using Fryhaven.Platform.Saving;

namespace Fryhaven.Platform.Tests.Saving;

/// <summary>The two backups: what each holds after a run, and which one a damaged save comes back from.</summary>
public sealed class SaveBackupGenerationTests
{
    public enum BackupState
    {
        Good,
        Damaged,
        Missing,
    }

    // Newest, older, then what opening the damaged save finds, the coins it comes back with (0: a new game) and
    // how many backups were tried, found damaged and kept aside on the way.
    public static TheoryData<BackupState, BackupState, SaveOpenKind, int, int> RestoreOrder => new()
    {
        { BackupState.Good, BackupState.Good, SaveOpenKind.RestoredFromBackup, 20, 0 },
        { BackupState.Good, BackupState.Damaged, SaveOpenKind.RestoredFromBackup, 20, 0 },
        { BackupState.Damaged, BackupState.Good, SaveOpenKind.RestoredFromBackup, 10, 1 },

        // Killed between moving the newest to the older's place and putting the new one in.
        { BackupState.Missing, BackupState.Good, SaveOpenKind.RestoredFromBackup, 10, 0 },
        { BackupState.Damaged, BackupState.Damaged, SaveOpenKind.DamagedNoBackup, 0, 2 },
        { BackupState.Missing, BackupState.Damaged, SaveOpenKind.DamagedNoBackup, 0, 1 },
        { BackupState.Damaged, BackupState.Missing, SaveOpenKind.DamagedNoBackup, 0, 1 },
    };

    [Fact]
    public void The_first_backup_of_a_run_keeps_the_last_runs_copy_as_the_older_one()
    {
        using var folder = new SaveFolder();
        Run(folder, 1, 2);
        Assert.Equal((2, null), Backups(folder));

        Run(folder, 3, 4);
        Assert.Equal((4, 2), Backups(folder));

        // However badly a run goes (here it loses the coins) and however often it backs that up, the copy the
        // run before it left is still there.
        using (var store = folder.Open())
        {
            store.DeleteKey("coins");
            store.Backup();
            store.Backup();
        }

        Assert.Equal((0, 4), Backups(folder));
    }

    [Theory]
    [MemberData(nameof(RestoreOrder))]
    public void A_damaged_save_comes_back_from_the_newest_backup_that_reads_back(BackupState newest, BackupState older, SaveOpenKind kind, int coins, int keptBackups)
    {
        using var folder = new SaveFolder();
        Run(folder, 10);
        Run(folder, 20);
        using (var store = folder.Open())
        {
            store.SetInt("coins", 30);
        }

        Apply(newest, Path.Combine(folder.Dir, "save.backup.db"));
        Apply(older, Path.Combine(folder.Dir, "save.backup.1.db"));
        SaveDamage.HeaderOverwritten.ApplyTo(folder.SavePath);

        using var restored = folder.Open();

        Assert.Equal((kind, coins), (restored.OpenResult.Kind, restored.GetInt("coins")));
        Assert.Equal(keptBackups, folder.KeptAside().Count(f => f.StartsWith("save.backup", StringComparison.Ordinal)));
    }

    // Bit rot in the newest backup between runs: the next backup replaces it and does not push out the older one.
    [Fact]
    public void A_newest_backup_that_does_not_read_back_never_takes_the_older_ones_place()
    {
        using var folder = new SaveFolder();
        Run(folder, 10);
        Run(folder, 20);
        SaveDamage.MiddlePageOverwritten.ApplyTo(Path.Combine(folder.Dir, "save.backup.db"));

        Run(folder, 30);

        Assert.Equal((30, 10), Backups(folder));
    }

    private static void Run(SaveFolder folder, params int[] coinsBackedUp)
    {
        using var store = folder.Open();
        foreach (var coins in coinsBackedUp)
        {
            store.SetInt("coins", coins);
            store.Backup();
        }
    }

    private static (int? Newest, int? Older) Backups(SaveFolder folder) =>
        (Coins(Path.Combine(folder.Dir, "save.backup.db")), Coins(Path.Combine(folder.Dir, "save.backup.1.db")));

    private static int? Coins(string backup)
    {
        if (!File.Exists(backup))
        {
            return null;
        }

        using var database = SaveDatabase.OpenUnchanged(backup);
        return database.Ints.GetValueOrDefault("coins");
    }

    private static void Apply(BackupState state, string backup)
    {
        switch (state)
        {
            case BackupState.Damaged:
                SaveDamage.HeaderOverwritten.ApplyTo(backup);
                break;
            case BackupState.Missing:
                File.Delete(backup);
                break;
        }
    }
}
