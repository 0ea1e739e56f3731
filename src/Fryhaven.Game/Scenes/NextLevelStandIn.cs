using Fryhaven.Game.Data;
using Fryhaven.Game.Level;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Scenes;

/// <summary>
/// Stands in for the level map while this build has none: leaving a result screen toward the map opens the level the
/// player would pick there next. Replay opens the same sub-level again, a win the next sub-level (or the next level
/// after the third), and anything else nothing, so the caller goes to its own fallback.
/// </summary>
public static class NextLevelStandIn
{
    /// <summary>Sets the next level up in the economy and returns its table's scene, or null when there is none to open.</summary>
    public static string? Choose(GameEconomy economy, Table level, Func<string, bool> isRegistered)
    {
        int next, sub;
        if (economy.getPreffrenceValue(C.shouldTargetScreenOn) == 1)
        {
            economy.setPreffrenceValue(C.shouldTargetScreenOn, 0);
            (next, sub) = (level.levelNumber, level.subLevelNumber + 1);
        }
        else if (level.isSucceeded)
        {
            (next, sub) = level.subLevelNumber + 1 < economy.orderData!.SubLevelCount(level.levelNumber)
                ? (level.levelNumber, level.subLevelNumber + 2)
                : (level.levelNumber + 1, 1);
        }
        else
        {
            return null;
        }

        var data = economy.orderData!;
        if (next > data.LevelCount)
        {
            return null;
        }

        var table = data.Get(next, sub - 1).GpNo;
        var scene = table >= 0 && table < SceneNames.TableScenes.Length ? SceneNames.TableScenes[table] : "";
        if (scene.Length == 0 || !isRegistered(scene))
        {
            return null;
        }

        economy.initializeData(next, sub);
        return scene;
    }
}
