/*
 * Creates one definition object for each scene and registers it with the given director; a new
 * scene needs a line of its own here to be registered with the others.
 */
using Fryhaven.Engine.Scenes;

namespace Fryhaven.Game.Scenes;

/// <summary>Every scene of the game, registered by name.</summary>
public static class GameScenes
{
    public static void RegisterAll(SceneDirector scenes)
    {
        scenes.Register(new DemoScene());
        scenes.Register(new MainMenu.MainMenuScene());
        scenes.Register(new Table1.Table1Scene());
        scenes.Register(new LevelsUpgrades.LevelsUpgradesScene());
        scenes.Register(new SoundBoard.SoundBoardScene());
        scenes.Register(new Worlds.WorldMapScene());
        scenes.Register(new Worlds.WorldsToComeScene());
    }
}
