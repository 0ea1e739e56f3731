/*
 * Names the parts of the dishes that the four tables serve, first as constants and then gathered
 * into one row per table. The constants fix the spelling in a single place, and itemsOfTable
 * refers to them instead of repeating the text, so changing a value here changes the table as
 * well. Rows count from 0: table N is itemsOfTable[N - 1], so table 3 is row 2. A new item needs
 * both a constant and a place in its row.
 */
namespace Fryhaven.Game.Data;

public static partial class GameConstants
{
    /// <summary>
    /// Table 1 spells its prefix "TABLE1_" while the others use "T2_", "T3_" and "T4_", so a prefix
    /// cannot be built from the table number by one rule.
    /// </summary>
    public const string table1SteakPlate = "TABLE1_STEAK_PLATE";
    public const string table1Steak = "TABLE1_STEAK";
    public const string table1Cucumber = "TABLE1_CUCUMBER";
    public const string table1Tomato = "TABLE1_TOMATO";
    public const string table1RedSauce = "TABLE1_RED_SAUCE";
    public const string table1BrownSauce = "TABLE1_BROWN_SAUCE";
    public const string table1Juice = "TABLE1_JUICE";

    /// <summary>
    /// A bun is one food but two identifiers, "UP" and "BUTTOM", and the hot dog bun likewise has a
    /// back and a front. Each half has its own position in row 1 of itemsOfTable.
    /// </summary>
    public const string table2PattyBunPlate = "T2_PATTY_BUN_PLATE";
    public const string table2PattyBunButtom = "T2_PATTY_BUN_BUTTOM";
    public const string table2PattyBunUp = "T2_PATTY_BUN_UP";
    public const string table2Patties = "T2_PATTIES";
    public const string table2Tomatoes = "T2_TOMATOES";
    public const string table2Cheese = "T2_CHEESE";
    public const string table2HotDogPlate = "T2_HOT_DOG_PLATE";
    public const string table2HotDogBack = "T2_HOT_DOG_BACK";
    public const string table2HotDogFront = "T2_HOT_DOG_FRONT";
    public const string table2Shrimp = "T2_SHRIMPS";
    public const string table2HotSauce = "T2_HOT_SAUCE";
    /// <summary>
    /// The constant says glass and the value says drink; only the value is seen by code that
    /// compares item texts.
    /// </summary>
    public const string table2ColaGlass = "T2_COLA_DRINK";
    public const string table2Fries = "T2_FRIES";

    public const string table3FrenchToastPlate = "T3_FRENCH_TOAST_PLATE";
    public const string table3FrencHToast = "T3_FRENCH_TOAST";
    public const string table3FruitTopping = "T3_FRUIT_TOPPING";
    public const string table3whippedCream = "T3_WHIPPED_CREAM";
    public const string table3CrabCakePlate = "T3_CRAB_CAKE_PLATE";
    public const string table3CrabMeat = "T3_CRAB_MEAT";
    public const string table3FriedGreenTomatoes = "T3_FRIED_GREEN_TOMATOES";
    public const string table3RemouladeSauceRedPeppers = "T3_REMOULADE_SAUCE_RED_PEPPERS";
    public const string table3OrangeJuice = "T3_ORANGE_JUICE";
    public const string table3KingCake = "T3_KING_CAKE";

    public const string table4EggPlate = "T4_EGG_PLATE";
    public const string table4Egg = "T4_EGG";
    public const string table4Bread = "T4_BREAD";
    public const string table4Bacon = "T4_BACON";
    public const string table4ToastPlate = "T4_TOAST_PLATE";
    public const string table4Toast = "T4_TOAST";
    public const string table4Banana = "T4_BANANA";
    /// <summary>
    /// Syrup also has two identifiers. In itemsOfTable the "UP" one comes before the "DOWN" one,
    /// the reverse of the order here, so positions must be taken from the row and not from these
    /// declarations.
    /// </summary>
    public const string table4MapleDownSyrup = "T4_MAPLE_SYRUP_DOWN";
    public const string table4MapleUpSyrup = "T4_MAPLE_SYRUP_UP";
    public const string table4Juice = "T4_JUICE";
    public const string table4VegiCup = "T4_VEGI_CUP";

    /// <summary>Every item identifier of each table, in the order of the table's order pictures.</summary>
    public static readonly string[][] itemsOfTable =
    [
        [table1SteakPlate, table1Steak, table1Cucumber, table1Tomato, table1RedSauce, table1BrownSauce, table1Juice],
        [
            table2ColaGlass, table2Fries, table2HotSauce, table2Tomatoes, table2Cheese, table2Patties, table2Shrimp,
            table2HotDogFront, table2HotDogBack, table2PattyBunUp, table2PattyBunButtom, table2PattyBunPlate, table2HotDogPlate,
        ],
        [
            table3OrangeJuice, table3KingCake, table3whippedCream, table3RemouladeSauceRedPeppers, table3FriedGreenTomatoes,
            table3FrencHToast, table3CrabMeat, table3FruitTopping, table3FrenchToastPlate, table3CrabCakePlate,
        ],
        [
            table4Toast, table4VegiCup, table4Egg, table4Banana, table4Bread, table4Bacon, table4MapleUpSyrup,
            table4MapleDownSyrup, table4Juice, table4ToastPlate, table4EggPlate,
        ],
    ];
}
