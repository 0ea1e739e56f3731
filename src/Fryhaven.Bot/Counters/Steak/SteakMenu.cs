using Fryhaven.Game.Data;
using Fryhaven.Game.Kitchen.Plates;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Bot.Counters.Steak;

/// <summary>
/// What a player learns of the steak counter: which add-ons each plated dish takes, which dish is the juice, and
/// where an add-on goes when its bowl is tapped (salads onto the first plate along the counter whose salad place is
/// free, each sauce onto the first plate with its own salad and a free sauce place).
/// </summary>
public static class SteakMenu
{
    private const int SteakTable = 0;

    public static readonly string Juice = DishCatalog.Tables[SteakTable].Single(d => d.Recipe is [C.table1Juice]).Dish;

    /// <summary>Plated dish → its add-ons, salad before sauce.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> AddOnsOf = DishCatalog.Tables[SteakTable]
        .Where(d => d.Recipe.Contains(C.table1Steak))
        .ToDictionary(d => d.Dish, d => d.Recipe.Where(i => i is not (C.table1SteakPlate or C.table1Steak)).OrderBy(SlotOf).ToArray(), StringComparer.Ordinal);

    /// <summary>Whether the plate's add-ons so far can still become the dish.</summary>
    public static bool CanBecome(IReadOnlyList<string> onPlate, string dish) =>
        AddOnsOf.TryGetValue(dish, out var needed) && onPlate.All(needed.Contains);

    /// <summary>The add-on a plate needs next to become the dish, or null when it is that dish already.</summary>
    public static string? NextAddOn(IReadOnlyList<string> onPlate, string dish) => AddOnsOf[dish].FirstOrDefault(a => !onPlate.Contains(a));

    /// <summary>1 for a salad, 2 for a sauce.</summary>
    public static int SlotOf(string addOn) => Rule(addOn).Slot;

    /// <summary>The salad a sauce goes on, or null for a salad.</summary>
    public static string? NeedsOnPlate(string addOn) => Rule(addOn).NeedsOnPlate;

    private static AssemblyRules.AddOnRule Rule(string addOn) =>
        AssemblyRules.AddOns.First(r => r.Table == SteakTable + 1 && r.AddOn == addOn);
}
