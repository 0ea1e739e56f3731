/*
 * Checks the in-memory settings store: typed values by key, the caller's default for missing ones,
 * and deletion of a single key.
 */
using Fryhaven.Engine.Services;

namespace Fryhaven.Engine.Tests;

public sealed class SettingsStoreTests
{
    [Fact]
    public void Values_read_back_by_key_with_defaults_for_missing_ones_and_a_key_holds_one_kind()
    {
        var store = new MemorySettingsStore();
        Assert.Equal(5, store.GetInt("TotalCoins", 5));
        Assert.Equal("none", store.GetString("PlayerName", "none"));

        store.SetInt("TotalCoins", int.MaxValue);
        store.SetString("PlayerName", "Ana");
        Assert.Equal(int.MaxValue, store.GetInt("TotalCoins"));
        Assert.Equal("Ana", store.GetString("PlayerName"));

        // Writing text over a number replaces it, so reading the key as an int gives the default
        // -1 instead of the old value or an error.
        store.SetString("TotalCoins", "many");
        Assert.Equal(-1, store.GetInt("TotalCoins", -1));
        Assert.Equal("many", store.GetString("TotalCoins"));

        store.DeleteKey("PlayerName");
        Assert.False(store.HasKey("PlayerName"));
        Assert.True(store.HasKey("TotalCoins"));
    }
}
