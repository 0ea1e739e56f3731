using Fryhaven.Platform.Saving;

namespace Fryhaven.Platform.Tests.Saving;

/// <summary>A save that does not hold what the game writes is damaged, however well SQLite reads it.</summary>
public sealed class SaveTamperTests
{
    [Theory]
    [MemberData(nameof(SaveTampering.Names), MemberType = typeof(SaveTampering))]
    public void A_tampered_save_is_kept_aside_and_the_backup_restored(string tampering)
    {
        using var folder = new SaveFolder();
        folder.WriteBigSave(coins: 100, backup: true);
        SaveTampering.Apply(tampering, folder.SavePath);

        using var store = folder.Open();

        Assert.Equal(SaveOpenKind.RestoredFromBackup, store.OpenResult.Kind);
        Assert.Equal(SaveOpenResult.RestoredMessage, store.OpenResult.PlayerMessage);
        Assert.Equal(100, store.GetInt("coins"));
        Assert.Equal(new string('c', 150), store.GetString("item 0002"));
        Assert.Matches(@"^save\.db\.damaged-\d{8}T\d{6}Z$", Assert.Single(folder.KeptAside()));
    }

    [Theory]
    [MemberData(nameof(SaveTampering.Names), MemberType = typeof(SaveTampering))]
    public void A_tampered_save_without_a_backup_starts_a_new_game_and_says_so(string tampering)
    {
        using var folder = new SaveFolder();
        folder.WriteBigSave(coins: 100, backup: false);
        SaveTampering.Apply(tampering, folder.SavePath);

        using var store = folder.Open();

        Assert.Equal(SaveOpenKind.DamagedNoBackup, store.OpenResult.Kind);
        Assert.NotNull(store.OpenResult.PlayerMessage);
        Assert.False(store.HasKey("coins"));
        store.SetInt("coins", 5);
        Assert.Single(folder.KeptAside());
    }

    // What happened to a player: the save lost its table, the game took it for a new one, wrote a few keys and
    // on quitting backed that up over the good copy.
    [Fact]
    public void A_save_without_its_table_never_costs_the_good_backup()
    {
        using var folder = new SaveFolder();
        folder.WriteBigSave(coins: 100, backup: true);
        SaveTampering.Apply("settings table dropped", folder.SavePath);

        using (var store = folder.Open())
        {
            store.SetInt("SoundStatus", 0);
            store.Backup();
        }

        SaveDamage.HeaderOverwritten.ApplyTo(folder.SavePath);
        using var later = folder.Open();
        Assert.Equal(SaveOpenKind.RestoredFromBackup, later.OpenResult.Kind);
        Assert.Equal((100, 0, 1200), (later.GetInt("coins"), later.GetInt("SoundStatus", 1), Enumerable.Range(0, 1500).Count(i => later.HasKey($"item {i:0000}"))));
    }
}
