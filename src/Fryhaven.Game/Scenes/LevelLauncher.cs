using Fryhaven.Engine.Core;
using Fryhaven.Game.Data;
using Fryhaven.Game.Kitchen;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Scenes;

/// <summary>
/// Sets a level up on its first frame and opens the scene of its table. A player who got this far on the map would
/// have unlocked everything the table's earlier levels and sub-levels bring onto the counter, so those unlocks are made first.
/// </summary>
public sealed class LevelLauncher : Component
{
    public int levelNumber;

    /// <summary>The sub-level counted from 1.</summary>
    public int subLevelNumber;

    protected override void Start()
    {
        var economy = this.Economy();
        economy.initializeData(levelNumber, subLevelNumber);
        var table = economy.gpNumber;
        var sceneName = table >= 0 && table < SceneNames.TableScenes.Length ? SceneNames.TableScenes[table] : "";
        if (sceneName.Length == 0 || !World.Scenes.IsRegistered(sceneName))
        {
            throw new InvalidOperationException($"Level {levelNumber} is played at table {table + 1}, which is not in this build yet.");
        }

        UnlockEarlierItems(economy, table);
        World.Scenes.LoadAsync(sceneName);
    }

    private void UnlockEarlierItems(GameEconomy economy, int table)
    {
        var data = economy.orderData!;
        var names = UnlockableItems.ForTable(table);
        for (var level = 1; level <= levelNumber; level++)
        {
            var subs = level < levelNumber ? data.SubLevelCount(level) : subLevelNumber - 1;
            for (var sub = 0; sub < subs; sub++)
            {
                var played = data.Get(level, sub);
                foreach (var position in played.GpNo == table ? played.UnlockItems : [])
                {
                    if (position >= 0 && position < names.Count)
                    {
                        economy.setPreffrenceValue(C.UnlockItemKey(names[position]), 1);
                    }
                }
            }
        }
    }
}
