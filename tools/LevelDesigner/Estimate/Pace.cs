using Fryhaven.LevelDesigner.Kitchen;

namespace Fryhaven.LevelDesigner.Estimate;

/// <summary>
/// A steady player's pace on a mix of dishes. The player and every station each work on one thing at a time,
/// so over many dishes the seconds per dish are those of the busiest of them: the player's taps, or the
/// station whose work, shared among its copies, adds up to most.
/// </summary>
public sealed record Pace(double SecondsPerDish, string Bottleneck)
{
    public double DishesPerMinute => 60 / SecondsPerDish;

    public static Pace Of(KitchenModel kitchen, IEnumerable<string> dishes)
    {
        var work = dishes.Select(kitchen.Work).ToList();
        if (work.Count == 0)
        {
            throw new ArgumentException("A pace needs at least one dish.", nameof(dishes));
        }

        var best = new Pace(work.Sum(w => w.Taps) * SteadyPlayer.TapSeconds / work.Count, "taps");
        foreach (var (station, count) in kitchen.Stations.OrderBy(s => s.Key, StringComparer.Ordinal))
        {
            var seconds = work.Sum(w => w.StationBusy.GetValueOrDefault(station)) / work.Count / count;
            if (seconds > best.SecondsPerDish)
            {
                best = new Pace(seconds, station);
            }
        }

        return best;
    }
}
