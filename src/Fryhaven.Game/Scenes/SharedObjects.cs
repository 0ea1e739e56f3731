using Fryhaven.Engine.Core;
using Fryhaven.Game.Data;
using Fryhaven.Game.Data.Levels;
using Fryhaven.Game.Services;

namespace Fryhaven.Game.Scenes;

/// <summary>
/// The game-wide objects every scene may be the first to need: the economy, the catalogue and the sound. Each scene
/// asks for them; the first of each is kept for the whole run and a later one removes itself at once.
/// </summary>
public static class SharedObjects
{
    public static void Ensure(Scene scene)
    {
        scene.Create("GameEconomy").AddComponent<GameEconomy>();
        scene.Create("ProductsGame").AddComponent<ProductsGame>();
        scene.Create("SoundManager").AddComponent<SoundManager>();
    }

    /// <summary>
    /// The level a level scene is to play: the one chosen. A level scene opened with no level chosen (the game's start,
    /// or straight from the command line) plays the level after the highest one completed, or the last one at this
    /// table before it (its first level for a new player).
    /// </summary>
    public static LevelSetup EnsureLevel(Scene scene, string tableScene)
    {
        var economy = scene.World.Shared.Require<GameEconomy>();
        if (economy.ChosenLevel is { } chosen)
        {
            return chosen;
        }

        var data = economy.orderData ?? throw new InvalidOperationException("The level data has not been read.");
        bool AtThisTable(int level) => SceneNames.TableScenes[data.Get(level, 0).GpNo] == tableScene;
        var next = Math.Min(StoredProgress.LevelsDone(scene.World.Services) + 1, data.LevelCount);
        var level = Enumerable.Range(1, next).Reverse().FirstOrDefault(AtThisTable, 0);
        level = level > 0 ? level : Enumerable.Range(1, data.LevelCount).FirstOrDefault(AtThisTable, 1);
        economy.initializeData(level, 1);
        return economy.ChosenLevel!;
    }
}
