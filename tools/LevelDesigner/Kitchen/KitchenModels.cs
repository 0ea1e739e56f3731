using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.LevelDesigner.Kitchen;

/// <summary>
/// The four kitchens as the estimates see them. Prices and timers are the defaults of the economy store (what a
/// player has before buying any upgrade; the accessor is named beside each); station counts are those the
/// upgrade windows start from. Cutting, cracking and the jug's trip are scene animations, timed here as the
/// scenes are expected to play them.
/// </summary>
public static class KitchenModels
{
    private const double CutSecondsPerPiece = 4.0 / 3;
    private const double CutTapsPerPiece = 1 + (1.0 / 3);

    public static readonly KitchenModel[] All =
    [
        new(
            0,
            new Dictionary<string, int> { ["steak stove"] = 1, ["steak plate"] = 1, ["juicer"] = 1 },
            [
                Plate(C.table1SteakPlate, "steak plate"),
                Cooked(C.table1Steak, 5, "steak stove", 5, []), // PRICE_OF_TABLE_1_STEAK, TIMER_OF_COOKING_TABLE_1_PATTY_STOVE
                Topping(C.table1Cucumber, 3, 1, []), // PRICE_OF_TABLE_1_SALAD_LETTUCE
                Topping(C.table1Tomato, 4, 1, ["Table1_Salad_Tomato"]), // PRICE_OF_TABLE_1_SALAD_TOMATO
                Topping(C.table1RedSauce, 2, 1, ["Table1_Sauce_Red"]), // PRICE_OF_TABLE_1_SAUCE_RED
                Topping(C.table1BrownSauce, 1, 1, ["Table1_Sauce_Brown"]), // PRICE_OF_TABLE_1_SAUCE_BROWN
                Product(C.table1Juice, 6, 1, "juicer", 5, []), // PRICE_OF_TABLE_1_JUICE, TIMER_OF_TABLE_1_JUICER_MACHINE
            ]),
        new(
            1,
            new Dictionary<string, int>
            {
                ["patty stove"] = 1, ["burger plate"] = 1, ["sausage stove"] = 1, ["hot-dog plate"] = 1, ["cola machine"] = 1, ["fryer"] = 1,
            },
            [
                Plate(C.table2PattyBunPlate, "burger plate"),
                Topping(C.table2PattyBunButtom, 5, 1, []), // PRICE_OF_TABLE_2_PATTY_BUN
                Topping(C.table2PattyBunUp, 0, 0, []),
                Cooked(C.table2Patties, 8, "patty stove", 7, []), // PRICE_OF_TABLE_2_PATTY, TIMER_OF_COOKING_TABLE_2_PATTY_FRYER
                Topping(C.table2Tomatoes, 6, 1, ["Table2_Tomato"]), // PRICE_OF_TABLE_2_TOMATO
                Topping(C.table2Cheese, 6, 1, ["Table2_Cheese"]), // PRICE_OF_TABLE_2_CHEESE
                Plate(C.table2HotDogPlate, "hot-dog plate", 18),
                Topping(C.table2HotDogBack, 6, 1, ["Table2_HotDog"]), // PRICE_OF_TABLE_2_HOT_DOG_BUN
                Topping(C.table2HotDogFront, 0, 0, ["Table2_HotDog"]),

                // PRICE_OF_TABLE_2_SAUSAGES, TIMER_OF_COOKING_TABLE_2_SAUSAGES_FRYER; the stove opens after level 17.
                Cooked(C.table2Shrimp, 8, "sausage stove", 7, ["Table2_Sausages", "Table2_SausagesStove"], 18),
                Topping(C.table2HotSauce, 7, 1, ["Table2_HotSauce"]), // PRICE_OF_TABLE_2_HOT_SAUCE
                Product(C.table2ColaGlass, 8, 1, "cola machine", 7, ["Table2_ColaMachine"]), // PRICE_OF_TABLE_2_COLA_DRINK, TIMER_OF_TABLE_2_COLA_MACHINE
                Product(C.table2Fries, 8, 2, "fryer", 7, ["Table2_Fryer", "Table2_Fries"]), // PRICE_OF_TABLE_2_FRIES, TIMER_OF_TABLE_2_FRYER
            ]),
        new(
            2,
            new Dictionary<string, int>
            {
                ["skillet"] = 1, ["toast plate"] = 1, ["crab pan"] = 1, ["crab plate"] = 1, ["juice machine"] = 1, ["king-cake oven"] = 1,
                ["strawberry knife"] = 1,
            },
            [
                Plate(C.table3FrenchToastPlate, "toast plate"),
                Cooked(C.table3FrencHToast, 14, "skillet", 7, []), // PRICE_OF_TABLE_3_FRENCH_TOAST, TIMER_OF_COOKING_TABLE_3_FRENCH_TOAST_SKILLET

                // PRICE_OF_TABLE_3_FRUIT_TOPPING; one cutting (four pictures of a second) gives three pieces.
                Topping(C.table3FruitTopping, 2, CutTapsPerPiece, ["Table3_Strawberry"], "strawberry knife", CutSecondsPerPiece),
                Topping(C.table3whippedCream, 6, 1, ["Table3_Chocolate"]), // PRICE_OF_TABLE_3_WHIPPED_CREAM
                Plate(C.table3CrabCakePlate, "crab plate", 43),
                Cooked(C.table3CrabMeat, 6, "crab pan", 7, ["Table3_Crab"], 43), // PRICE_OF_TABLE_3_CRAB_MEAT, TIMER_OF_COOKING_TABLE_3_CRAB_CAKE_PAN
                Topping(C.table3FriedGreenTomatoes, 8, 1, ["Table3_Green_Tomato"]), // PRICE_OF_TABLE_3_FRIED_GREEN_TOMATO
                Topping(C.table3RemouladeSauceRedPeppers, 6, 1, ["Table3_Sauce_White"]), // PRICE_OF_TABLE_3_SAUCE_AND_RED_PEPPER
                Product(C.table3OrangeJuice, 8, 1, "juice machine", 7, ["Table3_JuiceMachine"]), // PRICE_OF_TABLE_3_ORANGE_JUICE, TIMER_OF_TABLE_3_ORANGE_JUICER
                Product(C.table3KingCake, 10, 2, "king-cake oven", 7, ["Table3_King_Cake_Maker"]), // PRICE_OF_TABLE_3_KING_CAKE, TIMER_OF_TABLE_3_CAKE_KING_OVEN
            ]),
        new(
            3,
            new Dictionary<string, int>
            {
                ["egg pan"] = 1, ["egg plate"] = 1, ["toast pan"] = 1, ["toast plate"] = 1, ["juice jug"] = 1, ["toaster"] = 1,
                ["vegetable-cup maker"] = 1, ["banana knife"] = 1,
            },
            [
                Plate(C.table4EggPlate, "egg plate"),

                // PRICE_OF_TABLE_4_EGG, TIMER_OF_COOKING_TABLE_4_EGG_PAN, after five crack pictures of 0.3 s.
                Cooked(C.table4Egg, 16, "egg pan", 7 + 1.5, ["Table4_Egg"]),

                // PRICE_OF_TABLE_4_BREAD, TIMER_OF_TABLE_4_BREAD_TOASTER: a tap on the toaster, then one on the slice;
                // the bread holders open from level 93.
                Topping(C.table4Bread, 10, 2, ["Table4_Toaster"], "toaster", 7, 93),
                Topping(C.table4Bacon, 8, 1, ["Table4_Bacon"]), // PRICE_OF_TABLE_4_BACON
                Plate(C.table4ToastPlate, "toast plate", 83),
                Cooked(C.table4Toast, 10, "toast pan", 7, ["Table4_Toast"], 83), // PRICE_OF_TABLE_4_FRENCH_TOAST, TIMER_OF_COOKING_TABLE_4_TOAST_PAN
                Topping(C.table4Banana, 8, CutTapsPerPiece, ["Table4_Banana"], "banana knife", CutSecondsPerPiece), // PRICE_OF_TABLE_4_BANANA
                Topping(C.table4MapleDownSyrup, 6, 1, ["Table4_MapleSyrup"]), // PRICE_OF_TABLE_4_MAPLE_SYRUP
                Topping(C.table4MapleUpSyrup, 0, 0, ["Table4_MapleSyrup"]),

                // PRICE_OF_TABLE_4_ORANGE_JUICE, TIMER_OF_TABLE_4_ORANGE_JUICER, plus the jug's trip to the glass and back.
                Product(C.table4Juice, 10, 1, "juice jug", 7 + 0.5, []),
                Product(C.table4VegiCup, 12, 2, "vegetable-cup maker", 8, ["Table4_Vegi_Cup_Maker"]), // PRICE_OF_TABLE_4_VEGI_CUP, TIMER_OF_TABLE_4_VEGI_CUP_MAKER
            ]),
    ];

    public static KitchenModel ForTable(int table) => All[table];

    private static KitchenItem Plate(string id, string station, int fromLevel = 0) =>
        new(id, ItemRole.Plate, 0, 1, station, 0, [], fromLevel);

    private static KitchenItem Cooked(string id, int price, string station, double seconds, string[] unlocks, int fromLevel = 0) =>
        new(id, ItemRole.Main, price, 2, station, seconds, unlocks, fromLevel);

    private static KitchenItem Topping(string id, int price, double taps, string[] unlocks, string? station = null, double seconds = 0, int fromLevel = 0) =>
        new(id, ItemRole.Topping, price, taps, station, seconds, unlocks, fromLevel);

    private static KitchenItem Product(string id, int price, double taps, string station, double seconds, string[] unlocks) =>
        new(id, ItemRole.Product, price, taps, station, seconds, unlocks, 0);
}
