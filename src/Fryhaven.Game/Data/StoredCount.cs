using Fryhaven.Engine.Services;

namespace Fryhaven.Game.Data;

/// <summary>
/// Changes a stored count (a currency, a stock, an achievement's progress) by an amount. The store holds 32-bit
/// numbers, so the sum is taken in 64 bits and held at the ends of the range: a count near the top never wraps round
/// to a negative one, nor one near the bottom to a large one.
/// </summary>
public static class StoredCount
{
    public static void Add(ISettingsStore store, string key, long change, int absent = 0) =>
        store.SetInt(key, (int)Math.Clamp(store.GetInt(key, absent) + change, int.MinValue, int.MaxValue));
}
