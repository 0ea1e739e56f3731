namespace Fryhaven.Game.Scenes;

public static class SceneNames
{
    public const string Demo = "Demo";

    /// <summary>The front door: the privacy notice on the first start, the play button and the settings.</summary>
    public const string MainMenu = "Main Menu";

    /// <summary>The four restaurants with their level ranges, each opening the level map at its first open level.</summary>
    public const string WorldMap = "Level Map From Table 1 to 4";

    /// <summary>The page after the last level: new restaurants to come, with the player's totals.</summary>
    public const string WorldsToCome = "Level Map From Table 6";

    /// <summary>An event the map and the menu name; not in this build.</summary>
    public const string Event1 = "Event 1";

    /// <summary>Every clip of the game as a button, for hearing the sounds.</summary>
    public const string SoundBoard = "SoundBoard";

    /// <summary>The level map with its upgrade windows, where every level returns to.</summary>
    public const string LevelsUpgrades = "Levels Upgrades";

    /// <summary>The steak counter, where table 1 levels are played.</summary>
    public const string Table1 = "Table 1";

    /// <summary>Sets up the level asked for on the command line and opens its table.</summary>
    public const string LevelLaunch = "Level Launch";

    /// <summary>Says that progress cannot be saved, and lets the player quit or play on without saving.</summary>
    public const string SaveProblem = "Save Problem";

    /// <summary>The level scene of each table, by table number; an empty name is a table not in this build yet.</summary>
    public static readonly string[] TableScenes = [Table1, "", "", ""];

    /// <summary>The scene the game opens with when no other is asked for.</summary>
    public const string Start = MainMenu;
}
