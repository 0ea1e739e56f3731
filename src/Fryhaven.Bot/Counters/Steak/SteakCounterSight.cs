using Fryhaven.Bot.Sight;
using Fryhaven.Engine.Core;
using Fryhaven.Game.Kitchen.Items;
using Fryhaven.Game.Kitchen.Table1;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Bot.Counters.Steak;

/// <summary>
/// The steak counter as a player sees it: the steaks on their block, the salads and sauces on the counter (only
/// those the levels have brought out), the open grills, the open plates in their order along the counter, and the
/// glasses of juice standing ready on their coasters.
/// </summary>
public sealed class SteakCounterSight
{
    private SteakCounterSight(SceneObject steaks, IReadOnlyDictionary<string, SceneObject> addOns, IReadOnlyList<StoveLook> stoves, IReadOnlyList<PlateLook> plates, IReadOnlyList<SceneObject> glasses)
    {
        Steaks = steaks;
        AddOns = addOns;
        Stoves = stoves;
        Plates = plates;
        Glasses = glasses;
    }

    public SceneObject Steaks { get; }

    /// <summary>Add-on item identifier → the bowl or bottle on the counter.</summary>
    public IReadOnlyDictionary<string, SceneObject> AddOns { get; }

    public IReadOnlyList<StoveLook> Stoves { get; }

    public IReadOnlyList<PlateLook> Plates { get; }

    public IReadOnlyList<SceneObject> Glasses { get; }

    /// <summary>The steak counter of that level, or null when the level is played at another table.</summary>
    public static SteakCounterSight? Of(LevelSight level)
    {
        var table = level.Table;
        if (table is not Game.Level.Table1 || table.itemManager?.items.OfType<Table1_Steak>().FirstOrDefault() is not { } steak)
        {
            return null;
        }

        var addOns = table.itemManager.items.OfType<Table1_AdOns>()
            .Where(a => a.Owner.ActiveInHierarchy && a.nameOfItem.Length > 0)
            .ToDictionary(a => a.nameOfItem, a => a.Owner, StringComparer.Ordinal);
        var stoves = (table.stoveManager?.stoves ?? []).Where(s => !s.isLocked && s.Owner.ActiveInHierarchy).Select(s => new StoveLook(s.Owner, s.itemOnStove, State(s.itemOnStove))).ToList();
        var plates = (table.plateManager?.plates ?? []).Where(p => !p.isLocked && p.Owner.ActiveInHierarchy && !p.isSentToCustomer).Select(p => new PlateLook(
            p.Owner,
            p.isMainItemPlaced,
            [.. p.orderNames.Where(n => n is not (C.table1SteakPlate or C.table1Steak))],
            p.idOfProduct,
            p.isMainItemPlaced && !p.isAdOn1Added,
            p.isMainItemPlaced && !p.isAdOn2Added)).ToList();
        var glasses = (table.readyToServeItemHolderManager?.readyToServeHolder ?? [])
            .Select(h => h.itemInHolder)
            .Where(g => g is { isSentToCustomer: false, Owner.ActiveInHierarchy: true })
            .Select(g => g!.Owner)
            .ToList();
        return new SteakCounterSight(steak.Owner, addOns, stoves, plates, glasses);
    }

    private static StoveState State(SceneObject? onStove) => onStove?.GetComponent<CookingItem>() switch
    {
        null => StoveState.Empty,
        { isBurnt: true } => StoveState.Burnt,
        { isCooked: true } => StoveState.Cooked,
        _ => StoveState.Cooking,
    };
}
