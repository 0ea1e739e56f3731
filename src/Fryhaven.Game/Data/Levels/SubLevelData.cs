namespace Fryhaven.Game.Data.Levels;

/// <summary>One sub-level of the level data file, as validated.</summary>
public sealed record SubLevelData(
    int Time,
    int Dishes,
    int Like,
    int Coins,
    int Review,
    int CustomerTime,
    int SideTargetNumber,
    int GpNo,
    IReadOnlyList<int> UnlockItems,
    IReadOnlyList<IReadOnlyList<string>> Customers);
