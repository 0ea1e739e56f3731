namespace Fryhaven.Game.Progression.Worlds;

/// <summary>
/// One restaurant of the town and the levels played there. Progress is read from the highest level completed
/// ("LevelNumber"): a restaurant opens once the level before its first is completed.
/// </summary>
public sealed record WorldRestaurant(string Name, int FirstLevel, int LastLevel)
{
    public int LevelCount => LastLevel - FirstLevel + 1;

    /// <summary>How many of this restaurant's levels are completed.</summary>
    public int Completed(int highestCompleted) => Math.Clamp(highestCompleted - FirstLevel + 1, 0, LevelCount);

    public bool IsOpen(int highestCompleted) => highestCompleted + 1 >= FirstLevel;

    /// <summary>The level to play next here: the one after the highest completed, kept within this restaurant's levels.</summary>
    public int NextLevel(int highestCompleted) => Math.Clamp(highestCompleted + 1, FirstLevel, LastLevel);

    /// <summary>The level that must be completed to open this restaurant.</summary>
    public int LevelToOpen => FirstLevel - 1;
}
