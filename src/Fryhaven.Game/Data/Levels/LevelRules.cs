namespace Fryhaven.Game.Data.Levels;

/// <summary>The fixed frame of the level data: how many levels, which levels each table has, what an order may hold.</summary>
public static class LevelRules
{
    public const int LevelCount = 120;

    public const int SubLevelsPerLevel = 3;

    /// <summary>The order slots in a customer's speech box: an order holds at most this many dishes.</summary>
    public const int OrderSlots = 3;

    public const int MaxSideTarget = 3;

    /// <summary>The table (0 to 3) whose levels include this level number, or -1 outside 1..120.</summary>
    public static int TableOfLevel(int level) => level switch
    {
        >= 1 and <= 15 => 0,
        >= 16 and <= 40 => 1,
        >= 41 and <= 80 => 2,
        >= 81 and <= LevelCount => 3,
        _ => -1,
    };

    /// <summary>The first and last level of a table.</summary>
    public static (int First, int Last) LevelsOfTable(int table) => table switch
    {
        0 => (1, 15),
        1 => (16, 40),
        2 => (41, 80),
        3 => (81, LevelCount),
        _ => throw new ArgumentOutOfRangeException(nameof(table), table, "Tables are numbered 0 to 3."),
    };
}
