namespace Fryhaven.TestSupport.Level;

/// <summary>Whether a boost's effect is switched on in a table-1 level, read from the parts it switches.</summary>
public static class BoostEffects
{
    /// <summary>By power-up number: 0 no angry customers, 1 no burning, 2 instant cook, 3 double coins, 4 auto serve.</summary>
    public static bool IsOn(Table1Level level, int powerUpNumber) => powerUpNumber switch
    {
        0 => level.Customers.customer.All(c => c.noAngryMode),
        1 => level.Table.stoveManager!.stoves.All(s => s.noBurnMode),
        2 => level.Table.stoveManager!.stoves.All(s => s.isInstantCook),
        3 => level.Table.doubleCoinsOn,
        4 => level.Table.plateManager!.plates.All(p => p.isAutoServeOn) && level.Customers.customer.All(c => c.isAutoServeOn),
        _ => throw new ArgumentOutOfRangeException(nameof(powerUpNumber)),
    };

    /// <summary>Whether any part of the effect is on: an effect half switched on counts.</summary>
    public static bool IsAnyOn(Table1Level level, int powerUpNumber) => powerUpNumber switch
    {
        0 => level.Customers.customer.Any(c => c.noAngryMode),
        1 => level.Table.stoveManager!.stoves.Any(s => s.noBurnMode),
        2 => level.Table.stoveManager!.stoves.Any(s => s.isInstantCook),
        3 => level.Table.doubleCoinsOn,
        4 => level.Table.plateManager!.plates.Any(p => p.isAutoServeOn) || level.Customers.customer.Any(c => c.isAutoServeOn),
        _ => throw new ArgumentOutOfRangeException(nameof(powerUpNumber)),
    };
}
