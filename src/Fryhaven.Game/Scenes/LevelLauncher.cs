using Fryhaven.Engine.Core;
using Fryhaven.Game.Data;

namespace Fryhaven.Game.Scenes;

/// <summary>Sets a level up on its first frame and opens the scene of its table.</summary>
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

        World.Scenes.LoadAsync(sceneName);
    }
}
