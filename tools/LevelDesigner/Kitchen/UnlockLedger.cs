namespace Fryhaven.LevelDesigner.Kitchen;

/// <summary>
/// Which unlockable kitchen objects of one table are on the counter at a given sub-level: an unlock holds from
/// the sub-level that brings it, for the rest of the table (the game stores it for good).
/// </summary>
public sealed class UnlockLedger(KitchenModel kitchen)
{
    private readonly List<(int Level, int Sub, string Name)> unlocks = [];

    public void Add(int level, int sub, string name) => unlocks.Add((level, sub, name));

    /// <summary>Where an object was first unlocked, or null.</summary>
    public (int Level, int Sub)? FirstUnlock(string name) =>
        unlocks.Where(u => u.Name == name).Select(u => ((int, int)?)(u.Level, u.Sub)).FirstOrDefault();

    /// <summary>Why a dish cannot be ordered on that sub-level, or null when it can.</summary>
    public string? WhyNotAvailable(string dish, int level, int sub)
    {
        var work = kitchen.Work(dish);
        if (level < work.FromLevel)
        {
            return $"{dish} cannot be made before level {work.FromLevel}: the kitchen opens its station only then";
        }

        var missing = work.Unlocks.Where(name => !unlocks.Any(u => u.Name == name && (u.Level < level || (u.Level == level && u.Sub <= sub)))).ToList();
        return missing.Count == 0 ? null : $"{dish} needs {string.Join(", ", missing)} on the counter, and no earlier sub-level unlocks it";
    }
}
