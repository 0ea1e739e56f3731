using Fryhaven.Engine.Services;

namespace Fryhaven.Game.Data;

/// <summary>
/// Adds to the achievements' progress counters, which live in the settings store under each achievement's name.
/// Gameplay adds where the event happens; the achievements dialog reads the same keys.
/// </summary>
public static class AchievementCounters
{
    public static void Add(ISettingsStore store, string achievement, int amount) => StoredCount.Add(store, achievement, amount);
}
