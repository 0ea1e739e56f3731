/*
 * Checks that the SQLite store gives back what was written, both from the open store and after
 * closing and reopening the save. Single tests cover extreme numbers, awkward texts, similar keys,
 * changes of kind and deletions; a long random run then compares the store with
 * MemorySettingsStore. Each test has its own SaveFolder, and a store is disposed before the same
 * folder is opened again, because a second open would be refused.
 */
using Fryhaven.Engine.Services;
using Fryhaven.Platform.Saving;

namespace Fryhaven.Platform.Tests.Saving;

public sealed class SqliteSettingsStoreTests
{
    /// <summary>
    /// Each text can go wrong in its own way: the combining accent would change if text were
    /// normalised, and the last one would be cut short if a zero character ended it.
    /// </summary>
    public static TheoryData<string> Texts => new()
    {
        "",
        "Ünïcødé: 煎饼, 🍔🍟, עברית, e\u0301",
        new string('x', 1_000_000),
        "{\"cupcakes\":[1,2,3]}\nline two\ttabbed",
        "before\0after",
    };

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void Ints_read_back_the_same_before_and_after_reopening(int value)
    {
        using var folder = new SaveFolder();
        using (var store = folder.Open())
        {
            store.SetInt("coins", value);
            // The default 12345 is none of the tested values, so a lost write can't pass for a
            // stored one.
            Assert.Equal(value, store.GetInt("coins", 12345));
        }

        using var reopened = folder.Open();
        Assert.Equal(value, reopened.GetInt("coins", 12345));
    }

    [Theory]
    [MemberData(nameof(Texts))]
    public void Strings_read_back_the_same_before_and_after_reopening(string value)
    {
        using var folder = new SaveFolder();
        using (var store = folder.Open())
        {
            store.SetString("profile", value);
            Assert.Equal(value, store.GetString("profile", "missing"));
        }

        using var reopened = folder.Open();
        Assert.Equal(value, reopened.GetString("profile", "missing"));
    }

    [Fact]
    public void Keys_differing_only_in_blanks_or_case_are_different_keys()
    {
        string[] keys = [" numberOFDeliveryOfCupCakesOfTheGame", "numberOFDeliveryOfCupCakesOfTheGame", "numberOFDeliveryOfCupCakesOfTheGame ",
            "numberofdeliveryofcupcakesofthegame", "NUMBEROFDELIVERYOFCUPCAKESOFTHEGAME", "", " "];
        using var folder = new SaveFolder();
        using (var store = folder.Open())
        {
            for (var i = 0; i < keys.Length; i++)
            {
                store.SetInt(keys[i], i + 1);
            }
        }

        using var reopened = folder.Open();
        // Each key holds its own number from 1 to 7, so merged keys show up: if trailing blanks
        // were dropped, the second key would read 3, the number written for the third.
        Assert.Equal(Enumerable.Range(1, keys.Length), keys.Select(k => reopened.GetInt(k)));
        Assert.False(reopened.HasKey("  "));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Writing_the_other_kind_replaces_the_value_and_the_old_kind_reads_as_the_default(bool intFirst)
    {
        using var folder = new SaveFolder();
        using (var store = folder.Open())
        {
            if (intFirst)
            {
                store.SetInt("boost", 3);
                store.SetString("boost", "three");
            }
            else
            {
                store.SetString("boost", "three");
                store.SetInt("boost", 3);
            }
        }

        using var reopened = folder.Open();
        // The last write wins. After the int and then the string, GetInt must return its default
        // -1, neither the old 3 nor an error.
        Assert.Equal(intFirst ? -1 : 3, reopened.GetInt("boost", -1));
        Assert.Equal(intFirst ? "three" : "none", reopened.GetString("boost", "none"));
    }

    [Fact]
    public void Missing_and_deleted_keys_read_as_the_default_after_reopening()
    {
        using var folder = new SaveFolder();
        using (var store = folder.Open())
        {
            store.SetInt("gems", 5);
            store.SetString("name", "Ana");
            store.DeleteKey("gems");
            store.DeleteKey("name");
            // Deleting a key that was never written must do nothing and not throw.
            store.DeleteKey("never written");
        }

        using var reopened = folder.Open();
        Assert.Equal((7, "x", false, false), (reopened.GetInt("gems", 7), reopened.GetString("name", "x"), reopened.HasKey("gems"), reopened.HasKey("name")));
    }

    // Any run of writes, deletes, same-value rewrites and reopenings leaves the save reading exactly like the
    // in-memory store given the same calls.
    [Fact]
    public void Behaves_like_the_memory_store_across_reopenings()
    {
        // Few keys, close in spelling, so that the 600 steps keep hitting the same ones and a
        // mix-up between them shows.
        string[] keys = ["coins", "Coins", " coins", "coins ", "level", "name"];
        var random = new Random(1234);
        var expected = new MemorySettingsStore();
        using var folder = new SaveFolder();
        var store = folder.Open();
        // The variable is reassigned at each reopening, which a using declaration doesn't allow,
        // so the finally block closes whichever store is current.
        try
        {
            for (var step = 0; step < 600; step++)
            {
                var key = keys[random.Next(keys.Length)];
                // Of six equal chances, two write an int, two a string, one deletes and one
                // reopens, which makes about 100 reopenings in a run.
                switch (random.Next(6))
                {
                    case 0 or 1:
                        // Six numbers, -3 to 2, and three texts below make it common to write a
                        // value that is already there.
                        var number = random.Next(-3, 3);
                        store.SetInt(key, number);
                        expected.SetInt(key, number);
                        break;
                    case 2 or 3:
                        var text = "t" + random.Next(3);
                        store.SetString(key, text);
                        expected.SetString(key, text);
                        break;
                    case 4:
                        store.DeleteKey(key);
                        expected.DeleteKey(key);
                        break;
                    default:
                        store.Dispose();
                        store = folder.Open();
                        break;
                }
            }

            // Compared twice: as the open store reads now, and again after one more reopening, in
            // case the last steps were not saved.
            Assert.Equal(Snapshot(expected, keys), Snapshot(store, keys));
            store.Dispose();
            store = folder.Open();
            Assert.Equal(Snapshot(expected, keys), Snapshot(store, keys));
        }
        finally
        {
            store.Dispose();
        }
    }

    [Fact]
    public void Flush_leaves_no_write_ahead_log_behind()
    {
        using var folder = new SaveFolder();
        using var store = folder.Open();
        store.SetInt("coins", 10);
        // Shows that the write went to the log; without this, an empty log after Flush would prove
        // nothing.
        Assert.True(new FileInfo(folder.SavePath + "-wal").Length > 0);

        store.Flush();

        // The log file must still exist, as Length throws for a missing file, but it must be empty
        // while the store stays open.
        Assert.Equal(0, new FileInfo(folder.SavePath + "-wal").Length);
        Assert.Equal(10, store.GetInt("coins"));
    }

    private static string[] Snapshot(ISettingsStore store, string[] keys) =>
        keys.Select(k => $"[{k}] has={store.HasKey(k)} int={store.GetInt(k, int.MinValue)} text={store.GetString(k, "<none>")}").ToArray();
}
