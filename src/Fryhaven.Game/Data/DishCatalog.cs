using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Data;

/// <summary>
/// The dishes of each table and the items that make them, in the drawing order of their pictures (the plate
/// first). Tables are numbered 0 to 3. This is the one place the recipes are written down.
/// </summary>
public static class DishCatalog
{
    public const int TableCount = 4;

    /// <summary>Every dish of each table with its recipe, in the order dishes are tried when a plate is matched.</summary>
    public static readonly (string Dish, string[] Recipe)[][] Tables =
    [
        [
            ("T1_A1", [C.table1SteakPlate, C.table1Steak]),
            ("T1_A2", [C.table1SteakPlate, C.table1Cucumber, C.table1Steak]),
            ("T1_A3", [C.table1SteakPlate, C.table1Tomato, C.table1Steak]),
            ("T1_A4", [C.table1SteakPlate, C.table1Cucumber, C.table1Steak, C.table1BrownSauce]),
            ("T1_A5", [C.table1SteakPlate, C.table1Tomato, C.table1Steak, C.table1RedSauce]),
            ("T1_B1", [C.table1Juice]),
        ],
        [
            ("T2_A0", [C.table2PattyBunPlate, C.table2PattyBunButtom, C.table2PattyBunUp]),
            ("T2_A1", [C.table2PattyBunPlate, C.table2PattyBunButtom, C.table2Patties, C.table2PattyBunUp]),
            ("T2_A2", [C.table2PattyBunPlate, C.table2PattyBunButtom, C.table2Patties, C.table2Tomatoes, C.table2PattyBunUp]),
            ("T2_A3", [C.table2PattyBunPlate, C.table2PattyBunButtom, C.table2Patties, C.table2Cheese, C.table2PattyBunUp]),
            ("T2_A4", [C.table2PattyBunPlate, C.table2PattyBunButtom, C.table2Patties, C.table2Cheese, C.table2Tomatoes, C.table2PattyBunUp]),
            ("T2_B1", [C.table2HotDogPlate, C.table2HotDogBack, C.table2Shrimp, C.table2HotDogFront]),
            ("T2_B2", [C.table2HotDogPlate, C.table2HotDogBack, C.table2Shrimp, C.table2HotDogFront, C.table2HotSauce]),
            ("T2_C1", [C.table2ColaGlass]),
            ("T2_D1", [C.table2Fries]),
        ],
        [
            ("T3_A1", [C.table3FrenchToastPlate, C.table3FrencHToast]),
            ("T3_A2", [C.table3FrenchToastPlate, C.table3FrencHToast, C.table3FruitTopping]),
            ("T3_A3", [C.table3FrenchToastPlate, C.table3FrencHToast, C.table3whippedCream]),
            ("T3_A4", [C.table3FrenchToastPlate, C.table3FrencHToast, C.table3whippedCream, C.table3FruitTopping]),
            ("T3_B1", [C.table3CrabCakePlate, C.table3CrabMeat]),
            ("T3_B2", [C.table3CrabCakePlate, C.table3FriedGreenTomatoes, C.table3CrabMeat]),
            ("T3_B3", [C.table3CrabCakePlate, C.table3CrabMeat, C.table3RemouladeSauceRedPeppers]),
            ("T3_B4", [C.table3CrabCakePlate, C.table3FriedGreenTomatoes, C.table3CrabMeat, C.table3RemouladeSauceRedPeppers]),
            ("T3_C1", [C.table3OrangeJuice]),
            ("T3_D1", [C.table3KingCake]),
        ],
        [
            ("T4_A1", [C.table4EggPlate, C.table4Egg]),
            ("T4_A2", [C.table4EggPlate, C.table4Egg, C.table4Bread]),
            ("T4_A3", [C.table4EggPlate, C.table4Egg, C.table4Bacon]),
            ("T4_A4", [C.table4EggPlate, C.table4Egg, C.table4Bacon, C.table4Bread]),
            ("T4_B1", [C.table4ToastPlate, C.table4Toast]),
            ("T4_B2", [C.table4ToastPlate, C.table4Toast, C.table4Banana]),
            ("T4_B3", [C.table4ToastPlate, C.table4MapleDownSyrup, C.table4Toast, C.table4MapleUpSyrup]),
            ("T4_B4", [C.table4ToastPlate, C.table4MapleDownSyrup, C.table4Toast, C.table4MapleUpSyrup, C.table4Banana]),
            ("T4_C1", [C.table4Juice]),
            ("T4_D1", [C.table4VegiCup]),
        ],
    ];

    /// <summary>The empty bun is recognised on a plate but never ordered.</summary>
    public const string NeverOrdered = "T2_A0";

    /// <summary>Whether a customer of that table can order the dish.</summary>
    public static bool IsOrderable(string dish, int table) =>
        table is >= 0 and < TableCount && dish != NeverOrdered && Array.Exists(Tables[table], d => d.Dish == dish);

    /// <summary>The dishes a customer of that table can order, in catalogue order.</summary>
    public static IEnumerable<string> OrderableDishes(int table) =>
        table is >= 0 and < TableCount ? Tables[table].Select(d => d.Dish).Where(d => d != NeverOrdered) : [];
}
