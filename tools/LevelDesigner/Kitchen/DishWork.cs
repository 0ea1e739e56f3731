namespace Fryhaven.LevelDesigner.Kitchen;

/// <summary>
/// What one dish costs a steady player: taps, seconds each station is kept busy, the seconds from an idle kitchen
/// to the dish being ready, the coins it pays, and what must be on the counter before it can be ordered.
/// </summary>
public sealed record DishWork(
    string Dish,
    double Taps,
    IReadOnlyDictionary<string, double> StationBusy,
    double LatencySeconds,
    int Price,
    IReadOnlyList<string> Unlocks,
    int FromLevel);
