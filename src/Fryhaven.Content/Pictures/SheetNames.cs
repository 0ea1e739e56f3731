namespace Fryhaven.Content.Pictures;

/// <summary>The sheets the pictures are packed by, after the scenes that draw them.</summary>
public static class SheetNames
{
    /// <summary>Every scene's: basic shapes, buttons, icons, dialogs, the loading screen and the tutorial.</summary>
    public const string Shared = "shared";

    /// <summary>The main menu (and its backdrop, which the save problem screen shows too).</summary>
    public const string Menu = "menu";

    /// <summary>The restaurants' map and the page of those to come.</summary>
    public const string Worlds = "worlds";

    /// <summary>The level map's stretches, its stones, gifts and the cupcake maker.</summary>
    public const string Map = "map";

    /// <summary>The upgrade windows over the level map.</summary>
    public const string Upgrades = "upgrades";

    /// <summary>What every counter's levels draw: customers, orders, the cooking countdown.</summary>
    public const string Level = "level";

    /// <summary>The steak counter.</summary>
    public const string Table1 = "table1";
}
