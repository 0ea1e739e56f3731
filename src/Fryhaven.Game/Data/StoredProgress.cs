using Fryhaven.Engine.Services;
using Fryhaven.Game.Data.Levels;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Data;

/// <summary>The stored level progress as the map, the towns and a level start read it: always a level and a sub-level there are.</summary>
public static class StoredProgress
{
    /// <summary>The highest level completed, 0 to the last level.</summary>
    public static int LevelsDone(GameServices services) => StoredIndex.Read(services, C.levelNumber, 0, 0, LevelRules.LevelCount);

    /// <summary>The sub-level of a level to start, counted from 1, one of the level's own (three when there is no level data).</summary>
    public static int SubLevel(GameServices services, int level, LevelDataFile? data)
    {
        var count = data is not null && level >= 1 && level <= data.LevelCount ? data.SubLevelCount(level) : LevelRules.SubLevelsPerLevel;
        return StoredIndex.Read(services, C.SubLevelProgressKey(level), 1, 1, count);
    }
}
