namespace Fryhaven.LevelDesigner.Kitchen;

/// <summary>
/// One item identifier as the kitchen makes it with no upgrades bought: the coins it adds to a dish, the taps a
/// player spends on it, the station it keeps busy and for how long, the unlockable kitchen objects it needs on the
/// counter and the first level on which the game opens its station at all.
/// </summary>
public sealed record KitchenItem(
    string Id,
    ItemRole Role,
    int Price,
    double Taps,
    string? Station,
    double StationSeconds,
    IReadOnlyList<string> Unlocks,
    int FromLevel);
