using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Kitchen.Plates;

/// <summary>
/// Which plate takes what, for all four tables, by item identifier: the main item of each plate, the add-ons with
/// their slot (and the add-on a sauce needs on the plate first), the buns, and the cut fruit. The plate manager walks
/// its plates in scene order and the first plate a rule allows takes the item.
/// </summary>
public static class AssemblyRules
{
    public sealed record MainItemRule(int Table, string Item, string Plate, bool NeedsBun = false);

    public sealed record AddOnRule(int Table, string AddOn, string Plate, int Slot, string? NeedsOnPlate = null);

    public sealed record BunRule(string LowerHalf, string Plate);

    public sealed record CutToppingRule(int Table, string Piece, string Plate);

    public static readonly MainItemRule[] MainItems =
    [
        new(1, C.table1Steak, C.table1SteakPlate),
        new(2, C.table2Patties, C.table2PattyBunPlate, NeedsBun: true),
        new(2, C.table2Shrimp, C.table2HotDogPlate, NeedsBun: true),
        new(3, C.table3FrencHToast, C.table3FrenchToastPlate),
        new(3, C.table3CrabMeat, C.table3CrabCakePlate),
        new(4, C.table4Toast, C.table4ToastPlate),
        new(4, C.table4Egg, C.table4EggPlate),
    ];

    public static readonly AddOnRule[] AddOns =
    [
        new(1, C.table1Cucumber, C.table1SteakPlate, 1),
        new(1, C.table1Tomato, C.table1SteakPlate, 1),
        new(1, C.table1BrownSauce, C.table1SteakPlate, 2, NeedsOnPlate: C.table1Cucumber),
        new(1, C.table1RedSauce, C.table1SteakPlate, 2, NeedsOnPlate: C.table1Tomato),
        new(2, C.table2Cheese, C.table2PattyBunPlate, 1),
        new(2, C.table2Tomatoes, C.table2PattyBunPlate, 2),
        new(2, C.table2HotSauce, C.table2HotDogPlate, 1),
        new(3, C.table3FriedGreenTomatoes, C.table3CrabCakePlate, 1),
        new(3, C.table3RemouladeSauceRedPeppers, C.table3CrabCakePlate, 2),
        new(3, C.table3whippedCream, C.table3FrenchToastPlate, 2),
        new(4, C.table4Bread, C.table4EggPlate, 1),
        new(4, C.table4Bacon, C.table4EggPlate, 2),
        new(4, C.table4MapleDownSyrup, C.table4ToastPlate, 2),
    ];

    public static readonly BunRule[] Buns =
    [
        new(C.table2PattyBunButtom, C.table2PattyBunPlate),
        new(C.table2HotDogBack, C.table2HotDogPlate),
    ];

    public static readonly CutToppingRule[] CutToppings =
    [
        new(3, C.table3FruitTopping, C.table3FrenchToastPlate),
        new(4, C.table4Banana, C.table4ToastPlate),
    ];

    /// <summary>An add-on that is the thing itself rather than a copy, so a refusal leaves it where it is.</summary>
    public static readonly string[] StaysWhenRefused = [C.table4Bread];
}
