namespace Fryhaven.Game.Scenes;

public static class SceneNames
{
    public const string Demo = "Demo";

    /// <summary>The level map with its upgrade windows, where every level returns to.</summary>
    public const string LevelsUpgrades = "Levels Upgrades";

    /// <summary>The scene the game opens with when no other is asked for.</summary>
    public const string Start = Demo;
}
