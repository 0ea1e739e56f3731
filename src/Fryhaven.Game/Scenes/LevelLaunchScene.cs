using Fryhaven.Engine.Scenes;

namespace Fryhaven.Game.Scenes;

/// <summary>
/// Opens one level directly, as the command line asks: sets it up from the level data (no energy or keys are asked
/// for) and moves to its table's scene.
/// </summary>
public sealed class LevelLaunchScene(int levelNumber, int subLevelNumber) : SceneDefinition
{
    public override string Name => SceneNames.LevelLaunch;

    public override IEnumerable<float> Build(Engine.Core.Scene scene)
    {
        SharedObjects.Ensure(scene);
        scene.Create("Launcher").AddComponent(new LevelLauncher { levelNumber = levelNumber, subLevelNumber = subLevelNumber });
        yield return 1;
    }
}
