using Fryhaven.Game.Data;
using Fryhaven.LevelDesigner.Estimate;

namespace Fryhaven.LevelDesigner.Kitchen;

/// <summary>One table's kitchen with no upgrades bought: how many of each station it has and what each item costs.</summary>
public sealed class KitchenModel
{
    private readonly Dictionary<string, KitchenItem> items;
    private readonly Dictionary<string, DishWork> work = [];

    public KitchenModel(int table, IReadOnlyDictionary<string, int> stations, IEnumerable<KitchenItem> items)
    {
        Table = table;
        Stations = stations;
        this.items = items.ToDictionary(i => i.Id, StringComparer.Ordinal);
        foreach (var (dish, recipe) in DishCatalog.Tables[table])
        {
            work[dish] = Build(dish, recipe);
        }
    }

    public int Table { get; }

    /// <summary>Station name → how many the counter has before any upgrade.</summary>
    public IReadOnlyDictionary<string, int> Stations { get; }

    public DishWork Work(string dish) =>
        work.TryGetValue(dish, out var w) ? w : throw new ArgumentException($"Table {Table + 1} has no dish \"{dish}\".", nameof(dish));

    private DishWork Build(string dish, string[] recipe)
    {
        var parts = recipe.Select(id => items.TryGetValue(id, out var item)
            ? item
            : throw new InvalidOperationException($"The kitchen of table {Table + 1} does not know the item \"{id}\" of {dish}.")).ToList();
        var taps = parts.Sum(p => p.Taps);
        var busy = new Dictionary<string, double>(StringComparer.Ordinal);
        var mainTaps = 0.0;
        var slowest = 0.0;
        foreach (var part in parts)
        {
            if (part.Role == ItemRole.Main)
            {
                mainTaps += part.Taps;
            }

            if (part.Station is null || part.Role == ItemRole.Plate)
            {
                continue;
            }

            // A cooked item and a finished product wait one tap for the player to take them off their station.
            var seconds = part.Role is ItemRole.Main or ItemRole.Product ? part.StationSeconds + SteadyPlayer.TapSeconds : part.StationSeconds;
            busy[part.Station] = busy.GetValueOrDefault(part.Station) + seconds;
            slowest = Math.Max(slowest, part.StationSeconds);
        }

        // A plate is taken from the moment its main item lands until the served copy has flown off.
        foreach (var plate in parts.Where(p => p.Role == ItemRole.Plate && p.Station is not null))
        {
            busy[plate.Station!] = ((taps - mainTaps) * SteadyPlayer.TapSeconds) + SteadyPlayer.ServeFlightSeconds;
        }

        return new DishWork(
            dish,
            taps,
            busy,
            slowest + (taps * SteadyPlayer.TapSeconds),
            parts.Sum(p => p.Price),
            [.. parts.SelectMany(p => p.Unlocks).Distinct(StringComparer.Ordinal)],
            parts.Max(p => p.FromLevel));
    }
}
