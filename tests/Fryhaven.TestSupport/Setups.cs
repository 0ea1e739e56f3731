using Fryhaven.Game.Data.Levels;

namespace Fryhaven.TestSupport;

/// <summary>Level set-ups made up for a test, with only the values it names.</summary>
public static class Setups
{
    public static LevelSetup Of(
        int level,
        int sub = 0,
        int coins = 0,
        int dishes = 0,
        int thumbsUp = 0,
        int time = 0,
        int side = 0,
        int table = 0,
        int customerTime = 200,
        IReadOnlyList<IReadOnlyList<string>>? customers = null) =>
        new(level, sub, 0, new SubLevelData(time, dishes, thumbsUp, coins, 0, customerTime, side, table, [], customers ?? []));

    /// <summary>The same set-up played at another table.</summary>
    public static LevelSetup AtTable(this LevelSetup setup, int table) => setup with { Data = setup.Data with { GpNo = table } };

    /// <summary>The same set-up with its first customer ordering these dishes instead.</summary>
    public static LevelSetup WithFirstOrder(this LevelSetup setup, params string[] dishes) =>
        setup with { Data = setup.Data with { Customers = [dishes, .. setup.Customers.Skip(1)] } };
}
