using Fryhaven.Engine.Services;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.LevelDesigner.Playing;

/// <summary>
/// A player's way through the built sub-levels in order, level by level and each level's sub-levels one after the
/// other, earning what a plain run of one skill earned there; before each sub-level the shopper spends the coins on
/// upgrades. Gives the save each sub-level starts from.
/// </summary>
public static class UpgradedCareer
{
    /// <summary>The name a skill's upgraded run is reported under.</summary>
    public static string RunName(string skill) => skill + " upgraded";

    /// <summary>One sub-level's start: its save (its own copy), the coins then and what was bought just before.</summary>
    public sealed record Stop(int Level, int Sub, MemorySettingsStore Save, int Coins, IReadOnlyList<string> Bought);

    public static IReadOnlyList<Stop> Plan(IReadOnlyList<PlayedSubLevel> played, string skill)
    {
        var save = new MemorySettingsStore();
        var stops = new List<Stop>();
        foreach (var sub in played)
        {
            save.SetInt(C.levelNumber, sub.Sub == 1 ? sub.Level - 1 : sub.Level);
            var bought = UpgradeShopper.BuyAffordable(save, sub.Table);
            stops.Add(new Stop(sub.Level, sub.Sub, save.Copy(), save.GetInt(C.totalCoins), bought));
            save.SetInt(C.totalCoins, save.GetInt(C.totalCoins) + Math.Max(0, sub.Of(skill).Coins));
        }

        return stops;
    }
}
